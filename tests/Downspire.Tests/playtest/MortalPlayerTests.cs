/*
 * Tests the player that can die: the way it picks, how late it notices a shot, and whether it
 * strikes one back.
 */
namespace Downspire.Tests;

public class MortalPlayerTests
{
    private const string Shooting = "#>...@#/#######";

    [Fact]
    public void The_mortal_player_goes_round_a_floor_that_would_drop_her_onto_a_spike()
    {
        // The spike lies in column 2 beneath the floor she stands on, so she has to move to column
        // 1 and dig down there.
        using var game = Arena.Of("#.@#", "#==#", "#=^#", "#XX#");

        new MortalPlayer(game).PlayUntil(
            () => game.Digger.IsDead || (game.DiggerCell.Y == 2 && game.Digger.Walker!.IsGrounded), seconds: 5);

        Assert.False(game.Digger.IsDead);
    }

    [Fact]
    public void A_shot_is_taken_in_a_reaction_time_after_it_comes_beside_her()
    {
        using var game = Shot();
        var perception = new Perception(MortalPlayer.Reaction);
        // The shooter is in column 1 and she is in column 5, so column 4 is the last cell before
        // her.
        var beside = game.Cell(4, 0);

        // Looking is part of the condition, so perception is fed at every check, also before the
        // shot arrives.
        game.Until(() => Looks(perception, game) && game[4, 0] is Fireball);
        var came = Time.Real;
        game.Until(() => Looks(perception, game) && perception.Threats.Contains(beside), seconds: 1);

        // Noticing too early would be as wrong as too late; two frames allow for the steps between
        // checks.
        Assert.InRange(Time.Real - came, MortalPlayer.Reaction, MortalPlayer.Reaction + 2 * HeadlessApp.FrameTime);
    }

    [Fact]
    public void The_mortal_player_bats_the_shot_back()
    {
        using var game = Shot();

        new MortalPlayer(game).PlayUntil(
            () => game.Digger.IsDead || MissionManager.Instance.CurrentMissionSet!.Missions[0].Progress == 1, seconds: 5);

        Assert.False(game.Digger.IsDead);
    }

    // A shooter that fires once, in the set whose first mission is a shot struck back.
    private static Arena Shot()
    {
        var game = Arena.Of(null, save => save.MissionLevel = 2, Shooting.Split('/'));
        // A gap of 100 seconds keeps a second shot out of tests that last 5 at most.
        game.Find<ArrowSource>().Period = [100];
        return game;
    }

    /// <summary>
    /// Returns true so that it can stand before &amp;&amp; in a condition.
    /// </summary>
    private static bool Looks(Perception perception, HeadlessApp game)
    {
        perception.Look((GameApp)game);
        return true;
    }
}
