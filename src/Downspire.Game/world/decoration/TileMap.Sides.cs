/*
 * Makes cubes show edges and joints that suit their neighbours. UpdateSides turns the four
 * neighbours into two masks and hands them to each of the cube's TileParts. UpdateSidesAround
 * refreshes the neighbours but not the cell's own cube, so placing a cube takes both calls.
 */
namespace Downspire;

public sealed partial class TileMap
{
    /// <summary>The ids of the two templates that join up as if they were one.</summary>
    public const string JoiningId = "181258e44f8384f19b56428f16ded3bf", OtherJoiningId = "95a58654e82064870a525b458a9cb360";

    public static bool Matches(string id1, string id2) =>
        id1 == id2 || (id1, id2) is (JoiningId, OtherJoiningId) or (OtherJoiningId, JoiningId);

    /// <summary>Decorates an object to suit its four neighbours.</summary>
    public static void UpdateSides(WorldObject? tile)
    {
        if (tile is not { TileParts.Count: > 0 })
            return;
        // A negative section cannot be looked up in the world, so the owner is found through the
        // object's parents.
        var owner = tile.Coord.Section < 0 ? tile.Object.GetInParents<TileMap>() : World.Instance.GetSection(tile.Coord.Section);
        if (owner is null)
            return;

        owner.GetTilesAround(tile.Coord, out var left, out var right, out var down, out var top);
        // Both masks start full and lose bits. A matching cube on the left and nothing elsewhere
        // gives sides 14 and occupied 1; a different cube there leaves sides at 15.
        var (sides, occupied) = (TileSide.All, TileSide.All);
        Consider(left, TileSide.Left);
        Consider(right, TileSide.Right);
        Consider(down, TileSide.Down);
        Consider(top, TileSide.Top);

        foreach (var parts in tile.TileParts)
        {
            if (parts is { IsAlive: true })
                parts.UpdateSides(sides, occupied);
            else
                Log.Error($"null TilePart in {tile}", tile);
        }

        void Consider(WorldObject? neighbour, TileSide side)
        {
            if (neighbour is null)
                occupied &= ~side;
            else if (Matches(neighbour.PrefabId, tile.PrefabId))
                sides &= ~side;
        }
    }

    /// <summary>
    /// At row 0 the cube above belongs to the previous section and is refreshed as well.
    /// </summary>
    public void UpdateSidesAround(Coord coord)
    {
        GetTilesAround(coord, out var left, out var right, out var down, out var top);
        UpdateSides(left);
        UpdateSides(right);
        UpdateSides(down);
        UpdateSides(top);
    }

    public void GetTilesAround(
        Coord coord, out WorldObject? left, out WorldObject? right, out WorldObject? down, out WorldObject? top)
    {
        (left, right) = (GetTile(coord + Coord.Left), GetTile(coord + Coord.Right));
        (down, top) = (GetTile(coord + Coord.Down), GetTile(coord + Coord.Up));
    }
}
