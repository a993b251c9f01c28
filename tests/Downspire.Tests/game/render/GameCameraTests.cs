/*
 * Checks that the camera frames the digger and the tower in windows of different shapes, and that
 * it stays off while the start-up curtain covers the scene. An autoplayer or a resize changes the
 * view, and the camera's size and position are then compared with its target frame or its own
 * computed size. The curtain test follows the start-up in order, from before the splash exists
 * until its closing sequence plays.
 */
namespace Downspire.Tests;

public class GameCameraTests
{
    [Fact]
    public void It_keeps_the_digger_in_view_through_the_longest_shaft_and_frames_the_landing_in_any_window()
    {
        using var game = GameApp.AtLevel(11);
        var (camera, player) = (game.Game.GameCamera, new Autoplayer(game));
        game.Digger.Invulnerability = true;

        // The condition doubles as the check: whenever the autoplayer asks whether to stop, the
        // digger must be in view. It stops in the transition after level 11, where the landing is
        // framed.
        player.PlayUntil(() =>
        {
            Assert.True(game.Digger.OnScreen, $"Out of view at {game.Digger.Coord}.");
            return game.Save.WorldLevel == 12 && game.Section.IsTransition;
        });
        game.Resize(400, 1200);
        game.Seconds(3);

        var frame = camera.TargetFrame!.Bounds;
        Assert.Equal(frame.Center.Y, camera.Object.Position.Y, 0.01f);
        // Orthographic size is half the view's height, so times the aspect it is half the width.
        // At 400 by 1200 the aspect is 1/3, and the size must be three times the frame's half
        // width.
        Assert.Equal(frame.Extents.X, camera.Camera.OrthographicSize * camera.Camera.Aspect, 0.01f);
    }

    [Theory]
    [InlineData(8, 600)]
    [InlineData(1200, 40)]
    public void A_window_that_changes_shape_is_refitted_at_once_even_while_paused(int width, int height)
    {
        using var game = GameApp.AtLevel(1);
        var camera = game.Game.GameCamera;
        game.Resize(width, height);
        game.Frames(2);
        Assert.Equal(camera.ActualSize, camera.Camera.OrthographicSize, 0.01f);

        // With game time stopped, a refit that relied on it would leave the old size in place.
        GameTime.Pause();
        game.Resize(720, 960);
        game.Frames(2);

        Assert.Equal(camera.ActualSize, camera.Camera.OrthographicSize, 0.01f);
    }

    [Fact]
    public void The_tower_is_not_drawn_behind_the_curtain_of_the_start_up_until_it_rises()
    {
        using var game = new GameApp(prepare: save => (save.TutorialComplete, save.WorldLevel) = (true, 2));

        // Nor before the curtain's own screen has loaded, while the tower is still half built.
        var shownEarly = false;
        game.Until(() =>
        {
            // Latched with |=, so a single early frame with the camera on fails the test even if
            // it is off again later.
            shownEarly |= Game.HasInstance && Game.Instance.GameCamera is { Camera.Enabled: true };
            return Game.HasInstance && Gui.HasInstance && Gui.Views.All.OfType<Splash>().Any();
        });
        Assert.False(shownEarly);
        var (camera, splash) = (game.Game.GameCamera.Camera, Gui.Views.All.OfType<Splash>().Single());

        var hidden = false;
        game.Until(() =>
        {
            hidden |= splash.IsOpen && !camera.Enabled;
            return game.Game.Ready;
        });
        Assert.True(hidden);

        // The curtain stands whole for a moment before it rises.
        game.Until(() => splash.IsPlayingSequence("Outro"));
        game.Frames();
        Assert.True(camera.Enabled);
    }
}
