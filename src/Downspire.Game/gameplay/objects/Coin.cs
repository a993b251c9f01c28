namespace Downspire;

/// <summary>A firefly, collected by a touch, a step or a blow. Spread coins come from the pool and go back to it.</summary>
public sealed class Coin : WorldObject
{
    private const float FreeDelay = 0.5f;

    public override void OnSteppedOn(WorldObject stepper) => OnHit(Vector3.Down, stepper, null);

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        // A landing and the contact that it causes both arrive in one step.
        if (Broken)
            return;

        base.OnHit(direction, hitter, medium);
        if (hitter is Digger)
            Game.Instance.CoinsGrabbed++;
        World.Instance.GetSection(Coord.Section)?.StartRoutine(Free());
    }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        // While a level loads she waits at the origin, outside the grid.
        if (other.Object.Get<Digger>() is { HoldsItsCell: true } digger)
            OnHit(Vector3.Zero, digger, null);
    }

    private IEnumerable<Wait> Free()
    {
        yield return Wait.Seconds(FreeDelay);

        // One that its section was drawn with is not the pool's, and stays behind with the section, out of play.
        Object.SetActive(false);
        Pool.Instance.Free(Object);
    }
}
