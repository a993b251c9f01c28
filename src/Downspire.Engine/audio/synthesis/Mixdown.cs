namespace Downspire.Engine;

/// <summary>Turns a patch into a finished recording of an exact length and loudness.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Level">The <see cref="Loudness"/> to reach.</param>
public sealed record Mixdown(float Length, float Level)
{
    private const float Knee = 0.4f;
    private const float HighestPeak = 0.68f;
    private const float RumbleCut = MathF.Tau * 28 / Recording.Rate;
    private const float Softness = 0.68f;
    private const int LongestEcho = 2 * Recording.Rate;

    /// <summary>What rings past the end, echoes included, sounds at the start, so that there is no seam.</summary>
    public bool Loop { get; init; }

    public bool Stereo { get; init; }

    /// <summary>The share of reverberation.</summary>
    public float Echo { get; init; }

    private int Channels => Stereo ? 2 : 1;

    private int Frames => Maths.RoundToInt(Length * Recording.Rate);

    public Recording Render(Patch patch)
    {
        using var scratch = new Scratch(Frames * Channels);
        var mix = scratch.Samples;
        AddLayers(patch, mix);
        AddRoomAndSoften(mix);
        if (!Loop)
            FadeOut(mix);
        return new Recording(Quantise(mix), Channels);
    }

    private void AddLayers(Patch patch, Span<float> mix)
    {
        var chance = new RandomGenerator(Frames);
        using var scratch = new Scratch(patch.Layers.Max(layer => ToneRenderer.FramesOf(layer.Tone)));
        foreach (var alike in patch.Layers.GroupBy(layer => layer.Tone))
        {
            var tone = scratch.Samples[..ToneRenderer.FramesOf(alike.Key)];
            ToneRenderer.Render(alike.Key, tone, chance);
            foreach (var layer in alike)
                Add(tone, layer, mix);
        }
    }

    private void Add(ReadOnlySpan<float> tone, Patch.Layer layer, Span<float> mix)
    {
        var (left, right) = (layer.Gain * MathF.Sqrt(1 - layer.Side), layer.Gain * MathF.Sqrt(1 + layer.Side));
        var (stereo, loop) = (Stereo, Loop);
        var at = Maths.RoundToInt(layer.Start * Recording.Rate) * Channels;
        foreach (var sample in tone)
        {
            if (at >= mix.Length && !loop)
                return;
            if (at >= mix.Length)
                at %= mix.Length;

            mix[at++] += sample * (stereo ? left : layer.Gain);
            if (stereo)
                mix[at++] += sample * right;
        }
    }

    /// <summary>Adds the room, and takes off the extremes: offset and rumble below, hiss above.</summary>
    private void AddRoomAndSoften(Span<float> mix)
    {
        var room = new Room();
        var (frames, channels, echo) = (Frames, Channels, Echo);
        Vector2 rumble = default, soft = default;

        // A loop first runs its own end through the room and the filters, unheard, as if it had been playing all along.
        for (var frame = Loop ? -LongestEcho : 0; frame < frames; frame++)
        {
            var at = (frame >= 0 ? frame : (frame % frames + frames) % frames) * channels;
            var sample = new Vector2(mix[at], mix[at + channels - 1]);
            if (echo > 0)
                sample += room.Echo((sample.X + sample.Y) / 2) * echo;
            rumble += (sample - rumble) * RumbleCut;
            soft += (sample - rumble - soft) * Softness;
            if (frame >= 0)
                (mix[at], mix[at + channels - 1]) = (soft.X, soft.Y);
        }
    }

    private static void FadeOut(Span<float> mix)
    {
        var fade = mix.Length / 8;
        for (var left = 0; left < fade; left++)
            mix[^(left + 1)] *= (float)left / fade;
    }

    /// <summary>Rounds off the first crack of an impact, which would otherwise use up all the room in the mix.</summary>
    private static float Saturate(float sample)
    {
        const float Give = HighestPeak - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Give * MathF.Tanh(excess / Give), sample);
    }

    private short[] Quantise(ReadOnlySpan<float> mix)
    {
        var gain = MathF.Pow(10, (Level - Loudness.Of(mix, Channels)) / 20);
        var samples = new short[mix.Length];
        for (var index = 0; index < samples.Length; index++)
            samples[index] = (short)MathF.Round(Saturate(mix[index] * gain) * short.MaxValue);
        return samples;
    }
}
