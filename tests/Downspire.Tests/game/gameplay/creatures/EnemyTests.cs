/*
 * Covers how enemies move and how they are beaten other than by answering their attack: by landing
 * on them, swinging at them in a fall, or running them over. Each test draws a level shaped to
 * force one behaviour, follows the enemy's coordinates or the digger's cell, and then checks the
 * outcome and the mission progress. Missions count only in tests that ask for the matching
 * missionSet.
 */
using static Downspire.Tests.TrapPlay;

namespace Downspire.Tests;

public class EnemyTests
{
    [Theory]
    [InlineData('p', false, true)]
    [InlineData('k', false, true)]
    [InlineData('r', false, true)]
    [InlineData('c', false, false)]
    [InlineData('c', true, true)]
    public void Landing_on_an_enemy_beats_it_but_a_crab_takes_hard_boots(char kind, bool boots, bool wins)
    {
        // She stands on a breakable cube with the enemy right beneath it, so one blow down makes
        // her fall onto it.
        using var game = Drawn($"#@#/#=#/#{kind}#/###", missionSet: 3);
        var enemy = game.Find<Enemy>();
        game.Digger.HardBoots = boots;

        game.Press(Key.Down).Watch(() => enemy.Broken || game.Digger.IsDead);

        Assert.Equal((wins, !wins), (enemy.Broken, game.Digger.IsDead));
        // A won landing counts as many times as the enemy has hit resistance, and a lost one not
        // at all.
        Assert.Equal(wins ? enemy.HitResistance : 0, Progress(MissionType.StepOnEnemy));
    }

    [Fact]
    public void A_downward_swing_on_the_way_down_cracks_a_crab()
    {
        using var game = Drawn("#@#/#=#/#.#/#c#/###", missionSet: 11);

        // The second swing is pressed in row 2, the free cell above the crab in row 3. Any later
        // and she would land on it without hard boots, which kills her.
        game.Press(Key.Down).Watch(() => game.DiggerCell.Y == 2);
        game.Press(Key.Down).Watch(1);

        Assert.False(game.Digger.IsDead);
        Assert.Equal(1, Progress(MissionType.BreakCrabFromAbove));
    }

    [Fact]
    public void Pacers_turn_at_ledges_and_face_the_way_they_go()
    {
        using var game = Drawn("#@#..p..#/###.===.#/#########");
        var pig = game.Find<Enemy>();

        // The ledge spans x = 4 to 6. Seeing 4 and then 5 proves that the pig turned and now runs
        // right; 6 and then 5 proves the same for the left.
        game.Watch(() => pig.Coord.x == 4);
        game.Watch(() => pig.Coord.x == 5);
        Assert.Equal("Run_Right", pig.Animator!.StateName);
        game.Watch(() => pig.Coord.x == 6);
        game.Watch(() => pig.Coord.x == 5);
        Assert.Equal("Run_Left", pig.Animator.StateName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wild_pig_sleeps_until_she_comes_down_and_then_drops_on_her_unless_she_swings_up(bool swings)
    {
        using var game = Drawn("#@.....#/#=######/#.....w#/#.######/#.######/#.######/########", missionSet: 7);
        var pig = game.Find<Enemy>();
        game.Watch(1);
        Assert.Equal(("Sleep", 6), (pig.Animator!.StateName, pig.Coord.x));

        // She falls down the shaft at x = 1 to its bottom, and the pig follows. The swing is due
        // when it is in the cell right above her.
        game.Press(Key.Down).Watch(() => pig.Coord == game.Digger.Coord + Coord.Up);
        if (swings)
            game.Press(Key.Up);
        game.Watch(1);

        Assert.Equal((swings, !swings), (pig.Broken, game.Digger.IsDead));
        Assert.Equal(swings ? 1 : 0, Progress(MissionType.HitFallingWildPig));
    }

    [Fact]
    public void The_spider_circles_a_lone_cube_and_drops_when_that_is_gone()
    {
        using var game = Drawn("#@#.....#/###..s..#/###..=..#/###.....#/###.....#/#########");
        var spider = game.Find<Enemy>();
        HashSet<Coord> visited = [];

        // Add is true only for a new cell, so the watch ends on the fourth different one. The
        // corners around the cube are never among them.
        game.Watch(() => visited.Add(spider.Coord) && visited.Count == 4);
        Assert.Equal([game.Cell(5, 1), game.Cell(4, 2), game.Cell(6, 2), game.Cell(5, 3)], visited);

        // Breaks the cube with no attacker, so that nothing but the loss of its hold makes the
        // spider drop to row 4, the lowest open one.
        game[5, 2]!.OnHit(Vector3.Down, null, null);
        game.Watch(() => spider.Coord.y == 4);
    }

    [Fact]
    public void A_wheelbarrow_through_three_enemies_is_a_combo()
    {
        using var game = Drawn("#@C.wwd#/########", missionSet: 16);

        game.Press(Key.Right).Watch(() => game.FindAll<Enemy>().TrueForAll(enemy => enemy.Broken));

        // Three kills in one run make a single combo, not one for each enemy.
        Assert.Equal((1, 3), (Progress(MissionType.MakeThreeCombo), Progress(MissionType.KillEnemy)));
    }

    [Fact]
    public void An_enemy_glows_with_the_fireflies_it_has_eaten_and_pays_them_out_only_once()
    {
        using var game = Drawn("#@#opo#/#######");
        var pig = game.Find<Enemy>();
        var glow = pig.Object.Require<CoinGlow>().Activate;
        Assert.False(glow.Active);
        game.Watch(() => glow.Active, seconds: 15);

        // The second hit strikes an enemy already beaten and must add neither coins nor a kill.
        pig.OnHit(Vector3.Right, game.Digger, null);
        pig.OnHit(Vector3.Right, game.Digger, null);
        game.Watch(1);

        Assert.Equal((30, 1, false), (game.Digger.Coins, Progress(MissionType.KillEnemy), glow.Active));
    }
}
