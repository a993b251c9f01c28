namespace Downspire.Tests;

public class LaunchTests
{
    [Fact]
    public void The_curtain_is_drawn_before_the_other_screens_are_built()
    {
        using var game = new GameApp();

        game.Until(() => Gui.HasInstance && Gui.Views.All.Exists(view => view is Splash { Visible: true }));

        Assert.Null(Scenes.Find(nameof(GuiViews.StartView)));
        game.UntilReady();
        Assert.NotNull(Scenes.Find(nameof(GuiViews.StartView)));
    }

    // The window stays hidden until a frame puts something on the screen; the game draws into its textures before that.
    [Fact]
    public void The_first_frame_that_puts_anything_on_the_screen_shows_the_curtain()
    {
        using var studio = new Studio();
        using var game = new GameApp(studio.Launch);

        game.Until(() =>
        {
            studio.DrawFrame();
            return studio.Renderer.DrewOnScreen;
        });

        Assert.Contains(Gui.Views.All, view => view is Splash { Visible: true });
    }
}
