namespace Downspire;

/// <summary>Hurts what steps on it, and is crushed by it unless it has killed the digger.</summary>
public sealed class Spike : WorldObject
{
    /// <summary>The spike is only there when it finds ground under it that cannot be dug away.</summary>
    public bool EnableOnlyOnUnbreakable;

    public override void Initialize()
    {
        base.Initialize();
        if (!EnableOnlyOnUnbreakable || this.Neighbour(Vector3.Down) is { Breakable: null })
            return;

        Object.SetActive(false);
        RemoveCoord();
    }

    public override void OnSteppedOn(WorldObject stepper)
    {
        stepper.OnHit(Vector3.Up, this, null);

        // Armour has already returned the hit.
        if (!Broken && stepper is not Digger { Broken: true })
            OnHit(Vector3.Down, stepper, null);
    }
}
