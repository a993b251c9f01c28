namespace Downspire;

/// <summary>Shows off an item that has just been obtained, then hides itself.</summary>
public sealed class ItemGetView : GuiView
{
    /// <summary>Gives the icon its parent, place and scale.</summary>
    public required SceneObject IconTemplate;

    public required Material GuiMaterial;

    private SceneObject? icon;

    public void ShowAnimated(string itemName)
    {
        var item = Game.Instance.GetItem(itemName);
        icon?.Destroy();
        icon = item?.Icon?.Clone(IconTemplate.Parent, active: true);
        if (icon is null)
            return;

        icon.SetLayerOfTree(IconTemplate.Layer);
        (icon.LocalPosition, icon.LocalScale) = (IconTemplate.LocalPosition, IconTemplate.LocalScale);
        icon.GetInChildren<MeshRenderer>()?.Material = GuiMaterial;

        // The last item's sequence would hide this one as it is stopped.
        StopCurrentSequence();
        Show();
        Play(item is BombDef ? "IntroBomb" : "Intro", Hide);
    }

    protected override void OnFirstFrame() => IconTemplate.SetActive(false);
}
