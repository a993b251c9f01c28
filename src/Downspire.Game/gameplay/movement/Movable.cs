namespace Downspire;

/// <summary>A body that owns one cell at a time and moves its grid object smoothly between cell centres.</summary>
public abstract class Movable : Component
{
    private const float CentreTolerance = 0.01f;

    public Vector3 Velocity;
    public float MoveSpeed = 5;
    public float Acceleration = 20;
    public bool DebugLog;

    /// <summary>Where the body is asked to go: left, right, or zero to stand still.</summary>
    public Vector3 Direction;

    protected Trajectory trajectory;
    protected WorldObject? moveTo;
    private Vector3 moveToDirection;

    /// <summary>The grid object that this body moves. Nothing moves until <see cref="Initialize"/> has bound it.</summary>
    public WorldObject? Wo { get; private set; }

    public bool Moving => !Velocity.IsNearZero;

    /// <summary>The occupant that blocked the last move, until the body has settled and reported it.</summary>
    public WorldObject? Blocker => moveTo;

    /// <summary>In the last phase of a glide back to the cell's centre.</summary>
    public bool Braking => trajectory.Active && trajectory.Decelerating;

    public virtual void Initialize() => Wo = Object.Require<WorldObject>();

    public abstract void Move(Vector3 direction);

    /// <summary>Gives up the requested move, remembering what was in the way.</summary>
    protected void Refuse(WorldObject? blocker)
    {
        if (!Direction.IsNearZero)
            (moveTo, moveToDirection) = (blocker, Direction);
        Direction = Vector3.Zero;
    }

    /// <summary>One step of the glide back to <paramref name="centre"/>; true once the body is there.</summary>
    protected bool GlideTo(Vector3 centre)
    {
        var offset = Object.Position.X - centre.X;
        if (!trajectory.Active && MathF.Abs(offset) > CentreTolerance)
        {
            if (Velocity.X * offset > 0)
                Velocity.X = 0;
            trajectory.Setup(this, centre);
        }

        return trajectory.Apply(this);
    }

    protected void ReportBlocker(WorldObject wo)
    {
        // What blocked the move may have been destroyed while the body glided back; nothing is left to meet.
        if (moveTo is { IsAlive: true })
            wo.OnMoveTo(moveToDirection, moveTo);
        moveTo = null;
    }

    protected void SettleOn(Vector3 centre)
    {
        Object.Position = Object.Position with { X = centre.X };
        Velocity.X = 0;
        trajectory.Cancel(this);
    }

    protected void Accelerate()
    {
        trajectory.Cancel(this);
        Velocity += Direction * Acceleration * Time.Step;
    }

    protected void Advance()
    {
        Velocity.X = Math.Clamp(Velocity.X, -MoveSpeed, MoveSpeed);
        if (Velocity != Vector3.Zero)
            Object.Position += Velocity * Time.Step;
    }

    /// <summary>Heading for <paramref name="next"/> and already nearer to it than to <paramref name="centre"/>.</summary>
    protected bool HasCrossedInto(Coord next, Vector3 centre) =>
        !Direction.IsNearZero && MathF.Abs(Object.Position.X - next.Center.X) < MathF.Abs(Object.Position.X - centre.X);
}
