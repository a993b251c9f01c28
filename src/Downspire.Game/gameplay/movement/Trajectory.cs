/*
 * Plans a sideways glide from the position and velocity that Setup records, and evaluates it by
 * elapsed time. Apply works out the phases afresh on each call and places the body relative to the
 * recorded start, so errors of single steps do not add up. Once the time is over Apply only
 * returns true: Active stays set until Cancel, and the caller puts the body exactly on the target.
 */
namespace Downspire;

/// <summary>A glide along x that accelerates, coasts and brakes so as to come to rest on its target.</summary>
public struct Trajectory
{
    private const int Halvings = 10;

    private double startTime;
    private float startX;
    private float startVelocity;
    private float acceleration;
    private float delta;

    public bool Active { get; private set; }

    public bool Decelerating { get; private set; }

    /// <summary>
    /// The target must differ from the body's x, which GlideTo ensures by its tolerance: a delta of
    /// zero makes the acceleration zero, and Plan divides by it.
    /// </summary>
    public void Setup(Movable body, Vector3 target)
    {
        (Active, Decelerating) = (true, false);
        startTime = Time.Now;
        startX = body.Object.Position.X;
        startVelocity = body.Velocity.X;
        delta = target.X - startX;
        acceleration = Maths.Sign(delta) * body.Acceleration;
        if (body.DebugLog)
            Log.Info($"Setup trajectory {startVelocity} {delta} {acceleration}");
    }

    public void Cancel(Movable body)
    {
        Active = false;
        if (body.DebugLog)
            Log.Info("Trajectory Cancel");
    }

    /// <summary>Puts the body where the plan has it now. True, without moving it, when there is nothing more to do.</summary>
    public bool Apply(Movable body)
    {
        if (!Active)
            return true;

        var (accelerate, coast, brake) = Plan(body);
        var elapsed = Time.Since(startTime);
        if (elapsed >= accelerate + coast + brake)
            return true;

        var coasted = Math.Clamp(elapsed - accelerate, 0, coast);
        var braked = MathF.Max(elapsed - accelerate - coast, 0);
        var reached = AccelerateCoastDecelerate(MathF.Min(elapsed, accelerate), coasted, braked);
        Decelerating = braked > 0;
        body.Velocity = new(reached.Velocity, 0, 0);
        body.Object.Position = body.Object.Position with { X = startX + reached.Delta };
        return false;
    }

    private static bool Overshoot(float expectedDelta, float actualDelta) =>
        (expectedDelta < 0 && actualDelta <= expectedDelta) || (expectedDelta > 0 && actualDelta >= expectedDelta);

    private readonly (float Accelerate, float Coast, float Brake) Plan(Movable body)
    {
        var topSpeed = Maths.Sign(delta) * body.MoveSpeed;
        var (accelerate, coast, brake) = (MathF.Max((topSpeed - startVelocity) / acceleration, 0), 0f, topSpeed / acceleration);
        if (body.DebugLog)
            Log.Info($"before  {accelerate} {coast} {brake}");

        // From rest with top speed 5 and acceleration 20, speeding up and braking take 0.25 s and
        // cover 0.625 each. A delta of 2 leaves 0.75 to coast, in 0.15 s; a delta of 0.5 is less
        // than 1.25, so the phases are shortened.
        var withoutCoasting = AccelerateCoastDecelerate(accelerate, 0, brake).Delta;
        if (Overshoot(delta, withoutCoasting))
            (accelerate, brake) = Shorten(accelerate);
        else
            coast = MathF.Abs(delta - withoutCoasting) / body.MoveSpeed;

        if (body.DebugLog)
            Log.Info($"after  {accelerate} {coast} {brake}");
        return (accelerate, coast, brake);
    }

    /// <summary>Finds how long to accelerate when the way is too short to reach top speed.</summary>
    private readonly (float Accelerate, float Brake) Shorten(float longest)
    {
        // Bisects between no acceleration and the time needed for top speed; ten halvings narrow
        // the range to longest / 1024.
        var (low, high, middle, brake) = (0f, longest, 0f, 0f);
        for (var halving = 0; halving < Halvings; halving++)
        {
            middle = (low + high) / 2;
            // Braking lasts until the peak velocity is used up, so each candidate ends at rest.
            brake = MathF.Abs((startVelocity + acceleration * middle) / acceleration);
            if (Overshoot(delta, AccelerateCoastDecelerate(middle, 0, brake).Delta))
                high = middle;
            else
                low = middle;
        }

        return (middle, brake);
    }

    /// <summary>
    /// Each ramp covers its average velocity times its duration; partial durations give the state
    /// in mid-glide.
    /// </summary>
    private readonly DeltaVelocity AccelerateCoastDecelerate(float accelerate, float coast, float brake)
    {
        var peak = startVelocity + acceleration * accelerate;
        var end = peak - acceleration * brake;
        return new((startVelocity + peak) / 2 * accelerate + peak * coast + (peak + end) / 2 * brake, end);
    }

    private readonly record struct DeltaVelocity(float Delta, float Velocity);
}
