namespace Downspire.Engine;

public sealed partial class Patch
{
    public static Patch WhiteNoise => Of(Wave.Noise, 1);

    public static Patch Sine(Sweep pitch) => Of(Wave.Sine, pitch);

    public static Patch Triangle(Sweep pitch) => Of(Wave.Triangle, pitch);

    public static Patch Saw(Sweep pitch) => Of(Wave.Saw, pitch);

    public static Patch Square(Sweep pitch) => Of(Wave.Square, pitch);

    public static Patch Pluck(float pitch) => Of(Wave.Pluck, pitch);

    /// <summary>A frequency-modulated sine that mellows as its depth fades: whole ratios sing, others clang.</summary>
    public static Patch Fm(Sweep pitch, float ratio, float depth, float fade) =>
        Sine(pitch).Shape(tone => tone with { Modulation = (ratio, depth, fade) });

    /// <summary>The envelope of something struck.</summary>
    public Patch Decay(float length, float attack = 0.002f) =>
        Shape(tone => tone with { Attack = attack, Sustain = 0, Release = length, Struck = true });

    /// <summary>The envelope of something blown or bowed.</summary>
    public Patch Swell(float attack, float sustain, float release) =>
        Shape(tone => tone with { Attack = attack, Sustain = sustain, Release = release, Struck = false });

    /// <summary>
    /// Fills a loop of that length evenly, by cross-fading its end into its start. A pitched tone should fit a whole
    /// number of cycles into the loop, or it may cancel itself there.
    /// </summary>
    public Patch Bed(float loopLength) => Swell(loopLength / 4, loopLength * 3 / 4, loopLength / 4);

    public Patch Low(Sweep cutoff, float resonance = 0.7f) => Shape(tone => tone with { Filter = (Pass.Low, cutoff, resonance) });

    public Patch Band(Sweep centre, float resonance = 2) => Shape(tone => tone with { Filter = (Pass.Band, centre, resonance) });

    /// <summary>Wobbles the pitch by a share of itself.</summary>
    public Patch Vibrato(float rate, float depth) => Shape(tone => tone with { Vibrato = (rate, depth) });

    /// <summary>Wobbles the level by a share of itself.</summary>
    public Patch Tremolo(float rate, float depth) => Shape(tone => tone with { Tremolo = (rate, depth) });

    /// <summary>Overdrives the oscillator ahead of the filter, which lets small speakers suggest a deep note.</summary>
    public Patch Drive(float amount) => Shape(tone => tone with { Drive = amount });

    private static Patch Of(Wave wave, Sweep pitch) => new([new Layer(new Tone(wave, pitch))]);
}
