using static Downspire.Content.Instruments;

namespace Downspire.Content;

/// <summary>The first store's tune: a swung stroll in F major, marimba answered by flute.</summary>
internal static class MarketStall
{
    private const string Chords = "F Dm Gm C7 F Dm Gm,C7 F  Bb C Am Dm Gm Am,D7 Gm C7";

    private const string Call = """
        a4 c5 . f5 - e5 f5 g5 | a5 - f5 d5 - . a4 c5 | bb4 d5 . g5 - f5 d5 bb4 | c5 - e5 g5 - . . . |
        a4 c5 . f5 - e5 f5 g5 | a5 - c6 a5 - f5 d5 f5 | g5 - d5 bb4 c5 - g5 e5 | f5 - . c5 f5 . . . |
        """;

    private const string Answer = """
        d5 - - f5 bb5 - a5 bb5 | g5 - - e5 c5 - . d5 | e5 - - g5 c6 - bb5 g5 | a5 - - f5 d5 - . . |
        bb5 - a5 g5 - d5 g5 bb5 | a5 - e5 c5 d5 - f#5 a5 | g5 - bb5 g5 d5 - f5 - | e5 - d5 c5 - . . . |
        """;

    private static readonly Score Score = new(248, Swing: 0.28f);

    public static float Length => Score.Bars(16);

    public static Patch Arrange() =>
        Score.Melody(Marimba, Call).Pan(0.15f)
        + Score.Melody(Flute, Answer).At(Score.Bars(8)) * 0.65f
        + Score.Accompany(Marimba, "e4", "Bb C Am Dm Gm Am,D7 Gm C7", ". . . . . 3 2 1").At(Score.Bars(8)).Pan(0.5f) * 0.25f
        + Score.Accompany(Lute, "e3", Chords, ". . 234 . . . 234 234").Pan(-0.45f) * 0.26f
        + Score.Accompany(Bass, "e2", Chords, "1 - . . 0 - . . | 1 - . 3 1 - 2 .") * 0.7f
        + Score.Beat(Kick, 16, "X...X...") * 0.4f
        + Score.Beat(Snare, 16, "..X...X.|..X...X.|..X...X.|..X..xXx") * 0.16f
        + Score.Beat(Shaker, 16, "XxXxXxXx").Pan(0.4f) * 0.08f;

    /// <summary>Sees the digger off. It is bare fifths and a drum, so that it follows any of the store's tunes.</summary>
    public static Patch Sting() =>
        Foley.Jingle(Marimba, 0.06f, "d6 a5 g5 d5 a4 . d4+a4+d5 - - -")
        + (Timpani(Score.PitchOf("d2"), 0.4f) + Cymbal * 0.12f).At(0.36f);
}
