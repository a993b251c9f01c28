namespace Downspire.Playtest;

/// <summary>The level that stands in the world, as one grid from its landing to its last floor, and the ways through it.</summary>
public sealed class LevelGrid
{
    // She sees eleven rows below her, and needs a moment to make out what is in the last of them.
    private const int LongestDropOntoDanger = 8;

    private readonly List<(TileMap Section, int Row)> rows;
    private readonly int columns;

    public LevelGrid(World world)
    {
        Sections = [.. world.Sections.OfType<TileMap>().Where(section => !section.IsLoadingSection)];
        rows = [.. Sections.SelectMany(section => Enumerable.Range(0, section.Rows), (section, row) => (section, row))];
        columns = Sections[0].Columns;
    }

    public List<TileMap> Sections { get; }

    public int Height => rows.Count;

    public IEnumerable<WorldObject> Tiles => Sections.SelectMany(section => section.TileMatrix.OfType<WorldObject>());

    private (int X, int Y) Start =>
        Sections[0].GetCoordFromLocalPosition(Sections[0].StartPosition!.LocalPosition) is var cell ? (cell.x, cell.y) : default;

    // The lair is where the way ends.
    private int LastRow => Sections[^1].IsEnd ? Height - Sections[^1].Rows + 1 : Height - 1;

    private WorldObject? this[int x, int y] => y < Height ? rows[y].Section.TileMatrix[x, rows[y].Row] : null;

    /// <summary>
    /// The first cell at which the level lets her down. Anything breakable may be gone by the time that she comes by, so it
    /// counts both ways: she can get wherever it would keep her from, and has no use of it as a bridge.
    /// </summary>
    public (TileMap Section, Coord Cell, string Reason)? FindFault()
    {
        foreach (var (x, y) in Flood(static tile => !IsSolid(tile), steers: true))
        {
            if (FaultAt(x, y) is { } reason)
                return (rows[y].Section, new Coord(x, rows[y].Row), reason);
        }

        return null;
    }

    /// <summary>Whether some way down touches no firefly, if none is eaten or burnt before she comes.</summary>
    public bool HasWayPastCoins() =>
        Flood(static tile => Yields(tile) && tile is not Coin, steers: false).Any(cell => cell.Y == LastRow);

    /// <summary>The most rows that hammering straight down gains, before rock or a spike is in the way.</summary>
    public int LongestStraightWay() => Flood(Yields, steers: true).Max(cell =>
        Enumerable.Range(cell.Y, Height - cell.Y).TakeWhile(y => Yields(this[cell.X, y]) && this[cell.X, y] is not Spike).Count());

    private static bool IsSolid(WorldObject? tile) => tile is { Breakable: null };

    // A shop cube gives way only to coins, which she may not have.
    private static bool Yields(WorldObject? tile) => !IsSolid(tile) && tile is not StoreCube;

    private string? FaultAt(int x, int y)
    {
        if (x == 0 || x == columns - 1)
            return "a way off the grid";
        if (Fall(x, y) is { Rows: > LongestDropOntoDanger, Onto: Spike or Enemy })
            return "a drop onto a danger that she cannot see";

        var exits = ExitsFrom(x, y, -1).Concat(ExitsFrom(x, y, 1)).ToList();
        if (exits.Count == 0)
            return "a dead end";

        // Under a floor she has to stay until she has chosen; in the air the choice has been made further up.
        var chooses = this[x, y + 1] is { Hermetic: true } and not Spike;
        return chooses && exits.TrueForAll(exit => this[exit, y + 1] is Spike || Fall(exit, y + 1).Onto is Spike)
            ? "no way down but onto a spike"
            : null;
    }

    // The columns at which she can go down, from her own to where a wall, a hole or a spike in the floor ends her walk.
    private IEnumerable<int> ExitsFrom(int x, int y, int step)
    {
        for (var column = x; column >= 0 && column < columns && (column == x || Yields(this[column, y])); column += step)
        {
            if (Yields(this[column, y + 1]))
                yield return column;
            if (this[column, y + 1] is null or Coin or Spike)
                yield break;
        }
    }

    private (int Rows, WorldObject? Onto) Fall(int x, int y)
    {
        var below = y + 1;
        while (below < Height && this[x, below] is null or Coin)
            below++;
        return (below - y, this[x, below]);
    }

    /// <param name="steers">Whether she can change columns in the air, as she does under the parachute.</param>
    private IEnumerable<(int X, int Y)> Flood(Func<WorldObject?, bool> admits, bool steers)
    {
        var seen = new bool[columns, Height];
        Queue<(int X, int Y)> open = new([Start]);
        while (open.TryDequeue(out var cell))
        {
            var (x, y) = cell;
            if (x < 0 || x >= columns || y > LastRow || seen[x, y] || !admits(this[x, y]))
                continue;

            seen[x, y] = true;
            yield return cell;
            open.Enqueue((x, y + 1));
            if (steers || this[x, y + 1] is not (null or Coin))
            {
                open.Enqueue((x - 1, y));
                open.Enqueue((x + 1, y));
            }
        }
    }
}
