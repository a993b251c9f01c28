namespace Downspire;

/// <summary>A pack of bombs.</summary>
public sealed class BombDef : ItemDef
{
    public int Count;

    // A purchase takes effect a moment later, so the bombs go to whoever is playing by then.
    public override void Activate(Digger digger) => Game.Instance.Digger.Bombs += Count;

    public override bool Equals(ItemDef other) => base.Equals(other) && ((BombDef)other).Count == Count;
}
