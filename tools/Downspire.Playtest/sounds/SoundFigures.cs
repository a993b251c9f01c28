namespace Downspire.Playtest;

/// <summary>What can be said about a recording without ears.</summary>
/// <param name="Peak">In decibels below full scale.</param>
/// <param name="Level">The loudest moment, in decibels below full scale.</param>
/// <param name="Offset">The mean of all samples, as a share of full scale.</param>
/// <param name="Seam">
/// The kink where the end meets the start, as a multiple of the sharpest one nearby. Well above 1 it is heard as a click.
/// </param>
public sealed record SoundFigures(float Peak, float Level, float Offset, float Seam)
{
    private const int Nearby = 500;

    public static SoundFigures Of(Recording recording)
    {
        var samples = Array.ConvertAll(recording.Samples, sample => (float)sample / short.MaxValue);
        var sharpestNearby = Enumerable.Range(2, Nearby).Max(distance => MathF.Max(Kink(distance), Kink(-distance)));
        return new SoundFigures(
            20 * MathF.Log10(MathF.Max(samples.Max(), -samples.Min())),
            Loudness.Of(samples, recording.Channels),
            samples.Average(),
            MathF.Max(Kink(0), Kink(-1)) / MathF.Max(sharpestNearby, 1e-4f));

        float Kink(int frame) => MathF.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));

        float At(int frame) => samples[(frame + recording.Frames) % recording.Frames * recording.Channels];
    }
}
