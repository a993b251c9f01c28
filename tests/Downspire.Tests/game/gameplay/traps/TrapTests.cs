/*
 * Runs each kind of trap against the digger, her armour, her blows and enemies, then checks
 * mirrored sections and the freeing of a section with traps at work. The drawings carry the cases,
 * and Watch plays them while checking the grid after every frame. Most tests wait for a condition
 * and then play on a little, so that damage done just after the blow shows as well.
 */
using static Downspire.Tests.TrapPlay;

namespace Downspire.Tests;

/// <summary>What holds for every trap.</summary>
public class TrapTests
{
    /// <summary>
    /// In each drawing the trap must reach her without a key press, because both theories that use
    /// the list only wait.
    /// </summary>
    public static TheoryData<string> Ambushes =>
    [
        ">..@#/#####",
        "#@..{#/######",
        "#@#/#~#/#^#/###",
        "#V#/#.#/#@#/###",
        "#H..@#/######",
        "#I#/#.#/#@#/###",
        "#@.Q#/#####",
        "[...@#/######",
        "#@...]/######",
        "#T#/#.#/#@#/###",
        "##@##/##~##/##.##/##U##",
    ];

    [Theory]
    [MemberData(nameof(Ambushes))]
    public void A_trap_kills_a_digger_who_does_nothing_and_a_continue_leaves_the_grid_sound(string drawing)
    {
        using var game = Drawn(drawing);

        game.Watch(() => game.Digger.IsDead);
        game.Watch(seconds: 1);
        game.Digger.Revive();
        game.Watch(seconds: 1.5f);

        Assert.False(game.Digger.IsDead);
        // Being alive is not enough: the cell at her own Coord must hold her too.
        Assert.Same(game.Digger, game.Digger.Coord.Tile);
    }

    [Theory]
    [MemberData(nameof(Ambushes))]
    public void Armour_takes_the_first_blow_and_she_keeps_her_cell(string drawing)
    {
        using var game = Drawn(drawing);
        game.Digger.Armor = true;

        game.Watch(() => !game.Digger.Armor);
        game.Watch(seconds: 0.5f);

        Assert.False(game.Digger.IsDead);
        Assert.Same(game.Digger, game.Digger.Coord.Tile);
    }

    [Theory]
    [InlineData("#@{#/####", Key.Right, 2, 0)]
    [InlineData("#@V#/####", Key.Right, 2, 0)]
    [InlineData("#H@#/####", Key.Left, 1, 0)]
    [InlineData("#@#/#I#/###", Key.Down, 1, 1)]
    [InlineData("#@Q#/####", Key.Right, 2, 0)]
    public void One_blow_breaks_a_trap_for_good(string drawing, Key blow, int x, int y)
    {
        using var game = Drawn(drawing);
        // Taken before the blow, because the assert asks the trap itself and not whatever its cell
        // holds later.
        var trap = game[x, y]!;

        game.Press(blow).Watch(seconds: 5);

        Assert.Equal((true, false), (trap.Broken, game.Digger.IsDead));
    }

    /// <summary>
    /// Solid ground shuts her off from the trap and the enemy in every drawing, so the kill cannot
    /// be hers.
    /// </summary>
    [Theory]
    [InlineData("#@###/#####/>..c#/###X#")]
    [InlineData("#@#/###/#c#/#^#/###")]
    [InlineData("#@#/###/#V#/#.#/#c#/###")]
    [InlineData("#@#/###/#I#/#.#/#c#/###")]
    [InlineData("#@#/###/#T#/#.#/#c#/###")]
    public void A_trap_kills_an_enemy_too_and_she_is_not_paid_for_it(string drawing)
    {
        using var game = Drawn(drawing);
        var crab = game.Find<Enemy>();

        game.Watch(() => crab.Broken);
        game.Watch(seconds: 1);

        Assert.Equal((0, 0), (game.Digger.Coins, Progress(MissionType.KillEnemy)));
    }

    [Theory]
    [InlineData(">.....#")]
    [InlineData("#}....#")]
    [InlineData("[.....#")]
    [InlineData("#.H..X#")]
    public void A_mirrored_trap_strikes_the_other_way(string row)
    {
        // Tries seeds from 1 until one mirrors the section; any unmirrored section met on the way
        // is checked as well, and seed 20 fails the test.
        for (var (seed, mirrored) = (1, false); !mirrored; seed++)
        {
            using var game = Arena.Of(new Launch { Seed = seed }, null, "mirror: yes", "###@###", "#######", row, "#######");
            mirrored = game.Section.Flipped;

            // The row is seven cells wide, so column 4 mirrors to 2. A trap at column 0 strikes
            // through 4; mirrored, it stands at 6 and strikes through 2.
            game.Watch(() => game[mirrored ? 2 : 4, 2] is Fireball or Thwomp or SmashCube, seconds: 4.5f);
            Assert.True(seed < 20, "The section is never mirrored.");
        }
    }

    [Fact]
    public void Traps_at_work_leave_nothing_behind_when_their_section_is_freed()
    {
        using var game = Drawn("#V#####/#=#>..#/#@.Q[.#/#=#H..#/#.#.L.#/#.#####");
        var traps = game.Section.Object.GetAllInChildren<WorldObject>();
        game.Digger.Invulnerability = true;

        game.Press(Key.Up).Seconds(0.3f);
        // Up opens the block between her and the stalactite; Down opens the way to the gap in the
        // bottom row, through which she leaves.
        game.Press(Key.Down).Watch(() => !traps.Any(trap => trap.IsAlive && trap is not Digger), seconds: 20);
        game.Watch(seconds: 1);
    }
}
