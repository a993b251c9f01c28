namespace Downspire;

/// <summary>Does something now and then, between <see cref="MinTime"/> and <see cref="MaxTime"/> game seconds apart.</summary>
public abstract class AtRandomIntervals(float minTime, float maxTime) : Component
{
    public float MinTime = minTime;
    public float MaxTime = maxTime;

    private double nextTime;

    protected abstract void OnDue();

    protected override void OnFirstFrame() => Schedule();

    protected override void OnFrame()
    {
        if (Time.Now <= nextTime)
            return;

        OnDue();
        Schedule();
    }

    private void Schedule() => nextTime = Time.Now + Chance.Range(MinTime, MaxTime);
}
