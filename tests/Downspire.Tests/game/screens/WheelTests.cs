/*
 * Checks the prize wheel: the video that pays for a spin, the match between pointer and prize, and
 * the wait before the next offer. Wheel reaches the live view through the static Gui, so a game
 * must be running before it is used. Prizes reads the active power-ups from the game itself and
 * not from the wheel, which gives the tests a second source to compare with.
 */
namespace Downspire.Tests;

public sealed class WheelTests
{
    private static WheelView Wheel => Gui.Views.WheelView;

    // The first click opens the video, which pauses the game; the second was meant for the screen before it.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_double_click_on_the_wheels_button_asks_for_one_video_and_leaves_nothing_for_after_it(int framesBetween)
    {
        using var game = GameApp.AtLevel(1);
        var start = Gui.Views.StartView;
        // During the intro the button may still be moving, and its position is measured only once.
        game.Until(() => start.WheelButtonEnabled && !start.IsPlayingSequence("Intro"));
        // Both clicks use this fixed point, as a real double click does, whatever screen lies
        // there by the time of the second.
        var point = HeadlessApp.PointOf(start.WheelButton);

        Click();
        // With 0 both clicks are sent with no frame run between them; with 1 the game gets a frame
        // to react to the first.
        game.Frames(framesBetween);
        Click();
        game.CloseVideo().Seconds(1);

        Assert.Single(game.Services.NativeCalls, call => call.Method == "ShowAd");
        Assert.False(game.VideoPlaying);

        void Click()
        {
            game.Runtime.Send(InputEvent.Mouse(TouchPhase.Began, point));
            game.Runtime.Send(InputEvent.Mouse(TouchPhase.Ended, point));
        }
    }

    [Fact]
    public void The_wheel_gives_the_prize_under_its_pointer_whichever_that_is()
    {
        using var game = GameApp.AtLevel(1);
        HashSet<string> won = [];
        // The prize differs from spin to spin, so the loop goes on until all five have come up.
        // The limit of 60 makes a prize that never comes fail the count below and not hang the
        // test.
        for (var spin = 0; spin < 60 && won.Count < 5; spin++)
        {
            // The back key spins at once, while the wheel is still rolling in.
            Wheel.ShowAnimated();
            game.Press(Key.Escape).Until(() => Wheel.Buttons.Active);

            // The pointer is at the top of the wheel, so the slot whose Up marker is highest is
            // the one it points to. The next line checks that this marker is centred as well, so a
            // stop between two slots fails.
            var top = Wheel.ItemsParent.GetAllInChildren<WheelViewItem>().MaxBy(slot => slot.Up.Position.Y)!;
            Assert.Equal(Wheel.Wheel.Position.X, top.Up.Position.X, tolerance: 0.01f);
            Assert.Equal(Localization.Get($"Item{top.NextRunItem}Name"), Wheel.TitleText.Text);
            // Append would list a repeated prize twice, while Prizes gives a name at most once, so
            // repeats are not compared.
            if (!won.Contains(top.NextRunItem))
                Assert.Equal([.. won.Append(top.NextRunItem).Order()], Prizes(game).Order());
            won.Add(top.NextRunItem);
            game.Select(Wheel.RestartButton).Until(() => !Wheel.Visible);
        }

        Assert.Equal(5, won.Count);
    }

    [Fact]
    public void A_video_buys_one_spin_that_starts_the_run_and_the_wait_for_the_next_outlasts_a_relaunch()
    {
        using var game = GameApp.AtLevel(1);

        game.Click(Gui.Views.StartView.WheelButton).WatchVideo().Click(Wheel.SpinButton).Seconds(7);
        Assert.Equal((false, 0), (game.Game.Started, Prizes(game).Count()));
        // The spin alone left the run unstarted and the prize count at 0. This click starts the
        // run and brings the count to 1.
        game.Click(Wheel.RestartButton).Seconds(1);
        Assert.Equal((true, true, 1), (game.Game.Started, GameInput.Instance.Enabled, Prizes(game).Count()));
        Assert.Null(Gui.Instance.TopScreen);

        using var soon = game.Relaunch();
        Assert.False(Gui.Views.StartView.WheelButtonEnabled);
        // The first relaunch finds the button disabled and this one, a full cooldown later, finds
        // it enabled, so the wait must survive in what is stored between launches.
        using var later = soon.Relaunch(GameVars.LuckyTimeCooldown);
        Assert.True(Gui.Views.StartView.WheelButtonEnabled);
    }

    /// <summary>
    /// The keys have to match the wheel's NextRunItem names, because the two are compared as
    /// strings.
    /// </summary>
    private static IEnumerable<string> Prizes(GameApp game) => new Dictionary<string, bool>
    {
        ["Chicken"] = game.Game.Chicken is not null,
        ["Armor"] = game.Digger.Armor,
        ["HardBoots"] = game.Digger.HardBoots,
        ["FireWeapon"] = game.Game.GetItem("FireWeapon")!.IsActive(game.Digger),
        ["BombX3"] = game.Digger.Bombs > 0,
    }.Where(prize => prize.Value).Select(prize => prize.Key);
}
