/*
 * Builds the story's two one-shot pieces from one theme. Intro plays three bars of it on the bell
 * before the dragon's music breaks in; Ending plays all twelve, timed by March instead of Gentle.
 * Both use Opening, so a change to it is heard in each.
 */
using static Downspire.Content.Instruments;

namespace Downspire.Content;

/// <summary>The theme that opens the story as a lullaby, cut short by the dragon, and closes it as a march.</summary>
internal static class PrincessTheme
{
    /// <summary>
    /// Fixed seconds, not bars: a new figure in Gentle or March moves the music but not these
    /// lengths.
    /// </summary>
    public const float IntroLength = 14;
    public const float EndingLength = 24;

    private const string Opening = "g4 - c5 d5 e5 - - c5 | d5 - b4 g4 - - . . | ";

    private const string Whole = Opening + """
        a4 - c5 d5 f5 - e5 d5 | e5 - - - g4 - . . |
        g4 - c5 d5 e5 - g5 - | a5 - e5 c5 - - e5 - | f5 - e5 d5 a4 - c5 - | d5 - - - g5 - - - |
        a5 - - g5 f5 - a5 - | g5 - e5 c5 d5 - b4 - | ab4 - c5 eb5 bb4 - d5 f5 | e5+g5+c5 - - - - - - - |
        """;

    /// <summary>
    /// Eleven bars. The twelfth is the final chord, for which the strings in Ending add a C.
    /// </summary>
    private const string Chords = "C G F C C Am Dm G F C,G Ab,Bb";

    private static readonly Score Gentle = new(232);
    private static readonly Score March = new(264);

    /// <summary>
    /// Times inside the last bracket count from the end of the third bar, so the brass theme at
    /// Bars(2) begins after five bars. Its chord, on the fifth of eight steps, falls at 5.5 bars,
    /// together with the second cymbal at 3 + 2.5.
    /// </summary>
    public static Patch Intro() =>
        Gentle.Melody(Bell, Opening + "a4 - c5 d5 f5 - e5 d5").Pitched(2).Pan(0.2f) * 0.45f
        + Gentle.Accompany(Harp, "c3", "C G F", "1 3 4 6 4 3 4 3").Pan(-0.3f) * 0.35f
        + Gentle.Accompany(Strings, "c3", "C G F Fm Db", "123 - - - - - - -") * 0.14f
        + (Gentle.Melody(Brass, "f3+f2 - - c4+c3 - - b3+b2 c4+c3 | ab3+db3 - - - g3+g2 - - - |") * 0.7f
            + Gentle.Melody(Timpani, "f2 . . f2 . . c2 c2 | db2 . . . g2 g2 g2 g2 | . . . . c2 - - -") * 0.55f
            + Gentle.Melody(Brass, "g4 . c5 d5 e5+c5+g4 - - - - -").At(Gentle.Bars(2)) * 0.5f
            + Cymbal.Repeat(2, Gentle.Bars(2.5f)) * 0.1f).At(Gentle.Bars(3));

    /// <summary>
    /// The last bracket starts at Bars(11), on the melody's closing chord, just after the drums'
    /// eleven bars. Its harp run keeps its own step of 0.08 s, not the score's.
    /// </summary>
    public static Patch Ending() =>
        March.Melody(Brass, Whole) * 0.9f + March.Melody(Bell, Whole).Pitched(2).Pan(0.4f) * 0.2f
        + March.Accompany(Harp, "e3", Chords, "1 3 4 6 1 3 4 6").Pan(-0.5f) * 0.28f
        + March.Accompany(Strings, "e3", Chords + " C", "123 - - - 123 - - -") * 0.15f
        + March.Accompany(Tuba, "e2", Chords, "1 - . . 1 - 3 .") * 0.6f
        + March.Beat(Kick, 11, "X...X...") * 0.35f
        + March.Beat(Snare, 11, "..X..xX.|..X.xxXx").Pan(0.2f) * 0.18f
        + Cymbal.Repeat(3, March.Bars(4)) * 0.12f
        + (March.Melody(Timpani, "c2+c3 - - - - - - -") * 0.5f + Cymbal * 0.18f
            + Foley.Jingle(Harp, 0.08f, "c4 e4 g4 c5 e5 g5 c6 e6 - - - -") * 0.35f
            + March.Melody(Bell, ". . . . . . c5+e5+g5+c6 - - - - -") * 0.2f).At(March.Bars(11));
}
