namespace Downspire.Engine;

/// <summary>How loud samples seem, as opposed to how high they peak.</summary>
public static class Loudness
{
    // The ear sums over about a fifth of a second, and makes little of deep bass.
    private const float Memory = 1 / (0.2f * Recording.Rate);
    private const float BassCut = MathF.Tau * 150 / Recording.Rate;

    /// <summary>The level of the loudest moment of interleaved samples, in decibels below full scale.</summary>
    public static float Of(ReadOnlySpan<float> samples, int channels)
    {
        float bass = 0, power = 0, greatest = 1e-12f;
        for (var index = 0; index < samples.Length; index += channels)
        {
            var sample = (samples[index] + samples[index + channels - 1]) / 2;
            bass += (sample - bass) * BassCut;
            power += ((sample - bass) * (sample - bass) - power) * Memory;
            greatest = MathF.Max(greatest, power);
        }

        return 10 * MathF.Log10(greatest);
    }
}
