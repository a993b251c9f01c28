/*
 * Checks missions and achievements by playing whole runs in a headless game, then reading the
 * save, the results screen and the reports sent to the service. A test prepares the save before
 * launch, finishes missions by digging or by setting their progress, and loses the run, which is
 * when a finished set raises the mission level. Some relaunch to see what carries over; the
 * managers are static instances, so they are fetched again after each launch.
 */
namespace Downspire.Tests;

public sealed class MissionTests
{
    private static LoseMissionsView Results => Gui.Views.LoseMissionsView;

    [Fact]
    public void Finishing_a_set_raises_the_multiplier_only_after_the_run_and_then_doubles_its_score()
    {
        // Missions 2 and 3 start complete, so digging down the ten rows of = has just the first
        // mission left to finish.
        using var game = Arena.Of(null, save => save.Mission2Completed = save.Mission3Completed = true,
            ["#@#", .. Enumerable.Repeat("#=#", 10), "###"]);
        for (var row = 1; row <= 10; row++)
            game.Press(Key.Down).Until(() => game.DiggerCell.Y == row && game.Digger.Walker!.IsGrounded);
        game.Until(() => Gui.Views.InGameMissionCompleteView.Visible);
        Assert.Equal(1, game.Save.MissionLevel);

        game.Digger.Coins = 600;
        game.LoseRun().Until(() => Results.NextButton.Object.ActiveInScene);
        Assert.Equal((2, false), (game.Save.MissionLevel, Gui.Views.LoseView.Visible));

        game.Select(Results.NextButton).Until(() => game.Save.BestScore > 0);
        // Level 2 doubles the 600 coins to a best score of 1200, while the jar takes the plain
        // 600. 1200 beats 1000, which earns the second report.
        Assert.Equal(("x2", 1200, 600), (Gui.Views.LoseView.MultiplierText.Text, game.Save.BestScore, game.Save.PrizeCoins));
        Assert.Equal([IdOf("Dame"), IdOf("BestScore1000")], game.Services.Reports.Select(report => report.Id));
    }

    [Fact]
    public void A_set_finished_before_a_relaunch_hands_no_progress_to_the_next()
    {
        using var game = GameApp.AtLevel(3, prepare: save =>
        {
            save.CompletedMissions = [true, true, true];
            (save.Mission1Progress, save.Mission2Progress, save.Mission3Progress) = (10, 5, 2);
        });

        Assert.Equal(2, game.Save.MissionLevel);
        Assert.All(MissionManager.Instance.CurrentMissionSet!.Missions, status => Assert.Equal(0, status.Progress));
    }

    [Fact]
    public void The_last_set_ends_the_missions_and_stray_flags_after_it_are_ignored()
    {
        var first = GameApp.AtLevel(2, prepare: save => save.MissionLevel = 20);
        foreach (var status in MissionManager.Instance.CurrentMissionSet!.Missions)
            status.Progress = status.Mission.Count;
        first.LoseRun().Until(() => Results.AllCompleteMessage.ActiveInScene && first.Save.MissionLevel == 21);
        // Flags set once the level is already 21 must neither raise it again nor bring up the
        // results after the relaunch.
        first.Save.CompletedMissions = [true, true, true];

        using var game = first.Relaunch();

        Assert.Equal((21, false), (game.Save.MissionLevel, Results.ShouldShow()));
    }

    [Fact]
    public void Achievements_won_while_signed_out_reach_the_service_at_the_next_launch()
    {
        var first = GameApp.AtLevel();
        first.Services.SignedIn = false;
        var manager = Achievements.AchievementManager.Instance;
        manager.NotifyScore(120000);
        manager.NotifyMissionLevel(20);
        manager.NotifyEscapeTowerWithChicken();
        Assert.Empty(first.Services.Reports);

        using var game = first.Relaunch();
        // Repeats a level that was already notified before the relaunch, so a rank reported twice
        // would push the count past 17.
        Achievements.AchievementManager.Instance.NotifyMissionLevel(20);

        // Eight of the nine scores, since a score must be beaten, the eight ranks and the chicken; each of them once.
        Assert.Equal(17, game.Services.Reports.Count(report => report.Percent == 100));
        Assert.DoesNotContain((IdOf("BestScore120000"), 100), game.Services.Reports);
    }

    private static string IdOf(string achievement) => Platform.Deployment.AchievementIds[achievement];
}
