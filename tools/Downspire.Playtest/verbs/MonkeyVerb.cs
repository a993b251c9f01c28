/*
 * Runs a Monkey for each seed through the inherited PlayEach, then merges the screens they reached
 * into one sorted list without repeats.
 */
using System.CommandLine;

namespace Downspire.Playtest;

internal sealed class MonkeyVerb : SeededVerb
{
    public MonkeyVerb() : base("monkey", "Plays at random, and fails on a logged error or a state with no way back to play.")
    {
        var minutes = new Option<float>("--minutes") { Description = "How long each seed plays.", DefaultValueFactory = _ => 10 };
        Options.Add(minutes);
        SetAction(parsed =>
        {
            var length = parsed.GetValue(minutes);
            var results = PlayEach(parsed, seed => new Monkey(seed).Run(length));
            Console.WriteLine("screens reached: " + string.Join(", ", results.SelectMany(result => result.Screens).Distinct().Order()));
            // PlayEach has finished by now, so a single fault sets exit code 1 without cutting the
            // other seeds short.
            return results.TrueForAll(result => result.Fault is null) ? 0 : 1;
        });
    }
}
