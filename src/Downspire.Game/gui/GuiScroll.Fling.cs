/*
 * Carries the content on once a finger lifts, and brings it back when it lies past an edge. A
 * release or a cancelled touch starts one routine that steps the enabled axes side by side; each
 * brakes first, then eases into range. The moves go through MoveTo, which sets the target along
 * with the offset, so the smoothing in OnFrame finds nothing to do.
 */
namespace Downspire;

public sealed partial class GuiScroll
{
    public float BounceTime = 0.6f;
    public float Deacceleration = 50;

    /// <summary>The braking grows by this factor in every frame that a fling spends out of range.</summary>
    public float OverScrollAccelMultiplier = 2.5f;

    public float InertiaStopSpeed = 0.01f;

    private Routine? fling;
    private Vector2 velocity;

    public override bool OnTouchEnded(int index, Vector3 position, bool inside)
    {
        Release(tracker.ComputeCurrentVelocity(1));
        return true;
    }

    // Content that was pulled past an edge must still come back.
    public override void OnTouchCancel(int index) => Release(Vector2.Zero);

    /// <summary>Ends a fling. A view that is being scrolled into sight still gets there.</summary>
    public void Stop()
    {
        fling?.Stop();
        fling = null;
    }

    private void Release(Vector2 speed)
    {
        velocity = speed;
        fling = StartRoutine(Fling());
    }

    private IEnumerable<Wait> Fling()
    {
        using var across = (Horizontal ? FlingAlong(0) : []).GetEnumerator();
        using var down = (Vertical ? FlingAlong(1) : []).GetEnumerator();
        // The single bar matters: both axes must advance in every frame, while a short-circuit
        // would hold the second until the first was done.
        while (across.MoveNext() | down.MoveNext())
            yield return Wait.Frame;
    }

    private IEnumerable<Wait> FlingAlong(int axis)
    {
        var sign = Maths.Sign(velocity[axis]);
        var acceleration = -sign * Deacceleration;
        while (velocity[axis] * sign > InertiaStopSpeed)
        {
            // This compounds: with the defaults a braking of 50 becomes 125, then 312.5.
            if (offset[axis] != ClampedOffset[axis])
                acceleration *= OverScrollAccelMultiplier;
            MoveTo(offset.WithElement(axis, offset[axis] + velocity[axis] * Time.Step));
            velocity[axis] += acceleration * Time.Delta;
            yield return Wait.Frame;
        }

        velocity[axis] = 0;
        // A release at zero speed skips the loop above and starts here.
        var (from, to, start) = (offset[axis], ClampedOffset[axis], Time.Now);
        if (from == to)
            yield break;

        while (Time.Since(start) < BounceTime)
        {
            MoveTo(offset.WithElement(axis, Maths.Lerp(from, to, Tween.CircEaseInOut(Time.Since(start) / BounceTime, 0, 1, 1))));
            yield return Wait.Frame;
        }

        // The loop ends without a step at the full time, so the exact edge is set here.
        MoveTo(offset.WithElement(axis, ClampedOffset[axis]));
    }
}
