namespace Downspire;

/// <summary>Gives a flat decoration a depth of its own, so that it does not flicker where it overlaps another.</summary>
public sealed class ZFightFix : Component
{
    public float Range = 0.1f;

    protected override void OnFirstFrame() => Object.LocalPosition += Vector3.Forward * Chance.Range(-Range / 2, Range / 2);
}
