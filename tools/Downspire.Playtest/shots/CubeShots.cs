/*
 * Pictures the cubes of the tower in small arenas drawn as text. Still shows the whole collection
 * at rest on a given date, which is how the Halloween look is reached. Series presses one key in a
 * small room and films what the cubes do, with the gap between pictures chosen to suit the length
 * of the action.
 */
using Downspire.Desktop;

namespace Downspire.Playtest;

internal sealed class CubeShots : IShotList
{
    private static readonly string[] EveryCube =
    [
        "#==.====#",
        "|.o.@.C.|",
        "#=~~=XX=#",
        "#===.X==#",
        "#==..===#",
        "|..o.o..|",
        "###===.X#",
        "#########",
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("cubes", studio => Still(studio, new DateTime(2026, 6, 1, 12, 0, 0))),
        new("cubes-halloween", studio => Still(studio, new DateTime(2026, 10, 30, 12, 0, 0))),
        new("cubes-dig", studio => Series(studio, Key.Down, every: 3, "#=====#", "|..@..|", "#=====#", "#######")),
        new("cubes-strike", studio => Series(studio, Key.Right, every: 3, "#=====#", "|.@=..|", "#=====#", "#######")),
        new("cubes-crack", studio => Series(studio, Key.Right, every: 5, "#=====#", "|.@...|", "#==~==#", "|.....|", "#######")),
        new("cubes-wheelbarrow", studio => Series(studio, Key.Right, every: 5, "#=====#", "|@C.o.|", "#=====#", "#######")),
    ];

    private static Picture Still(Studio studio, DateTime date)
    {
        using var game = Arena.Of(studio.Launch with { Date = date }, null, EveryCube);
        Display.Resize(1100, 1000);
        game.Framed().Seconds(1);
        return studio.Snap();
    }

    private static Picture Series(Studio studio, Key key, int every, params string[] lines)
    {
        using var game = Arena.Of(studio.Launch, null, lines);
        Display.Resize(480, 380);
        game.Framed().Seconds(1);
        // The key goes down after the second of settling and right before the series, so the
        // twelve pictures are spent on the move: at 3 frames apart they span 33 frames, at 5 they
        // span 55.
        game.Press(key);
        return studio.Series(12, () => game.Frames(every));
    }
}
