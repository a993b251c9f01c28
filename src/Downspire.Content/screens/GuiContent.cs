/*
 * Turns one table of screens into catalog entries, and puts the object that uses them into a
 * scene. Register adds a scene for each row, then two list assets that pair screen names with
 * build indexes. AddTo creates the Gui object and gives it the name of one of those lists, which
 * decides the screens it has to work with. A new screen needs only a row in the table to reach the
 * full list.
 */
namespace Downspire.Content;

/// <summary>The list of screens, and the object that loads them and routes input to them.</summary>
public static class GuiContent
{
    /// <summary>The list of the screens that can do without a game.</summary>
    public const string OpeningScreens = nameof(OpeningScreens);

    /// <summary>
    /// One scene for each screen. A name that is also a slot of <see cref="GuiViews"/> fills that slot. The first is the
    /// curtain over the launch, which is built and drawn before the others.
    /// </summary>
    private static readonly (string Name, Action<Scene> Build)[] Screens =
    [
        (nameof(Splash), SplashScreens.Splash),
        (nameof(GuiViews.LoadingView), SplashScreens.Loading),
        (nameof(GuiViews.StartView), StartScreen.Build),
        (nameof(GuiViews.MissionTextTemplate), MissionListScreens.Line),
        (nameof(GuiViews.MissionsView), MissionListScreens.List),
        (nameof(GuiViews.InGameMissionCompleteView), MissionListScreens.PopUp),
        (nameof(GuiViews.InGameStatsView), StatsOverlay.Build),
        (nameof(GuiViews.ItemsView), RunOverlays.Bombs),
        (nameof(GuiViews.ComboView), RunOverlays.Combo),
        (nameof(GuiViews.InGameStoreItemView), ItemOverlays.Shop),
        (nameof(GuiViews.ItemGet), ItemOverlays.Obtained),
        (nameof(GuiViews.FPSView), RunOverlays.FrameRate),
        (nameof(GuiViews.CutsceneFrame), CutsceneScreen.Build),
        (nameof(GuiViews.TutorialView), TutorialOverlay.Build),
        (nameof(GuiViews.PauseButtonView), PauseScreens.Button),
        (nameof(GuiViews.PauseView), PauseScreens.Pause),
        (nameof(GuiViews.LoseMissionsView), MissionResultsScreen.Build),
        (nameof(GuiViews.LoseView), LoseScreen.Build),
        (nameof(GuiViews.SaveMeView), ContinueScreen.Build),
        (nameof(GuiViews.WheelView), WheelScreen.Build),
        (nameof(GuiViews.CharacterSelect), GalleryScreen.Build),
        (nameof(GuiViews.CharacterBuy), OfferScreens.Unlock),
        (nameof(GuiViews.TryCharacterView), OfferScreens.Trial),
        (nameof(GuiViews.CharacterDealMessage), OfferScreens.GiftMessage),
        (nameof(GuiViews.CharacterGet), CelebrationScreens.Unlocked),
        (nameof(GuiViews.CharacterFree), CelebrationScreens.Escaped),
        (nameof(GuiViews.SettingsView), SettingsScreens.Settings),
        (nameof(GuiViews.SecretSettingsView), SettingsScreens.Debug),
        (nameof(GuiViews.ConfirmReset), SettingsScreens.ConfirmReset),
        (nameof(GuiViews.ConfirmExit), SettingsScreens.ConfirmExit),
        (nameof(GuiViews.GameCenterDisabled), SettingsScreens.GamesNotice),
        (nameof(RateUsView), RatingScreens.Prompt),
        (nameof(GuiViews.ThankYou), RatingScreens.ThankYou),
    ];

    public static void Register(Catalog catalog)
    {
        // ListOf asks the catalog for the build index of each name, so the scenes are registered
        // before the lists that refer to them.
        foreach (var (name, build) in Screens)
            catalog.Scene(name, build);

        catalog.Asset(GuiScenes.AssetName, () => ListOf(Screens.Select(screen => screen.Name)));
        // A name in this list needs its own row in Screens as well, because only the loop above
        // registers scenes.
        catalog.Asset(OpeningScreens, () => ListOf([nameof(GuiViews.ConfirmExit)]));

        // Pairs each name with its index in the catalog. The names keep the order they are given
        // in, so the full list follows the table.
        GuiScenes ListOf(IEnumerable<string> names) =>
            new([.. names.Select(name => new GuiViewScene(name, catalog.BuildIndexOf(name)))]);
    }

    /// <summary>
    /// The overload for the game itself, which uses the list of all the screens in the table.
    /// </summary>
    public static void AddTo(Scene gameScene) => AddTo(gameScene, GuiScenes.AssetName);

    /// <summary>
    /// The screen list is the name of an asset and not of a screen. Register provides two:
    /// GuiScenes.AssetName and OpeningScreens.
    /// </summary>
    public static void AddTo(Scene scene, string screenList)
    {
        // This hook is static, so it applies to text in all scenes. It is assigned and not added
        // to, so a second call does not run the font change twice. It is set before the Gui
        // exists, ahead of any text that its screens create.
        TextMesh.Creating = LocalizeUtil.LocalizeFont;
        var gui = scene.Add("Gui");
        // The values in the braces are worked out before the outer Add is called, so the registry,
        // the camera and the typing sound are already on the object when Gui joins it.
        gui.Add(new Gui
        {
            Registry = gui.Add<GuiViews>(),
            ScreenList = screenList,
            GuiCamera = gui.AddGuiCamera(),
            TextLoop = gui.AddSound(Sounds.Typing),
        });
    }
}
