namespace Downspire.Engine;

/// <summary>
/// Tones laid out in time: anything from a click to a whole tune. Patches are layered with <c>+</c> and turned down with
/// <c>*</c>; every method gives a new patch. Frequencies are in hertz and times in seconds.
/// </summary>
public sealed partial class Patch
{
    private Patch(IEnumerable<Layer> layers) => Layers = [.. layers];

    internal Layer[] Layers { get; }

    public static Patch operator +(Patch first, Patch second) => new([.. first.Layers, .. second.Layers]);

    public static Patch operator *(Patch patch, float gain) => patch.Place(layer => layer with { Gain = layer.Gain * gain });

    public static Patch Together(IEnumerable<Patch> patches) => new(patches.SelectMany(patch => patch.Layers));

    public Patch At(float delay) => Place(layer => layer with { Start = layer.Start + delay });

    /// <summary>From -1, left, to 1, right. It counts only in a stereo clip.</summary>
    public Patch Pan(float side) => Place(layer => layer with { Side = side });

    /// <summary>Moves pitches and filters together.</summary>
    public Patch Pitched(float factor) =>
        Shape(tone => tone with
        {
            Pitch = tone.Pitch * factor,
            Filter = tone.Filter with { Cutoff = tone.Filter.Cutoff * factor },
        });

    /// <summary>Plays it several times; pitch and gain are factors from each to the next.</summary>
    public Patch Repeat(int count, float interval, float pitch = 1, float gain = 1) =>
        Together(Enumerable.Range(0, count).Select(n => Pitched(MathF.Pow(pitch, n)).At(n * interval) * MathF.Pow(gain, n)));

    /// <summary>
    /// Strews copies over a span, as debris or crackle, each up to <paramref name="octaves"/> out of tune; the gain falls
    /// to <paramref name="lastGain"/> along the way.
    /// </summary>
    public Patch Scatter(int count, float span, float octaves, float lastGain = 0.25f)
    {
        var chance = new RandomGenerator(count * 1000 + (int)(span * 100));
        return Together(Enumerable.Range(0, count).Select(n =>
        {
            var share = (n + chance.Value()) / count;
            var copy = Pitched(MathF.Pow(2, chance.Range(-octaves, octaves))).At(share * span).Pan(chance.Range(-0.7f, 0.7f));
            return copy * (chance.Range(0.55f, 1f) * MathF.Pow(lastGain, share));
        }));
    }

    private Patch Place(Func<Layer, Layer> change) => new(Layers.Select(change));

    private Patch Shape(Func<Tone, Tone> change) => Place(layer => layer with { Tone = change(layer.Tone) });

    internal readonly record struct Layer(Tone Tone, float Start = 0, float Gain = 1, float Side = 0);
}
