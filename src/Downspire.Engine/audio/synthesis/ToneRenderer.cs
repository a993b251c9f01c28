/*
 * Turns a tone's settings into samples in a buffer that the caller supplies. Render fills it with
 * noise, a plucked string or an oscillator's wave, then distorts and filters it in place. Shape
 * must come last, since it applies the envelope and scales by the peak that the earlier steps have
 * left. Slow-moving values are worked out once a block, while phases and filter states advance
 * with each sample.
 */
namespace Downspire.Engine;

/// <summary>Computes the samples of a <see cref="Tone"/>, scaled to a peak of 1 so that gains alone balance layers.</summary>
internal static class ToneRenderer
{
    private const float Rate = Recording.Rate;

    // Sweeps and envelopes are worked out this many samples apart.
    private const int Block = 16;

    /// <summary>
    /// The extra frame makes up for the cut-off fraction and keeps a very short tone from having
    /// none.
    /// </summary>
    public static int FramesOf(Tone tone) => (int)(tone.Length * Rate) + 1;

    public static void Render(Tone tone, Span<float> samples, RandomGenerator chance)
    {
        switch (tone.Wave)
        {
            case Wave.Noise: FillWithNoise(samples, chance); break;
            case Wave.Pluck: Pluck(tone.Pitch.From, samples, chance); break;
            default: Oscillate(tone, samples); break;
        }

        if (tone.Drive > 0)
        {
            foreach (ref var sample in samples)
                sample = MathF.Tanh(sample * tone.Drive);
        }

        // Pass.All is the default, so a tone without a filter does not reach the division by its
        // zero resonance.
        if (tone.Filter.Pass != Pass.All)
            Filter(samples, tone.Filter.Pass, tone.Filter.Cutoff, tone.Filter.Resonance);

        // A band of noise has a wide skirt, which on its own is heard as hiss.
        if (tone is { Wave: Wave.Noise, Filter.Pass: Pass.Band })
            Filter(samples, Pass.Low, tone.Filter.Cutoff * 2.8f, 0.6f);
        Shape(tone, samples);
    }

    private static void FillWithNoise(Span<float> samples, RandomGenerator chance)
    {
        foreach (ref var sample in samples)
            sample = chance.Value() * 2 - 1;
    }

    /// <summary>A burst of softened noise that circles in a delay line one period long, duller each time round.</summary>
    private static void Pluck(float pitch, Span<float> samples, RandomGenerator chance)
    {
        // The averaging in the second loop delays by another half sample, so that is taken off
        // here. A period of 100.25 samples gives a delay of 99.75: whole 99, part 0.75.
        var delay = Rate / pitch - 0.5f;
        var (whole, part) = ((int)delay, delay % 1);
        // The second loop reads back as far as whole + 2 samples, so that many must exist before
        // it starts.
        var burst = Math.Min(whole + 2, samples.Length);
        for (var index = 0; index < burst; index++)
        {
            var turn = index / delay;
            samples[index] = MathF.Sin(turn * MathF.Tau) + 0.6f * MathF.Sin(turn * 2 * MathF.Tau) + (turn % 1 - 0.5f)
                + chance.Range(-0.5f, 0.5f);
        }

        for (var index = burst; index < samples.Length; index++)
        {
            var from = index - whole;
            // With part 0.75 the weights 0.25, 1 and 0.75 fall on delays of 99, 100 and 101, whose
            // mean is the 100.25 wanted.
            samples[index] = ((1 - part) * samples[from] + samples[from - 1] + part * samples[from - 2]) / 2;
        }
    }

    private static void Oscillate(Tone tone, Span<float> samples)
    {
        float phase = 0, modulator = 0, step = 0, depth = 0;
        var (wave, ratio) = (tone.Wave, tone.Modulation.Ratio);
        for (var index = 0; index < samples.Length; index++)
        {
            if (index % Block == 0)
            {
                var time = index / Rate;
                var wobble = 1 + tone.Vibrato.Depth * MathF.Sin(MathF.Tau * tone.Vibrato.Rate * time);
                step = tone.Pitch.At(time / tone.Length) * wobble / Rate;
                // Without modulation Fade is 0 by default, and 0 / 0 at the first sample would
                // make the depth NaN.
                depth = ratio > 0 ? tone.Modulation.Depth * MathF.Exp(-4 * time / tone.Modulation.Fade) : 0;
            }

            samples[index] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase + (depth > 1e-3f ? depth * MathF.Sin(MathF.Tau * modulator) : 0)),
                Wave.Triangle => 4 * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1,
                Wave.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            };
            phase = Wrap(phase + step);
            modulator = Wrap(modulator + step * ratio);
        }
    }

    private static float Wrap(float phase) => phase - (int)phase;

    /// <summary>A ramp whose jump is rounded over two samples; a sharp one would fold back as whistles.</summary>
    private static float Saw(float phase, float step)
    {
        // Reaches 1 at the jump and 0 one step away from it. At phase 0 the ramp's -1 becomes 0,
        // and half a step on the correction is 0.25.
        var near = 1 - MathF.Min(phase, 1 - phase) / step;
        return 2 * phase - 1 + (near <= 0 ? 0 : phase < 0.5f ? near * near : -near * near);
    }

    /// <summary>A state-variable filter, in the form that stays stable however fast its cutoff moves.</summary>
    private static void Filter(Span<float> samples, Pass pass, Sweep cutoff, float resonance)
    {
        var damping = 1 / resonance;
        float bandState = 0, lowState = 0, warp = 0, scale = 0;
        for (var index = 0; index < samples.Length; index++)
        {
            if (index % Block == 0)
            {
                // The tangent grows without bound towards half the sample rate, so the cutoff is
                // held at 0.4 of the rate.
                warp = MathF.Tan(MathF.PI * MathF.Min(cutoff.At((float)index / samples.Length) / Rate, 0.4f));
                scale = 1 / (1 + warp * (warp + damping));
            }

            var high = (samples[index] - (damping + warp) * bandState - lowState) * scale;
            var band = warp * high + bandState;
            var low = warp * band + lowState;
            (bandState, lowState) = (band + warp * high, low + warp * band);
            samples[index] = pass == Pass.Low ? low : band;
        }
    }

    private static void Shape(Tone tone, Span<float> samples)
    {
        // The tiny starting peak keeps a silent buffer from being divided by zero.
        float level = 0, slope = 0, peak = 1e-9f;
        for (var index = 0; index < samples.Length; index++)
        {
            if (index % Block == 0)
            {
                // Aims from the level reached so far at the one due when the block ends, so the
                // envelope has no jumps and rounding does not pile up.
                var time = (index + Block) / Rate;
                var flutter = 1 - tone.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tone.Tremolo.Rate * time)) / 2;
                slope = (tone.LevelAt(time) * flutter - level) / Block;
            }

            samples[index] *= level;
            level += slope;
            peak = MathF.Max(peak, MathF.Abs(samples[index]));
        }

        foreach (ref var sample in samples)
            sample /= peak;
    }
}
