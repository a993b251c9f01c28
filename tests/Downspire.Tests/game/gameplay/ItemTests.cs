namespace Downspire.Tests;

public sealed class ItemTests
{
    [Fact]
    public void A_bomb_burns_round_corners_spares_her_and_the_shop_and_stops_at_a_sealed_cube()
    {
        using var game = With("BombX3",
            "#$.@.=+#",
            "###X.###",
            "###+.###",
            "########");
        var (shop, floor, behindFloor, roundTheCorner) = (game[1, 0]!, game[5, 0]!, game[6, 0]!, game[3, 2]!);

        game.Press(Key.Space).Seconds(2.5f);

        Assert.Equal((false, true, false, true), (shop.Broken, floor.Broken, behindFloor.Broken, roundTheCorner.Broken));
        Assert.Equal((2, false, 1f), (game.Digger.Bombs, game.Digger.IsDead, Time.Scale));
    }

    [Fact]
    public void The_magnet_catches_the_fireflies_that_she_falls_past()
    {
        using var game = With("CoinMagnet",
            "#.@.#",
            "#X=X#",
            "#o.o#",
            "#...#",
            "#####");

        game.Press(Key.Down).Until(() => game.DiggerCell == (2, 3));

        Assert.Equal(20, game.Digger.Coins);
    }

    [Fact]
    public void Heavy_boots_break_both_neighbours_of_a_landing()
    {
        using var game = With("HeavyBoots",
            "#.@.#",
            "#X=X#",
            "#+.+#",
            "#####");
        var (left, right) = (game[1, 2]!, game[3, 2]!);

        game.Press(Key.Down).Until(() => left.Broken && right.Broken);

        Assert.Equal((2, 2), game.DiggerCell);
    }

    [Fact]
    public void Hard_boots_stop_only_what_comes_from_below()
    {
        using var game = With("HardBoots", "#@#", "###");

        game.Digger.OnHit(Vector3.Up, null, null);
        Assert.False(game.Digger.IsDead);

        game.Digger.OnHit(Vector3.Left, null, null);
        Assert.True(game.Digger.IsDead);
    }

    [Fact]
    public void The_chicken_joins_her_and_leaves_its_cell_at_a_restart()
    {
        using var game = With("Chicken", "#.@.#", "#####");
        game.Press(Key.Right).Until(() => game.Game.Chicken is { Coord.IsValid: true } bird && bird.Coord.Tile == bird);
        var cell = game.Game.Chicken!.Coord;

        game.Game.Restart();
        game.Frames(2);

        Assert.Null(cell.Tile);
        Assert.False(game.Game.GetItem("Chicken")!.IsActive(game.Digger));
    }

    private static Arena With(string item, params string[] rows)
    {
        var game = Arena.Of(rows);
        game.Game.GetItem(item)!.Activate(game.Digger);
        game.Seconds(0.6f);
        return game;
    }
}
