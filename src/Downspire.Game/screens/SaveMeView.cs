namespace Downspire;

/// <summary>The offer to go on after a death, for a video or for hearts, against a countdown.</summary>
public sealed class SaveMeView : MenuView
{
    /// <summary>The countdown shows no number above this one.</summary>
    private const int FirstNumber = 3;

    public TextMesh? TimerText;
    public required GuiButton DismissButton;
    public required TextMesh SaveMeCoinsText;

    /// <summary>Continues for a video.</summary>
    public required SaveMeButton SaveMeLeft;

    /// <summary>Continues for hearts, and is there only for a player who has enough.</summary>
    public required SaveMeButton SaveMeRight;

    /// <summary>Its material's "_CutVal" is the share of the time that is left.</summary>
    public Renderer? Timer;

    private ActionType choice;
    private DateTime end;
    private DateTime? pausedAt;

    public enum ActionType
    {
        Wait,
        Dismiss,
        SaveMeWithAd,
        SaveMe,
    }

    /// <summary>The ladder 1, 2, 4, 8, 15, 32, 64 and so on.</summary>
    public int SaveMeCost => (int)MathF.Pow(2, SaveGame.Instance.SaveMeCount) is var cost and not 16 ? cost : 15;

    public bool CanSaveWithCoins => SaveGame.Instance.SaveMeCoins >= SaveMeCost;

    public bool CanSaveWithAds => SaveGame.Instance.SaveMeCount == 0 && Game.Instance.CanShowAd;

    public bool CanSave => SaveGame.Instance.TutorialComplete && (CanSaveWithCoins || CanSaveWithAds);

    protected override GuiButton BackKeyButton => DismissButton;

    /// <summary>Makes the offer. When the video is chosen, one of the two actions runs later, as the video ends.</summary>
    public IEnumerable<Wait> ShowCoroutine(Action onSaved, Action onNotSaved)
    {
        Present(onSaved, onNotSaved);
        while (IsPlayingSequence("Intro"))
            yield return Wait.Frame;

        end = Clock.Now + GameVars.SaveMeMaxDuration;
        while (Clock.Now < end && choice == ActionType.Wait && IsOpen)
        {
            ShowTimeLeft(end - Clock.Now);
            yield return Wait.Frame;
        }

        if (!IsOpen)
            yield break;

        if (Clock.Now >= end)
            TimerText?.Text = "0";

        ResetButtons();
        if (choice == ActionType.SaveMe && TrySpendHearts())
            onSaved();
        else if (choice != ActionType.SaveMeWithAd)
            onNotSaved();
        HideAnimated();
    }

    /// <summary>Withdraws a running offer, which then ends without an outcome.</summary>
    public void Close()
    {
        ResetButtons();
        HideAnimated();
    }

    public void ResetButtons() => DismissButton.Click = SaveMeLeft.Click = SaveMeRight.Click = null;

    // A desktop window pauses whenever it loses the focus or is minimised, and the player must not come back to a lost
    // continue; on a phone the countdown runs on the wall clock, away or not.
    protected override void OnApplicationPause(bool paused)
    {
        if (!Platform.IsDesktop)
            return;

        if (paused)
            pausedAt = Clock.Now;
        else if (pausedAt is { } since)
            (end, pausedAt) = (end + (Clock.Now - since), null);
    }

    private void Present(Action onSaved, Action onNotSaved)
    {
        choice = ActionType.Wait;
        SaveMeCoinsText.SetNumber(SaveGame.Instance.SaveMeCoins);
        TimerText?.Text = "";
        SaveMeLeft.Click = () =>
        {
            Log.Info("adButton...");
            Choose(ActionType.SaveMeWithAd);
            RewardedVideo.Request(5, "ComeBackToLife_Vclick", onSaved, onClosed: onNotSaved);
        };
        SaveMeRight.Click = () => Choose(ActionType.SaveMe);
        DismissButton.Click = () => Choose(ActionType.Dismiss);

        ShowAnimated();
        SaveMeLeft.Object.SetActive(true);
        SaveMeLeft.ConfigureAd();
        SaveMeRight.Object.SetActive(CanSaveWithCoins);
        SaveMeRight.ConfigureHearts(SaveMeCost);
        Focus(SaveMeLeft);
        Timer?.Material.SetFloat("_CutVal", 1);
    }

    private void Choose(ActionType action)
    {
        ResetButtons();
        choice = action;
    }

    private void ShowTimeLeft(TimeSpan left)
    {
        var seconds = (int)Math.Ceiling(left.TotalSeconds);
        if (seconds <= FirstNumber)
            TimerText?.SetNumber(seconds);
        Timer?.Material.SetFloat("_CutVal", (float)(left / GameVars.SaveMeMaxDuration));
    }

    private bool TrySpendHearts()
    {
        if (!CanSaveWithCoins)
            return false;

        SaveGame.Instance.SaveMeCoins -= SaveMeCost;
        SaveGame.Instance.Save();
        return true;
    }
}
