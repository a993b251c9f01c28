using static Downspire.Tests.TrapPlay;

namespace Downspire.Tests;

/// <summary>The chicken is destroyed when the climb restarts, while the old tower still stands for half a second.</summary>
public sealed class ChickenAtRestartTests
{
    private const string Crab = "#c..@X#/#######";

    /// <summary>Every kind of attack, each with only the chicken, left of her, in its reach.</summary>
    public static TheoryData<string> Attackers => new(
        Crab, "#p..@X#/#######", "#k..@X#/#######", "#w..@X#/#######", "#r..@X#/#######",
        "#######/#s..@X#/#######", "#dXXXX#/#..@.X#/#######");

    [Theory]
    [MemberData(nameof(Attackers))]
    public void A_blow_about_to_land_on_the_chicken_when_the_climb_restarts_strikes_nothing(string rows)
    {
        using var game = AtTheBlow(rows);

        RestartFromThePauseScreen(game);

        AssertQuiet(game);
    }

    /// <summary>From the frame in which the wind-up is complete to the frames after the blow has landed.</summary>
    public static TheoryData<int> FramesIntoTheBlow => [.. Enumerable.Range(0, 20)];

    [Theory]
    [MemberData(nameof(FramesIntoTheBlow))]
    public void A_restart_in_whatever_frame_of_the_blow_leaves_nothing_to_strike(int frames)
    {
        using var game = AtTheBlow(Crab);
        game.Frames(frames);

        game.Game.Restart();
        game.UntilReady();

        AssertQuiet(game);
    }

    /// <summary>It meets what blocked its step once it has glided back to its cell's centre.</summary>
    [Fact]
    public void A_wild_pig_that_bumped_into_the_chicken_as_the_climb_restarts_starts_no_attack_on_it()
    {
        using var game = WithChicken("#w..@X#/#######");
        var enemy = game.Find<Enemy>();
        game.Watch(() => enemy.Walker!.Blocker is Chicken);

        game.Press(Key.Escape).Select(Gui.Views.PauseView.Restart);
        game.Until(() =>
        {
            Assert.False(enemy.Attacking);
            return !enemy.IsAlive;
        });
    }

    /// <summary>The chicken standing in its cell, perched on her head and so out of the grid, and broken by an enemy.</summary>
    [Theory]
    [InlineData("#.@.#/#####", true, false)]
    [InlineData("#...#/#X@X#/#####", false, false)]
    [InlineData(Crab, false, true)]
    public void A_restart_takes_the_chicken_away_without_a_warning_whatever_became_of_it(string rows, bool inGrid, bool broken)
    {
        using var game = WithChicken(rows);
        var chicken = game.Game.Chicken!;
        game.Watch(() => chicken.HoldsItsCell == inGrid && chicken.Broken == broken && chicken.Walker!.IsGrounded);

        RestartFromThePauseScreen(game);

        AssertQuiet(game);
        Assert.Null(game.Game.Chicken);
    }

    private static Arena WithChicken(string rows)
    {
        var game = Drawn(rows);
        game.Game.GetItem("Chicken")!.Activate(game.Digger);
        Assert.NotNull(game.Game.Chicken);
        return game;
    }

    /// <summary>The chicken, and an enemy whose blow at it will land within a restart's wait.</summary>
    private static Arena AtTheBlow(string rows)
    {
        var game = WithChicken(rows);
        var enemy = game.Find<Enemy>();
        game.Watch(() => enemy is EnemyDash dash ? dash.Phase == DashPhase.Charging : enemy is { Attacking: true, AttackWaitState: true });
        return game;
    }

    private static void RestartFromThePauseScreen(Arena game)
    {
        game.Press(Key.Escape).Select(Gui.Views.PauseView.Restart);
        game.UntilReady();
    }

    /// <summary>No error, and no warning but that of a drawn level, which holds fewer coins than a level should.</summary>
    private static void AssertQuiet(Arena game)
    {
        Assert.Empty(game.Log.Errors);
        Assert.DoesNotContain(game.Log.Warnings, warning => !warning.StartsWith("Not enought coins", StringComparison.Ordinal));
    }
}
