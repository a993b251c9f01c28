namespace Downspire;

/// <summary>Holds the day's gift until the digger breaks it open.</summary>
public sealed class GiftCube : CrushingCube
{
    public required SceneObject IconParent;
    public Vector3 IconScale = Vector3.One;

    /// <summary>Shown in place of an icon when the gift is a character.</summary>
    public required SceneObject Crown;

    public required Material TowerGiftMaterial;

    public Gift? Gift { get; private set; }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (Broken || hitter is not Digger)
            return;

        Breakable!.Break(direction, hitter);
        Gift?.Redeem();
    }

    protected override void OnFirstFrame()
    {
        Gift = GiftManager.Instance.Choose(Clock.Now);
        Crown.SetActive(Gift.Type == GiftType.Character);
        if (!Crown.Active && Game.Instance.GetItem(Gift.Name)?.CloneIcon(IconParent, IconScale) is { } icon)
            icon.GetInChildren<MeshRenderer>()?.Material = TowerGiftMaterial;
    }
}
