namespace Downspire;

public sealed partial class Walker
{
    private const float ColumnTolerance = 1e-3f;

    private void Fall(WorldObject wo, WorldObject? ground)
    {
        IsGrounded = false;
        trajectory.Cancel(this);
        Velocity.X = 0;
        Velocity += Physics.Gravity * Time.Step;
        Velocity.Y = Math.Clamp(Velocity.Y, MaxFallVelocity, MinFallVelocity);
        if (AirControl)
            Velocity.Y = MathF.Max(Velocity.Y, AirControlFallVelocity);

        var position = Object.Position + Velocity * Time.Step;
        if (ground is not null && GroundedPosition(ground).Y is var restingY && position.Y <= restingY && LandOn(wo, ground))
            position.Y = restingY;

        // A steered body already owns a cell of the new column, and eases over to it on the way down to its centre.
        var centre = wo.Coord.Center;
        var offset = position - centre;
        if (AirControl && MathF.Abs(offset.X) > ColumnTolerance)
            position.X = centre.X + Maths.Sign(offset.X) * Tween.CubicEaseInOut(Maths.Clamp01(offset.Y), 0, 1, 1);
        Object.Position = position;

        if (IsGrounded)
            return;

        if (ground is null && offset.Y < 0)
            Descend(wo);
        if (Velocity.Y > 0 && !wo.Broken && World.Instance.GetCoordFromPosition(position) is { IsFree: true } reached)
            wo.MoveCoord(reached);
    }

    /// <summary>False when the ground breaks under the body, which then falls on.</summary>
    private bool LandOn(WorldObject wo, WorldObject ground)
    {
        ground.OnSteppedOn(wo);
        if (ground.Broken)
            return false;

        IsGrounded = true;
        wo.OnGrounded();
        return true;
    }

    private void Descend(WorldObject wo)
    {
        var target = wo.Coord.Step(Vector3.Down);
        if (!target.IsValid)
            return;

        if (AirControl && Direction.IsSideways)
            target = Steer(wo, target);

        // What tumbles down unseen is cleared away before it can reach the next level.
        var strays = wo is not (Chicken or Digger) && World.Instance.GetSection(target.Section)!.IsLoadingSection && !wo.OnScreen;
        if (strays && wo.Breakable is { } breakable)
            breakable.Break(Vector3.Zero, null);
        else
            wo.MoveCoord(target);
    }

    /// <summary>The cell beside <paramref name="below"/> when that is free or can be cleared, else the cell itself.</summary>
    private Coord Steer(WorldObject wo, Coord below)
    {
        var side = below.Step(Direction);
        if (side.Tile is { } occupant && occupant.BreakableBy(wo))
            occupant.OnHit(Direction, wo, null);
        if (!side.IsFree)
            return below;

        ActiveAnimator?.SetTrigger(Direction.X < 0 ? "fallLeft" : "fallRight");
        return side;
    }
}
