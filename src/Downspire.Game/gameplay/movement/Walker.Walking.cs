/*
 * Moves a grounded body sideways, one physics step at a time. Walk accelerates towards the next
 * cell while MayEnter allows it, and otherwise glides back to the centre of the body's own cell,
 * where Arrive reports what stopped it. EnterCell changes the owned cell once the body is past
 * halfway.
 */
namespace Downspire;

public sealed partial class Walker
{
    private void Walk(WorldObject wo, WorldObject? ground)
    {
        Velocity.Y = 0;
        if (ground is not null)
            Object.Position = Object.Position with { Y = GroundedPosition(ground).Y };

        var centre = wo.Coord.Center;
        var next = wo.Coord.Step(Direction);
        var nextGround = next.Step(Vector3.Down).Tile;
        var goes = !Direction.IsNearZero && MayEnter(wo, next, ground, nextGround);
        if (goes && ground is not null)
        {
            Accelerate();
        }
        else
        {
            // The ground is gone but nothing blocked the way, so no blocker is recorded. Settling
            // on the centre zeroes the sideways velocity, which lets the next step fall.
            if (goes)
                Direction = Vector3.Zero;
            else
                Refuse(next.Tile);
            if (GlideTo(centre))
                Arrive(wo, ground, centre);
        }

        Advance();
        if (goes && HasCrossedInto(next, centre))
            EnterCell(wo, next, ground, nextGround);
    }

    private bool MayEnter(WorldObject wo, Coord next, WorldObject? ground, WorldObject? nextGround)
    {
        if (!next.IsValid || !wo.CanMoveTo(next, next.Tile) || (wo is Enemy && ground is CrackedCube))
            return false;
        if (!StopBeforeFall || nextGround is { Hermetic: true })
            return true;

        stoppedBeforeFall |= ground is not null;
        return false;
    }

    /// <summary>
    /// Also runs on each step that the body stands at its centre, so the ground is stepped on
    /// repeatedly.
    /// </summary>
    private void Arrive(WorldObject wo, WorldObject? ground, Vector3 centre)
    {
        ReportBlocker(wo);
        ground?.OnSteppedOn(wo);
        if (stoppedBeforeFall)
            wo.StoppedBeforeFall();
        stoppedBeforeFall = false;
        SettleOn(centre);
    }

    private void EnterCell(WorldObject wo, Coord next, WorldObject? ground, WorldObject? nextGround)
    {
        ground?.OnSteppedOn(wo);
        if (ground is { Broken: true })
        {
            // The ground broke as the body left it, so it keeps its old cell and stops there.
            SettleOn(wo.Coord.Center);
        }
        else if (!wo.Broken)
        {
            wo.MoveCoord(next);
            nextGround?.OnSteppedOn(wo);
        }
    }
}
