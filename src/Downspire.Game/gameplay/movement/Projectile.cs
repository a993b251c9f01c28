namespace Downspire;

/// <summary>
/// Flies its grid object along an axis. The object owns the cell whose centre it approaches, asks for the next one as it
/// passes that centre, and rests on the centre when it is refused.
/// </summary>
// Steps before its owner, which would otherwise take a launch from rest for a standstill.
[ExecutionOrder(-1)]
public sealed class Projectile : Component
{
    public float MaxVelocityMagnitude = 20;

    private Vector3 acceleration;
    private Vector3 initialVelocity;
    private Vector3 velocity;
    private WorldObject wo = null!;

    /// <summary>The speed of the last launch.</summary>
    public float MoveSpeed => initialVelocity.Length();

    public bool Moving => !velocity.IsNearZero;

    public void Move(Vector3 acceleration, Vector3 initialVelocity)
    {
        this.acceleration = acceleration;
        this.initialVelocity = velocity = initialVelocity;
    }

    public void Stop() => velocity = acceleration = Vector3.Zero;

    protected override void OnFirstFrame() => wo = Object.Require<WorldObject>();

    protected override void OnPhysicsStep()
    {
        if (!wo.Coord.IsValid)
            return;

        velocity = (velocity + acceleration * Time.Step).ClampLength(MaxVelocityMagnitude);
        if (!Moving)
            return;

        var heading = velocity.Normalized;
        var position = Object.Position + velocity * Time.Step;
        var centre = wo.Coord.Center;
        var next = wo.Coord.Step(heading);
        var occupant = next.Tile;
        if (!next.IsValid)
        {
            Stop();
        }
        else if (Vector3.Dot(position - centre, velocity) <= 0)
        {
            Object.Position = position;
        }
        else if ((occupant is null || wo.OnMoveTo(heading, occupant)) && wo.CanMoveTo(next, occupant))
        {
            Object.Position = position;
            wo.MoveCoord(next);
        }
        else
        {
            Object.Position = centre;
            Stop();
        }
    }
}
