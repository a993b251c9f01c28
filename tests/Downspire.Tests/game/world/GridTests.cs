/*
 * Checks the coordinates of the tower, written as section, column and row, and the moves of cubes
 * between cells. Whole levels give real section borders to cross; a small arena shows the edges
 * that digging lays bare.
 */
namespace Downspire.Tests;

public class GridTests
{
    [Fact]
    public void Rows_carry_across_sections_and_columns_do_not()
    {
        using var game = GameApp.AtLevel(1);
        var (first, second) = (game.World.Sections[0]!.Rows, game.World.Sections[1]!.Rows);
        // Row first + second + 1, counted from section 0, passes two whole sections and lands on
        // row 1 of section 2, so far and wall name one cell.
        var (far, wall) = (new Coord(0, 2, first + second + 1), new Coord(2, 2, 1));

        Assert.Equal(wall, far.Normalize());
        // Going up works too: second rows back is the top of section 1, and one more is the last
        // row of section 0.
        Assert.Equal(new Coord(0, 2, first - 1), new Coord(2, 2, -second - 1).Normalize());
        Assert.Same(Assert.IsAssignableFrom<WorldObject>(wall.Tile), far.Tile);
        // A difference is counted in rows across the sections between and carries the section of
        // the right-hand operand.
        Assert.Equal(new Coord(0, 1, first + second - 2), wall - new Coord(0, 1, 3));
        Assert.Equal(new Coord(2, -1, 2 - first - second), new Coord(0, 1, 3) - wall);
        Assert.All(
            [far with { x = -1 }, new Coord(0, 2, -1), new Coord(0, 2, 10000)],
            cell => Assert.Equal(Coord.None, cell.Normalize()));
        Assert.Equal(Coord.None, new Coord(99, 0, 0) - wall);
        // The fractions are cut towards zero and the vertical axis is turned, since rows grow
        // downwards.
        Assert.Equal(new Coord(-1, -2), (Coord)new Vector2(-1.5f, 2.7f));
        Assert.All(
            [new Coord(0, 3, first - 1), new Coord(1, 7, 0)],
            cell => Assert.Equal(cell, game.World.GetCoordFromPosition(cell.Center)));
    }

    [Fact]
    public void A_cube_that_moves_into_another_section_goes_over_to_it_and_removes_only_itself()
    {
        using var game = GameApp.AtLevel(1);
        var (start, below) = (game.World.Sections[0]!, game.World.Sections[1]!);
        var (from, to) = (new Coord(0, 4, 1), new Coord(1, 0, 0));
        var cube = from.Tile!;

        cube.MoveCoord(to);
        Assert.Equal((null, cube, below), (from.Tile, to.Tile, cube.Object.GetInParents<TileMap>()));

        // A second cube takes the cell while the first still believes it is there, so removing the
        // first must leave the newcomer alone and only warn.
        var usurper = below.InstantiateFromPrefab("Cube", to);
        cube.RemoveCoord();
        Assert.Same(usurper, to.Tile);
        Assert.Contains(game.Log.Warnings, warning => warning.StartsWith("Trying to remove WorldObject not in the matrix"));
        Assert.Equal((3, 7), start.InteriorSpan(1));
    }

    [Fact]
    public void Edges_appear_where_the_digger_has_dug_and_a_refresh_changes_nothing()
    {
        using var game = Arena.Of(
            "#.@.#",
            "#===#",
            "#####");
        var neighbour = game[1, 1]!;
        // Lists the ids of the neighbour's visible pieces, so that an added, lost or exchanged
        // edge changes the string.
        string Pieces() => string.Join(' ', neighbour.Object.GetAllInChildren<Renderer>().Select(piece => piece.Id));
        var joined = Pieces();

        World.InitializeTileSides(game.Section);
        Assert.Equal(joined, Pieces());

        game.Press(Key.Down).Until(() => game.DiggerCell == (2, 1));
        Assert.NotEqual(joined, Pieces());
    }
}
