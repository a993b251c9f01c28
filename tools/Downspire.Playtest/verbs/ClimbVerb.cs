using System.CommandLine;

namespace Downspire.Playtest;

internal sealed class ClimbVerb : Command
{
    public ClimbVerb() : base("climb", "Has the autoplayer dig through the whole tower, once for each seed.")
    {
        var seeds = new Option<int>("--seeds") { Description = "How many climbs.", DefaultValueFactory = _ => 1 };
        var firstSeed = new Option<int>("--first-seed") { Description = "The seed of the first.", DefaultValueFactory = _ => 1 };
        seeds.Validators.Add(parsed =>
        {
            if (parsed.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                parsed.AddError("--seeds must be 1 or more.");
        });
        Options.Add(seeds);
        Options.Add(firstSeed);
        SetAction(parsed => Run(parsed.GetValue(firstSeed), parsed.GetValue(seeds)));
    }

    private static int Run(int firstSeed, int count)
    {
        var climbs = ParallelEnumerable.Range(0, count).AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered);
        var failures = 0;
        foreach (var result in climbs.Select(index => new Climb(firstSeed + index).Run()))
        {
            Console.WriteLine(result);
            failures += result.Fault is null ? 0 : 1;
        }

        return failures == 0 ? 0 : 1;
    }
}
