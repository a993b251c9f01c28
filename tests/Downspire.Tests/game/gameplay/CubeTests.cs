namespace Downspire.Tests;

public class CubeTests
{
    [Fact]
    public void Fireflies_pay_once_whether_struck_or_fallen_through_and_leave_play()
    {
        using var game = Arena.Of(
            "#o@#",
            "##=#",
            "##o#",
            "##o#",
            "####");
        var coins = game.FindAll<Coin>();

        game.Press(Key.Left).Seconds(0.5f);
        game.Press(Key.Down).Seconds(1.5f);

        Assert.Equal((2, 3), game.DiggerCell);
        Assert.Equal((30, 3), (game.Digger.Coins, game.Game.CoinsGrabbed));
        Assert.All(coins, coin => Assert.False(coin.Object.ActiveInScene));
    }

    [Fact]
    public void A_coin_pays_once_however_many_contacts_reach_it()
    {
        using var game = Arena.Of(
            "#@.o#",
            "#####");
        var coin = game.Find<Coin>();

        coin.OnSteppedOn(game.Digger);
        coin.OnHit(Vector3.Zero, game.Digger, null);

        Assert.Equal((10, 1), (game.Digger.Coins, game.Game.CoinsGrabbed));
    }

    [Fact]
    public void A_cracked_floor_holds_for_half_a_second_and_counts_as_her_break()
    {
        using var game = Arena.Of(
            "#@.#",
            "##~#",
            "####");
        var floor = game.Find<CrackedCube>();

        game.Press(Key.Right).Until(() => game.DiggerCell == (2, 0));
        game.Seconds(0.45f);
        Assert.False(floor.Broken);

        game.Until(() => game.DiggerCell == (2, 1), seconds: 0.3f);
        Assert.Equal(1, MissionManager.Instance.CurrentMissionSet!.Missions[0].Progress);
    }

    [Fact]
    public void A_kicked_wheelbarrow_pays_her_for_what_it_runs_over_and_stops_at_the_wall()
    {
        using var game = Arena.Of(
            "#@Co..o.#",
            "#########");
        var cart = game.Find<PushCube>();

        game.Press(Key.Right).Seconds(2);

        Assert.Same(cart, game[7, 0]);
        Assert.Equal(cart.Coord.Center.X, cart.Object.Position.X, 0.001f);
        Assert.Equal(20, game.Digger.Coins);
    }

    [Fact]
    public void A_wheelbarrow_breaks_when_it_has_no_room_and_drops_into_a_hole_when_it_has()
    {
        using var game = Arena.Of(
            "#C@C...#",
            "#####.##",
            "########");
        var (stuck, free) = (game[1, 0]!, game[3, 0]!);

        game.Press(Key.Left).Seconds(0.5f);
        game.Press(Key.Right).Seconds(1.5f);

        Assert.True(stuck.Broken);
        Assert.Same(free, game[5, 1]);
    }

    [Fact]
    public void A_wheelbarrow_kills_the_digger_it_falls_on()
    {
        using var game = Arena.Of(
            "#C#",
            "#=#",
            "#@#",
            "###");
        game.Seconds(0.5f);

        game.Press(Key.Up).Until(() => game.Digger.IsDead, seconds: 2);

        Assert.NotSame(game.Digger, game[1, 2]);
    }

    [Fact]
    public void A_window_throws_its_light_only_towards_something_within_eight_cells()
    {
        using var game = Arena.Of(
            "|.......X.#",
            "|........X#",
            "#########@#",
            "###########");

        var rays = game.FindAll<BarsCube>().Take(2).Select(window => (window.LightRays[0].Active, window.LightRays[1].Active));

        Assert.Equal([(false, true), (false, false)], rays);
    }
}
