namespace Downspire;

/// <summary>The pause button of a run, which also answers the back key.</summary>
public sealed class PauseButtonView : MenuView
{
    public required GuiButton PauseButton;

    protected override GuiButton BackKeyButton => PauseButton;

    public void OnPause()
    {
        Game.Instance.HideInGameButtons();
        Gui.Views.PauseView.ShowAnimated();
        Gui.Views.MissionsView.ShowAnimated();
        GameTime.Pause();
        Game.Instance.UpdateMusicAndSFX();
    }

    protected override void OnFirstFrame() => PauseButton.Click = OnPause;
}
