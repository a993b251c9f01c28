namespace Downspire;

/// <summary>The notice that the games service is switched off.</summary>
public sealed class GameCenterDisabledView : MenuView
{
    public required GuiButton BackButton;

    protected override GuiButton BackKeyButton => BackButton;

    public override void ShowAnimated()
    {
        base.ShowAnimated();
        Focus(BackButton);
    }

    protected override void OnFirstFrame() => BackButton.Click = HideAnimated;
}
