/*
 * Paces until TargetAhead finds prey within DashRange, then runs its own attack in place of the
 * base one: brake, brace for DashDelay, and glide to where the target stood. The walker is off
 * from the bracing to the end because Glide writes the position, while Trample deals the blow and
 * keeps the grid in step with the body.
 */
namespace Downspire;

/// <summary>How far a charge has got.</summary>
public enum DashPhase
{
    None,
    Bracing,
    Charging,
}

/// <summary>Walks back and forth, and charges at a target that it senses ahead, even behind a cube.</summary>
public sealed class EnemyDash : PacingEnemy
{
    public int DashRange = 2;
    public float DashDelay = 0.4f;
    public float DashTime = 0.3f;

    private bool charging;

    /// <summary>
    /// The charging flag keeps its last value after an attack, so Attacking has to be tested first.
    /// </summary>
    public DashPhase Phase => !Attacking ? DashPhase.None : charging ? DashPhase.Charging : DashPhase.Bracing;

    public override bool OnMoveTo(Vector3 dir, WorldObject wo)
    {
        if (!ShouldAttack(wo))
            direction = -dir;
        return false;
    }

    protected override void OnPhysicsStep()
    {
        if (Time.Now < startTime || Attacking)
            return;

        var body = Walker!;
        body.Move(direction);
        Face(turning: body.Braking && !ShouldAttack(body.Blocker));
        if (TargetAhead() is { } target)
            Attack(direction, target);
    }

    protected override IEnumerable<Wait> AttackCoroutine(
        Vector3 direction, WorldObject target, Coord targetCoord, string triggerName)
    {
        var body = Walker!;
        // Fixed before the wait: a target that moves off afterwards is missed unless it is met on
        // the way.
        var end = target.Object.Position with { Y = Object.Position.Y };
        charging = false;
        body.Stop();
        while (body.Moving)
            yield return Wait.Frame;

        body.Enabled = false;
        yield return Wait.Seconds(DashDelay);
        charging = true;
        foreach (var frame in Glide(Object.Position, end, DashTime))
        {
            if (!Broken && target is { IsAlive: true, Broken: false })
                Trample(direction, target);
            yield return frame;
        }

        body.Enabled = !Broken;
    }

    private WorldObject? TargetAhead()
    {
        for (var distance = 1; distance <= DashRange; distance++)
        {
            // A cube at distance 1 fails ShouldAttack and the search goes on, so a digger at
            // distance 2 is still found.
            if (this.Neighbour(direction * distance) is var wo && ShouldAttack(wo))
                return wo;
        }

        return null;
    }

    private void Trample(Vector3 heading, WorldObject target)
    {
        // Taken from the body's position, since Glide moves the body without touching Coord.
        var cell = World.Instance.GetCoordFromPosition(Object.Position);
        if (target.Coord == cell)
            target.OnHit(heading, this, null);

        // Armour may have returned the hit.
        if (cell.IsFree && !Broken)
            MoveCoord(cell);
    }
}
