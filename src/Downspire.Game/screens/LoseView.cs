using Downspire.Achievements;

namespace Downspire;

/// <summary>Closes a run: pours its coins into the prize jar, multiplies the score and keeps the best one.</summary>
public sealed partial class LoseView : MenuView
{
    private const int ScoreLimit = 99999999;

    /// <summary>Real seconds from the banner's coming to rest until it takes a choice.</summary>
    public const float ChoicePause = 0.5f;

    public required GuiButton RestartButton;

    /// <summary>Takes the character of a full jar.</summary>
    public required GuiButton CompleteButton;

    public required GuiButton LeaderboardButton;
    public required GuiButton SkipButton;
    public required GuiButton WatchAdButton;
    public required GuiButton DontWatchAdButton;
    public required TextMesh ScoreText;
    public required TextMesh BestScoreText;

    /// <summary>Its authored text holds "{num}" for the coins that a video would pour again.</summary>
    public required TextMesh WatchAdText;

    public required SceneObject Buttons;
    public required SceneObject BestContainer;
    public required SceneObject NewBestContainer;
    public required SceneObject MultiplierContainer;
    public required SceneObject WatchAdBannerContainer;
    public required TextMesh MultiplierText;

    private GuiButton? defaultButton;
    private bool newBest;
    private int score;

    private static SaveGame Save => SaveGame.Instance;

    private static bool OffersSecondPour => FirebaseInit.Instance.GetBoolValue("duplicate_points_watching_ad");

    protected override GuiButton? BackKeyButton => TouchEnabled ? defaultButton : null;

    public override void ShowAnimated()
    {
        ApplyBoundingBox();
        CompleteButton.Object.SetActive(false);
        UpdatePrizeCounter();
        UpdateBestScoreText();
        SetScoreText(0);
        StartRoutine(Tally());
        JarLoopAudio.Stop();
        JarLoopAudio.Volume = 1;
    }

    public void UpdateBestScoreText() => BestScoreText.SetNumber(Save.BestScore);

    public void SetScoreText(int value) => ScoreText.SetNumber(value);

    /// <summary>Called by the sequence "MultiplyScore" at the moment that the multiplier lands.</summary>
    public void UpdateScoreText() => SetScoreText(score);

    public void ShowScoreAndButtons(bool newBest)
    {
        SetDefault(RestartButton);
        Buttons.SetActive(true);
        BestContainer.SetActive(!newBest);
        NewBestContainer.SetActive(newBest);
        Play(newBest ? "ShowBestScore" : "ShowScore");
    }

    public void HideAdAndShowScore()
    {
        WatchAdBannerContainer.SetActive(false);
        ShowScoreAndButtons(newBest);
    }

    public void WatchAdSuccess()
    {
        Log.Info("看视频成功...");
        StartRoutine(PourAgain());
    }

    protected override void OnFirstFrame()
    {
        RestartButton.Click = () =>
        {
            HideAnimated();
            Game.Instance.Restart();
        };
        CompleteButton.Click = TakePrize;
        LeaderboardButton.Click = () => { };
    }

    private void SetDefault(GuiButton button) => Focus(defaultButton = button);

    private IEnumerable<Wait> Tally()
    {
        SceneObject[] later =
            [Buttons, BestContainer, NewBestContainer, SaveMesText.Object, MultiplierContainer, WatchAdBannerContainer];
        Show();
        foreach (var part in later)
            part.SetActive(false);
        SetDefault(SkipButton);
        yield return Wait.For(PlayInCoroutine("Intro"));

        var skipped = false;
        SkipButton.Click = () => skipped = true;
        var coins = score = Game.Instance.Digger.Coins;
        if (score > 0)
            yield return Wait.For(ShowFirefliesAnimation(updateScoreText: true));

        if (Save.MissionLevel >= 2)
            yield return Wait.For(Multiply(animated: !skipped));

        KeepBestScore();
        if (JarIsFull || !OffersSecondPour || coins == 0)
            Conclude();
        else
            OfferSecondPour(coins);
    }

    private IEnumerable<Wait> Multiply(bool animated)
    {
        MultiplierText.SetNumber(Save.MissionLevel, prefix: "x");
        MultiplierContainer.SetActive(true);
        score = int.CreateSaturating((long)score * Save.MissionLevel);
        if (animated)
            yield return Wait.For(PlayInCoroutine("MultiplyScore"));
        else
            UpdateScoreText();
        MultiplierContainer.SetActive(false);
    }

    private void KeepBestScore()
    {
        newBest = score > Save.BestScore || Save.BestScore > ScoreLimit;
        if (!newBest)
            return;

        if (score < ScoreLimit)
            Save.BestScore = score;
        UpdateBestScoreText();
        AchievementManager.Instance.NotifyScore(Save.BestScore);
    }

    private void OfferSecondPour(int coins)
    {
        score = coins;
        WatchAdBannerContainer.SetActive(true);
        WatchAdText.Fill("{num}", coins);
        WatchAdButton.Click = () => RewardedVideo.Request(4, "GetFireflies_Vclick", WatchAdSuccess);
        DontWatchAdButton.Click = () => CloseBanner(HideAdAndShowScore);
        Play("WatchAdBanner");
        StartRoutine(AwaitAChoice());
    }

    /// <summary>
    /// A player who hammers the key or the mouse to hurry the pour has not seen the banner yet, let alone chosen: its
    /// buttons take no press until a moment after it has come to rest. The moment is fixed, so that nothing the player
    /// does, an impatient click or a finger left on the glass, can put the choice off for ever. A press that began while
    /// the buttons were shut finds none pressed when it ends, and so chooses nothing.
    /// </summary>
    private IEnumerable<Wait> AwaitAChoice()
    {
        WatchAdButton.TouchEnabled = DontWatchAdButton.TouchEnabled = false;
        yield return Wait.While(() => IsPlayingSequence("WatchAdBanner"));
        yield return Wait.RealSeconds(ChoicePause);
        WatchAdButton.TouchEnabled = DontWatchAdButton.TouchEnabled = true;

        // Not the video, for a key pressed without a look.
        Focus(DontWatchAdButton);
    }

    // The banner is answered once, though its buttons stay in sight while it leaves.
    private void CloseBanner(Action onClosed)
    {
        WatchAdButton.Click = DontWatchAdButton.Click = null;
        Play("HideWatchAdBanner", onClosed);
    }

    private IEnumerable<Wait> PourAgain()
    {
        CloseBanner(() => WatchAdBannerContainer.SetActive(false));
        Focus(SkipButton);
        yield return Wait.For(ShowFirefliesAnimation(updateScoreText: false));
        WatchAdBannerContainer.SetActive(false);
        Conclude();
    }

    private void Conclude()
    {
        if (JarIsFull)
            StartRoutine(OpenFullJar());
        else
            ShowScoreAndButtons(newBest);
    }
}
