namespace Downspire.Tests;

public class DeathTests
{
    [Fact]
    public void Armour_takes_one_hit_and_returns_it()
    {
        using var game = Arena.Of(
            "#@=#",
            "####");
        var hitter = game[2, 0]!;
        game.Digger.Armor = true;
        game.Seconds(0.5f);

        game.Digger.OnHit(Vector3.Left, hitter, null);
        Assert.Equal((false, false, true), (game.Digger.IsDead, game.Digger.Armor, hitter.Broken));

        game.Digger.OnHit(Vector3.Left, hitter, null);
        Assert.True(game.Digger.IsDead);
    }

    [Fact]
    public void A_revival_clears_the_danger_lays_a_floor_and_happens_only_once()
    {
        using var game = Arena.Of(
            "#C#",
            "#=#",
            "#@#",
            "###",
            "#.#",
            "###");
        var cart = game.Find<PushCube>();
        game.Seconds(0.5f);
        game.Press(Key.Up).Until(() => game.Digger.IsDead);
        game.Until(() => game[1, 2] == cart);

        game.Digger.Revive();
        game.Digger.Revive();
        game.Digger.OnHit(Vector3.Down, cart, null);
        game.Seconds(2);

        Assert.Equal((false, 1, 1f), (game.Digger.IsDead, game.Save.SaveMeCount, Time.Scale));
        Assert.True(cart.Broken);
        Assert.Equal("Cube", game[1, 3]!.Object.Name);
        Assert.False(Gui.Views.SaveMeView.Visible);
        game.Press(Key.Down).Until(() => game.DiggerCell == (1, 4));
    }
}
