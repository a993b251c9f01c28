/*
 * Builds three scenes around one mission line. Line makes the template, with its tick box, stroke
 * and completion animation. List and PopUp make paper cards with empty row groups, and pass those
 * to their views as parents for the copies. LineWidth ties the three together, since it limits the
 * text and sets the width of the slip. CardPlace decides where the list hangs each time it is
 * enabled.
 */
namespace Downspire.Content;

/// <summary>The mission line, and the list and the pop-up that show copies of it on paper.</summary>
public static class MissionListScreens
{
    /// <summary>The widest that a line gets, with its tick box.</summary>
    public const float LineWidth = 7;

    public const float LineFontSize = Sizes.BodyText;

    /// <summary>
    /// The part of LineWidth kept for the tick box. It leaves 7 - 0.72 = 6.28 for the text, and
    /// half of it, 0.36, becomes the offset that centres text and box together.
    /// </summary>
    private const float BoxRoom = 0.72f;
    private const float RowGap = 0.7f;

    private static readonly Color Done = Color.Hex(0x4C9140);

    /// <summary>
    /// The tick starts three times too large and unseen, hits the paper at 0.14 slightly squashed,
    /// and settles at 0.3. The glints in Line are timed to that hit.
    /// </summary>
    private static readonly AnimationClip Stamp = new AnimationClip(nameof(Stamp), 0.3f)
        .Scale(AnimationClip.Self, (0, 3), (0.14f, 0.85f, Ease.In), (0.3f, 1, Ease.Overshoot))
        .Fade(AnimationClip.Self, (0, 0), (0.08f, 1));

    public static void Line(Scene scene)
    {
        // The root is a plain object on the UI layer and not a screen, because this scene holds a
        // template that is shown inside other screens.
        var root = scene.Add(scene.Name);
        root.Layer = Layers.IndexOf("UI");
        var line = root.Group("Line");
        var text = line.Paragraph(null, 0, 0, LineWidth - BoxRoom, 0).Aligned(TextAlignment.Left);
        // A mission has to stay on one line, since the rows of the list are only 0.7 apart.
        text.Wrap = false;

        // The ink is one unit wide and centred on 0.5, so its left end lies on the origin and the
        // stroke grows to the right. The sequence scales the outer group while Strikethrough is
        // given the inner bar, so the animation leaves the bar's own scale alone.
        var stroke = line.Group("Stroke", 0, -0.02f);
        var bar = stroke.Group("Bar").Hidden();
        bar.Picture("Ink", Pieces.Sheet(Done.WithAlpha(0.8f), Done.WithAlpha(0.8f)), 0.5f, 0).LocalScale =
            new Vector3(1, 0.05f, 1);

        // The box is 0.5 wide and centred on -0.47, so it reaches from -0.72 to -0.22 and stays
        // clear of the line's origin.
        var tickParent = line.Group("TickParent", 0.25f - BoxRoom, 0);
        tickParent.Picture("Box", Pieces.Once("TickBox", () => new Collage()
            .Fill(Cutout.Box(0.5f, 0.5f, 0.14f), Theme.Writing)
            .Fill(Cutout.Box(0.41f, 0.41f, 0.1f), Hue.Cream.Dark)
            .Fill(Cutout.Box(0.41f, 0.35f, 0.1f).At(0, -0.03f), Color.White)));
        var tick = tickParent.Icon(Icon.GreenTick, 0.06f, 0.08f, 0.68f);
        var glints = tickParent.AddEffect("Glints", new Vector3(0, 0, -0.1f), Effects.Stars.Scaled(0.8f).OnScreen());

        Sequence.On(root, "Strikethrough", realTime: true)
            .Pose(tick, Stamp)
            .Particles(glints, at: 0.14f)
            .Tween(stroke, Channel.ScaleX, 0, 1, at: 0.12f, seconds: 0.3f, Ease.Out);
        root.Add(new MissionText
        {
            Text = text,
            Strikethrough = line.Add(new Strikethrough { Text = text, Cube = bar }),
            PendingMaterial = TextMaterials.Plain(Theme.Writing),
            CompletedMaterial = TextMaterials.Plain(Done),
            Tick = tick,
            TickParent = tickParent,
            CenterOffset = BoxRoom / 2,
        });
    }

    public static void List(Scene scene)
    {
        var root = scene.AddScreen();
        // Two nested groups share the work: CardPlace moves and sizes the outer one, and the
        // opening and closing motions pose the inner one. On a single object they would overwrite
        // each other.
        var card = root.Group("Place").Add<CardPlace>().Object.Group("Card");
        card.Panel(8.1f, 3.3f);
        card.Ribbon("MissionsTitle", Hue.Pink, 0, 1.62f, 6.4f).Sized(0.66f);
        var level = card.Badge("x2", Hue.Gold, 3.3f, 1.58f, 1.15f);
        // One row for each mission of a set, going down from 0.66: the second is at -0.04.
        var rows = Enumerable.Range(0, MissionManager.MissionsPerSet)
            .Select(row => card.Group("Row", 0, 0.66f - row * RowGap)).ToArray();

        var allComplete = card.Group("AllComplete");
        allComplete.Icon(Icon.Trophy, -2.5f, 0, 1.6f);
        allComplete.Paragraph("MissionsAllComplete", 0.9f, 0, 4.8f, 1.9f);
        var setComplete = card.Glass(5.6f, 0.62f, 0, -1.58f);
        setComplete.Label("MissionsSetComplete", 0, 0.01f, 5.1f, Sizes.SmallText, Theme.Accent);

        // The badge call returns its text, so the parent is taken here to pop in the whole badge
        // and not just the writing.
        root.Intro(sound: false).Pose(card, Motions.Open).PopIn(0.3f, level.Object.Parent!);
        root.Outro(sound: false).Pose(card, Motions.Close);
        root.Add(new MissionsView
        {
            ZIndex = ZIndexes.Missions,
            LevelParent = level.Object.Parent!,
            LevelText = level,
            MissionTextParents = rows,
            MaxFontSize = LineFontSize,
            SetCompleteMessage = setComplete,
            AllCompleteMessage = allComplete,
        });
    }

    // High up, where it hides only what the digger has left behind.
    public static void PopUp(Scene scene)
    {
        var root = scene.AddScreen();
        var card = root.Edge("Top", 0, 1).Group("Card", 0, -3.7f).Sized(0.8f);
        // The slip is half a unit wider than the widest line, which leaves a margin of 0.25 on
        // either side.
        card.Picture("Paper", Pieces.Once("MissionSlip", () =>
            new Collage().Sticker(Cutout.Box(LineWidth + 0.5f, 1.3f, 0.4f), Hue.Cream)));
        card.Ribbon("MissionComplete", Hue.Green, 0, 0.8f, 9.2f).Sized(0.62f);
        var row = card.Group("Row", 0, -0.14f);

        root.Intro(sound: false).Pose(card, Motions.Open);
        root.Outro(sound: false).Pose(card, Motions.Close);
        root.Add(new InGameMissionCompleteView
        {
            ZIndex = ZIndexes.Stats + 10,
            TextParent = row,
            CompleteClip = [.. Sounds.MissionChimes.Select(root.ScreenSound)],
        });
    }

    /// <summary>Hangs the list in the sky over the tower top, and in the middle of the pause screen.</summary>
    private sealed class CardPlace : Component
    {
        /// <summary>
        /// Runs each time the list is enabled, so one scene serves both places. The pause screen
        /// must already be open by then, as a later change is not picked up. If there is no pause
        /// view yet, the pattern fails and the list goes to the sky, at 0.84 of its size.
        /// </summary>
        protected override void OnEnable()
        {
            var paused = Gui.Views.PauseView is { IsOpen: true };
            Object.LocalPosition = Object.LocalPosition with { Y = paused ? -0.85f : 2.25f };
            Object.Sized(paused ? 1 : 0.84f);
        }
    }
}
