/*
 * Plays the game once for each seed through PlayEach, with one of two players chosen by a flag.
 * Either way the exit code is 0 only if no climb reports a fault.
 */
using System.CommandLine;

namespace Downspire.Playtest;

internal sealed class ClimbVerb : SeededVerb
{
    public ClimbVerb() : base("climb", "Has the autoplayer play the whole game, once for each seed.")
    {
        // The action looks its value up by this same object, so it must be the one added to
        // Options; without the flag the value is false.
        var mortal = new Option<bool>("--mortal")
        {
            Description = "Plays as a person would, slow to react and seeing only the screen, and prints a table of the levels.",
        };
        Options.Add(mortal);
        SetAction(parsed => parsed.GetValue(mortal) ? ClimbMortal(parsed) : Climb(parsed));
    }

    private int Climb(ParseResult parsed) =>
        PlayEach(parsed, seed => new Climb(seed).Run()).TrueForAll(result => result.Fault is null) ? 0 : 1;

    /// <summary>
    /// The table is printed before the faults are judged, so a failed run still shows its figures.
    /// </summary>
    private int ClimbMortal(ParseResult parsed)
    {
        var climbs = PlayEach(parsed, seed => new MortalClimb(seed).Run());
        foreach (var line in LevelTable.Of(climbs))
            Console.WriteLine(line);
        Console.WriteLine(LevelTable.FirstLives(climbs));
        return climbs.TrueForAll(climb => climb.Fault is null) ? 0 : 1;
    }
}
