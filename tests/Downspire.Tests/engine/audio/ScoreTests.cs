/*
 * Plays short scores into Note, which records each pitch and length instead of sounding them. At
 * 120 steps a minute a step lasts half a second.
 */
namespace Downspire.Tests;

public class ScoreTests
{
    private readonly Score score = new(StepsPerMinute: 120, StepsPerBar: 4);
    private readonly List<(int Pitch, float Seconds)> played = [];

    [Fact]
    public void Notes_and_chord_figures_get_their_pitches_and_lengths()
    {
        score.Melody(Note, "a4 - . bb3+c#5 | - - b4 .");
        // A dash holds the notes before it, even across the bar line, and a dot is silent. So a4
        // lasts two steps, and the pair bb3 and c#5 lasts three, 1.5 seconds.
        Assert.Equal([(440, 1), (233, 1.5f), (554, 1.5f), (494, 0.5f)], played);

        played.Clear();
        score.Accompany(Note, "g3", "Am,E7", "2 0 14 -");
        // The two chords share the bar. Figures count chord tones from the root, which is the
        // first one above g3: over Am, 2 is C4 (262) and 0 the tone beneath the root, E3 (165).
        // Over E7, 14 sounds tones 1 and 4, E4 and D5 (330 and 587).
        Assert.Equal([(262, 0.5f), (165, 0.5f), (330, 1), (587, 1)], played);
    }

    [Fact]
    public void A_bar_of_the_wrong_length_is_refused() =>
        Assert.Contains("e4 f4 g4", Assert.Throws<FormatException>(() => score.Melody(Note, "c4 - - - | e4 f4 g4 |")).Message);

    private Patch Note(float pitch, float seconds)
    {
        // Rounds to whole hertz so that the expected pitches can be written as integers.
        played.Add((Maths.RoundToInt(pitch), seconds));
        return Patch.Sine(pitch);
    }
}
