namespace Downspire;

public sealed partial class Game
{
    private const float RestartDelay = 0.5f;
    private const float TowerTopPause = 0.5f;

    // The restart or start-up under way. A later one takes its place.
    private Routine? startUp;

    /// <summary>Outlasts the time before <see cref="Ready"/> by the camera's way down to the roof.</summary>
    public bool IsStartingUp => startUp is not { IsRunning: false };

    public bool NeverScheduledRateUs => Save.NextRateUsTime == DateTime.MaxValue;

    public void ScheduleRateUs(TimeSpan span) => Save.NextRateUsTime = Clock.Now + span;

    /// <summary>Starts over at the top of a new tower.</summary>
    public void Restart()
    {
        startUp?.Stop();
        intro?.Stop();
        arrival?.Stop();
        if (WorldEvents.Instance.CheckWorldEventChange())
            RestartWorld();
        startUp = StartRoutine(RestartClimb());
    }

    private static void RestartWorld()
    {
        foreach (var enabler in Scenes.FindObject("Worlds")?.GetAllInChildren<WorldEnabler>(includeInactive: true) ?? [])
            enabler.Activate();
        World.Instance.RestartSections();
    }

    private static void HideScreens()
    {
        foreach (var view in Gui.Views.All.Where(view => view is not Splash))
            view.HideAnimated();
    }

    private static void OfferCharacterTrial()
    {
        var due = Clock.Now >= Save.NextTryCharacterAt && Save.TotalLevelCount >= GameVars.TryCharacterMinimumLvlCount;
        if (!due || Save.PlaceGift || Gui.Views.TryCharacterView is not { } offer || Characters.ChooseToUnlock(false) is null)
            return;

        // A resumed climb has no tower top to put the cube on, so the offer waits for the next one.
        if (Save.WorldLevel > 1)
            return;

        offer.PlaceWatchAdCube();
        Save.NextTryCharacterAt = Clock.Now + GameVars.TryCharacterFrequency;
    }

    private IEnumerable<Wait> RestartClimb()
    {
        Log.Info("Restarting the climb.");
        AudioListener.Paused = false;
        GameInput.Instance.Enabled = true;
        (Started, ready) = (false, false);
        Save.WorldLevel = 1;
        Chicken?.Dismiss();
        Chicken = null;
        MissionManager.Instance.CheckLevelUpdate();

        // The climb that is over stands still while the curtain comes down, so that no blow, blast, trap or enemy of it
        // lands. The curtain keeps its own time, which no pause can stop, and the new climb, or a restart that takes this
        // one's place, starts with the game's time running.
        try
        {
            GameTime.Slow(0, SlowMoPriority.Highest);
            yield return Wait.RealSeconds(RestartDelay);
        }
        finally
        {
            GameTime.NormalSpeed(SlowMoPriority.Highest);
            GameTime.Resume();
        }

        // A level that finished loading in the meantime has stored its own number.
        Save.WorldLevel = 1;
        GameCamera.Park();
        World.Instance.Restart();
        yield return Wait.For(LoadGame());
    }

    private IEnumerable<Wait> LoadGame()
    {
        Log.Info($"Game....LoadGame:{Save}");
        ready = false;
        UpdateMusicAndSFX();
        AudioListener.Paused = false;
        ResetLevelCounts();
        ResetFadeTime();
        Gui.Instance.RunOnReady(HideScreens);
        CurrentCustomizer.DayCycle = Clock.Now.TimeOfDay.TotalSeconds * CurrentCustomizer.DayCycleSpeed;

        FixCurrentCharacter();
        yield return Wait.For(LoadCharacter());
        yield return Wait.For(LoadDragon());

        Digger.Walker!.Enabled = false;
        yield return Wait.Until(() => World.Instance.Ready);
        Digger.Initialize();
        GiftManager.Instance.Refresh();

        yield return Wait.For(BringCameraToDigger());
        if (Save.TutorialComplete)
            yield return Wait.For(WelcomeBack());

        Log.Info("运行游戏。。。。");
        if (Save.WorldLevel > 1)
            StartRun();
        Digger.Walker!.Enabled = true;
        GameCamera.Enabled = true;
        ready = true;

        if (!Save.TutorialComplete)
            StartIntroOnce();
        OfferCharacterTrial();
    }

    private IEnumerable<Wait> BringCameraToDigger()
    {
        if (Save.WorldLevel != 1 || !Save.TutorialComplete || GameCamera.TargetFrame is null)
        {
            GameCamera.TargetFrame = null;
            GameCamera.Focus();
            yield break;
        }

        // Ready already, so that the splash leaves and the player sees the camera come down to the roof.
        ready = true;
        GameInput.Instance.Enabled = false;
        yield return Wait.Seconds(TowerTopPause);
        GameCamera.TargetFrame = null;
        yield return Wait.For(GameCamera.Glide(slowness: 2));
        GameInput.Instance.Enabled = true;
    }

    private IEnumerable<Wait> WelcomeBack()
    {
        if (GiftManager.Instance.NeverScheduled)
            GiftManager.Instance.Schedule(GameVars.FirstTimeBetweenGifts);
        if (NeverScheduledRateUs)
            ScheduleRateUs(GameVars.FirstTimeBetweenRateUs);

        var shown = false;
        Gui.Instance.RunOnReady(() =>
        {
            shown = true;

            // The screens may have been slower to load than the player was to start digging.
            if (Started)
                return;
            Gui.Views.StartView.ShowAnimated();
            Gui.Views.MissionsView.ShowAnimated();
        });
        yield return Wait.Until(() => shown);
    }
}
