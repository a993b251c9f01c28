namespace Downspire;

/// <summary>Flies back and forth, and attacks diagonally below and ahead. Straight ahead it spares the digger.</summary>
public sealed class EnemyFire : PacingEnemy
{
    public required Flyer Flyer;

    public override void Initialize()
    {
        base.Initialize();
        Flyer.Initialize();
    }

    public override bool OnMoveTo(Vector3 dir, WorldObject wo)
    {
        if (TargetAt(dir) is null)
            direction = -dir;
        return false;
    }

    protected override void OnPhysicsStep()
    {
        if (Time.Now < startTime)
            return;

        if ((TargetAt(direction + Vector3.Down) ?? TargetAt(direction)) is { } target)
            Attack(direction, target);
        if (Attacking)
            return;

        Flyer.Move(direction);
        Face(turning: Flyer.Braking && this.Neighbour(direction) is null);
    }

    protected override IEnumerable<Wait> AttackCoroutine(
        Vector3 direction, WorldObject target, Coord targetCoord, string triggerName)
    {
        Flyer.Stop();
        while (Flyer.Moving)
            yield return Wait.Frame;

        Flyer.Enabled = false;
        try
        {
            yield return Wait.For(base.AttackCoroutine(direction, target, targetCoord, triggerName));
        }
        finally
        {
            // Also after a cancelled attack, or it would hang in the air for good.
            Flyer.Enabled = !Broken;
        }
    }

    private WorldObject? TargetAt(Vector3 offset)
    {
        var wo = this.Neighbour(offset);
        return !Attacking && ShouldAttack(wo) && (!offset.IsSideways || wo is Coin or Enemy) ? wo : null;
    }
}
