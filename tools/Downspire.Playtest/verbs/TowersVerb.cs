/*
 * Splits the requested towers into batches, checks the batches in parallel, then prints a census
 * of all their levels, the faults and a total. Any fault makes the exit code 1.
 */
using System.CommandLine;

namespace Downspire.Playtest;

internal sealed class TowersVerb : Command
{
    // A launch costs more than a tower does, so each seed gives several.
    private const int TowersPerSeed = 20;

    public TowersVerb() : base("towers", "Generates towers, and fails on a dead end, a way off the grid or unspent coins.")
    {
        var count = new Option<uint>("--count") { Description = "How many towers.", DefaultValueFactory = _ => 1000 };
        var firstSeed = new Option<int>("--first-seed") { Description = "The seed to begin with.", DefaultValueFactory = _ => 1 };
        Options.Add(count);
        Options.Add(firstSeed);
        SetAction(parsed => Run((int)parsed.GetValue(count), parsed.GetValue(firstSeed)));
    }

    private static int Run(int count, int firstSeed)
    {
        // Each batch gets its own seed, counting up from the first: 50 towers from seed 1 become
        // batches of 20, 20 and 10 on seeds 1, 2 and 3.
        var checks = Enumerable.Range(0, count).Chunk(TowersPerSeed).Index().AsParallel().AsOrdered()
            .Select(batch => new TowerCheck(firstSeed + batch.Index).Run(batch.Item.Length))
            .ToList();
        var faults = checks.SelectMany(check => check.Faults).ToList();

        foreach (var line in LevelCensus.Table(checks.SelectMany(check => check.Levels)))
            Console.WriteLine(line);
        // Prints just the first fault of each kind, in seed order, while the total below still
        // counts the repeats.
        foreach (var fault in faults.DistinctBy(fault => fault.What))
            Console.WriteLine(fault);
        Console.WriteLine($"{count} towers, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}
