namespace Downspire.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_digger_walled_in_for_good_is_a_dead_end_whatever_the_screens_offer(bool byMouse)
    {
        // A restart builds the same walls again, and without bombs nothing breaks them.
        var monkey = new Monkey(Arena.Of(null, save => save.DiggerBombs = 0, "XXX", "X@X", "XXX"));

        var fault = monkey.WayBack(byMouse);
        monkey.App.Dispose();

        Assert.StartsWith($"the {(byMouse ? "mouse leads" : "keys lead")} nowhere from ", fault);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_game_time_stopped_on_the_tower_the_search_finds_the_pause_button_that_chance_never_tries(bool byMouse)
    {
        // Chance only ever asks the digger to move while no screen is up, and she cannot while time stands still.
        var monkey = new Monkey(GameApp.AtLevel(2));
        GameTime.Pause();

        var fault = monkey.WayBack(byMouse);
        monkey.App.Dispose();

        Assert.Null(fault);
    }
}
