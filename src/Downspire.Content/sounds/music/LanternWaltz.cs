/*
 * Arranges a 24-bar store tune: 16 bars of Verse on the clarinet, then eight of Chorus on the bell
 * with the clarinet at half pitch beneath. The strings wait until bar 9.
 */
using static Downspire.Content.Instruments;

namespace Downspire.Content;

/// <summary>The second store's tune: a waltz for clarinet and bells that starts in E minor and warms into G.</summary>
internal static class LanternWaltz
{
    /// <summary>
    /// The strings in Arrange carry their own copy of the last 16 chords, so edit both. The closing
    /// B7 pulls back to the Em that opens the loop.
    /// </summary>
    private const string Chords = "Em Em Am Am D7 D7 G B7  Em Em Am Am Em B7 Em D7  G D Em Bm C G Am B7";

    private const string Verse = """
        b4 - - e5 g5 - | f#5 - e5 - b4 - | c5 - - e5 a5 - | g5 - e5 - . . |
        f#5 - - e5 d5 - | a4 - c5 - f#5 - | g5 - d5 - b4 - | d#5 - - - . . |
        b4 - - e5 g5 - | b5 - a5 - g5 - | a5 - - g5 e5 - | c5 - e5 - a5 - |
        g5 - - f#5 e5 - | f#5 - b4 - d#5 - | e5 - - - - - | . . . . . . |
        """;

    private const string Chorus = """
        b5 - d6 b5 g5 - | a5 - - f#5 d5 - | g5 - b5 g5 e5 - | f#5 - - d5 b4 - |
        e5 g5 c6 - b5 a5 | b5 - g5 - d5 - | c5 e5 a5 - g5 e5 | f#5 - - - . . |
        """;

    /// <summary>
    /// Six steps a bar make the waltz, so each bar of melody, pattern and drums is written with
    /// six.
    /// </summary>
    private static readonly Score Score = new(288, StepsPerBar: 6);

    public static float Length => Score.Bars(24);

    public static Patch Arrange() =>
        Score.Melody(Clarinet, Verse).Pan(0.1f) * 0.62f
        + (Score.Melody(Bell, Chorus).Pan(0.3f) * 0.55f + Score.Melody(Clarinet, Chorus).Pitched(0.5f) * 0.5f).At(Score.Bars(16))
        + Score.Accompany(Harp, "e3", Chords, ". . 234 . 234 .").Pan(-0.4f) * 0.2f
        + Score.Accompany(Strings, "e3", "Em Em Am Am Em B7 Em D7 G D Em Bm C G Am B7", "23 - - - - -").At(Score.Bars(8)) * 0.16f
        + Score.Accompany(Bass, "d2", Chords, "1 - - - . . | 1 - - . 3 .") * 0.75f
        + Score.Beat(Kick, 24, "X.....") * 0.3f
        + Score.Beat(Shaker, 24, "..X.X.|..XxX.").Pan(0.5f) * 0.1f
        + Score.Beat(WoodBlock, 24, "......|......|......|..x.X.").Pan(-0.6f) * 0.16f;
}
