namespace Downspire.Playtest;

/// <summary>The times of a run of frames, in milliseconds.</summary>
internal sealed class FrameTimes(IEnumerable<double> milliseconds)
{
    private readonly double[] sorted = [.. milliseconds.Order()];

    public int Count => sorted.Length;

    public double Median => Percentile(50);

    public double Percentile(double percent) => sorted[(int)Math.Min(sorted.Length - 1, percent / 100 * sorted.Length)];
}
