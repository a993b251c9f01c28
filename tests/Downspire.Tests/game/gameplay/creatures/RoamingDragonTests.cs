namespace Downspire.Tests;

public class RoamingDragonTests
{
    /// <summary>The time a player takes to answer what she has just seen.</summary>
    private const float Reaction = 0.25f;

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(9, false)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(9, true)]
    public void In_a_real_level_it_burns_a_digger_who_stays_and_spares_one_who_digs_away(int level, bool digsAway)
    {
        using var game = GameApp.AtLevel(level, new Launch { Seed = level, DragonAttacks = true });
        var dragon = game.Find<Dragon>();

        // The autoplayer digs on, unharmed, and rests for a while on each row of a level from which a press down could
        // take her, until the dragon comes for her on such a row: it waits for a digger who stays.
        var player = new Autoplayer(game);
        var (rested, restingOn) = (0, Coord.None);
        for (var frame = 0; !(Approaching(dragon) && CanDigAway(game.Digger)); frame++)
        {
            Assert.InRange(frame, 0, 240 * 60);
            Unharmed(game);
            if (game.Digger.Coord != restingOn)
                (rested, restingOn) = (0, game.Digger.Coord);
            if (CanDigAway(game.Digger) && rested++ < 3 * 60)
                game.Frames();
            else
                player.Step();
        }

        // The tower's other dangers are no part of this test, so they are disarmed as for a continue: she is open to the
        // flame alone, which must reach her on its row and nowhere else.
        var (digger, row) = (game.Digger, game.Digger.Coord);
        game.FindAll<WorldObject>().ForEach(wo => wo.Disarm());
        digger.Invulnerability = false;
        game.Seconds(Reaction);
        if (digsAway)
            game.Press(Key.Down).Until(() => digger.IsDead || digger.Coord.RowsBelow(row) > 0, seconds: 2);

        game.Until(() => digger.IsDead || dragon.Animator!.StateName is "Away" or "Circling", seconds: 12);

        Assert.Equal(!digsAway, digger.IsDead);
        Assert.Equal(!digsAway, digger.Killer == dragon);
    }

    [Fact]
    public void A_skipped_intro_and_a_death_in_the_tutorial_leave_a_game_that_starts_and_can_be_played()
    {
        var first = new GameApp();
        first.Until(() => Gui.HasInstance && Gui.Instance.Ready && Gui.Views.CutsceneFrame.IsOpen);
        first.Seconds(2);
        first.Press(Key.Escape, Key.Escape).Until(() => !Gui.Views.CutsceneFrame.Visible);

        var second = first.Relaunch();
        var tutorial = second.FindAll<Enemy>().Single(enemy => SectionOf(enemy) == "Tutorial");
        new Autoplayer(second).PlayUntil(() => SectionOf(second.Digger) == "Tutorial");
        second.Digger.OnHit(Vector3.Down, tutorial, null);
        second.Until(() => second.Game is { Ready: true, IsStartingUp: false } && !second.Digger.IsDead);

        using var third = second.Relaunch();
        Assert.Equal((1, false), (third.Save.WorldLevel, third.Save.TutorialComplete));
        new Autoplayer(third).PlayUntil(() => SectionOf(third.Digger) == "Tutorial");
    }

    private static bool Approaching(Dragon dragon) => dragon.Animator!.StateName.StartsWith("Approach", StringComparison.Ordinal);

    private static bool CanDigAway(Digger digger) =>
        digger is { IsDead: false, Walker: { IsGrounded: true, Moving: false } }
        && World.Instance.GetSection(digger.Coord.Section) is { Index: > 0, IsLoadingSection: false, IsTransition: false, IsTutorial: false }
        && (digger.Coord + Coord.Down).Tile?.BreakableBy(digger) == true;

    private static string? SectionOf(WorldObject wo) => World.Instance.GetSection(wo.Coord.Section)?.Object.Name;

    // Asked before every frame, so that a restart's new digger is covered too.
    private static void Unharmed(GameApp game)
    {
        if (game.Game.HasDigger)
            game.Digger.Invulnerability = true;
    }
}
