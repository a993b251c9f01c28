/*
 * Gives derived verbs the two seed options and a PlayEach that runs their delegate in parallel,
 * prints the results in seed order and returns them.
 */
using System.CommandLine;

namespace Downspire.Playtest;

/// <summary>A verb that plays once for each of a range of seeds, side by side, and prints one line for each.</summary>
internal abstract class SeededVerb : Command
{
    private readonly Option<int> seeds = new("--seeds") { Description = "How many seeds to play.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> firstSeed = new("--first-seed") { Description = "The first of them.", DefaultValueFactory = _ => 1 };

    protected SeededVerb(string name, string description) : base(name, description)
    {
        seeds.Validators.Add(parsed =>
        {
            // Judges only a lone token that parses as an integer: 0 is refused here, while text
            // such as "abc" is left to the option's own parsing.
            if (parsed.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                parsed.AddError("--seeds must be 1 or more.");
        });
        Options.Add(seeds);
        Options.Add(firstSeed);
    }

    protected List<T> PlayEach<T>(ParseResult parsed, Func<int, T> play)
    {
        var first = parsed.GetValue(firstSeed);
        // Plays overlap on several threads, so the delegate must not share unguarded state between
        // seeds. AsOrdered keeps seed order, and NotBuffered lets lines appear during the run.
        var runs = ParallelEnumerable.Range(0, parsed.GetValue(seeds)).AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered);
        List<T> results = [];
        foreach (var result in runs.Select(index => play(first + index)))
        {
            Console.WriteLine(result);
            results.Add(result);
        }

        return results;
    }
}
