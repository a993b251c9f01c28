namespace Downspire.Content;

/// <summary>The counters along the top of a run.</summary>
public static class StatsOverlay
{
    /// <summary>Where the firefly of the coin counter is, from the window's top left corner.</summary>
    public static readonly Vector2 FireflyPlace = new(0.72f, -0.75f);

    /// <summary>The width of the glass behind an item's icon, a little less than the icons' spacing.</summary>
    private const float IconFrame = 0.64f;

    private static readonly AnimationClip Float = new AnimationClip(nameof(Float), 0.8f)
        .Scale(AnimationClip.Self, (0, 0.4f), (0.15f, 1, Ease.Overshoot))
        .MoveY(AnimationClip.Self, (0.5f, 0), (0.8f, 0.35f, Ease.In))
        .Fade(AnimationClip.Self, (0.55f, 1), (0.8f, 0));

    public static void Build(Scene scene)
    {
        var root = scene.AddScreen();
        var corner = root.Edge("TopLeft", -1, 1).Group("Counters");
        var coins = corner.Counter(Icon.Firefly, FireflyPlace.X + 1.04f, FireflyPlace.Y);
        var gems = corner.Counter(Icon.Gem, 4.65f, FireflyPlace.Y, width: 2.3f);
        var counter = AddMissionCounter(corner.Group("Missions", 1.2f, -1.6f));
        var coinGain = Gain(root, corner, "IncrementCoins", coins, 2.6f, Theme.Accent);
        var gemGain = Gain(root, corner, "IncrementYingshi", gems, 5.1f, Hue.Teal.Light);

        // The icons belong to the run rather than to its counters, so the pause screen and the menus over it cover them.
        var items = root.Edge("Top", 0, 1).Group("Items", 0.6f, -1.65f);
        items.Add(new WindowDepth { ZIndex = ZIndexes.Pause - 1 });
        var frame = items.Glass(IconFrame, IconFrame).Hidden();
        frame.LocalPosition = new Vector3(0, 0, IconFrame / 2);
        root.Intro(sound: false).SlideIn(corner, 0, 1.5f).SlideIn(items, 0, 1.5f);
        root.Outro(sound: false).SlideOut(corner, 0, 1.5f).SlideOut(items, 0, 1.5f);
        root.Add(new InGameStatsView
        {
            ZIndex = ZIndexes.Stats,
            CoinsText = coins,
            IncrementCoinsText = coinGain,
            YinshiText = gems,
            IncrementYingshiText = gemGain,
            PowerUps = items.Group("PowerUps"),
            PowerUpFrame = frame,
            PowerUpScale = 0.52f,
            PowerUpSeparation = new Vector2(0.68f),
            PowerUpCols = 8,
            MissionCounterTemplate = counter,
            MissionCounterSeparation = 0.66f,
        });
    }

    /// <summary>The "+10" under a counter, with the sequence that shows it and jolts the counter.</summary>
    private static TextMesh Gain(SceneObject view, SceneObject corner, string sequence, TextMesh total, float x, Color color)
    {
        var gain = corner.Readout("", x, -1.25f, 1.6f, Sizes.BodyText, color);
        Sequence.On(view, sequence, realTime: true)
            .Show(gain.Object.Hidden())
            .Pose(gain.Object, Float)
            .Pose(total.Object, Motions.Punch)
            .Restoring();
        return gain;
    }

    private static MissionCounter AddMissionCounter(SceneObject parent)
    {
        var pill = parent.Glass(1.7f, 0.5f);
        var icons = pill.Group("Icons", -0.58f, 0.02f).Sized(0.6f);
        MissionIcons.AddAll(icons);
        pill.Readout("/", 0.28f, 0.01f, 0.3f, 2.6f, Hue.Stone.Light);
        return pill.Add(new MissionCounter
        {
            IconParent = icons,
            CountText = pill.Readout("0", 0.2f, 0.01f, 0.44f, 3.1f).Aligned(TextAlignment.Right),
            TotalText = pill.Readout("0", 0.36f, 0.01f, 0.4f, 2.6f, Hue.Stone.Light).Aligned(TextAlignment.Left),
        });
    }
}
