namespace Downspire;

/// <summary>Tells what the shop cube beside the digger sells.</summary>
public sealed class InGameStoreItemView : GuiView
{
    public required TextMesh Title;
    public required TextMesh Description;

    /// <summary>Holds one icon for each item on sale, named like it.</summary>
    public required SceneObject IconParent;

    private StoreCube? lastCube;

    public void ShowAnimated(StoreCube cube)
    {
        if (cube == lastCube || cube.Item?.Object.Name is not { } item)
            return;

        lastCube = cube;
        Title.Text = Localization.Get($"Item{item}Name");
        Description.Text = Localization.Get($"Item{item}Description");
        foreach (var icon in IconParent.Children)
            icon.SetActive(icon.Name == item);
        cube.ShowAnimated();
        ShowAnimated();
    }

    public void HideAnimated(StoreCube cube)
    {
        if (cube != lastCube)
            return;

        cube.HideAnimated();
        HideAnimated();
        lastCube = null;
    }
}
