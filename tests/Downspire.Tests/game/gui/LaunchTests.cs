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
}
