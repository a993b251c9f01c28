/*
 * Arranges the dragon fight's music as a 20-bar loop: eight bars of Threat, eight of Defiance,
 * then four of brass chords over the rhythm. The parts hang on that count: Chords has 20 entries,
 * the drums are told 20, and the closing chords start at Score.Bars(16).
 */
using static Downspire.Content.Instruments;

namespace Downspire.Content;

/// <summary>The final fight: brass over a driving figure and war drums, in C minor.</summary>
internal static class DragonsLair
{
    /// <summary>
    /// The last four chords are written again in Arrange for the brass, so change both together.
    /// </summary>
    private const string Chords = "Cm Cm Ab G Cm Cm Db G  Fm Cm Ab Eb Fm Cm Ab G  Cm Db Cm G";

    private const string Threat = """
        c4 - - g4 - - f#4 g4 | eb4 - d4 c4 - - . . | c4 - - ab4 - - g4 ab4 | b4 - g4 d4 - - . . |
        c5 - - g4 - - c5 d5 | eb5 - d5 c5 - - g4 - | ab4 - - db5 - - f5 - | d5 - b4 g4 - - . . |
        """;

    // The princess's own theme, turned to the minor.
    private const string Defiance = """
        c5 - f5 g5 ab5 - - f5 | g5 - eb5 c5 - - . . | c5 - eb5 f5 ab5 - g5 f5 | g5 - - - bb4 - . . |
        c5 - f5 g5 ab5 - c6 - | g5 - eb5 c5 - - eb5 - | f5 - eb5 c5 ab4 - c5 - | d5 - - - b4 - g4 - |
        """;

    private static readonly Score Score = new(304);

    public static float Length => Score.Bars(20);

    /// <summary>
    /// Brass chords, kick and marimba group the eight steps as 3, 3 and 2, which drives the piece
    /// on. The cymbal's five strokes, four bars apart, mark bars 1, 5, 9, 13 and 17.
    /// </summary>
    public static Patch Arrange() =>
        (Score.Melody(Brass, Threat + Defiance) + Score.Melody(Brass, Threat + Defiance).Pitched(0.5f) * 0.55f) * 0.9f
        + Score.Accompany(Brass, "g3", "Cm Db Cm G", "123 . . 123 . . 123 .").At(Score.Bars(16)) * 0.55f
        + Score.Accompany(Marimba, "g3", Chords, "4 3 2 4 3 2 4 3").Pan(0.5f) * 0.26f
        + Score.Accompany(Strings, "f3", Chords, "123 - - - - - - -") * 0.14f
        + Score.Accompany(Bass, "c2", Chords, "1 1 4 1 1 4 1 3") * 0.6f
        + Score.Accompany(Timpani, "f2", Chords, "1 . . . . . . . | 1 . . 1 . . 0 .") * 0.35f
        + Score.Beat(Kick, 20, "X..X..X.") * 0.45f
        + Score.Beat(Snare, 20, "..X...X.|..X...Xx|..X...X.|..X.XxXX").Pan(-0.2f) * 0.28f
        + Score.Beat(Shaker, 20, "XxxXxxXx").Pan(0.4f) * 0.09f
        + Cymbal.Repeat(5, Score.Bars(4)).Pan(-0.3f) * 0.14f;
}
