/*
 * Covers the lose screen from the pour of coins into the jar, through the banner that offers a
 * video for a second pour, to the buttons that start the next run. Lose gives the digger his coins
 * and ends the run; BannerIsUp tells when the banner has come to rest and HasChosen when a press
 * has taken effect. Much of it concerns timing: presses on the banner must do nothing until it has
 * rested for LoseView.ChoicePause, however they began. The score is multiplied by the mission
 * level, but the jar takes the plain coins.
 */
namespace Downspire.Tests;

public sealed class LoseScreenTests
{
    private static LoseView Screen => Gui.Views.LoseView;

    /// <summary>
    /// The container is active while the banner is still arriving, so no sequence may be playing
    /// either.
    /// </summary>
    private static bool BannerIsUp => Screen.WatchAdBannerContainer.ActiveInScene && !Screen.IsPlaying;

    /// <summary>A point of the lose screen that holds no button.</summary>
    private static Vector2 Aside => new(20, Display.Height - 20);

    [Fact]
    public void Each_run_pours_its_own_coins_and_the_keys_alone_lead_back_to_the_tower_top()
    {
        // Mission level 3 triples the score: 700 coins make 2100. The jar gets 700 of the 2000
        // that fill it, which is 35%.
        using var game = GameApp.AtLevel(2, prepare: save => save.MissionLevel = 3);

        Lose(game, coins: 700).Until(() => BannerIsUp);
        Assert.Equal(("2100", "35%", 2100), (Screen.ScoreText.Text, Screen.PrizePercentage!.Text, game.Save.BestScore));
        Assert.Contains(">700<", Screen.WatchAdText.Text);

        game.Select(Screen.DontWatchAdButton).Until(() => Screen.NewBestContainer.ActiveInScene);
        game.Select(Screen.RestartButton).Until(() => game.Game.IsStartingUp);
        game.UntilReady();
        Assert.True(Gui.Views.StartView.IsOpen && !Screen.Visible);

        game.Game.StartRun();
        game.Seconds(1);
        // The second run scores 120 at most, so the best stays 2100, and the jar rises from 700 to
        // 740. The banner must name this run's 40 coins and not the last run's.
        Lose(game, coins: 40).Until(() => BannerIsUp);
        Assert.Contains(">40<", Screen.WatchAdText.Text);

        game.Click(Screen.DontWatchAdButton).Until(() => Screen.BestContainer.ActiveInScene);
        Assert.Equal((740, 2100), (game.Save.PrizeCoins, game.Save.BestScore));
    }

    [Fact]
    public void A_video_closed_early_pours_nothing_and_one_watched_pours_the_unmultiplied_coins_again()
    {
        // Level 2 makes 300 coins a score of 600. The jar reaches 600 by another way, 300 poured
        // twice; a second pour of the multiplied score would give 900.
        using var game = GameApp.AtLevel(2, prepare: save => save.MissionLevel = 2);
        Lose(game, coins: 300).Until(() => BannerIsUp);

        game.Click(Screen.WatchAdButton).CloseVideo().Seconds(1);
        Assert.Equal((true, 300), (BannerIsUp, game.Save.PrizeCoins));

        game.Click(Screen.WatchAdButton).WatchVideo().Until(() => Screen.Buttons.ActiveInScene);
        Assert.Equal((600, "600", false), (game.Save.PrizeCoins, Screen.ScoreText.Text, BannerIsUp));
    }

    // The second pour shows the counter again with the coins that it pours; skipped before it begins, it has poured them all.
    [Fact]
    public void A_second_pour_skipped_at_once_leaves_the_next_run_counting_from_nothing()
    {
        using var game = GameApp.AtLevel(2);
        Lose(game, coins: 40).Until(() => BannerIsUp);
        // The banner takes no choice before this pause is over, so an earlier click would not
        // start the video.
        game.Seconds(LoseView.ChoicePause);

        // The last click lands beside the buttons as soon as the video ends, to skip the second
        // pour before it has begun.
        game.Click(Screen.WatchAdButton).WatchVideo().Click(new Vector2(40, 700));
        game.Until(() => Screen.Buttons.ActiveInScene);
        Assert.Equal(80, game.Save.PrizeCoins);

        game.Click(Screen.RestartButton);
        game.UntilReady().Swipe(-Vector2.UnitY).Until(() => Gui.Views.InGameStatsView.IsOpen);
        // A counter left at the poured coins would show up here, in the next run's display and in
        // the digger's own count.
        Assert.Equal(("0", 0), (Gui.Views.InGameStatsView.CoinsText.Text, game.Digger.Coins));
    }

    [Theory]
    [InlineData("click")]
    [InlineData("back")]
    [InlineData("select")]
    public void Skipping_ends_the_pour_at_once_and_loses_no_firefly(string how)
    {
        using var game = GameApp.AtLevel(2);
        // Waits until the first coins are in the jar, so the skip comes in the middle of the pour.
        // 1995 stays just under the 2000 that would bring a gift, and 99.75% is shown as 99%.
        Lose(game, coins: 1995).Until(() => game.Save.PrizeCoins > 0);

        (how == "click" ? game.Click(new Vector2(40, 700)) : game.Press(how == "back" ? Key.Escape : Key.Enter))
            .Until(() => BannerIsUp, seconds: 0.7f);

        Assert.Equal((1995, "99%", false), (game.Save.PrizeCoins, Screen.PrizePercentage!.Text, Screen.FlowFireflies.IsPlaying));
    }

    /// <summary>
    /// Presses aimed at the decline button from the pour on, every frame or at the pace of a player who thinks that it
    /// does not answer: none chooses before the banner has rested a moment, and none can put the choice off.
    /// </summary>
    [Theory]
    [InlineData("click", 0)]
    [InlineData("click", 0.3f)]
    [InlineData("click", 0.4f)]
    [InlineData("select", 0)]
    [InlineData("select", 0.35f)]
    [InlineData("tap", 0.3f)]
    [InlineData("tap beside a resting finger", 0.35f)]
    public void Impatient_presses_choose_only_once_the_banner_has_rested_a_moment_and_then_at_once(string how, float every)
    {
        using var game = GameApp.AtLevel(2);
        Lose(game, coins: 300).Until(() => Screen.IsOpen);
        var decline = HeadlessApp.PointOf(Screen.DontWatchAdButton);
        // NaN stands for "has not happened yet" in both times.
        var (resting, rested, chosen) = (how.Contains("resting"), double.NaN, double.NaN);
        HeadlessApp Press() =>
            how == "click" ? game.Click(decline) : how == "select" ? game.Press(Key.Enter) : game.Tap(decline, finger: 2);

        // Presses whenever the interval has passed and otherwise lets a frame go by, for at most
        // 12 seconds or until a choice is made.
        for (var (next, end) = (Time.Real, Time.Real + 12); double.IsNaN(chosen) && Time.Real < end;)
        {
            if (Time.Real < next)
            {
                game.Frames();
            }
            else
            {
                Press();
                next = Time.Real + every;
            }

            if (resting && Screen.WatchAdBannerContainer.ActiveInScene)
            {
                // The second finger goes down once, away from the buttons, when the banner
                // appears, and is never lifted.
                game.Send(InputEvent.Finger(1, TouchPhase.Began, Aside));
                resting = false;
            }

            if (double.IsNaN(rested) && BannerIsUp)
                rested = Time.Real;
            if (HasChosen(game))
                chosen = Time.Real;
        }

        Assert.False(game.VideoPlaying);
        // A player who presses every 0.3 seconds may have to wait one interval beyond the pause,
        // and two frames are allowed for noticing. If nothing was ever chosen, NaN sorts below the
        // range and fails.
        Assert.InRange(chosen - rested, LoseView.ChoicePause, LoseView.ChoicePause + every + 2 * HeadlessApp.FrameTime);
    }

    /// <summary>
    /// A press that began while the banner was arriving, or resting, ends on its decline button to no effect; the next
    /// press there declines.
    /// </summary>
    [Theory]
    [InlineData("mouse", "arriving")]
    [InlineData("mouse", "resting")]
    [InlineData("finger", "arriving")]
    [InlineData("finger", "resting")]
    [InlineData("select", "arriving")]
    [InlineData("select", "resting")]
    public void A_press_begun_before_the_moment_chooses_nothing_when_it_ends_and_the_next_one_chooses(string hand, string when)
    {
        using var game = GameApp.AtLevel(2);
        Lose(game, coins: 300).Until(() => Screen.WatchAdBannerContainer.ActiveInScene);
        if (when == "resting")
            game.Until(() => BannerIsUp);
        var pressed = HeadlessApp.PointOf(Screen.DontWatchAdButton);
        // For a key the point is ignored, and what is not the start of a press is its release.
        InputEvent Hand(TouchPhase phase, Vector2 point) => hand switch
        {
            "mouse" => InputEvent.Mouse(phase, point),
            "finger" => InputEvent.Finger(1, phase, point),
            _ => phase == TouchPhase.Began ? InputEvent.KeyDown(Key.Enter) : InputEvent.KeyUp(Key.Enter),
        };

        // The press is held from here past the whole pause, so it is released when a new press
        // would already count.
        game.Send(Hand(TouchPhase.Began, pressed)).Until(() => BannerIsUp);
        // Read again, because an arriving banner may have moved the button since the press began.
        var decline = HeadlessApp.PointOf(Screen.DontWatchAdButton);
        game.Seconds(LoseView.ChoicePause + 0.1f);
        game.Send(Hand(TouchPhase.Ended, decline)).Frames(2);
        Assert.False(HasChosen(game));

        game.Send(Hand(TouchPhase.Began, decline), Hand(TouchPhase.Ended, decline)).Frames();
        Assert.Equal((true, false), (HasChosen(game), game.VideoPlaying));
    }

    /// <summary>
    /// A thumb left on the glass holds a button that then goes: Skip, which covers the screen through the pour, the
    /// continue offer's video button when the offer runs out, or the pause button as the digger dies. It holds nothing
    /// once its button has gone, so another finger declines the banner as soon as it has rested, and the thumb's lift
    /// chooses nothing. No key is pressed, since a key takes every finger's press away.
    /// </summary>
    [Theory]
    [InlineData("skip")]
    [InlineData("continue")]
    [InlineData("pause")]
    public void A_thumb_on_a_button_that_has_gone_keeps_no_other_finger_from_the_banner(string held)
    {
        using var game = GameApp.AtLevel(2);
        var (digger, offer) = (game.Digger, Gui.Views.SaveMeView);
        var button = held switch
        {
            "skip" => Screen.SkipButton,
            "continue" => offer.SaveMeLeft,
            _ => Gui.Views.PauseButtonView.PauseButton,
        };
        (digger.Coins, digger.Armor) = (300, false);
        // The pause button goes when the digger dies, so in that case the hit waits until the
        // thumb is down on it.
        if (held != "pause")
            digger.OnHit(Vector3.Down, null, null);
        // Skip covers the whole screen, so the thumb can lie where no banner button will appear
        // later.
        var thumb = held == "skip" ? Aside : HeadlessApp.PointOf(button);
        game.Until(() => Gui.Instance.FindViewInPosition(new Vector3(thumb, 0)) == button, seconds: 30);

        game.Send(InputEvent.Finger(1, TouchPhase.Began, thumb));
        // Makes sure that the thumb really holds the button; otherwise the rest would prove
        // nothing.
        Assert.True(Gui.Instance.IsGrabbing(button));
        if (held == "pause")
            digger.OnHit(Vector3.Down, null, null);
        game.Until(() => BannerIsUp, seconds: 30);
        game.Seconds(3);
        game.Tap(HeadlessApp.PointOf(Screen.DontWatchAdButton), finger: 2).Frames();
        Assert.True(Screen.IsPlayingSequence("HideWatchAdBanner"));

        game.Send(InputEvent.Finger(1, TouchPhase.Ended, thumb)).Until(() => Screen.Buttons.ActiveInScene);
        // The lifted thumb has started no video and poured nothing more: the jar holds the 300
        // coins once.
        Assert.Equal((false, false, 300), (game.VideoPlaying, offer.IsOpen, game.Save.PrizeCoins));
    }

    [Fact]
    public void An_ending_without_coins_offers_no_video_for_nothing()
    {
        using var game = Lair.Enter();
        var player = new Autoplayer(game);
        var dragon = game.Find<FinalDragon>();
        player.PlayUntil(() => dragon.IsDead);
        game.Until(() => Gui.Views.CharacterFree.IsOpen, seconds: 25);
        // Coins picked up on the way are taken away after the dragon's death but before the lose
        // screen counts them.
        game.Digger.Coins = 0;

        var offered = false;
        // Stops at the banner or at the buttons, whichever comes first, and remembers whether it
        // was the banner.
        player.PlayUntil(() => (offered |= Screen.WatchAdBannerContainer.ActiveInScene) || Screen.Buttons.ActiveInScene);

        Assert.Equal(("0", false), (Screen.ScoreText.Text, offered));
    }

    /// <summary>
    /// The sum of held and poured coins decides: 1300 of 2000 shows 11 to 15 and 1900 shows 16 to
    /// 22, while 40 and 300 both fall to the few that a little is given.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 3, 5)]
    [InlineData(0, 300, 3, 5)]
    [InlineData(1000, 300, 11, 15)]
    [InlineData(1800, 100, 16, 22)]
    public void The_jar_shows_fireflies_in_proportion_to_what_it_holds_and_a_few_for_a_little(
        int held, int coins, int fewest, int most)
    {
        using var game = GameApp.AtLevel(2, prepare: save => save.PrizeCoins = held);
        Lose(game, coins).Until(() => BannerIsUp);
        game.Seconds(3);

        // Looks four times, 0.7 seconds apart, since the number must hold over time and not just
        // at one moment.
        for (var look = 0; look < 4; look++)
        {
            Assert.InRange(Screen.BottleFireflies.Particles.Length, fewest, most);
            game.Seconds(0.7f);
        }
    }

    [Fact]
    public void A_full_jar_gives_hearts_when_it_has_no_character_left_to_give()
    {
        using var game = GameApp.AtLevel(2, prepare: save =>
        {
            // 1900 and 500 overfill the jar. The 400 beyond its limit are not carried over: it
            // ends at 0.
            save.PrizeCoins = 1900;
            Characters.List.ForEach(character => save.SetCharacterOwned(character.Name, true));
        });
        var hearts = game.Save.SaveMeCoins;

        Lose(game, coins: 500).Until(() => Screen.Buttons.ActiveInScene);

        Assert.Equal((hearts + 10, 0, 0), (game.Save.SaveMeCoins, game.Save.PrizeCoins, game.Save.PrizeCount));
        Assert.Equal(("+10 hearts", "0%"), (Screen.SaveMesText.Text, Screen.PrizePercentage!.Text));
    }

    [Fact]
    public void A_run_without_coins_restarts_with_no_lose_screen()
    {
        using var game = GameApp.AtLevel(2);

        Lose(game, coins: 0).UntilReady().Until(() => Gui.Views.StartView.IsOpen);

        Assert.False(Screen.Visible || game.Digger.IsDead);
    }

    /// <summary>
    /// Any sign that a choice was taken: the video for accepting, the banner leaving for declining,
    /// or the buttons that follow.
    /// </summary>
    private static bool HasChosen(GameApp game) =>
        game.VideoPlaying || Screen.IsPlayingSequence("HideWatchAdBanner") || Screen.Buttons.ActiveInScene;

    private static GameApp Lose(GameApp game, int coins)
    {
        game.Digger.Coins = coins;
        return game.LoseRun();
    }
}
