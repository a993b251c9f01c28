/*
 * Tests cubes that shoot along their row: batting shots back, breaking the cube before it fires,
 * digging through cubes, and falling silent after a continue. Shots are found by the cell they are
 * in, so each test waits for a Fireball in a given cell. Spent shots may stay as inactive objects
 * and be fired again, which is why some checks look at the object's identity or its Active flag.
 */
using static Downspire.Tests.TrapPlay;

namespace Downspire.Tests;

public class ShooterTests
{
    [Theory]
    [InlineData('>', false)]
    [InlineData('}', true)]
    public void A_shot_can_be_batted_back_by_a_player_who_only_reacts_once_it_is_in_reach(char shooter, bool breaks)
    {
        using var game = Drawn($"#{shooter}...@#/#######", missionSet: 2);
        var cube = game.Find<ArrowSource>();
        // A period of 100 seconds keeps a second shot from interfering.
        cube.Period = [100];
        game.Watch(() => game[4, 0] is Fireball);
        var shot = game[4, 0]!;

        game.Seconds(Reaction);
        // Follows the shot to its end, by which time it has come back to the cube; only the second
        // kind of shooter breaks from it.
        game.Press(Key.Left).Watch(() => !shot.IsAlive);

        Assert.Equal((false, breaks), (game.Digger.IsDead, cube.Broken));
        Assert.Equal(1, Progress(MissionType.HitBackFireball));
    }

    [Fact]
    public void A_fireball_cube_broken_in_its_wind_up_counts_and_does_not_fire()
    {
        using var game = Drawn("#@{#/####", missionSet: 2);

        // Strikes as soon as the firing sequence plays, before any shot exists.
        game.Watch(() => game.Find<ArrowSource>().FireSequence!.IsPlaying);
        game.Press(Key.Right).Watch(seconds: 1);

        Assert.Empty(game.FindAll<Fireball>());
        Assert.Equal(1, Progress(MissionType.BreakFireballCube));
    }

    [Fact]
    public void Shots_dig_through_their_row_and_are_used_again()
    {
        using var game = Drawn("#@####/######/>.==.#/######");
        HashSet<WorldObject> shots = [];

        foreach (var _ in Enumerable.Range(0, 4))
        {
            game.Watch(() => game[1, 2] is Fireball);
            shots.Add(game[1, 2]!);
            // The cell must empty before the next round, or the same shot would be counted twice.
            game.Watch(() => game[1, 2] is null);
        }

        Assert.DoesNotContain([game[2, 2], game[3, 2]], tile => tile is not (null or Fireball));
        // Four shots from at most three objects mean that at least one was used again.
        Assert.InRange(shots.Count, 1, 3);
    }

    [Fact]
    public void A_continue_silences_the_shooter()
    {
        using var game = Drawn(">..@#/#####");
        game.Watch(() => game.Digger.IsDead);

        game.Digger.Revive();
        game.Watch(seconds: 8);

        Assert.False(game.Digger.IsDead);
        // Inactive shots may remain, so only those still active count.
        Assert.Empty(game.FindAll<Fireball>().FindAll(shot => shot.Object.Active));
    }
}
