/*
 * Estimates velocity over a sliding window of timed samples: AddPoint trims and extends the
 * window, and ComputeCurrentVelocity measures the later samples against the oldest one and blends
 * the results.
 */
namespace Downspire;

/// <summary>Estimates a finger's velocity from its latest positions.</summary>
public sealed class VelocityTracker
{
    public const int NUM_PAST = 10;
    public const float LONGEST_PAST_TIME = 0.2f;

    private readonly List<(Vector2 Point, double Time)> samples = new(NUM_PAST);

    public void Reset() => samples.Clear();

    public void AddPoint(Vector2 point, double time)
    {
        // Evicts from the front until there is room and the oldest sample is at most 0.2 behind
        // the new one, so a pause before a flick does not dilute its speed.
        while (samples.Count == NUM_PAST || (samples.Count > 0 && samples[0].Time < time - LONGEST_PAST_TIME))
            samples.RemoveAt(0);
        samples.Add((point, time));
    }

    public Vector2 ComputeCurrentVelocity(int units)
    {
        // The newest sample is often the finger lifting rather than moving.
        var count = samples.Count > 3 ? samples.Count - 1 : samples.Count;
        var estimate = Vector2.Zero;
        for (var index = 1; index < count; index++)
        {
            var elapsed = (float)(samples[index].Time - samples[0].Time);
            if (elapsed == 0)
                continue;

            var speed = (samples[index].Point - samples[0].Point) / elapsed * units;
            estimate = new Vector2(Blend(estimate.X, speed.X), Blend(estimate.Y, speed.Y));
        }

        return estimate;
    }

    /// <summary>
    /// Zero on an axis counts as no estimate yet. Later speeds weigh more: 100, 200 and 400 blend
    /// to 100, 150, then 275.
    /// </summary>
    private static float Blend(float estimate, float speed) => estimate == 0 ? speed : (estimate + speed) / 2;
}
