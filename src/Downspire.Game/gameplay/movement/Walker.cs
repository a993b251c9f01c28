namespace Downspire;

/// <summary>A body with gravity: it walks along the row it stands on, falls into empty cells and lands on occupants.</summary>
public sealed partial class Walker : Movable
{
    private const int LongestInitialDrop = 20;

    public bool IsGrounded;

    /// <summary>The slowest fall. A body that is to jump needs a value above its jump's velocity.</summary>
    public float MinFallVelocity = -4;

    public float MaxFallVelocity = -40;

    /// <summary>Walks only into cells that have something hermetic below them.</summary>
    public bool StopBeforeFall;

    /// <summary>Falls slowly, and can steer into the next column meanwhile.</summary>
    public bool AirControl;

    public float AirControlFallVelocity = -8;
    public Animator? Animator;

    private bool stoppedBeforeFall;

    private Animator? ActiveAnimator => Animator is { Object.ActiveInScene: true } ? Animator : null;

    private bool OnSlipperyGround => Wo?.Neighbour(Vector3.Down) is { Slippery: true };

    /// <summary>Binds the body and drops it onto the ground, through the enemies and coins in its way.</summary>
    public override void Initialize()
    {
        // A body that dropped earlier may have destroyed this one.
        if (Wo is not null || !IsAlive)
            return;

        base.Initialize();
        for (var drop = 0; drop < LongestInitialDrop && DropOneCell(Wo!); drop++)
            Object.Position = Wo!.Coord.Center;
    }

    public override void Move(Vector3 direction)
    {
        if (Wo is null || (Moving && OnSlipperyGround))
            return;

        if (Wo is not EnemyFollow)
            ActiveAnimator?.SetTrigger("move");
        Direction = direction;
    }

    public void Stop()
    {
        if (Wo is null || OnSlipperyGround)
            return;

        moveTo = null;
        Direction = Vector3.Zero;
        stoppedBeforeFall = false;
    }

    public void Jump(float velocity)
    {
        IsGrounded = false;
        Velocity.Y = velocity;
    }

    public void InstantGround()
    {
        if (Wo?.Neighbour(Vector3.Down) is not { } ground)
            return;

        Object.Position = GroundedPosition(ground);
        IsGrounded = true;
    }

    /// <summary>Where the body is when its box rests on top of that of <paramref name="ground"/>.</summary>
    public Vector3 GroundedPosition(WorldObject ground)
    {
        var below = ground.Bounds;
        return below.Center with { Y = below.Max.Y + (Object.Position.Y - Wo!.Bounds.Min.Y) };
    }

    protected override void OnPhysicsStep()
    {
        if (Wo is not { } wo || !wo.Coord.IsValid)
            return;

        var ground = wo.Neighbour(Vector3.Down);
        if (!IsGrounded || (Velocity.X == 0 && ground is null))
            Fall(wo, ground);
        else
            Walk(wo, ground);
        Animate();
    }

    private static bool DropOneCell(WorldObject wo)
    {
        var below = wo.Coord.Step(Vector3.Down);
        var occupant = below.Tile;
        if (!below.IsValid || occupant is not (null or Enemy or Coin))
            return false;

        if (occupant is Coin)
            wo.Coins += occupant.Coins;
        occupant?.RemoveCoord();
        occupant?.Object.DestroyNow();
        wo.MoveCoord(below);
        return true;
    }

    private void Animate()
    {
        if (ActiveAnimator is not { } animator)
            return;

        animator.SetFloat("velocity", Velocity.X);
        if (Velocity.Y != 0)
            animator.SetFloat("fallVelocity", Velocity.Y);
        animator.SetBool("moving", Velocity.X != 0);
        animator.SetBool("falling", !IsGrounded);
    }
}
