namespace Downspire.Content;

/// <summary>The bars above and below the intro. A press anywhere counts toward skipping it.</summary>
public static class CutsceneScreen
{
    /// <summary>The lower bar has room for two lines of the story.</summary>
    public const float TopBar = 1.2f, BottomBar = 2;

    private const float Overhang = 1.5f, AnyWidth = 200;

    public static void Build(Scene scene)
    {
        var root = scene.AddScreen();
        var everywhere = root.Blocker().TouchArea("Everywhere", 1, 1);
        var top = AddBar(root, 1, TopBar);
        var bottom = AddBar(root, -1, BottomBar);

        var corner = root.Edge("Corner", 1, 1).Group("Skip", -0.8f, -TopBar / 2);
        var skip = corner.RoundButton(Icon.Skip, Hue.Purple, 0, 0, 0.85f);
        var hint = corner.Group("Hint", -0.7f);
        hint.Label("SkipHint", 0, 0, 6, 4).Aligned(TextAlignment.Right);
        hint.Animate(Motions.PopIn, realTime: true);
        everywhere.Click = () => skip.Click?.Invoke();

        root.Outro(sound: false).PopOut(0, corner)
            .Move(top, Vector3.Zero, Vector3.Up * (TopBar + Overhang), 0, 0.45f)
            .Move(bottom, Vector3.Zero, Vector3.Down * (BottomBar + Overhang), 0, 0.45f);
        root.Add(new CutsceneFrame { ZIndex = ZIndexes.CutsceneFrame, SkipButton = skip, SkipText = hint });
    }

    // It reaches past the edge, since edges are drawn in on a television.
    private static SceneObject AddBar(SceneObject root, int side, float height)
    {
        var bar = root.Edge("Edge", 0, side).Group("Bar");
        var ink = Theme.Ink.Darker(0.45f);
        bar.Picture("Ink", Pieces.Sheet(ink, ink), 0, side * (Overhang - height) / 2).LocalScale = new(AnyWidth, height + Overhang, 1);
        return bar;
    }
}
