/*
 * Checks the limits on a young child's play: the night from 22:00 to 08:00 and 90 minutes a day.
 * Aged builds a launch with a player age, ConsentApp runs it, and the tests move the clock or let
 * frames pass until the guard's notice appears. Launches derived from one another share a store,
 * so play adds up across them. The notice must hold the game behind it and go away only once play
 * is allowed again.
 */
namespace Downspire.Tests;

public sealed class PlayTimeGuardTests
{
    private static readonly DateTime Noon = new(2027, 3, 10, 12, 0, 0);

    /// <summary>
    /// The rows sit on both edges: 22:00 is already night and 08:00 no longer is. Age 9 and an
    /// unknown age are not held back.
    /// </summary>
    [Theory]
    [InlineData(8, "21:59", false)]
    [InlineData(8, "22:00", true)]
    [InlineData(8, "07:59", true)]
    [InlineData(8, "08:00", false)]
    [InlineData(9, "23:00", false)]
    [InlineData(null, "23:00", false)]
    public void The_night_stops_young_children_alone(int? age, string time, bool blocked)
    {
        using var app = new ConsentApp(Aged(age) with { Date = Noon.Date + TimeSpan.Parse(time, null) });
        app.Click(app.Window.YesButton).Seconds(1);

        // The notice and the keyboard exclude each other: when the notice shows, the name field
        // must not be taking text.
        Assert.Equal((blocked, blocked), (app.Guard.juveniles.ActiveInScene, !TextEntry.IsActive));
    }

    [Fact]
    public void A_notice_from_the_opening_blocks_the_game_until_the_morning()
    {
        var launch = Aged(8);
        // A first session, closed at once, stores the consent and a save past the tutorial, so the
        // next app can go on into the game without input.
        new ConsentApp(launch, save => (save.TutorialComplete, save.WorldLevel) = (true, 2)).Enter().Dispose();

        using var app = new ConsentApp(launch with { Date = Noon.AddHours(11) });
        app.Until(() => Game.HasInstance && app.Game.Ready);
        app.Seconds(3);
        // Three seconds let the opening settle. After that a further second behind the notice must
        // write no log line, so nothing may fail or report on every frame.
        var (place, time, lines) = (app.Digger.Object.Position, Time.Now, app.Log.Lines.Count);
        app.Seconds(1);
        Assert.Equal(lines, app.Log.Lines.Count);

        // At night neither the button, by mouse or by key, nor Escape may close the notice, and
        // the swipe and Down must not reach the digger.
        app.Click(app.Guard.OKButton).Swipe(-Vector2.UnitY).Select(app.Guard.OKButton).Press(Key.Down, Key.Escape, Key.Down);
        Assert.Equal((place, time, app.Guard), (app.Digger.Object.Position, Time.Now, Gui.Instance.TopScreen));

        // The app started at 23:00, so nine hours lead just past 08:00.
        app.Clock.Advance(TimeSpan.FromHours(9));
        app.Select(app.Guard.OKButton).Seconds(1);
        Assert.Equal((false, false), (app.Guard.Visible, GameTime.Paused));
        // Only the second after the notice closed counts. The seconds spent behind it the night
        // before do not.
        Assert.InRange(app.Guard.PlayedToday, 0.9f, 1.2f);
        Assert.Single(app.Log.Lines, line => line.Contains("UserMessage:8"));
    }

    // The notice may come while the countdown runs; the player must not come back to a continue that ran out behind it.
    [Fact]
    public void The_nights_notice_over_the_continue_offer_holds_its_countdown_until_the_morning()
    {
        var night = Noon.Date.AddHours(22);
        using var app = new ConsentApp(Aged(8) with { Date = night.AddHours(-1) }, save => (save.TutorialComplete, save.WorldLevel) = (true, 2));
        // Sets the clock to 21:59:56 whatever time entering the game took, which leaves four
        // seconds for the hit and the offer's intro before night falls.
        app.Enter().Clock.Advance(night.AddSeconds(-4) - app.Clock.GetLocalNow().DateTime);
        var (offer, digger) = (Gui.Views.SaveMeView, app.Digger);
        digger.OnHit(Vector3.Down, null, null);
        app.Until(() => offer.IsOpen && !offer.IsPlayingSequence("Intro"));
        Assert.False(app.Guard.Visible);

        app.Until(() => app.Guard.Visible, seconds: 4);
        app.Seconds(1);
        app.Clock.Advance(TimeSpan.FromHours(10));
        app.Select(app.Guard.OKButton).Seconds(1);
        // The offer is still open a second after the morning, so the night used up none of its
        // countdown. Five more seconds then let it run out, which shows that it was held and not
        // cancelled.
        Assert.Equal((true, false), (offer.IsOpen, digger.HasLost));

        app.Seconds(5);
        Assert.True(digger.HasLost);
    }

    /// <summary>
    /// The later days are chosen to share parts of the date: 31 days on is the same day of the next
    /// month, and 366 is the same day and month a year later, as a leap day lies between. Only the
    /// full date tells them apart.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(31, false)]
    [InlineData(366, false)]
    public void The_daily_limit_adds_up_over_the_launches_of_one_date(int daysLater, bool blocked)
    {
        var launch = Aged(8);
        PlayMorningAndNoon(launch);

        using var evening = new ConsentApp(launch with { Date = Noon.AddDays(daysLater).AddHours(6) });
        // 50 and 30 minutes came before, so this makes 89.8, just under the limit, and the next
        // 0.4 make 90.2, just over it.
        Spend(evening, minutes: 9.8f);
        Assert.False(evening.Guard.Visible);
        Spend(evening, minutes: 0.4f);
        Assert.Equal(blocked, evening.Guard.juveniles_time.ActiveInScene);
        if (!blocked)
            return;

        // The notice is up, so these minutes must not count: the total stays at 5400 seconds,
        // which is the 90 minutes.
        Spend(evening, minutes: 5);
        evening.Click(evening.Guard.OKButton).Click(evening.Guard.ExitButton);
        Assert.InRange(evening.Guard.PlayedToday, 5400, 5401);
        Assert.True(evening.Runtime.QuitRequested);
    }

    // The day's total or day as it may stand in the preferences, none with one meaning as what it is.
    public static TheoryData<string, object> Unreadable => new()
    {
        { "gameTime", "1,500" },
        { "gameTime", "soon" },
        { "lastDay", "10th" },
        { "lastDay", new UnreadableValue("true") },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_stored_total_or_day_that_cannot_be_read_gives_way_to_the_days_play(string key, object stored)
    {
        var launch = Aged(8);
        launch.Store.Values[key] = stored;
        PlayMorningAndNoon(launch);

        using var evening = new ConsentApp(launch with { Date = Noon.AddHours(6) });
        // 80 and 10.2 minutes pass the limit only if the unreadable value neither stopped the
        // counting nor wiped the two earlier sessions.
        Spend(evening, minutes: 10.2f);
        Assert.True(evening.Guard.juveniles_time.ActiveInScene);
        // The value as first loaded must still be there in a single kept copy, though play has
        // since been stored over it.
        Assert.Equal(stored, Assert.Single(launch.Store.KeptLoaded)[key]);
    }

    /// <summary>
    /// Leaves 80 minutes behind, from sessions at 09:00 and 12:00. Each app is disposed before the
    /// next starts, so the second continues from what the first stored.
    /// </summary>
    private static void PlayMorningAndNoon(Launch launch)
    {
        using (var morning = new ConsentApp(launch with { Date = Noon.AddHours(-3) }).Agree())
            Spend(morning, minutes: 50);
        using (var noon = new ConsentApp(launch))
            Spend(noon, minutes: 30);
    }

    private static Launch Aged(int? age) => new() { Date = Noon, Deployment = new Deployment { PlayerAge = age } };

    private static void Spend(ConsentApp app, float minutes)
    {
        // Plays in frames of 0.1 seconds by the game's own time, so 9.8 minutes are 588 seconds,
        // and the end is overshot by no more than about a frame.
        for (var end = Time.Now + minutes * 60; Time.Now < end;)
            app.Runtime.RunFrame(0.1f);
    }
}
