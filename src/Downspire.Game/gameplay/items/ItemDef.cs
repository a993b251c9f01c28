namespace Downspire;

/// <summary>A power-up that lasts for the climb. The name of its object is its key in the save and in the texts.</summary>
public class ItemDef : Component
{
    /// <summary>The template that screens and cubes clone to show the item.</summary>
    public SceneObject? Icon;

    /// <summary>The price in the first shop; an item without one is not sold.</summary>
    public int Cost;

    public bool StoreItem => Cost > 0;

    /// <summary>The price on the level being loaded.</summary>
    public int ActualCost
    {
        get
        {
            var factors = GameVars.StoreLevelMultiplier;
            return Maths.RoundToInt(Cost * factors[Math.Clamp(World.Instance.LoadingLevel - 2, 0, factors.Length - 1)]);
        }
    }

    /// <summary>Puts a copy of the icon, if there is one, squarely on <paramref name="holder"/>.</summary>
    public SceneObject? CloneIcon(SceneObject holder, Vector3 scale)
    {
        if (Icon?.Clone(holder) is not { } icon)
            return null;

        (icon.LocalPosition, icon.LocalRotation, icon.LocalScale) = (Vector3.Zero, Quaternion.Identity, scale);
        icon.SetLayerOfTree(holder.Layer);
        return icon;
    }

    public virtual bool IsActive(Digger digger) => false;

    public virtual void Activate(Digger digger) { }

    /// <summary>The digger has it already, or <paramref name="items"/> holds its like.</summary>
    public virtual bool Redundant(Digger? digger, List<ItemDef> items) =>
        (digger is { IsAlive: true } && IsActive(digger)) || items.Exists(item => item.Equals(this));

    public virtual bool Equals(ItemDef other) => other.GetType() == GetType() && other.Cost == Cost;
}
