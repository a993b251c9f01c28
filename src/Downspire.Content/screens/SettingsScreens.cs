/*
 * Builds the settings, the debug screen and three small dialogs, each as a scene whose controls go
 * to a view component. The dialogs share two layers: Message makes the panel with its picture and
 * text, and Question adds the two answers. The settings and debug screens stack their buttons with
 * Row and hang CloseButton from the bottom edge. Positions are worked out from the panel height
 * where it can vary.
 */
namespace Downspire.Content;

/// <summary>The settings, the debug screen behind them, and the dialogs that ask or tell one thing.</summary>
public static class SettingsScreens
{
    private const float PanelWidth = 7.4f;
    private const float RowWidth = 6;
    private const float RowHeight = 1.25f;
    private const float AnswerY = -2.25f;
    /// <summary>
    /// The distance from one row's centre to the next, so Sizes.Gap is the space left between two
    /// buttons.
    /// </summary>
    private const float RowStep = RowHeight + Sizes.Gap;

    public static void Settings(Scene scene)
    {
        const float SwitchesHeight = 2.75f;
        const float TopBorder = 1.175f;

        // The desktop hides the games-service buttons, so there the panel holds the switches alone.
        var height = Platform.IsDesktop ? 4.9f : 9.6f;
        var root = scene.AddScreen();

        // The tower is not drawn while this screen is up.
        root.Backdrop(Hue.Blue);
        var panel = root.Panel(PanelWidth, height, "SettingsTitle", y: 0.1f);
        // An area without a picture, centred on the top edge of the panel, where the title is. It
        // follows the height, so it stays on the title in both layouts.
        var hidden = panel.TouchArea("Hidden", 5, 1.2f, y: height / 2);

        // Keeps the top of the well 1.175 below the top of the panel at either height. With 9.6
        // the centre is 4.8 - 1.175 - 1.375 = 2.25, and with 4.9 it is -0.1, close to the middle.
        var sound = panel.Well(RowWidth + 0.2f, SwitchesHeight, y: height / 2 - TopBorder - SwitchesHeight / 2);
        var music = Switch(sound, "SettingsMusic", Icon.Music, Icon.MusicOff, -1.45f);
        var effects = Switch(sound, "SettingsSound", Icon.Sound, Icon.SoundOff, 1.45f);

        // The three rows are built on the desktop as well, so the view's fields are filled on
        // every platform. PlatformEnable sits on their common parent, so the rows are handled as
        // one group.
        var holder = panel.Group("GamesService", y: -0.1f);
        holder.Add<PlatformEnable>();
        var leaderboards = Row(holder, 0, "SettingsLeaderboards", Icon.Leaderboard, Hue.Blue);
        var achievements = Row(holder, 1, "SettingsAchievements", Icon.Trophy, Hue.Blue);
        var signIn = Row(holder, 2, "SettingsSignIn", Icon.Pad, Hue.Blue);
        var back = CloseButton(panel, height);

        root.PopsUp(panel);
        root.Add(new SettingsView
        {
            ZIndex = ZIndexes.Settings,
            Music = music,
            SFX = effects,
            GooglePlayContainer = holder,
            Leaderboards = leaderboards,
            Achievements = achievements,
            GooglePlay = signIn,
            Back = back,
            HiddenButton = hidden,
        });
    }

    public static void Debug(Scene scene)
    {
        const float Height = 8.2f;
        var root = scene.AddScreen();
        root.Dimmer();
        var panel = root.Panel(PanelWidth, Height, "DebugTitle", ribbon: Hue.Teal);
        // The group's origin is the centre of the first row, and the others go down from there by
        // RowStep.
        var rows = panel.Group("Rows", y: 2.25f);
        var halloween = Row(rows, 0, "DebugHalloween", Icon.Pumpkin, Hue.Purple);
        var videos = Row(rows, 1, "DebugVideos", Icon.Video, Hue.Blue);
        var error = Row(rows, 2, "DebugError", Icon.Warning, Hue.Blue);
        var reset = Row(rows, 3, "DebugReset", Icon.Restart, Hue.Red);
        var back = CloseButton(panel, Height);

        root.PopsUp(panel);
        root.Add(new SecretSettingsView
        {
            ZIndex = ZIndexes.SecretSettings,
            TryHalloweenMode = halloween,
            ShowMediationTestSuite = videos,
            TestCrashlytics = error,
            Reset = reset,
            Back = back,
        });
    }

    public static void ConfirmReset(Scene scene)
    {
        var (root, yes, no) = Question(scene, "ResetTitle", "ResetQuestion", Icon.Warning, Hue.Red);
        root.Add(new ConfirmResetView { ZIndex = ZIndexes.Notice, YesButton = yes, NoButton = no });
    }

    public static void ConfirmExit(Scene scene)
    {
        var (root, yes, no) = Question(scene, "ExitTitle", "ExitQuestion", Icon.Exit, Hue.Pink);
        root.Add(new ConfirmExitView { ZIndex = ZIndexes.ConfirmExit, YesButton = yes, NoButton = no });
    }

    public static void GamesNotice(Scene scene)
    {
        // With only one answer to give, this uses Message directly. It therefore has to call
        // PopsUp itself, which Question does for the other two dialogs.
        var (root, panel) = Message(scene, "GamesNoticeTitle", "GamesNoticeText", Icon.Pad, Hue.Blue);
        var back = panel.WideButton("OK", Icon.Tick, Hue.Green, 0, AnswerY, width: 3.4f);
        root.PopsUp(panel);
        root.Add(new GameCenterDisabledView { ZIndex = ZIndexes.Notice, BackButton = back });
    }

    /// <summary>
    /// The caption lies below its toggle. The two switches are 2.9 apart and a caption is 2.7 wide,
    /// so 0.2 is left between the captions.
    /// </summary>
    private static GuiToggle Switch(SceneObject well, string term, Icon on, Icon off, float x)
    {
        well.Paragraph(term, x, -0.97f, 2.7f, 0.5f);
        return well.Toggle(on, off, x, 0.3f);
    }

    /// <summary>
    /// The index counts downward from the origin of the list: row 0 is on it, and each further row
    /// is one RowStep lower.
    /// </summary>
    private static GuiButton Row(SceneObject list, int index, string term, Icon icon, Hue hue) =>
        list.WideButton(term, icon, hue, 0, -index * RowStep, RowWidth, RowHeight);

    /// <summary>
    /// The centre of the button is 0.1 below the panel's bottom edge, so it straddles the edge. For
    /// a height of 8.2 that is -4.2.
    /// </summary>
    private static GuiButton CloseButton(SceneObject panel, float panelHeight) =>
        panel.RoundButton(Icon.Back, Hue.Orange, 0, -panelHeight / 2 - 0.1f, 1.45f);

    /// <summary>Yes is red and no is green, since in both questions it is yes that ends something.</summary>
    private static (SceneObject Root, GuiButton Yes, GuiButton No) Question(
        Scene scene, string title, string question, Icon icon, Hue ribbon)
    {
        var (root, panel) = Message(scene, title, question, icon, ribbon);
        // The answers are 3.16 apart and 2.8 wide, which leaves a gap of 0.36 between them.
        var no = panel.WideButton("No", Icon.Back, Hue.Green, -1.58f, AnswerY, width: 2.8f);
        var yes = panel.WideButton("Yes", Icon.Tick, Hue.Red, 1.58f, AnswerY, width: 2.8f);
        root.PopsUp(panel);
        return (root, yes, no);
    }

    /// <summary>
    /// Returns before PopsUp is called, so that the caller can first put its buttons on the panel.
    /// A new dialog built on this has to add them and then make that call.
    /// </summary>
    private static (SceneObject Root, SceneObject Panel) Message(Scene scene, string title, string text, Icon icon, Hue ribbon)
    {
        var root = scene.AddScreen();
        root.Dimmer();
        var panel = root.Panel(PanelWidth, 7.6f, title, ribbon: ribbon);
        // The rays share their centre with the icon that is added next, so the two have to be
        // moved together.
        panel.Sunburst(1.45f, y: 1.75f, color: Hue.Gold.Main);
        panel.Icon(icon, 0, 1.75f, 1.6f).Animate(Motions.Sway, realTime: true);
        panel.Paragraph(text, 0, -0.25f, RowWidth, 1.6f);
        return (root, panel);
    }
}
