namespace Downspire;

/// <summary>The scenes that hold the screens, in the order in which they load.</summary>
public sealed record GuiScenes(GuiViewScene[] Scenes)
{
    public const string AssetName = "GuiViewList";
}

public sealed record GuiViewScene(string Path, int BuildIndex);
