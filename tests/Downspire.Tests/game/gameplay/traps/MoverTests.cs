/*
 * Watches cubes that move by themselves: a lift, a ram that shuttles between two ends, and a
 * stalker that chases the digger. The tests wait for cells to be reached or for motion to start
 * and stop, and measure the pauses in game time.
 */
using static Downspire.Tests.TrapPlay;

namespace Downspire.Tests;

public class MoverTests
{
    [Fact]
    public void A_lift_carries_her_up_and_down_and_can_be_dug_through()
    {
        using var game = Drawn("#@#/#.#/#L#/#.#/###");

        game.Watch(() => game.DiggerCell == (1, 2));
        // Riding the lift takes her up to row 0, and the blow down must then drop her past it to
        // row 3, the lowest open cell.
        game.Watch(() => game.DiggerCell == (1, 0));
        Assert.True(game.Digger.Body.IsGrounded);

        game.Press(Key.Down).Watch(() => game.DiggerCell == (1, 3), seconds: 2);
    }

    [Fact]
    public void A_ram_rests_its_full_time_at_each_end()
    {
        using var game = Drawn("#@###/#####/#H..#/#####");
        var flight = game.Find<SmashCube>().Projectile!;

        foreach (var end in (int[])[3, 1, 3])
        {
            // Waits for a start and then a stop, so that the rest is timed from its very
            // beginning. The ram sets out from x = 1, hence the ends 3, 1, 3.
            game.Watch(() => flight.Moving);
            game.Watch(() => !flight.Moving);
            Assert.IsType<SmashCube>(game[end, 2]);

            var stopped = Time.Now;
            game.Watch(() => flight.Moving);
            Assert.InRange(Time.Since(stopped), 2.45, 2.6);
        }
    }

    [Fact]
    public void A_stalker_sleeps_under_her_then_follows_and_pushes_her_to_the_wall()
    {
        using var game = Drawn("#...@#/####Q#/######");
        var stalker = game.Find<SquashFollowCube>();
        game.Watch(seconds: 2);
        Assert.False(stalker.Awake);

        // One step is her only move, so reaching x = 1 at the left wall is the stalker's doing.
        game.Press(Key.Left).Watch(() => game.Digger.IsDead);

        Assert.Equal(1, game.Digger.SavedCoord.x);
    }

    [Fact]
    public void A_stalker_that_is_walled_in_stays_where_it_is()
    {
        using var game = Drawn("#####/#@#Q#/#####");
        var stalker = game.Find<SquashFollowCube>();

        game.Watch(seconds: 3);

        Assert.True(stalker.Awake);
        // The exact centre is compared, so even a small drift against the walls would fail.
        Assert.Equal(game.Cell(3, 1).Center, stalker.Object.Position);
    }
}
