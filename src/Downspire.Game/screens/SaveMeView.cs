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
    private DateTime? heldSince;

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

        (end, heldSince) = (Clock.Now + GameVars.SaveMeMaxDuration, null);
        var left = TimeLeft();
        while (left > TimeSpan.Zero && choice == ActionType.Wait && IsOpen)
        {
            ShowTimeLeft(left);
            yield return Wait.Frame;
            left = TimeLeft();
        }

        if (!IsOpen)
            yield break;

        if (left <= TimeSpan.Zero)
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
    // continue; on a phone the countdown runs on the wall clock, away or not. No frame runs while the window is away, so
    // the hold begins here, and the first frame back ends it.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && Platform.IsDesktop)
            heldSince ??= Clock.Now;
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

    // The countdown follows the wall clock, but stands still while the player cannot answer it: while another screen
    // lies over the offer, such as the question whether to leave the game, and while a desktop window is away. It then
    // goes on with the time that was left.
    private TimeSpan TimeLeft()
    {
        if (Gui.Instance.TopScreen != this)
            heldSince ??= Clock.Now;
        else if (heldSince is { } since)
            (end, heldSince) = (end + (Clock.Now - since), null);

        return end - (heldSince ?? Clock.Now);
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
