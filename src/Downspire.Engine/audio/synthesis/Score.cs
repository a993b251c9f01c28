using System.Globalization;

namespace Downspire.Engine;

/// <summary>The sound of one note.</summary>
public delegate Patch Instrument(float pitch, float seconds);

/// <summary>
/// Reads music written as text, one word per step: a note (<c>c4</c>, <c>f#5</c>, <c>bb3</c>), notes joined by <c>+</c>,
/// <c>-</c> to hold what came before, or <c>.</c> to rest. <c>|</c> ends a bar, and a bar of the wrong length is an error.
/// </summary>
/// <param name="StepsPerMinute">The tempo.</param>
/// <param name="StepsPerBar">How many words a bar has.</param>
/// <param name="Swing">The share of a step by which every second step comes late.</param>
public sealed record Score(float StepsPerMinute, int StepsPerBar = 8, float Swing = 0)
{
    private const string Scale = "c d ef g a b";
    private const float OffBeatGain = 0.82f;

    public float Bars(float count) => count * StepsPerBar * 60 / StepsPerMinute;

    public static float PitchOf(string note) => PitchOf(KeyOf(note));

    public Patch Melody(Instrument instrument, string notes) =>
        Play(instrument, Steps(notes), (word, _) => word.Split('+').Select(KeyOf));

    /// <summary>
    /// Plays a figure over chords, one chord a bar or several joined by commas: <c>C</c>, <c>F#m</c>, <c>G7</c>,
    /// <c>Am7</c>, <c>Bdim</c>. In the figure, digits stand for the chord's notes from the root upward (1 2 3, with 4 its
    /// seventh or octave, and 5 6 7 8 the same an octave higher; 0 is the fifth below), and several digits sound together.
    /// Roots lie in the octave that starts at <paramref name="lowest"/>.
    /// </summary>
    public Patch Accompany(Instrument instrument, string lowest, string chords, string figure)
    {
        var bars = Words(chords).Select(bar => bar.Split(',')).ToArray();
        var pattern = Steps(figure);
        var steps = Enumerable.Range(0, bars.Length * StepsPerBar).Select(step => pattern[step % pattern.Length]).ToArray();
        return Play(instrument, steps, (word, step) =>
        {
            var bar = bars[step / StepsPerBar];
            var chord = bar[step % StepsPerBar * bar.Length / StepsPerBar];
            return word.Select(digit => KeyInChord(chord, KeyOf(lowest), digit - '1'));
        });
    }

    /// <summary>Repeats a rhythm for some bars, one character per step: <c>X</c> is a hit, <c>x</c> a soft one.</summary>
    public Patch Beat(Patch drum, int bars, string rhythm)
    {
        var steps = rhythm.Replace("|", "", StringComparison.Ordinal);
        return Patch.Together(
            from step in Enumerable.Range(0, bars * StepsPerBar)
            let hit = steps[step % steps.Length]
            where hit != '.'
            select drum.At(TimeOf(step)) * (hit == 'X' ? 1 : 0.5f));
    }

    private static float PitchOf(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    private static string[] Words(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static int KeyOf(string note)
    {
        var semitone = SemitoneOf(note, out var octave);
        return semitone + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);
    }

    private static int SemitoneOf(string name, out string rest)
    {
        var letter = Scale.IndexOf(char.ToLowerInvariant(name[0]), StringComparison.Ordinal);
        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return letter >= 0 ? letter + accidental : throw new FormatException($"\"{name}\" is no note.");
    }

    private static int KeyInChord(string chord, int lowest, int degree)
    {
        var root = lowest + (SemitoneOf(chord, out var kind) - lowest % 12 + 24) % 12;
        int[] intervals = kind switch
        {
            "" => [0, 4, 7, 12],
            "m" => [0, 3, 7, 12],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "dim" => [0, 3, 6, 9],
            _ => throw new FormatException($"\"{chord}\" is no chord."),
        };
        return root + (degree < 0 ? intervals[2] - 12 : intervals[degree % 4] + 12 * (degree / 4));
    }

    private string[] Steps(string text)
    {
        var bars = text.Split('|').Select(Words).ToArray();
        if (bars.SkipLast(1).FirstOrDefault(bar => bar.Length != StepsPerBar) is { } odd)
            throw new FormatException($"The bar \"{string.Join(' ', odd)}\" does not have {StepsPerBar} steps.");
        return [.. bars.SelectMany(bar => bar)];
    }

    private float TimeOf(int step) => (step + step % 2 * Swing) * 60 / StepsPerMinute;

    private Patch Play(Instrument instrument, string[] steps, Func<string, int, IEnumerable<int>> keysOf)
    {
        var notes = new List<Patch>();
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "-" or ".")
                continue;

            var end = step + 1;
            while (end < steps.Length && steps[end] == "-")
                end++;

            // Rounded, so that notes of the same written length are the same tone wherever they stand.
            var seconds = MathF.Round(TimeOf(end) - TimeOf(step), 2);
            foreach (var key in keysOf(steps[step], step))
                notes.Add(instrument(PitchOf(key), seconds).At(TimeOf(step)) * (step % 2 == 0 ? 1 : OffBeatGain));
        }

        return Patch.Together(notes);
    }
}
