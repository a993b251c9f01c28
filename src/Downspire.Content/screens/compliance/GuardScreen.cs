/*
 * Builds two pop-ups on one screen, one about a watched video and one about play time, and gives
 * them to Pay_Health to switch. Background makes the dimmed backdrop and panel of each, and Notice
 * the card with an emblem and text. The play-time panel holds two notices in the same place, above
 * one pair of buttons.
 */
namespace Downspire.Content;

/// <summary>The pop-ups of the play-time guard.</summary>
public static class GuardScreen
{
    private const float PanelWidth = 7.8f;
    private const float PanelHeight = 8.6f;
    /// <summary>
    /// The buttons' top is at about -2.28 and the notice's lower edge at -1.9, so a taller notice
    /// would soon run into them.
    /// </summary>
    private const float AnswerY = -2.9f;

    /// <summary>
    /// The smaller disc is cut out off-centre, which leaves a crescent open to the upper right, and
    /// the star sits in that hollow.
    /// </summary>
    private static Mesh Moon => Pieces.Once(nameof(Moon), () => new Collage()
        .Sticker((Cutout.Disc(0.46f) - Cutout.Disc(0.37f).At(0.24f, 0.16f)).Grown(0.02f), Hue.Gold)
        .Sticker(Cutout.Star(5, 0.17f, 0.09f).At(0.28f, 0.2f), Hue.White));

    /// <summary>
    /// The sand is only in the lower half, as when time has run out. The caps come last to cover
    /// the ends of the glass.
    /// </summary>
    private static Mesh Hourglass => Pieces.Once(nameof(Hourglass), () => new Collage()
        .Sticker(Cutout.Polygon(-0.26f, 0.4f, 0.26f, 0.4f, 0.24f, 0.2f, 0.04f, 0, 0.24f, -0.2f, 0.26f, -0.4f,
            -0.26f, -0.4f, -0.24f, -0.2f, -0.04f, 0, -0.24f, 0.2f).Grown(0.02f), Hue.White)
        .Fill(Cutout.Polygon(-0.22f, -0.38f, -0.2f, -0.24f, 0, -0.12f, 0.2f, -0.24f, 0.22f, -0.38f), Hue.Gold.Main)
        .Sticker(Cutout.Pill(0.72f, 0.12f).At(0, 0.43f) + Cutout.Pill(0.72f, 0.12f).At(0, -0.43f), Hue.Orange));

    public static void AddTo(Scene scene)
    {
        var root = scene.AddScreen();
        var popUps = root.Group("PopUps");

        var (video, videoPanel) = Background(popUps, "GuardVideoTitle");
        var videoOK = videoPanel.WideButton("OK", Icon.Tick, Hue.Green, 0, AnswerY, 3.4f, 1.25f);
        var watched = Notice(videoPanel, "GuardVideo", Icons.MeshOf(Icon.Gift));

        var (minors, panel) = Background(popUps, "GuardTitle");
        // The pair spans 3.2 to either side, the same as the notice above, with a gap of 0.31
        // between.
        var exit = panel.WideButton("Quit", Icon.Exit, Hue.Red, -1.68f, AnswerY, 3.05f, 1.25f);
        var ok = panel.WideButton("OK", Icon.Tick, Hue.Green, 1.68f, AnswerY, 3.05f, 1.25f);

        // When both are due the night's covers the other, since it tells when play can go on.
        var daily = Notice(panel, "GuardDaily", Hourglass);
        var night = Notice(panel, "GuardNight", Moon);

        // One intro opens both panels, so whichever is shown has its animation.
        root.Intro(sound: false).Pose(panel, Motions.Open).Pose(videoPanel, Motions.Open);
        root.Add(new Pay_Health
        {
            ZIndex = ZIndexes.Compliance,
            Juveniles_bg = minors,
            juveniles = night,
            juveniles_time = daily,
            PayAd_success = video,
            ad_success = watched,
            OKButton = ok,
            ExitButton = exit,
            VideoOKButton = videoOK,
        });
    }

    /// <summary>
    /// Both are returned because they have different uses: the background is what gets switched,
    /// dimmer and all, while only the panel is animated, so the dimmer doesn't move with it.
    /// </summary>
    private static (SceneObject Background, SceneObject Panel) Background(SceneObject parent, string title)
    {
        var background = parent.Group(title);
        background.Dimmer(0.85f);
        return (background, background.Panel(PanelWidth, PanelHeight, title, ribbon: Hue.Blue));
    }

    private static SceneObject Notice(SceneObject panel, string term, Mesh emblem)
    {
        var card = panel.Well(6.4f, 5.1f, y: 0.65f);
        card.Sunburst(1.3f, y: 1.2f);
        // The emblem is added after the sunburst and at the same height, to be at the centre of
        // its rays.
        card.Picture("Emblem", emblem, 0, 1.2f).Sized(1.8f).Animate(Motions.Sway, realTime: true);
        card.Paragraph(term, 0, -1.2f, 5.8f, 2.2f);
        return card;
    }
}
