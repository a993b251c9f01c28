namespace Downspire;

/// <summary>Frames the intro. A first press shows a hint, and a second one while the hint is up skips.</summary>
public sealed class CutsceneFrame : MenuView
{
    public required GuiButton SkipButton;
    public required SceneObject SkipText;
    public float SkipWaitTime = 4;
    public Action? OnSkip;

    protected override GuiButton BackKeyButton => SkipButton;

    public override void Show()
    {
        base.Show();
        SkipText.SetActive(false);
        Focus(SkipButton);
    }

    protected override void OnFirstFrame()
    {
        SkipText.SetActive(false);
        SkipButton.Click = PressSkip;
    }

    private void PressSkip()
    {
        if (!SkipText.Active)
        {
            StartRoutine(ShowHint());
            return;
        }

        SkipText.SetActive(false);
        OnSkip?.Invoke();
    }

    private IEnumerable<Wait> ShowHint()
    {
        SkipText.SetActive(true);
        yield return Wait.Seconds(SkipWaitTime);
        SkipText.SetActive(false);
    }
}
