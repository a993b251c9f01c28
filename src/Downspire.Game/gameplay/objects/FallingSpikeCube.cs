namespace Downspire;

/// <summary>A spike under a ceiling, which drops once, on prey or down a shaft whose bottom it cannot see.</summary>
public sealed class FallingSpikeCube : WorldObject
{
    public int MaxRange = 25;
    public float FallAccelerationMagnitude = 25;
    public float FallDelay = 0.6f;

    private bool falling;

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        base.OnHit(direction, hitter, medium);
        Projectile!.Stop();
    }

    public override bool OnMoveTo(Vector3 direction, WorldObject wo)
    {
        if (wo is Digger or Enemy or Chicken)
        {
            // A victim that breaks leaves the grid by itself; one that survives keeps its cell.
            wo.OnHit(direction, this, null);
            return true;
        }

        Breakable!.Break(direction, null);
        return false;
    }

    protected override void OnPhysicsStep()
    {
        if (!Broken && !falling && FirstBelow() is null or Digger or Enemy)
            StartRoutine(Fall());
    }

    private WorldObject? FirstBelow()
    {
        for (var distance = 1; distance < MaxRange; distance++)
        {
            if (this.Neighbour(Vector3.Down * distance) is { } occupant)
                return occupant;
        }

        return null;
    }

    private IEnumerable<Wait> Fall()
    {
        falling = true;
        Object.Get<Animation>()?.Play();
        yield return Wait.Seconds(FallDelay);
        Projectile!.Move(Vector3.Down * FallAccelerationMagnitude, Vector3.Zero);
    }
}
