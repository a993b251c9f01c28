namespace Downspire.Tests;

public class MovementTests
{
    [Fact]
    public void Each_press_steps_one_column_and_ends_on_the_centre_of_the_cell()
    {
        using var game = Arena.Of(
            "#.@...#",
            "#######");

        foreach (var (key, column) in new[] { (Key.Right, 3), (Key.Right, 4), (Key.Left, 3) })
        {
            game.Press(key).Seconds(0.6f);

            Assert.Equal((column, 0), game.DiggerCell);
            Assert.Equal(0, Vector3.Distance(game.Digger.Coord.Center, game.Digger.Object.Position), 0.001f);
            Assert.Same(game.Digger, game[column, 0]);
        }
    }

    [Fact]
    public void She_steps_off_a_ledge_and_falls_no_faster_than_her_limit()
    {
        using var game = Arena.Of(["#@..#", .. Enumerable.Repeat("#X.X#", 14), "#####"]);
        var fastest = 0f;

        game.Press(Key.Right).Until(() =>
        {
            fastest = MathF.Min(fastest, game.Digger.Body.Velocity.Y);
            return game.DiggerCell == (2, 14) && game.Digger.Body.IsGrounded;
        });

        Assert.Equal(game.Digger.Body.MaxFallVelocity, fastest);
        Assert.Equal(0, Vector3.Distance(game.Digger.Coord.Center, game.Digger.Object.Position), 0.001f);
    }

    [Fact]
    public void A_parachute_steers_her_into_the_next_column()
    {
        using var game = Arena.Of(["#@..#", "#X.X#", .. Enumerable.Repeat("#X..#", 6), "#####"]);
        game.Digger.Body.AirControl = true;

        game.Press(Key.Right).Until(() => game.DiggerCell == (2, 2));
        game.Press(Key.Right).Until(() => game.Digger.Body.IsGrounded);

        Assert.Equal((3, 7), game.DiggerCell);
        Assert.Equal(game.Digger.Coord.Center.X, game.Digger.Object.Position.X, 0.01f);
    }

    [Fact]
    public void A_wall_stops_her_and_the_bump_makes_one_noise()
    {
        using var game = Arena.Of(
            "#@X#",
            "####");
        var noises = 0;
        game.Game.OnNoise += _ => noises++;

        game.Press(Key.Right, Key.Right).Seconds(1);

        Assert.Equal((1, 0), game.DiggerCell);
        Assert.Equal(1, noises);
    }

    [Fact]
    public void A_digger_who_falls_into_the_shaft_unseen_survives_it()
    {
        using var game = Arena.Of(
            "#####@#####",
            "#####=#####");
        game.Game.GameCamera.Enabled = false;
        game.Game.GameCamera.Object.Position += Vector3.Up * 100;

        game.Press(Key.Down).Until(() => game.Section.IsLoadingSection);

        Assert.False(game.Digger.Broken);
    }
}
