/*
 * Builds the start screen in a single call to Build. The logo hangs from the top edge and a row of
 * buttons from the bottom edge, so each group is placed relative to its own edge. The widgets are
 * made first because the intro and outro sequences and the StartView at the end all take them as
 * arguments. Captioned and VideoPopover are helpers that finish a widget and return the part which
 * the view needs.
 */
namespace Downspire.Content;

/// <summary>The logo in the sky, above the mission list, and a row of buttons below the tower top.</summary>
public static class StartScreen
{
    private const float RowHeight = 1.3f;
    private const float RowReach = 3.1f;

    /// <summary>
    /// The first and last keys are both 0.12, so the loop has no jump: the hand rests until 0.3 s,
    /// dips to -0.2 at 0.8 s and climbs back by 1.6 s.
    /// </summary>
    private static readonly AnimationClip Beckon = new AnimationClip(nameof(Beckon), 1.6f)
        .MoveY(AnimationClip.Self, (0, 0.12f), (0.3f, 0.12f), (0.8f, -0.2f), (1.6f, 0.12f))
        .Loop();

    public static void Build(Scene scene)
    {
        var root = scene.AddScreen();
        var top = root.Edge("Top", 0, 1);
        var logo = top.Group("Logo", 0, -1.12f);
        logo.LogoWord("DOWNSPIRE", 0, 0, 0.82f, arch: 0.012f);

        var row = root.Edge("Bottom", 0, -1).Group("Row", 0, RowHeight);
        var characters = Captioned(row.RoundButton(Icon.Crown, Hue.Pink, -RowReach, 0), "StartCharacters");
        var options = Captioned(row.RoundButton(Icon.Settings, Hue.Blue, RowReach, 0), "StartOptions");

        // This container and the wheel's both stand at the middle of the row, so the two wide
        // buttons cover the same place. StartView gets the containers as well as the buttons.
        var playContainer = row.Group("PlayContainer");
        var play = playContainer.WideButton("Play", Icon.Play, Hue.Green, 0, 0, width: 3.4f, height: 1.6f);

        var wheelContainer = row.Group("WheelContainer");
        var face = wheelContainer.BlankButton("WheelButton", 3.8f, 1.6f, Hue.Gold, 0, 0);
        face.Icon(Icon.Wheel, -1.15f, 0, 1.1f).Animate(Motions.Sway, realTime: true);
        var luckyText = face.Label("Fortune", 0.6f, 0, 2);
        face.AddStream("Glints", new Vector3(-1.15f, 0, -0.1f), Effects.Sparkles.OnScreen(), rate: 4);
        var wheel = face.Pressable(new GuiButton());
        var popover = VideoPopover(wheelContainer);

        var hint = row.Group("Hint", 0, 1.5f);
        var sign = hint.Glass(4.6f, 0.66f);
        sign.Label("StartHint", 0.3f, 0.01f, 3.5f, Sizes.SmallText);
        sign.Icon(Icon.Hand, -1.85f, -0.05f, 0.66f).Animate(Beckon, realTime: true);
        hint.Add(new DeviceSwitch { ForTouch = sign });

        // The intro pops the row's members in one by one, the play button last, while the outro
        // moves the whole row down at once.
        root.Intro().SlideIn(logo, 0, 2.5f).PopIn(0.05f, characters.Object, wheelContainer, options.Object, hint)
            .PopIn(0.11f, playContainer);
        root.Outro().SlideOut(logo, 0, 2.5f).SlideOut(row, 0, -2.5f);
        root.Add(new StartView
        {
            ZIndex = ZIndexes.Start,
            CharactersButton = characters,
            WheelButton = wheel,
            PlayButton = play,
            OptionsButton = options,
            WheelButtonContainer = wheelContainer,
            PlayButtonContainer = playContainer,
            MaterialEnabled = Theme.Paper,
            MaterialDisabled = Theme.GreyPaper,
            LuckyText = luckyText,
            AdPopover = popover,
        });
    }

    /// <summary>Names a round button across its lower edge.</summary>
    public static GuiButton Captioned(GuiButton button, string term)
    {
        // The collider's height places the caption, so the button must have a BoxCollider2D: one
        // 1.6 high puts the text at -0.8, on the lower edge.
        button.Face.Label(term, 0, -button.Object.Require<BoxCollider2D>().Size.Y / 2, 2.3f, Sizes.SmallText);
        return button;
    }

    /// <summary>Tells that the wheel costs a video.</summary>
    private static GuiView VideoPopover(SceneObject parent)
    {
        // The view and its sequences sit on the outer group while only the inner tag is scaled,
        // 0.3 s after the intro starts.
        var popover = parent.Group("AdPopover", 1.65f, 0.7f);
        var tag = popover.Group("Tag");
        tag.Icon(Icon.Video, size: 0.8f).Animate(Motions.Sway, realTime: true);
        popover.Intro(sound: false).PopIn(0.3f, tag);
        popover.Outro(sound: false).PopOut(0, tag);
        return popover.Add(new GuiView());
    }
}
