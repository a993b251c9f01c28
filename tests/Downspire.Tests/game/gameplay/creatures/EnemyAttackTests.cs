/*
 * Measures enemy attacks against a player's reaction time. AwaitWarning runs the level until the
 * enemy's wind-up begins; from there she stays, steps away, wears armour or strikes back after
 * Reaction seconds. The drawn levels hold one enemy each, which lets Find pick it out, while the
 * tutorial test plays the real tower and finds its pig by section name.
 */
using static Downspire.Tests.TrapPlay;

namespace Downspire.Tests;

public class EnemyAttackTests
{
    /// <summary>Each enemy coming from either side, with the key that takes her out of its reach.</summary>
    public static TheoryData<string, Key> Encounters => new()
    {
        { "#.@.c#/######", Key.Left }, { "#c.@.#/######", Key.Right },
        { "#.@.p#/######", Key.Left }, { "#p.@.#/######", Key.Right },
        { "#.@.k#/######", Key.Left }, { "#k.@.#/######", Key.Right },
        { "#.@.w#/######", Key.Left }, { "#w.@.#/######", Key.Right },
        { "#.@..r#/#######", Key.Left }, { "#r+@.#/######", Key.Right },
        { "######/#.@.s#/######", Key.Left },
        { "#X..d#/#.@..#/######", Key.Left }, { "#d..X#/#..@.#/######", Key.Right },
    };

    /// <summary>
    /// The same encounter is played twice in separate games, since the first ends with her death:
    /// once to time the blow and once to escape it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Encounters))]
    public void A_blow_kills_after_half_a_second_of_warning_which_is_time_enough_to_step_away(string rows, Key away)
    {
        using (var game = Drawn(rows))
        {
            var warning = AwaitWarning(game);
            game.Watch(() => game.Digger.IsDead);
            // The lower bound is the promised half second of warning; the upper one keeps the blow
            // from coming so late that the warning means nothing.
            Assert.InRange(Time.Since(warning), 0.5f, 1.2f);
        }

        using (var game = Drawn(rows))
        {
            AwaitWarning(game);
            game.Watch(Reaction);
            // Waits for the attack to end before judging, so that a blow still on its way cannot
            // be missed. In the first encounter she steps from x = 2 to x = 1.
            game.Press(away).Watch(() => !game.Find<Enemy>().Attacking);
            Assert.False(game.Digger.IsDead);
        }
    }

    [Theory]
    [MemberData(nameof(Encounters))]
    public void Armour_is_spent_on_returning_the_blow(string rows, Key _)
    {
        using var game = Drawn(rows);
        game.Digger.Armor = true;

        game.Watch(() => !game.Digger.Armor);

        Assert.False(game.Digger.IsDead);
        // Enemies answer a returned blow in two ways: they break, or they are thrown back and
        // live.
        Assert.True(game.Find<Enemy>() is { Broken: true } or { FallingBack: true });
    }

    [Theory]
    [InlineData("#@.c#/#####", 1)]
    [InlineData("#@.p#/#####", 1)]
    [InlineData("#@.w#/#####", 1)]
    [InlineData("#####/#@.s#/#####", 1)]
    [InlineData("#@.k#/#####", 2)]
    public void A_swing_in_answer_to_the_warning_lands_first_and_wins_the_enemys_coins(string rows, int blows)
    {
        using var game = Drawn(rows);
        var enemy = game.Find<Enemy>();
        for (var blow = 0; blow < blows; blow++)
        {
            // Checked before each swing, so an enemy listed with 2 blows must survive the first
            // one.
            Assert.False(enemy.Broken);
            AwaitWarning(game);
            game.Watch(Reaction);
            // The half second lets the swing land, so that the next AwaitWarning does not see the
            // wind-up just answered.
            game.Press(Key.Right).Watch(0.5f);
        }

        // She starts without coins, so her purse must hold exactly what the enemy carried.
        Assert.Equal((true, false, enemy.Coins), (enemy.Broken, game.Digger.IsDead, game.Digger.Coins));
        Assert.Equal(1, Progress(MissionType.KillEnemy));
    }

    [Fact]
    public void The_ram_pig_can_be_reached_and_beaten_while_it_braces()
    {
        using var game = Drawn("#@..r#/######");
        AwaitWarning(game);
        game.Watch(Reaction);

        game.Press(Key.Right).Watch(0.2f);
        game.Press(Key.Right).Watch(1);

        Assert.Equal((true, false), (game.Find<Enemy>().Broken, game.Digger.IsDead));
    }

    [Fact]
    public void The_baby_dragon_spares_her_on_its_own_row()
    {
        using var game = Drawn("#@.d#/#####");

        // Six seconds on the same row leave room for an attack to show itself.
        game.Watch(6);

        Assert.False(game.Digger.IsDead);
    }

    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.Left)]
    public void The_tutorials_pig_slows_time_until_she_has_beaten_or_dodged_it(Key answer)
    {
        using var game = new GameApp().UntilReady();
        var pig = game.FindAll<Enemy>().Single(enemy => World.Instance.GetSection(enemy.Coord.Section)?.Object.Name == "Tutorial");
        // Stops her at column 4 of the pig's own row and section, where the slowdown is expected
        // to set in.
        new Autoplayer(game).PlayUntil(() => game.Digger.Coord == pig.Coord with { x = 4 });
        game.Until(() => Time.Scale < 0.06f);
        game.Seconds(Reaction);

        // Time must be back at exactly full speed whether the pig was beaten (right) or dodged
        // (left).
        game.Press(answer).Until(() => Time.Scale == 1);

        Assert.Equal((answer == Key.Right, false), (pig.Broken, game.Digger.IsDead));
    }

    /// <summary>
    /// Matches the start of the state name, because wind-up states may carry a suffix such as a
    /// direction. Returns the moment of the warning, for Time.Since; callers that only need the
    /// wait ignore it.
    /// </summary>
    private static double AwaitWarning(Arena game)
    {
        var enemy = game.Find<Enemy>();
        game.Watch(() => enemy.Animator!.StateName.StartsWith("WindUp", StringComparison.Ordinal));
        return Time.Now;
    }
}
