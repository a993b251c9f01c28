/*
 * Checks when the daily gift appears, how long it waits and which reminders announce it. Tests
 * start a real level, move the clock with Relaunch or Pause, and look for GiftCube objects, the
 * saved NextGiftTime and the scheduled notifications. The choice of gift depends on the clock, so
 * the order of time jumps and checks matters.
 */
namespace Downspire.Tests;

public sealed class GiftTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void The_gift_that_the_reminder_named_waits_until_it_is_opened_and_comes_again_the_next_day()
    {
        var first = GameApp.AtLevel();
        var reminder = first.Services.Notifications.Values.First();
        Assert.Empty(first.FindAll<GiftCube>());
        Assert.InRange(reminder.DelaySeconds, 590, 600);

        // Eleven minutes pass the ten-minute wait; the second relaunch shows that an unopened gift
        // is still there the next time.
        var game = first.Relaunch(TimeSpan.FromMinutes(11)).Relaunch();
        var (box, gift) = (game.Find<GiftCube>(), game.Find<GiftCube>().Gift!);
        Assert.Contains(gift.DisplayName, reminder.Subtitle, StringComparison.OrdinalIgnoreCase);

        game.Swipe(-Vector2.UnitY).Until(() => game.Digger.Coord.y == box.Coord.y && game.Digger.Walker!.IsGrounded);
        // Walks left until she stands just right of the box, in three steps at most; the swipe
        // after the loop is the one that opens it.
        for (var step = 0; step < 3 && game.Digger.Coord != box.Coord + Coord.Right; step++)
            game.Swipe(-Vector2.UnitX).Until(() => game.Digger.Walker is { IsGrounded: true, Moving: false });
        game.Swipe(-Vector2.UnitX).Until(() => Gui.Views.ItemGet.Visible);
        Assert.True(game.Digger.Bombs > 0 || game.Game.GetItem(gift.Name)!.IsActive(game.Digger), gift.Name);

        using var later = game.Relaunch(Day / 2);
        Assert.Empty(later.FindAll<GiftCube>());
        later.Pause(Day);
        Assert.Single(later.FindAll<GiftCube>());
    }

    [Fact]
    public void An_unopened_gift_gives_way_to_each_new_days_own()
    {
        using var game = GameApp.AtLevel();
        HashSet<string> seen = [];

        for (var day = 0; day < 8; day++)
        {
            // Slightly over a day, so that the next gift is surely due. Single then proves that
            // the old one has gone.
            game.Pause(Day * 1.01).Seconds(0.2f);
            var gift = Assert.Single(game.FindAll<GiftCube>()).Gift!;
            Assert.Equal(GiftManager.Instance.Choose(Clock.Now), gift);
            seen.Add(gift.Name);
        }

        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void A_clock_moved_back_brings_no_gift_and_delays_the_next_by_a_day_at_most()
    {
        using var game = GameApp.AtLevel().Relaunch(-30 * Day);

        Assert.Empty(game.FindAll<GiftCube>());
        // Left alone, the saved time would now lie about thirty days ahead; it must be pulled back
        // to one day from the new clock.
        Assert.InRange(game.Save.NextGiftTime - Clock.Now, Day * 0.99, Day);
    }

    [Theory]
    [InlineData(21, true)]
    [InlineData(22, false)]
    public void Four_reminders_replace_one_another_and_keep_quiet_at_night(int hour, bool audible)
    {
        using var game = GameApp.AtLevel(launch: new Launch { Date = new DateTime(2027, 3, 10, hour, 0, 0) });
        var reminders = game.Services.Notifications;

        // Whole days by integer division: a delay of 600 seconds gives 0, and one of a day and 600
        // seconds gives 1.
        Assert.Equal([0, 1, 5, 14], reminders.Values.Select(reminder => reminder.DelaySeconds / (int)Day.TotalSeconds));
        // Each reminder cancels the one before it by its key, and the first, with none before it,
        // carries -1.
        Assert.Equal([-1, .. reminders.Keys.Take(3)], reminders.Values.Select(reminder => reminder.CancelId));
        Assert.All(reminders.Values, reminder => Assert.Equal(audible, reminder.Sound));
        // A brace left in the text would mean a placeholder that was never filled in.
        Assert.All(reminders.Values, reminder => Assert.Matches("^[^{]+$", reminder.Subtitle));
    }

    [Fact]
    public void A_gift_that_was_never_scheduled_has_no_reminders()
    {
        using var game = GameApp.AtLevel();
        game.Save.NextGiftTime = DateTime.MaxValue;

        // Starting the level has already scheduled reminders, so this call must also remove those.
        LocalNotifications.Instance.ReScheduleAll();

        Assert.Empty(game.Services.Notifications);
    }
}
