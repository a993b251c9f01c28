namespace Downspire.Tests;

public class FinalDragonTests
{
    [Theory]
    [InlineData(0.25f, 3, "Dragon")]
    [InlineData(0.4f, 10, "Dragon_Halloween")]
    public void A_mortal_digger_with_human_reactions_beats_it_by_keys_alone(float reaction, int month, string form)
    {
        using var game = Lair.Enter(new Launch { Date = new(2027, month, 28) });
        var (dragon, coins) = (game.Find<FinalDragon>(), game.Digger.Coins);
        var player = new Autoplayer(game) { Duellist = new() { Reaction = reaction } };

        player.PlayUntil(() => dragon.MusicAudio!.IsPlaying);
        player.PlayUntil(() => dragon.IsDead || game.Digger.IsDead, seconds: 40);

        Assert.False(game.Digger.IsDead);
        Assert.Equal(form, dragon.Object.Name);
        Assert.Equal(coins + 1000, game.Digger.Coins);
        Assert.False(dragon.MusicAudio!.IsPlaying);
        Assert.All(game.FindAll<DragonFireball>(), ball => Assert.True(ball.Broken));
    }

    [Theory]
    [InlineData(1, "Spit", Key.Right)]
    [InlineData(5, "Spit", Key.Left)]
    [InlineData(7, "Bite", Key.Left)]
    public void Each_attack_spares_a_digger_who_heeds_its_warning_and_kills_one_who_stays(int column, string attack, Key escape)
    {
        using var game = Lair.Enter();
        var dragon = game.Find<FinalDragon>();
        WalkTo(game, column);

        game.Until(() => attack == "Bite" ? dragon.Animator.IsInState(attack) : game.FindAll<DragonFireball>().Count > 0);
        game.Seconds(0.25f);
        game.Press(escape).Seconds(0.12f);
        if (attack == "Bite")
            game.Press(escape);
        game.Seconds(0.7f);
        Assert.False(game.Digger.IsDead);

        if (attack == "Bite")
            WalkTo(game, column);
        game.Until(() => game.Digger.IsDead, seconds: 3);
    }

    [Fact]
    public void The_hammer_bounces_off_its_belly()
    {
        using var game = Lair.Enter();
        var dragon = game.Find<FinalDragon>();
        var hitPoints = dragon.HitPoints;
        game.Digger.Invulnerability = true;
        WalkTo(game, FinalDragon.BodyColumn - 1);

        game.Until(() => dragon.Animator.IsInState("Bite"));
        game.Until(() => dragon.Animator.IsInState("Idle"));
        game.Press(Key.Right).Until(() => dragon.Animator.IsInState("BellyBounce"), seconds: 0.3f);

        Assert.Equal(hitPoints, dragon.HitPoints);
    }

    [Fact]
    public void A_digger_revived_where_a_fireball_killed_her_can_still_win()
    {
        using var game = Lair.Enter();
        var dragon = game.Find<FinalDragon>();
        game.Until(() => Gui.Views.SaveMeView.IsOpen);

        game.Select(Gui.Views.SaveMeView.SaveMeLeft.Object.Require<GuiButton>());
        game.Until(() => game.VideoPlaying);
        game.WatchVideo();
        game.Until(() => !game.Digger.IsDead);
        new Autoplayer(game).PlayUntil(() => dragon.IsDead || game.Digger.IsDead, seconds: 40);

        Assert.False(game.Digger.IsDead);
    }

    private static void WalkTo(GameApp game, int column)
    {
        while (game.Digger.Coord.x != column && !game.Digger.IsDead)
            game.Press(game.Digger.Coord.x < column ? Key.Right : Key.Left).Seconds(0.2f);
    }
}
