namespace Downspire.Content;

/// <summary>What is shown while the game has nothing to show: the two curtains and the loading sign.</summary>
public static class SplashScreens
{
    private const string Self = AnimationClip.Self;

    /// <summary>The game is ready within a few frames, so the first picture lingers for long enough to be read.</summary>
    private const float Linger = 0.75f;

    private static readonly AnimationClip Hop = new AnimationClip(nameof(Hop), 0.45f)
        .MoveY(Self, (0.16f, 0.3f, Ease.Out), (0.32f, 0, Ease.In))
        .Stretch(Self, (0.1f, 1.08f), (0.3f, 1), (0.36f, 0.9f), (0.45f, 1));

    private static readonly AnimationClip Strike = new AnimationClip(nameof(Strike), 0.6f)
        .TurnZ("Swing", (0, -15), (0.2f, 15, Ease.Out), (0.3f, -72, Ease.In), (0.36f, -66), (0.6f, -15))
        .Stretch("Block", (0.29f, 1), (0.34f, 0.72f, Ease.Out), (0.58f, 1, Ease.Overshoot))
        .Loop();

    public static void Splash(Scene scene)
    {
        var root = scene.AddScreen();
        var first = root.Group("First");
        first.AddNightScene();
        var logo = first.Group("Logo", 0, 3.3f);
        SceneObject[] letters = [.. logo.LogoWord("DOWN", 0, 0.95f, 1.8f), .. logo.LogoWord("SPIRE", 0, -1, 1.62f)];

        var second = root.Group("Second");
        var curtain = second.Backdrop(Hue.Purple);
        var emblem = second.Group("Emblem");
        emblem.Sunburst(4.2f, 0, 0.9f, Hue.Purple.Light);
        Smithy(emblem, 0, 0.9f, 2.1f).Animate(Strike, realTime: true);
        emblem.LogoWord("DOWNSPIRE", 0, -1.6f, 0.74f, arch: 0.012f);

        var splash = root.Add(new Splash { ZIndex = ZIndexes.Splash, FirstSplash = first, SecondSplash = second });
        root.Intro(sound: false)
            .Stagger(letters, Hop, at: 0.05f, gap: 0.05f)
            .Fade(curtain, 0, 1, at: 0, seconds: 0.25f)
            .PopIn(0.1f, emblem);
        root.Outro(sound: false)
            .Fade(first, 1, 0, Linger, 0.3f)
            .Move(logo, Vector3.Zero, new Vector3(0, 3, 0), Linger - 0.1f, 0.4f, Ease.Anticipate)
            .PopOut(0.05f, emblem)
            .Fade(curtain, 1, 0, at: 0.15f, seconds: 0.3f)
            .Call(splash, HideAfterRestart, at: 0.45f);
    }

    public static void Loading(Scene scene)
    {
        var root = scene.AddScreen();
        var sign = root.Edge("Bottom", 0, -1).Glass(4.8f, 1.4f, 0, 1.4f);
        var smithy = Smithy(sign, -1.45f, -0.05f, 0.62f);
        sign.Label("Loading", 0.65f, 0, 2.9f);

        Sequence.On(root, "Loading", realTime: true).Pose(smithy, Strike).Loop();
        root.Intro(sound: false).PopIn(0, sign);
        root.Outro(sound: false).PopOut(0, sign);
        root.Add(new LoadingView { ZIndex = ZIndexes.Loading });
    }

    // The second picture does not linger, and once it is gone must not keep the input from the start screen.
    private static void HideAfterRestart(Splash splash)
    {
        if (splash.SecondSplash.Active)
            splash.Hide();
    }

    /// <summary>A hammer over a cube, jointed for <see cref="Strike"/>.</summary>
    private static SceneObject Smithy(SceneObject parent, float x, float y, float size)
    {
        var smithy = parent.Group("Smithy", x, y).Sized(size);
        smithy.Group("Block", 0.25f, -0.75f).Picture("Cube", Emblems.Cube, 0, 0.4f);
        smithy.Group("Swing", -0.55f, 0.02f).Picture("Hammer", Emblems.Hammer, 0, 0.42f);
        return smithy;
    }
}
