namespace Downspire.Engine;

internal enum Wave { Sine, Triangle, Saw, Square, Noise, Pluck }

internal enum Pass { All, Low, Band }

/// <summary>One oscillator through one filter and one envelope. Equal tones are rendered only once per clip.</summary>
internal sealed record Tone(Wave Wave, Sweep Pitch)
{
    public float Attack { get; init; } = 0.002f;

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.2f;

    /// <summary>Dies away as a struck thing does, instead of being faded in and out.</summary>
    public bool Struck { get; init; } = true;

    public (Pass Pass, Sweep Cutoff, float Resonance) Filter { get; init; }

    /// <summary>The modulator's frequency as a multiple of the pitch, its depth, and the seconds that takes to fade.</summary>
    public (float Ratio, float Depth, float Fade) Modulation { get; init; }

    public (float Rate, float Depth) Vibrato { get; init; }

    public (float Rate, float Depth) Tremolo { get; init; }

    public float Drive { get; init; }

    public float Length => Attack + Sustain + Release;

    public float LevelAt(float time)
    {
        if (time < Attack)
            return MathF.Sin(time / Attack * MathF.PI / 2);

        var gone = Maths.Clamp01((time - Attack - Sustain) / Release);
        return Struck ? MathF.Exp(-4 * gone) * (1 - gone * gone) : MathF.Cos(gone * MathF.PI / 2);
    }
}
