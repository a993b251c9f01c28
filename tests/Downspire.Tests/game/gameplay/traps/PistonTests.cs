/*
 * Follows a piston through its cycle of shaking, shooting out, resting and coming home. ThwompCube
 * is the fixed base that keeps the beat, and Thwomp is the head that travels; when the head is
 * home, both have the same coordinates. While it is out, the cells between them are occupied as
 * well, which is how the tests see the arm. Some tests change the base's period, offset or delay
 * to make a beat fall at a chosen moment.
 */
using static Downspire.Tests.TrapPlay;

namespace Downspire.Tests;

public class PistonTests
{
    /// <summary>
    /// Each x and y is four cells from the base in its direction: from x = 0 to 4, from x = 6 to 2,
    /// from y = 0 down to 4 and from y = 5 up to 1.
    /// </summary>
    [Theory]
    [InlineData("#@#####/#######/[.....#/#######", 4, 2)]
    [InlineData("#@#####/#######/#.....]/#######", 2, 2)]
    [InlineData("#@#T#/###.#/###.#/###.#/###.#/###.#/#####", 3, 4)]
    [InlineData("#@#.#/###.#/###.#/###.#/###.#/###U#/#####", 3, 1)]
    public void A_piston_reaches_four_cells_and_comes_all_the_way_home(string drawing, int x, int y)
    {
        using var game = Drawn(drawing);
        var (piston, head) = (game.Find<ThwompCube>(), game.Find<Thwomp>());
        // The five cells ahead of the base, read anew at each call. Four must fill up, and the
        // fifth shows that the reach ends there.
        WorldObject?[] Lane() => [.. Enumerable.Range(1, 5).Select(distance => piston.Neighbour(piston.Direction * distance))];

        game.Watch(() => game[x, y] == head && !head.Moving);
        Assert.Equal([true, true, true, true, false], Lane().Select(tile => tile is not null));

        game.Watch(() => head.Coord == piston.Coord);
        game.Watch(seconds: 0.2f);
        Assert.All(Lane(), Assert.Null);
        Assert.Equal(piston.Object.Position, head.Object.Position);
    }

    [Fact]
    public void A_piston_breaks_only_the_cube_right_in_front_of_it()
    {
        using var game = Drawn("#@####/######/[=.=.#/######");
        var (near, far) = (game[1, 2]!, game[3, 2]!);

        // Seven seconds leave time for the head to come out and for the second cube to be hit, if
        // it could be.
        game.Watch(seconds: 7);

        Assert.Equal((true, false), (near.Broken, far.Broken));
    }

    [Fact]
    public void A_head_struck_from_the_front_goes_home_at_once_and_counts()
    {
        using var game = Drawn("[....@#/#######", missionSet: 8);
        var head = game.Find<Thwomp>();
        game.Watch(() => game[4, 0] == head);

        game.Seconds(Reaction);
        // The limit of 0.3 seconds tells a head sent home by the blow from one that leaves after
        // its usual rest.
        game.Press(Key.Left).Watch(() => game[4, 0] != head, seconds: 0.3f);

        Assert.Equal(1, Progress(MissionType.HitBackThwomp));
    }

    [Fact]
    public void A_beat_that_comes_while_a_struck_head_goes_home_still_shoots()
    {
        using var game = Drawn("[....@#/#######");
        var (piston, head) = (game.Find<ThwompCube>(), game.Find<Thwomp>());
        // A long rest keeps the head out, so that only her blow can send it home.
        piston.RetreatDelay = 5;
        game.Watch(() => game[4, 0] == head && !head.Moving);

        game.Press(Key.Left).Watch(() => head.Moving);
        // Places the next beat two physics steps ahead, while the head is still on its way back.
        piston.Offset = (float)Time.PhysicsNow + 2 * Time.Step;
        game.Watch(() => head.Coord == piston.Coord);

        // The time allowed is one wind-up and a little more, so the shot must come from that beat
        // and not from a later one.
        game.Watch(() => game[1, 0] == head, seconds: piston.ShakeTime + piston.AfterShakeTime + 0.3f);
    }

    [Fact]
    public void A_beat_that_comes_during_a_shot_is_skipped()
    {
        using var game = Drawn("#@####/######/[....#/######");
        var (piston, head) = (game.Find<ThwompCube>(), game.Find<Thwomp>());
        (piston.Period, piston.Offset) = (0.3f, 0);

        // With a beat every 0.3 seconds, some fall while the head is out. If one were saved up,
        // the head would already be in cell 1 when the shake time after its return is over.
        for (var shot = 0; shot < 3; shot++)
        {
            game.Watch(() => game[4, 2] == head);
            game.Watch(() => head.Coord == piston.Coord);
            game.Watch(seconds: piston.ShakeTime);
            Assert.Null(game[1, 2]);
        }
    }

    [Fact]
    public void A_continue_stows_the_arm_for_good()
    {
        using var game = Drawn("[.@..#/######");
        game.Watch(() => game[4, 0] is Thwomp);

        game.Digger.Revive();
        game.Watch(seconds: 6);

        // She stands alone in the lane: neither the head nor any piece of the arm may remain in
        // its four cells.
        Assert.Equal([null, game.Digger, null, null], Enumerable.Range(1, 4).Select(x => game[x, 0]));
    }
}
