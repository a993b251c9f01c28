using System.Diagnostics.CodeAnalysis;

namespace Downspire;

/// <summary>A loose cube with a <see cref="Walker"/>, which crushes what it lands on or slides into.</summary>
public abstract class CrushingCube : WorldObject
{
    public static bool ShouldHit([NotNullWhen(true)] WorldObject? wo) => wo is Enemy or Coin or PushCube or Digger;

    public override void OnGrounded()
    {
        if (this.Neighbour(Vector3.Down) is var below && ShouldHit(below))
            Crush(below, Vector3.Down);
    }

    public override bool OnMoveTo(Vector3 direction, WorldObject wo)
    {
        if (ShouldHit(wo))
            Crush(wo, direction);

        if (ShouldHit(wo) && wo.Broken)
            Walker!.Move(direction);
        else
            OnStopped();
        return false;
    }

    public override void Disarm() => Breakable!.Break(Vector3.Up, null);

    protected virtual void Crush(WorldObject victim, Vector3 direction) => victim.OnHit(direction, this, null);

    /// <summary>A slide has ended at something that did not give way.</summary>
    protected virtual void OnStopped() { }
}
