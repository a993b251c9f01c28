/*
 * Arranges a 16-bar store tune. Marimba and lute play Tiptoe over the first eight bars, and the
 * clarinet takes Stroll over the last eight, held back by At(Score.Bars(8)). Bass, chords and
 * drums run throughout, and one Score times every part so that they share its swing.
 */
using static Downspire.Content.Instruments;

namespace Downspire.Content;

/// <summary>The deep stores' tune, heard the longest: a tiptoeing shuffle in D minor over a walking bass.</summary>
internal static class CellarBargains
{
    /// <summary>
    /// A comma puts two chords in one bar, so these are 16 bars. Walk is written out note by note
    /// and must agree: in bar 7, Gm7,A7, the bass goes g2 bb2, then a2 c#3.
    /// </summary>
    private const string Chords = "Dm7 Dm7 Gm7 A7 Dm7 Bb7 Gm7,A7 Dm  Gm7 C7 Fmaj7 Bbmaj7 Edim A7 Dm,Bb7 A7";

    /// <summary>
    /// Ends on eb2, a semitone above the d2 it starts from, so the bass slides back into the loop.
    /// </summary>
    private const string Walk = """
        d2 - f2 - a2 - c3 - | d3 - c3 - a2 - f2 - | g2 - bb2 - d3 - bb2 - | a2 - g2 - e2 - c#2 - |
        d2 - f2 - a2 - b2 - | bb2 - ab2 - f2 - d2 - | g2 - bb2 - a2 - c#3 - | d3 - a2 - d2 - f#2 - |
        g2 - a2 - bb2 - b2 - | c3 - bb2 - g2 - e2 - | f2 - a2 - c3 - a2 - | bb2 - a2 - f2 - d2 - |
        e2 - g2 - bb2 - g2 - | a2 - c#3 - e3 - c#3 - | d3 - a2 - bb2 - f2 - | a2 - g2 - e2 - eb2 - |
        """;

    private const string Tiptoe = """
        d5 . f5 . g#5 a5 . f5 | d5 - . a4 c5 d5 . . | d5 . g5 . a5 bb5 . g5 | a5 - e5 c#5 - . . . |
        d5 . f5 . g#5 a5 . c6 | d6 - bb5 ab5 - f5 d5 f5 | g5 . bb5 g5 e5 . c#5 e5 | d5 - . . . . . . |
        """;

    private const string Stroll = """
        . d5 f5 g5 bb5 - a5 g5 | e5 - - c5 - . . . | . c5 e5 f5 a5 - g5 f5 | d5 - - bb4 - . . . |
        . bb4 c#5 e5 g5 - f5 e5 | c#5 - e5 a5 - g5 f5 e5 | f5 - d5 . f5 - ab5 - | a5 - - . a4 . c#5 . |
        """;

    private static readonly Score Score = new(228, Swing: 0.32f);

    public static float Length => Score.Bars(16);

    public static Patch Arrange() =>
        Score.Melody(Marimba, Tiptoe).Pan(0.2f) * 0.8f + Score.Melody(Lute, Tiptoe).Pitched(0.5f).Pan(-0.2f) * 0.45f
        + Score.Melody(Clarinet, Stroll).At(Score.Bars(8)) * 0.58f
        + Score.Accompany(Keys, "e3", Chords, "234 - . 234 . . . . | . 234 . . 234 - . .").Pan(-0.4f) * 0.19f
        + Score.Melody(Bass, Walk) * 0.65f
        + Score.Beat(Kick, 16, "X....x..") * 0.35f
        + Score.Beat(Foley.Snap(1900, 0.05f), 16, "..X...X.").Pan(-0.3f) * 0.3f
        + Score.Beat(Shaker, 16, "X.XxX.Xx").Pan(0.5f) * 0.09f
        + Score.Beat(Tom(150), 16, "........|........|........|.....xXx").Pan(0.3f) * 0.3f;
}
