namespace Downspire.Content;

/// <summary>The intro's words. They live in the tower's scene, but are fitted and drawn like screens, over the frame's bars.</summary>
internal static class IntroCaptions
{
    private const float TypingTime = 1.4f;

    /// <summary>Types the lines of the story into the lower bar.</summary>
    public static void Narrate(Sequence intro, SceneObject stage, params (string Term, float From, float Until)[] lines)
    {
        var view = AddView(stage);
        var bar = view.Edge("Bar", 0, -1);
        foreach (var (term, from, until) in lines)
        {
            var line = bar.Paragraph(term, 0, CutsceneScreen.BottomBar / 2, 8, 1.5f, 4.6f, outlined: true).Object;
            intro.Show(line, from).Add<FTextTrack>(line, new FTypeTextEvent(), from, TypingTime).Hide(line, until);
        }
    }

    /// <summary>A ribbon that grows as it comes down the screen, by way of the box that its view is fitted to.</summary>
    public static void Proclaim(Sequence intro, SceneObject stage, string term, float from)
    {
        var view = AddView(stage);
        var ribbon = view.Ribbon(term, Hue.Pink, 0, -2.6f, 8.4f);
        var box = view.GetInChildren<BoundingBox>()!.Object;
        var fitted = view.Joint("Fitted");
        fitted.LocalScale = box.LocalScale;
        (box.LocalPosition, box.LocalScale) = (Vector3.Down * 12, box.LocalScale * 5);
        intro.Show(ribbon, from).Add<FGuiTrack>(box, new FTweenBoundingBoxEvent { Target = fitted }, from, 0.45f);
    }

    private static SceneObject AddView(SceneObject stage)
    {
        var view = stage.Scene!.AddScreen();
        view.SetParent(stage);
        view.Add(new GuiView { ZIndex = ZIndexes.CutsceneFrame + 10 });
        return view;
    }
}
