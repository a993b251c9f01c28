/*
 * Crosses three window sizes with nine situations, each of them a save to start from and an action
 * to perform. The save is prepared as the game starts at level 2, and then the action loses the
 * run and lets time pass. Since the picture is taken as soon as the action returns, the delay
 * inside each action decides which stage of the result screens is seen.
 */
namespace Downspire.Playtest;

/// <summary>What follows a lost run, and the shop, each in a portrait, a tall and a wide window.</summary>
internal sealed class ResultShots : IShotList
{
    private static readonly (int Width, int Height)[] Windows = [(720, 960), (540, 1170), (1280, 720)];

    private static readonly (string Name, Action<SaveGame> Prepare, Action<GameApp> Act)[] Situations =
    [
        ("missions", _ => { }, app => Lose(Completing(app, missions: 2)).Seconds(1.5f)),
        ("missions-new", _ => { }, app => Lose(Completing(app, missions: 3)).Seconds(3.8f)),
        ("pour", save => save.PrizeCoins = 300, app => Lose(app).Seconds(2.4f)),
        ("multiplier", save => save.MissionLevel = 3, app => Lose(app).Seconds(4.4f)),
        ("banner", save => save.PrizeCoins = 500, app => Lose(app).Seconds(5)),
        ("score", save => save.BestScore = 12480, Decline),
        ("new-best", _ => { }, Decline),
        ("full-jar", save => save.PrizeCoins = 1900, app => Lose(app).Seconds(6)),
        ("hearts", OwnEveryone, app => Lose(app).Seconds(5.2f)),
    ];

    public IEnumerable<Shot> Shots => Windows.SelectMany(window => Situations.Select(situation =>
        new Shot($"result-{situation.Name}-{window.Width}x{window.Height}", studio =>
        {
            using var app = GameApp.AtLevel(2, studio.Launch, situation.Prepare);
            app.Resize(window.Width, window.Height).Seconds(0.6f);
            situation.Act(app);
            return studio.Snap();
        })));

    private static GameApp Completing(GameApp app, int missions)
    {
        // Fills the progress up to each mission's target without playing for it. This has to
        // happen before the run is lost, as the result screens follow from that.
        foreach (var status in MissionManager.Instance.CurrentMissionSet!.Missions.Take(missions))
            status.Progress = status.Mission.Count;
        return app;
    }

    private static void OwnEveryone(SaveGame save)
    {
        save.PrizeCoins = 1900;
        foreach (var character in Characters.List)
            save.SetCharacterOwned(character.Name, true);
    }

    private static GameApp Lose(GameApp app)
    {
        // Every lost run ends with the same 740 coins, so differences between the pictures come
        // from the save, the missions and the delay.
        app.Digger.Coins = 740;
        return app.LoseRun();
    }

    private static void Decline(GameApp app)
    {
        Lose(app).Seconds(5);
        // The button is on the lose view, so the five seconds must pass first for it to be there
        // to click.
        app.Click(Gui.Views.LoseView.DontWatchAdButton).Seconds(0.9f);
    }
}
