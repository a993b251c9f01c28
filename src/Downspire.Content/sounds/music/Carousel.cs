/*
 * Arranges the loop that Sounds plays as WheelLoop. Chords, Tune and the beats each cover 16 bars,
 * the figure Length uses, so a bar added to one must be added to all.
 */
using static Downspire.Content.Instruments;

namespace Downspire.Content;

/// <summary>The lucky wheel's loop: a fairground polka in C major.</summary>
internal static class Carousel
{
    private const string Chords = "C C G7 G7 G7 G7 C C  C C7 F Fm C G7 C G7";

    private const string Tune = """
        e5 g5 c6 . g5 . e5 . | a5 g5 f#5 g5 e5 - . . | d5 f5 b5 . f5 . d5 . | a5 g5 f#5 g5 d5 - . . |
        b4 d5 g5 . f5 e5 d5 . | b5 . a5 . g5 . f5 . | e5 f5 g5 a5 g5 . e5 . | c5 - . . g4 a4 b4 d5 |
        e5 g5 c6 . g5 . e5 . | bb5 a5 g5 a5 bb5 - . . | a5 c6 a5 . f5 . a5 . | ab5 c6 ab5 . f5 - . . |
        g5 . e5 g5 c6 . g5 . | b5 a5 g5 f5 d5 . b4 . | c5 . e5 . c5 - . . | g4 . a4 . b4 . d5 . |
        """;

    private static readonly Score Score = new(432);

    public static float Length => Score.Bars(16);

    /// <summary>
    /// Tuba and kick take steps 1 and 5, clarinet and snare answer on 3 and 7, which makes the
    /// polka's bounce. The last bar, on G7, climbs to d5 and leads back to the opening C and e5.
    /// </summary>
    public static Patch Arrange() =>
        Score.Melody(Flute, Tune) * 0.55f + Score.Melody(Marimba, Tune).Pan(0.4f) * 0.3f
        + Score.Accompany(Clarinet, "e3", Chords, ". . 234 . . . 234 .").Pan(-0.4f) * 0.27f
        + Score.Accompany(Tuba, "f2", Chords, "1 - . . 0 - . .") * 0.8f
        + Score.Beat(Kick, 16, "X...X...") * 0.3f
        + Score.Beat(Snare, 16, "..X...X.|..X...X.|..X...X.|..X.xxX.").Pan(0.2f) * 0.15f;
}
