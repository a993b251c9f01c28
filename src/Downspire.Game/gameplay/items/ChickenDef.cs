/*
 * Counts as active only while the game's chicken is alive and unbroken, whichever digger is asked
 * about.
 */
namespace Downspire;

/// <summary>Gives the digger her companion.</summary>
public sealed class ChickenDef : ItemDef
{
    public override bool IsActive(Digger digger) => Game.Instance.Chicken is { IsAlive: true, Broken: false };

    public override void Activate(Digger digger) => Game.Instance.ActivateChicken();
}
