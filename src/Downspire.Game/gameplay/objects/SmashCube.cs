/*
 * Whenever the cube is unbroken, at rest and without a running routine, a physics step starts
 * ShakeAndMove, which waits 2 seconds, plays the animation, waits 0.5 more and launches the
 * Projectile. An obstacle that does not break reverses the direction field in OnMoveTo, so the
 * next launch goes the other way.
 */
namespace Downspire;

/// <summary>A cube that hurls itself back and forth along one axis, with a long rest at each end.</summary>
public sealed class SmashCube : WorldObject
{
    private const float MoveDelay = 2;
    private const float ShakeDelay = 0.5f;

    public Vector3 StartDirection = Vector3.Down;
    public float AccelerationMagnitude = 160;

    private Vector3 direction;
    private Routine? shakeAndMoveCoroutine;

    public Vector3 Acceleration => direction * AccelerationMagnitude;

    public override bool OnMoveTo(Vector3 direction, WorldObject wo)
    {
        if (wo is Digger or Enemy)
            wo.OnHit(direction, this, null);
        if (wo.Broken)
            return true;

        // The field changes, not the parameter of the same name; Acceleration reads it at the next
        // launch.
        this.direction = -this.direction;
        return false;
    }

    protected override void OnFirstFrame()
    {
        if (World.Instance.GetSection(Coord.Section) is { Flipped: true })
            StartDirection.X = -StartDirection.X;
        direction = StartDirection;
    }

    protected override void OnPhysicsStep()
    {
        if (!Broken && shakeAndMoveCoroutine is not { IsRunning: true } && !Projectile!.Moving)
            shakeAndMoveCoroutine = StartRoutine(ShakeAndMove());
    }

    private IEnumerable<Wait> ShakeAndMove()
    {
        yield return Wait.Seconds(MoveDelay);
        Object.Get<Animation>()?.Play();
        yield return Wait.Seconds(ShakeDelay);
        Projectile!.Move(Acceleration, Vector3.Zero);
    }
}
