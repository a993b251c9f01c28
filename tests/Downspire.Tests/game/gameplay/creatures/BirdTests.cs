/*
 * Plays the chicken and the pigeons in drawn levels, where a slash ends a row and game[x, y]
 * counts from the top left corner. The chicken is brought in by Hatch after the level is drawn,
 * while pigeons are part of the drawing. Most tests press a key and watch until a condition holds;
 * where only the cause of a hit matters, OnHit is called directly with the chosen attacker.
 */
using Downspire.Content;
using static Downspire.Tests.TrapPlay;

namespace Downspire.Tests;

public class BirdTests
{
    [Fact]
    public void The_chicken_follows_her_down_the_hole_and_jumps_when_she_swings_up_at_it()
    {
        using var game = Drawn("#.@..#/####=#/####.#/####.#/######");
        var chicken = Hatch(game);

        // Two steps take her from x = 2 to x = 4, above the breakable cube, and the blow down
        // drops her to row 3.
        foreach (var key in (Key[])[Key.Right, Key.Right, Key.Down])
            game.Press(key).Watch(0.5f);
        game.Watch(() => chicken.Coord == game.Digger.Coord + Coord.Up && chicken.Walker!.IsGrounded);
        // Taken once the chicken stands right above her, so that the rise measured next is a jump
        // and not the end of its fall.
        var perch = chicken.Object.Position.Y;

        game.Press(Key.Up).Watch(() => chicken.Object.Position.Y > perch + 0.5f);
        Assert.False(chicken.Broken);
    }

    [Fact]
    public void An_enemy_kills_the_chicken_and_the_save_forgets_it()
    {
        using var game = Drawn("#p..@#/######");
        var chicken = Hatch(game);
        // Set by hand so that the save has something to forget.
        game.Save.SetItemActive("Chicken", true);

        game.Watch(() => chicken.Broken);

        Assert.False(game.Save.ItemActive("Chicken"));
    }

    [Fact]
    public void The_chicken_dresses_up_for_Halloween()
    {
        using var game = Drawn("#.@#/####");
        game.Game.CurrentWorld = WorldEvent.Halloween;

        Assert.Same(Creatures.HalloweenChicken, game.World.Themed(game.Game.ChickenPrefab!));
    }

    [Fact]
    public void A_blow_nearby_scares_a_pigeon_off_its_cell_and_one_further_away_sleeps_on()
    {
        using var game = Drawn("#@+gg#/######", missionSet: 8);
        var (near, far) = (game[3, 0]!, game[4, 0]!);

        game.Press(Key.Right).Watch(() => !near.Object.Active);

        Assert.Null(game[3, 0]);
        Assert.Equal("Doze", far.Animator!.StateName);
        // Only the near pigeon left, so a count of 2 would mean that the sleeping one was scored
        // too.
        Assert.Equal(1, Progress(MissionType.ScarePidgeon));
    }

    [Fact]
    public void A_pigeon_that_is_struck_falls_instead_of_flying()
    {
        using var game = Drawn("#@g#/####");
        var pigeon = game.Find<Pigeon>();

        game.Press(Key.Right).Watch(2.5f);

        Assert.True(pigeon.Broken);
        // The body falls away from its own object, which stays behind as the mark to measure the
        // drop from.
        Assert.True(pigeon.Object.Find("Body")!.Position.Y < pigeon.Object.Position.Y - 5);
    }

    [Fact]
    public void Only_a_pigeon_that_the_dragon_burns_counts_for_its_mission()
    {
        using var game = Drawn("#@.gg#/######", missionSet: 12);

        // The two hits differ only in the attacker, so a progress of 1 must come from the
        // dragon's.
        game[3, 0]!.OnHit(Vector3.Right, game.Digger, null);
        game[4, 0]!.OnHit(Vector3.Right, game.Find<Dragon>(), null);

        Assert.Equal(1, Progress(MissionType.DragonKillPigeon));
    }

    private static Chicken Hatch(Arena game)
    {
        game.Game.ActivateChicken();
        return game.Game.Chicken!;
    }
}
