/*
 * Turns a generated level into a row of numbers and many such rows into a text table. Of runs the
 * counting functions over a grid, and Table averages the results by level. The list of columns
 * ties both together: a number is known only by its index there.
 */
namespace Downspire.Playtest;

/// <summary>What one generated level holds of the things that the curve, the economy and the missions depend on.</summary>
public sealed record LevelCensus(int Level, int[] Counts)
{
    /// <summary>
    /// Counts follows this order, so a column added here appears in the census and in the table
    /// without further changes. The type tests take in subclasses too. The last column is 0 or 100
    /// for a level, which makes its average a percentage: three levels out of four give 75.0.
    /// </summary>
    private static readonly (string Heading, Func<LevelGrid, int> Count)[] Columns =
    [
        ("rows", grid => grid.Height),
        ("straight", grid => grid.LongestStraightWay()),
        ("enemies", Number<Enemy>),
        ("wild pigs", Number<EnemyFollow>),
        ("spikes", Number<Spike>),
        ("shooters", Number<ArrowSource>),
        ("pistons", Number<ThwompCube>),
        ("movers", grid => grid.Tiles.Count(tile => tile is SmashCube or SquashFollowCube or FallingSpikeCube or MovingCube)),
        ("carts", Number<PushCube>),
        ("pigeons", Number<Pigeon>),
        ("coins", grid => grid.Tiles.Where(tile => tile is Coin).Sum(tile => tile.Coins)),
        ("bounty", grid => grid.Tiles.Where(tile => tile is not Coin).Sum(tile => tile.Coins)),
        ("coinless %", grid => grid.HasWayPastCoins() ? 100 : 0),
    ];

    public static LevelCensus Of(int level, LevelGrid grid) => new(level, Array.ConvertAll(Columns, column => column.Count(grid)));

    /// <summary>The averages for each level, and their sum for a whole tower.</summary>
    public static IEnumerable<string> Table(IEnumerable<LevelCensus> levels)
    {
        // Kept in a list because the rows and the total line both read it.
        var means = levels.GroupBy(census => census.Level).OrderBy(group => group.Key).Select(group =>
            (Level: group.Key, Values: Columns.Select((_, index) => group.Average(census => census.Counts[index])).ToList())).ToList();

        yield return Line("level", Columns.Select(column => column.Heading));
        foreach (var (level, values) in means)
            yield return Line($"{level}", values.Select(value => $"{value:0.0}"));
        // Adds up the levels' averages, not the raw counts, so a level generated more often weighs
        // no more: averages of 2 and 4 enemies give 6.
        yield return Line("all", Columns.Select((_, index) => $"{means.Sum(mean => mean.Values[index]):0}"));
    }

    private static int Number<T>(LevelGrid grid) => grid.Tiles.OfType<T>().Count();

    /// <summary>
    /// Cells are padded, not cut: a heading longer than ten characters would leave no gap before
    /// it, and one over eleven would push the line out of step.
    /// </summary>
    private static string Line(string label, IEnumerable<string> cells) => $"{label,5}" + string.Concat(cells.Select(cell => $"{cell,11}"));
}
