/*
 * Carries a run from its first noise through each completed level. MakeNoise starts it by way of
 * StartRun, and LoadGame does so directly for a resumed climb; Started keeps the saved state from
 * being loaded twice until RestartClimb clears it. Kills feed the level count and the combo, and
 * OnLevelComplete then reports, pays and saves. The premium balance lives in Digger.yingshi during
 * the run and returns to PremiumCurrency through SetYingshi.
 */
namespace Downspire;

public sealed partial class Game
{
    private const float ComboWindow = 0.8f;
    private const int RepeatRewardDivisor = 10;
    private const int TryCharacterVideo = 8;

    private double lastKilledTime = double.NegativeInfinity;
    private Routine? arrival;

    public bool CanShowAd => true;

    public void MakeNoise(Noise noise)
    {
        // A swing that lands during a restart belongs to the climb that is over.
        if (!Ready)
            return;

        OnNoise?.Invoke(noise);
        StartRun();
    }

    public void StartRun()
    {
        if (Started)
            return;

        Started = true;
        // SetYingshi later overwrites the stored balance with this field, so it must be loaded
        // before any reward is added to it.
        Digger.yingshi = PremiumCurrency.Balance;
        Log.Info($"获取保存的数据:{Digger.yingshi}");

        // Either branch must come before the mission progress is copied below: at level 1 the
        // saved progress is zeroed first, so the missions start from 0.
        if (Save.WorldLevel == 1)
            ForgetSavedRun();
        else
            ResumeSavedRun();

        if (MissionManager.Instance.CurrentMissionSet is { } set)
        {
            set.Missions[0].Progress = Save.Mission1Progress;
            set.Missions[1].Progress = Save.Mission2Progress;
            set.Missions[2].Progress = Save.Mission3Progress;
        }

        Gui.Instance.RunOnReady(() =>
        {
            ShowInGameButtons();
            Gui.Views.InGameStatsView.ShowAnimated();
            Gui.Views.StartView.HideAnimated();
            Gui.Views.MissionsView.HideAnimated();
        });
    }

    /// <summary>Credits the level just passed, which the save still names.</summary>
    public void OnLevelComplete()
    {
        // The increment sits inside the log call, so removing this line would also stop the count
        // that OfferCharacterTrial checks.
        Log.Info($"TotalLevel:{++Save.TotalLevelCount}");
        // Reads the level's counters, so it has to run before they are reset.
        ReportLevelToMissions();
        ResetLevelCounts();

        Log.Info($"通关成功...{Save.WorldLevel}");
        // Levels count from 1 and the reward list from 0, so passing level 1 pays entry 0.
        PayLevelReward(Save.WorldLevel - 1);
        SetYingshi();
        Digger.SaveProgress();
        SdkManager.instance.ShowYouMeng($"Achievement_Level_{Save.WorldLevel}");

        arrival?.Stop();
        arrival = StartRoutine(AskForRatingOnArrival());
    }

    public void SetYingshi()
    {
        PremiumCurrency.Balance = Digger.yingshi;
        Log.Info($"提取保存的萤石....:{PremiumCurrency.Balance}");
    }

    public void DiggerKilledEnemy(Enemy enemy)
    {
        LevelKillCount++;
        // The gap is measured from the previous kill, not from the start of the chain: kills at 0,
        // 0.5 and 1.2 seconds give combos 1, 2 and 3, and one at 2.1 starts again at 1. The
        // initial negative infinity keeps the first kill out of any chain.
        var inTime = Time.Since(lastKilledTime) < ComboWindow;
        lastKilledTime = Time.Now;
        Combo = inTime ? Combo + 1 : 1;
        if (!inTime)
            return;

        Gui.Views.ComboView.NotifyCombo(Combo, enemy.Coord.Center);
        // Tested for equality, so a chain of five reports each of these missions once.
        ReportIf(Combo == 2, MissionType.MakeTwoCombo);
        ReportIf(Combo == 3, MissionType.MakeThreeCombo);
    }

    public ItemDef? GetItem(string? itemName)
    {
        // No name is an ordinary answer of null, while an unknown name is also logged as an error.
        if (string.IsNullOrEmpty(itemName))
            return null;

        foreach (var item in Items)
        {
            if (item.Object.Name == itemName)
                return item;
        }

        Log.Error($"Item {itemName} is not defined");
        return null;
    }

    public void ActivateChicken()
    {
        // An intact chicken is kept, while a broken one is replaced by a new clone.
        if (Chicken is { Broken: false } || ChickenPrefab is null)
            return;

        Chicken = World.Instance.Themed(ChickenPrefab).Clone(Object).Require<Chicken>();
        Chicken.Initialize();
    }

    /// <summary>Asks for the video that pays for a character's trial.</summary>
    public void ShowAd(Action onSuccess)
    {
        // Stamped when the video is requested, whether or not onSuccess is ever called.
        Save.LastAdDateTime = Clock.Now;
        SdkManager.instance.ShowAd(SdkManager.VideoType.RewardAd, onSuccess, "TryCharacter_Vclick", TryCharacterVideo);
        Log.Warning($"video:{TryCharacterVideo}");
    }

    public void ShowInGameButtons()
    {
        Gui.Views.ItemsView.ShowAnimated();
        if (Save.TutorialComplete)
            Gui.Views.PauseButtonView.ShowAnimated();
    }

    public void HideInGameButtons()
    {
        Gui.Views.ItemsView.HideAnimated();
        Gui.Views.PauseButtonView.HideAnimated();
    }

    private static void ReportIf(bool happened, MissionType type)
    {
        if (happened)
            MissionManager.Instance.UpdateProgress(type);
    }

    private void ForgetSavedRun()
    {
        foreach (var item in Items)
            Save.SetItemActive(item.Object.Name, false);
        Save.SaveMeCount = Save.DiggerBombs = Save.DiggerCoins = 0;
        Save.Mission1Progress = Save.Mission2Progress = Save.Mission3Progress = 0;
    }

    private void ResumeSavedRun()
    {
        // Items are activated first, so the saved coins and bombs stand whatever activation does
        // to those counts.
        foreach (var item in Items.Where(item => Save.ItemActive(item.Object.Name)))
            item.Activate(Digger);
        (Digger.Coins, Digger.Bombs) = (Save.DiggerCoins, Save.DiggerBombs);
    }

    private void ReportLevelToMissions()
    {
        // The conditions are independent, so one level can advance several missions.
        ReportIf(Chicken is { Broken: false }, MissionType.ChickenPassLevel);
        ReportIf(LevelKillCount == 0, MissionType.Pacifist);
        ReportIf(CoinsGrabbed == 0, MissionType.PassLevelNoCoins);
        ReportIf(EnemiesLeftAliveInLevel == 0, MissionType.KillAllEnemiesInLevel);
        MissionManager.Instance.UpdateProgress(MissionType.PassLevel);
    }

    private void ResetLevelCounts() => LevelKillCount = EnemiesLeftAliveInLevel = CoinsGrabbed = 0;

    // A level pays in full once in the life of the installation.
    private void PayLevelReward(int level)
    {
        // Here level is the zero-based index; a level beyond the end of the list pays nothing and
        // is not marked as paid.
        if (level < 0 || level >= yinshiList.Count)
            return;

        var paidKey = $"Level{level}";
        // Integer division rounds a repeat down: an entry of 25 pays 25 the first time and 2
        // afterwards, and an entry below 10 pays nothing again.
        Digger.yingshi += Preferences.GetInt(paidKey) == 1 ? yinshiList[level] / RepeatRewardDivisor : yinshiList[level];
        Preferences.SetInt(paidKey, 1);
    }

    // The room between two levels is the one place where the player can be held up without danger.
    private IEnumerable<Wait> AskForRatingOnArrival()
    {
        if (string.IsNullOrEmpty(Platform.Deployment.StoreAddress))
            yield break;

        yield return Wait.Until(() => !World.Instance.IsLoading && Gui.Instance.TopScreen is null && Digger.Walker!.IsGrounded);
        // Checked only after landing, since the digger's section may have changed during the wait;
        // a missing section counts as not arrived.
        var arrived = World.Instance.GetSection(Digger.Coord.Section) is { IsTransition: true };
        if (arrived && !Digger.IsDead && Gui.Views.All.OfType<RateUsView>().FirstOrDefault() is { } prompt)
            yield return Wait.For(prompt.ShowCoroutine());
    }
}
