/*
 * Covers the offer to continue after the digger dies: paying with hearts, watching a video,
 * declining, and the countdown that declines by itself. Some tests kill the digger through Dying
 * and judge by whether he lives or has lost; others run the offer's coroutine directly and collect
 * its callbacks, which shows how often it answered. The countdown runs out about six seconds after
 * the intro, and the waits are chosen to fall on either side of that.
 */
namespace Downspire.Tests;

public sealed class ContinueOfferTests
{
    private static readonly string[] Cell = ["#.@.#", "#####"];

    private static SaveMeView Offer => Gui.Views.SaveMeView;

    /// <summary>
    /// The first continue costs 1 heart and the fifth costs 15, as 20 hearts leave 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(4, 20, 5)]
    public void Hearts_buy_a_continue_at_the_ladders_price(int continues, int hearts, int left)
    {
        using var game = Dying(continues, hearts);

        game.Select(Offer.SaveMeRight).Frames();

        Assert.False(game.Digger.IsDead);
        Assert.Equal((left, continues + 1), (game.Save.SaveMeCoins, game.Save.SaveMeCount));
    }

    [Fact]
    public void Without_hearts_only_the_video_is_offered_and_it_revives()
    {
        using var game = Dying(continues: 0, hearts: 0);
        game.Until(() => Offer.IsOpen);
        Assert.False(Offer.SaveMeRight.Object.Active);

        game.Click(Offer.SaveMeLeft).WatchVideo();

        Assert.False(game.Digger.IsDead);
        Assert.False(GameTime.Paused);
    }

    [Theory]
    [InlineData("close the video")]
    [InlineData("press back")]
    [InlineData("wait")]
    public void Anything_but_a_reward_declines_once(string answer)
    {
        using var game = Arena.Of(Cell);
        List<string> outcomes = [];
        // Both callbacks write to one list, so a second answer of either kind would show.
        Offer.StartRoutine(Offer.ShowCoroutine(() => outcomes.Add("saved"), () => outcomes.Add("declined")));

        if (answer == "close the video")
            game.Click(Offer.SaveMeLeft).CloseVideo();
        else if (answer == "press back")
            game.Press(Key.Escape);

        // Seven seconds let the countdown run out, whereas a closed video or the back key must
        // close the offer within one.
        game.Until(() => !Offer.IsOpen, seconds: answer == "wait" ? 7 : 1);
        // Long enough for a countdown that was still running to decline a second time.
        game.Seconds(7);
        Assert.Equal(["declined"], outcomes);
    }

    /// <summary>
    /// A reward counts when the type is RewardAd and the item reads as 5, be it 5.0 or "5"; the
    /// result field makes no difference. A true, another type, another item or text that is not
    /// JSON loses the run.
    /// </summary>
    [Theory]
    [InlineData("""{"videoType":"RewardAd","videoItem":5.0,"itemDesc":3,"um_Str":"ComeBackToLife_Vclick","result":null}""", false)]
    [InlineData("""{"videoType":"RewardAd","videoItem":"5","result":1.0}""", false)]
    [InlineData("""{"videoType":"RewardAd","videoItem":true}""", true)]
    [InlineData("""{"videoType":"Interlude","videoItem":5}""", true)]
    [InlineData("""{"videoType":"RewardAd","videoItem":3}""", true)]
    [InlineData("the video crashed", true)]
    public void An_odd_answer_to_the_video_revives_when_it_can_be_read_and_otherwise_ends_the_run(string answer, bool lost)
    {
        using var game = Dying(continues: 0, hearts: 0);
        game.Until(() => Offer.IsOpen);
        game.Click(Offer.SaveMeLeft).Until(() => game.VideoPlaying);
        var digger = game.Digger;

        // Resumes the game and delivers the raw answer by hand, in place of the helpers that watch
        // or close the video.
        game.Runtime.SetPaused(false);
        game.Runtime.SendNativeMessage(nameof(SdkManager.AndroidCallBackVantor), answer);
        game.Seconds(2);

        Assert.Equal((lost, !lost), (digger.HasLost, !digger.IsDead));
    }

    // A desktop window pauses whenever it loses the focus; a phone's countdown runs on the wall clock.
    [Theory]
    [InlineData(true, 3.5f)]
    [InlineData(false, 0)]
    public void Looking_away_from_the_desktop_window_stops_the_countdown_until_the_player_is_back(
        bool desktop, float secondsLeft)
    {
        using var game = Arena.Of(new Launch { Desktop = desktop }, null, Cell);
        List<string> outcomes = [];
        Offer.StartRoutine(Offer.ShowCoroutine(() => outcomes.Add("saved"), () => outcomes.Add("declined")));
        game.Until(() => !Offer.IsPlayingSequence("Intro"));
        game.Seconds(2);

        // On the desktop the minute away does not count, so 2 + 3.5 = 5.5 seconds have run and the
        // offer is still open; one more second ends it. On a phone the minute alone uses up the
        // countdown.
        game.Pause(TimeSpan.FromMinutes(1)).Seconds(secondsLeft);
        Assert.Equal(desktop ? (true, 0) : (false, 1), (Offer.IsOpen, outcomes.Count));

        game.Seconds(1);
        Assert.Equal(["declined"], outcomes);
    }

    // Once the pause button has gone with the digger, nothing takes the back key until the offer comes, so it asks
    // whether to leave the game, and the offer comes up under that question.
    [Fact]
    public void Escape_as_the_digger_dies_asks_about_leaving_and_the_offer_keeps_its_time_for_the_answer()
    {
        using var game = Dying(continues: 0, hearts: 0);
        game.Until(() => !Gui.Views.PauseButtonView.Visible);
        game.Press(Key.Escape);
        var question = Gui.Views.ConfirmExit;
        game.Until(() => Offer.IsOpen && !Offer.IsPlayingSequence("Intro"));
        // Longer than the whole countdown, so the offer can still be open only because the
        // question on top holds its time.
        game.Seconds(10);
        Assert.Equal((true, true, question), (Offer.IsOpen, question.IsOpen, Gui.Instance.TopScreen));

        // Five seconds after the answer the offer still stands, and at 6.5 it has run out, so the
        // countdown had its full length left.
        game.Select(question.NoButton).Seconds(5);
        Assert.Equal((true, false), (Offer.IsOpen, game.Digger.HasLost));

        game.Seconds(1.5f);
        Assert.True(game.Digger.HasLost);
    }

    /// <summary>
    /// Returns right after the hit, before the offer has opened, so a caller that looks at the
    /// offer has to wait for it. Continues and hearts are set once the run is under way, just ahead
    /// of the hit.
    /// </summary>
    private static Arena Dying(int continues, int hearts)
    {
        var game = Arena.Of(Cell);
        game.Game.StartRun();
        game.Seconds(0.6f);
        (game.Save.SaveMeCount, game.Save.SaveMeCoins) = (continues, hearts);
        game.Digger.OnHit(Vector3.Down, null, null);
        return game;
    }
}
