namespace Downspire;

/// <summary>The wheelbarrow: a sideways blow sends it along the row, and what it runs over pays whoever kicked it.</summary>
public sealed class PushCube : CrushingCube
{
    /// <summary>Whoever kicked it last.</summary>
    public WorldObject? RedirectCoins;

    public AudioSource? HitAudio, StopAudio;

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (Broken)
            return;

        if (!direction.IsSideways || !Kick(direction, hitter))
            base.OnHit(direction, hitter, medium);
    }

    public override void IncrementCoins(WorldObject? source, int coins) => RedirectCoins?.IncrementCoins(source, coins);

    protected override void Crush(WorldObject victim, Vector3 direction) => victim.OnHit(direction, RedirectCoins ?? this, this);

    protected override void OnStopped() => StopAudio?.Play();

    /// <summary>False when it has no room to roll.</summary>
    private bool Kick(Vector3 direction, WorldObject? kicker)
    {
        // A kick can come back to it along a chain of wheelbarrows, and it must not pay itself for ever.
        RedirectCoins = kicker == this ? null : kicker;
        var neighbour = this.Neighbour(direction);
        if (ShouldHit(neighbour))
            Crush(neighbour, direction);
        if (neighbour is { Broken: false })
            return false;

        Walker!.Move(direction);
        HitAudio?.Play();
        return true;
    }
}
