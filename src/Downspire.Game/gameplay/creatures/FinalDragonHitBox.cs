/*
 * Passes each hit on to the dragon with only its direction, and gives up its own cell once the
 * dragon's hit points run out.
 */
namespace Downspire;

/// <summary>One cell of the final dragon's body.</summary>
public sealed class FinalDragonHitBox : WorldObject
{
    public FinalDragon? Dragon;

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium) => Dragon?.OnHit(direction, null);

    protected override void OnPhysicsStep()
    {
        if (Dragon is { HitPoints: <= 0 } && this.HoldsItsCell)
            RemoveCoord();
    }
}
