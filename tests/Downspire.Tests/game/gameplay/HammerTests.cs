namespace Downspire.Tests;

public class HammerTests
{
    [Theory]
    [InlineData(Key.Left, 1, 1)]
    [InlineData(Key.Right, 3, 1)]
    [InlineData(Key.Up, 2, 0)]
    [InlineData(Key.Down, 2, 2)]
    public void A_blow_breaks_the_one_cube_it_is_aimed_at_and_pays_its_coins(Key key, int x, int y)
    {
        using var game = Arena.Of(
            "#===#",
            "#=@=#",
            "#===#",
            "#####");
        var cube = game[x, y]!;
        cube.Coins = 7;

        game.Press(key);
        Assert.False(cube.Broken);
        game.Seconds(1);

        Assert.Equal([cube], game.FindAll<WorldObject>().Where(wo => wo.Broken));
        Assert.Equal(7, game.Digger.Coins);
        Assert.Equal((2, key == Key.Down ? 2 : 1), game.DiggerCell);
        Assert.Equal(1, MissionManager.Instance.CurrentMissionSet!.Missions[0].Progress);
    }

    [Fact]
    public void A_broken_cube_flashes_and_then_gives_way_to_the_debris_of_that_direction()
    {
        using var game = Arena.Of(
            "#@=#",
            "####");
        var cube = game[2, 0]!.Breakable!;

        game.Press(Key.Right).Until(() => cube.Broken);
        Assert.All(cube.FlashOnBreak, part => Assert.NotNull(part.PropertyBlock));
        game.Frames(cube.FlashFrames + 1);

        Assert.All(cube.FlashOnBreak, part => Assert.Equal((null, Vector3.Zero), (part.PropertyBlock, part.Object.Scale)));
        Assert.Equal((true, false), (cube.RightBreakParticles!.IsPlaying, cube.BreakParticles!.IsPlaying));
    }

    [Fact]
    public void A_press_during_a_swing_is_kept_for_the_next_cube_and_steel_ends_the_dig()
    {
        using var game = Arena.Of(
            "#@#",
            "#=#",
            "#=#",
            "#X#");

        game.Press(Key.Down).Frames(3);
        game.Press(Key.Down).Seconds(1);
        Assert.Equal((1, 2), game.DiggerCell);

        game.Press(Key.Down).Seconds(1);
        Assert.Equal((1, 2), game.DiggerCell);
    }

    [Theory]
    [InlineData(Key.Right, 3, 0, true)]
    [InlineData(Key.Down, 1, 2, false)]
    public void The_fire_weapon_reaches_a_second_cell_but_not_through_a_plain_floor(Key key, int x, int y, bool reached)
    {
        using var game = Arena.Of(
            "#@.=#",
            "#=###",
            "#=###",
            "#####");
        game.Digger.HitDistance = 1;
        var far = game[x, y]!;

        game.Press(key).Seconds(1);

        Assert.Equal(reached, far.Broken);
    }
}
