namespace Downspire;

/// <summary>The music and sound switches, the games-service buttons, and a hidden way into the debug screen.</summary>
public sealed class SettingsView : MenuView
{
    public const int HiddenPresses = 7;

    public required GuiButton Leaderboards;
    public required GuiButton Achievements;
    public required GuiButton GooglePlay;
    public required GuiButton Back;
    public required GuiToggle Music;
    public required GuiToggle SFX;
    public required SceneObject GooglePlayContainer;
    public required GuiButton HiddenButton;

    private int hiddenCount;

    protected override GuiButton BackKeyButton => Back;

    /// <summary>The games-service buttons are for the phone's platform; the desktop has no games-service screens.</summary>
    private static bool HasGamesService => Gui.Android || Gui.AndroidTV;

    public override void Show()
    {
        base.Show();
        Focus(HasGamesService ? Leaderboards : Music);
        hiddenCount = 0;

        // Read at every showing, since a reset changes the save behind this screen's back.
        ReadSwitches();
    }

    public override void HideAnimated()
    {
        base.HideAnimated();
        if (!Gui.Instance.Ready)
            return;

        if (Gui.Views.PauseView.Visible)
            Focus(Gui.Views.PauseView.Options);
        else if (Gui.Views.StartView.Visible)
            Focus(Gui.Views.StartView.OptionsButton);
    }

    protected override void OnFirstFrame()
    {
        Back.Click = HideAnimated;

        // An action, though empty, is what lets a button take the focus.
        Leaderboards.Click = Achievements.Click = GooglePlay.Click = () => { };
        Music.Click = () => Flip(Music, on => SaveGame.Instance.Music = on);
        SFX.Click = () => Flip(SFX, on => SaveGame.Instance.SFX = on);
        HiddenButton.Click = PressHidden;
        GooglePlayContainer.SetActive(HasGamesService);
        ReadSwitches();
    }

    private static void Flip(GuiToggle toggle, Action<bool> store)
    {
        toggle.SetToggle(!toggle.Toggle);
        store(toggle.Toggle);
        Game.Instance.UpdateMusicAndSFX();
    }

    private void ReadSwitches()
    {
        Music.SetToggle(SaveGame.Instance.Music);
        SFX.SetToggle(SaveGame.Instance.SFX);
    }

    private void PressHidden()
    {
        if (++hiddenCount < HiddenPresses)
            return;

        HideAnimated();
        Gui.Views.SecretSettingsView.ShowAnimated();
    }
}
