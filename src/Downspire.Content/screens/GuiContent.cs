namespace Downspire.Content;

/// <summary>The list of screens, and the object that loads them and routes input to them.</summary>
public static class GuiContent
{
    /// <summary>One scene for each screen. A name that is also a slot of <see cref="GuiViews"/> fills that slot.</summary>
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
        foreach (var (name, build) in Screens)
            catalog.Scene(name, build);

        catalog.Asset(GuiScenes.AssetName, () =>
            new GuiScenes([.. Screens.Select(screen => new GuiViewScene(screen.Name, catalog.BuildIndexOf(screen.Name)))]));
    }

    public static void AddTo(Scene gameScene)
    {
        TextMesh.Creating = LocalizeUtil.LocalizeFont;
        var gui = gameScene.Add("Gui");
        gui.Add(new Gui
        {
            Registry = gui.Add<GuiViews>(),
            GuiCamera = gui.AddGuiCamera(),
            TextLoop = gui.AddSound(Sounds.Typing),
        });
    }
}
