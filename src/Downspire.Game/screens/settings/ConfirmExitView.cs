namespace Downspire;

/// <summary>Opens when nothing else takes the back key.</summary>
public sealed class ConfirmExitView : ConfirmView
{
    public override void ShowAnimated()
    {
        base.ShowAnimated();
        SaveGame.Instance.Save();
    }

    protected override void Confirm()
    {
        Application.Quit();
        HideAnimated();
    }
}
