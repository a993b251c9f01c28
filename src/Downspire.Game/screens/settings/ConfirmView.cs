namespace Downspire;

/// <summary>A question of yes or no. The focus starts on no, and the back key answers no.</summary>
public abstract class ConfirmView : MenuView
{
    public required GuiButton YesButton;
    public required GuiButton NoButton;

    protected override GuiButton BackKeyButton => NoButton;

    public override void ShowAnimated()
    {
        base.ShowAnimated();
        Focus(NoButton);
    }

    protected abstract void Confirm();

    protected override void OnFirstFrame()
    {
        YesButton.Click = Confirm;
        NoButton.Click = HideAnimated;
    }
}
