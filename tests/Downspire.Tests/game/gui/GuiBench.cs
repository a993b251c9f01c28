using Downspire.Content;

namespace Downspire.Tests;

/// <summary>The GUI with no game behind it, and menus that a test puts together. A unit is 80 pixels.</summary>
internal sealed class GuiBench : HeadlessApp
{
    public GuiBench(bool ready = true) : base(GameContent.Catalog()
        .Asset(GuiScenes.AssetName, () => new GuiScenes([]))
        .Scene("Bench", GuiContent.AddTo))
    {
        Display.Resize(720, 960);
        Scenes.Load("Bench");
        Until(() => Gui.HasInstance && (Gui.Instance.Ready || !ready));
    }

    /// <summary>What has happened to the buttons, as in "A click".</summary>
    public List<string> Events { get; } = [];

    public GuiView Open(int zIndex, Action<SceneObject> fill)
    {
        var root = Scenes.Main.AddScreen().Hidden();
        fill(root);
        var view = root.Add(new GuiView { ZIndex = zIndex });
        root.SetActive(true);
        view.ShowAnimated();
        Frames(2);
        return view;
    }

    public GuiButton Button(SceneObject parent, string name, float x, float y, float size = 0.4f)
    {
        var button = parent.BareButton(name, size, size, x, y).Pressable(new GuiButton());
        button.Down = () => Events.Add($"{name} down");
        button.Click = () => Events.Add($"{name} click");
        button.Up = () => Events.Add($"{name} up");
        return button;
    }

    public static T Named<T>(string name) where T : class => Scenes.FindObject(name)!.Require<T>();

    public static Vector2 PointOf(string name) => PointOf(Named<GuiView>(name));
}
