/*
 * Plays drawn arenas to pin down how spikes and stalactites hurt the digger, break and count
 * towards missions. Each test feeds key presses to a headless game and then reads the grid, the
 * digger and the mission's Progress. Watch also checks the grid after every frame, so a test can
 * fail before its last assert. Progress finds a mission only in the current set, so the tests that
 * read it choose a missionSet.
 */
using static Downspire.Tests.TrapPlay;

namespace Downspire.Tests;

public class SpikeTests
{
    [Fact]
    public void A_spike_is_beaten_from_the_side()
    {
        using var game = Drawn("#@^.#/#####", missionSet: 18);

        game.Press(Key.Right).Watch(seconds: 1);

        Assert.Equal((false, 1), (game.Digger.IsDead, Progress(MissionType.BreakSpike)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_hard_boots_crush_the_spike_that_she_walks_onto(bool boots)
    {
        using var game = Drawn("#@.#/##^#/####", missionSet: 9);
        game.Digger.HardBoots = boots;

        game.Press(Key.Right).Watch(seconds: 1);

        Assert.Equal((!boots, boots), (game.Digger.IsDead, game[2, 1] is not Spike));
        Assert.Equal(boots ? 1 : 0, Progress(MissionType.BreakSpikeFromAbove));
    }

    [Fact]
    public void A_choosy_spike_stays_only_on_unbreakable_ground()
    {
        using var game = Drawn("#@AAA#/##X=.#/######");

        // The three spikes start alike in row 0; what lies under them is X, = and empty space, and
        // only the one over X stays.
        Assert.Equal((true, false, false), (game[2, 0] is Spike, game[3, 0] is Spike, game[4, 0] is Spike));
    }

    [Fact]
    public void A_stalactite_waits_for_prey_and_shatters_where_she_stood()
    {
        using var game = Drawn("##V#/#@.#/####");
        var spike = game.Find<FallingSpikeCube>();
        // She waits one column away, so the stalactite must still hang after two seconds.
        game.Watch(seconds: 2);

        game.Press(Key.Right).Watch(() => game.DiggerCell == (2, 1));
        game.Seconds(Reaction);
        game.Press(Key.Left).Watch(() => spike.Broken);

        Assert.Equal((false, 1), (game.Digger.IsDead, spike.Coord.y));
    }

    [Fact]
    public void A_digger_who_survives_a_stalactite_keeps_her_cell()
    {
        using var game = Drawn("#V#/#.#/#@#/###");
        game.Digger.Invulnerability = true;

        game.Watch(seconds: 2);

        Assert.Same(game.Digger, game[1, 2]);
        Assert.IsType<FallingSpikeCube>(game[1, 1]);
    }
}
