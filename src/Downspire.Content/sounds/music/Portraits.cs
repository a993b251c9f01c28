/*
 * Arranges the gallery's 16-bar loop: the bell plays Tune for eight bars, then the flute answers
 * with Reply for eight, while harp, strings, bass and light percussion run through both.
 */
using static Downspire.Content.Instruments;

namespace Downspire.Content;

/// <summary>The character gallery's tune: a courtly music box in G major over a rippling harp.</summary>
internal static class Portraits
{
    /// <summary>
    /// A comma splits a bar between two chords, and Reply follows: in bar 13, Am,D, it starts on c6
    /// and reaches f#5 at the half.
    /// </summary>
    private const string Chords = "G Bm C G Am Em C D  Em Bm C G Am,D Bm,Em Am,D7 G";

    /// <summary>
    /// Pauses on a5 over D, unresolved, where Reply closes on g5 over G and lets the loop begin
    /// again.
    /// </summary>
    private const string Tune = """
        d5 - g5 a5 b5 - d6 - | b5 - a5 f#5 - - d5 - | e5 - g5 a5 c6 - b5 a5 | b5 - g5 d5 - - . . |
        c5 - e5 g5 a5 - c6 - | b5 - g5 e5 - - g5 - | a5 g5 e5 g5 c6 - b5 g5 | a5 - - - - - . . |
        """;

    private const string Reply = """
        b5 - - a5 g5 - e5 - | f#5 - - a5 b5 - d5 - | e5 - - g5 c6 - e6 - | d6 - - b5 g5 - . . |
        c6 - b5 a5 f#5 - a5 - | b5 - f#5 d5 e5 - g5 - | a5 - e5 c5 d5 - f#5 - | g5 - - - - - . . |
        """;

    private static readonly Score Score = new(216);

    public static float Length => Score.Bars(16);

    public static Patch Arrange() =>
        Score.Melody(Bell, Tune).Pan(0.2f) * 0.6f
        + Score.Melody(Flute, Reply).At(Score.Bars(8)) * 0.48f
        + Score.Accompany(Harp, "d3", Chords, "1 3 4 6 3 4 6 4").Pan(-0.4f) * 0.36f
        + Score.Accompany(Strings, "d3", Chords, "23 - - - 23 - - -") * 0.1f
        + Score.Accompany(Bass, "d2", Chords, "1 - - - 1 - - .") * 0.45f
        + Score.Beat(Shaker, 16, "..X...Xx").Pan(0.5f) * 0.06f
        + Score.Beat(Tom(110), 16, "X.......|X.....x.") * 0.18f;
}
