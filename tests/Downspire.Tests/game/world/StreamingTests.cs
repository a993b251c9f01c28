/*
 * Follows the tower as sections are loaded below the digger and freed above her, including
 * restarts, slow frames and memory. Most tests wait for World.IsLoading, act while the next level
 * is on its way, and then check the sections left standing. Small arenas start a load quickly,
 * while the Autoplayer covers climbs over several levels.
 */
namespace Downspire.Tests;

public class StreamingTests
{
    /// <summary>
    /// The whole floor can be dug, so one press of Down drops her out of the only section and
    /// starts the next load.
    /// </summary>
    private static readonly string[] Trapdoor = ["#....@....#", "#=========#"];

    /// <summary>
    /// Levels 3 and 12 are resumed with the sections above them only counted in the index. 13, 0
    /// and the smallest integer fall outside the tower and start at level 1, where the game waits
    /// to be started.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 2)]
    [InlineData(12, 12, 14)]
    [InlineData(13, 1, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(int.MinValue, 1, 0)]
    public void A_climb_resumes_under_a_shaft_unless_the_saved_level_is_outside_the_tower(int saved, int level, int sectionsAbove)
    {
        using var game = GameApp.AtLevel(saved);

        Assert.Equal((level, sectionsAbove, level > 1), (game.Save.WorldLevel, game.Section.Index, game.Game.Started));
        Assert.True(game.Digger.OnScreen);
    }

    [Fact]
    public void Sections_left_behind_are_freed_and_no_link_leads_to_one()
    {
        using var game = GameApp.AtLevel(2);
        game.Digger.Invulnerability = true;

        new Autoplayer(game).PlayUntil(() => game.Save.WorldLevel == 5 && !game.World.IsLoading);

        var standing = game.World.Sections.OfType<TileMap>().ToList();
        // The oldest section still standing may end above the screen by no more than its own
        // height and one row.
        Assert.InRange(standing[0].Bottom - game.Game.GameCamera.TopEdge, -100, standing[0].Rows + 1);
        Assert.Equal(3, game.Save.TotalLevelCount);
        // At the upper end GetSection gives null for the freed section, so PreviousMap has to be
        // null there as well.
        Assert.All(standing, section => Assert.Equal(
            (game.World.GetSection(section.Index - 1), game.World.GetSection(section.Index + 1)),
            (section.PreviousMap, section.NextMap)));
    }

    [Fact]
    public void What_has_fallen_into_the_shaft_leaves_its_cell_when_its_section_is_freed()
    {
        using var game = Arena.Of("#X...@....#", "#=========#");
        var (cube, home) = (game[1, 0]!, game.Section);
        game.Until(() => game.World.GetSection(2) is not null);
        // The cube comes from the first section but now occupies a cell two sections further down,
        // which freeing its home must clear.
        cube.MoveCoord(new Coord(2, 1, 5));

        game.Press(Key.Down).Until(() => !home.IsAlive);

        // Section 2 must still stand, or the empty cell would prove nothing.
        Assert.NotNull(game.World.GetSection(2));
        Assert.Null(new Coord(2, 1, 5).Tile);
    }

    [Fact]
    public void Two_slow_frames_hold_the_game_behind_the_loading_screen_until_the_level_stands()
    {
        using var game = Arena.Of(Trapdoor);
        game.Press(Key.Down).Until(() => game.World.IsLoading);

        // One slow frame is let pass, and three normal frames after it do not wipe it out: the
        // second slow one still brings up the loading screen and the pause.
        game.Runtime.RunFrame(0.06f);
        game.Frames(3);
        Assert.False(GameTime.Paused);
        game.Runtime.RunFrame(0.06f);
        Assert.True(GameTime.Paused && Gui.Views.LoadingView.Visible);

        game.Until(() => !Gui.Views.LoadingView.Visible);
        Assert.Equal((false, 2), (GameTime.Paused, game.Save.WorldLevel));
    }

    /// <summary>
    /// The restart comes at the start of the load and at two points further into it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(34)]
    public void A_restart_while_the_next_level_loads_starts_at_the_top(int framesIntoTheLoad)
    {
        using var game = Arena.Of(Trapdoor);
        game.Press(Key.Down).Until(() => game.World.IsLoading);
        game.Frames(framesIntoTheLoad);

        game.Game.Restart();
        game.UntilReady();

        Assert.Equal((1, 0, 1), (game.Save.WorldLevel, game.Section.Index, game.Save.TotalLevelCount));
        // Sections of the abandoned load would show here as extra children of the world.
        Assert.Equal(game.World.Sections.OfType<TileMap>().Count(), game.World.Object.Children.Count);
    }

    [Fact]
    public void The_coins_that_a_section_was_drawn_with_are_not_kept_in_the_pool_when_it_goes()
    {
        using var game = Arena.Of("#oooo@oooo#", "#=========#");
        static int IdleCoins() => Pool.Instance.PooledObjects.Children.Count(copy => copy.Name == World.CoinKey);
        var idle = new List<int>();
        for (var restart = 0; restart < 4; restart++)
        {
            game.Game.Restart();
            game.UntilReady();
            idle.Add(IdleCoins());
        }

        // The idle coins are counted after each of four restarts; a pool that kept the eight drawn
        // coins would grow each time.
        Assert.Equal(Enumerable.Repeat(idle[0], idle.Count), idle);
        Assert.Equal(8, game.Section.TileMatrix.Cast<WorldObject?>().Count(tile => tile is Coin { Broken: false }));
    }

    [Fact]
    public void The_sections_of_a_climb_that_is_over_are_let_go_however_they_went()
    {
        using var game = GameApp.AtLevel(2);
        game.Digger.Invulnerability = true;
        new Autoplayer(game).PlayUntil(() => game.Save.WorldLevel == 3 && !game.World.IsLoading);
        var gone = Sections();

        // The sections left behind above were freed by the stream, the rest by the restarts.
        for (var restart = 0; restart < 3; restart++)
        {
            game.Game.Restart();
            game.UntilReady();
        }

        // A frame runs first, and the second collection takes what the finalizers have released.
        game.Frames();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // A section may still be in memory only while it is alive; one that is gone yet reachable
        // is being held by something.
        Assert.DoesNotContain(gone, section => section.TryGetTarget(out var kept) && !kept.IsAlive);

        // The list is built in a method of its own, so that no local of the test keeps a section
        // reachable.
        List<WeakReference<TileMap>> Sections() =>
            [.. game.World.Sections.OfType<TileMap>().Select(section => new WeakReference<TileMap>(section))];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_level_is_readied_as_far_as_the_frame_allows_by_the_host_clock(int millisecondsPerReading)
    {
        // A clock that stands still while a frame runs, as a script's does, or one on which every piece of work seems to
        // fill the loader's share of a frame, as on a loaded machine.
        var readings = 0;
        var launch = new Launch { Lapse = () => TimeSpan.FromMilliseconds(millisecondsPerReading * readings++) };
        using var game = GameApp.AtLevel(2, launch);
        game.Digger.Invulnerability = true;
        var player = new Autoplayer(game);
        player.PlayUntil(() => game.World.IsLoading);

        // Tracks the largest number of sections made ready between two checks of the player's
        // condition.
        var (readied, most) = (Readied(), 0);
        player.PlayUntil(() =>
        {
            most = Math.Max(most, Readied() - readied);
            readied = Readied();
            return !game.World.IsLoading;
        });

        var standing = game.World.Sections.Count(section => section is { IsLoadingSection: false, Level: 2 });
        // With a clock that stands still, all the level's sections are readied at once; with 5 ms
        // per reading, only one at a time.
        Assert.Equal((millisecondsPerReading == 0 ? standing : 1, 3), (most, game.Save.WorldLevel));
        // At least two sections are needed, or the two expectations would be the same number.
        Assert.InRange(standing, 2, 20);
        int Readied() => game.World.Sections.Count(section => section is { Initialized: true, IsLoadingSection: false, Level: 2 });
    }
}
