namespace Downspire;

/// <summary>A body without gravity, which flies along its row and glides back when the next cell is taken.</summary>
public sealed class Flyer : Movable
{
    public override void Move(Vector3 direction)
    {
        if (Wo is not null)
            Direction = direction;
    }

    public void Stop()
    {
        moveTo = null;
        Direction = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        // Breaking does not disable a flyer, and a broken one must not fly back into the grid.
        if (Wo is not { Broken: false } wo || !wo.Coord.IsValid)
            return;

        Velocity.Y = 0;
        var centre = wo.Coord.Center;
        var next = wo.Coord.Step(Direction);
        var goes = !Direction.IsNearZero && next.IsFree;
        if (goes)
        {
            Accelerate();
        }
        else
        {
            Refuse(next.Tile);
            if (GlideTo(centre))
            {
                ReportBlocker(wo);
                SettleOn(centre);
            }
        }

        Advance();
        if (goes && HasCrossedInto(next, centre))
            wo.MoveCoord(next);
    }
}
