/*
 * Starts a game with an empty save, so the intro plays, and presses a key while the splash is
 * still visible. The first press just brings up the skip text and the second closes the intro;
 * Escape must not ask about leaving either time.
 */
namespace Downspire.Tests;

public sealed class IntroTests
{
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void A_key_on_the_intros_first_frames_counts_as_a_skip_press_while_the_splash_still_leaves(Key key)
    {
        using var game = new GameApp();
        game.Until(() => Gui.HasInstance && Gui.Instance.Ready && Gui.Views.CutsceneFrame.IsOpen);
        var (frame, splash) = (Gui.Views.CutsceneFrame, Gui.Views.All.OfType<Splash>().Single());
        Assert.True(splash.Visible);

        game.Press(key);
        Assert.True(splash.Visible);
        Assert.True(frame.SkipText.Active);
        Assert.False(Gui.Views.ConfirmExit.Visible);

        game.Press(key).Seconds(1);
        Assert.False(frame.Visible);
        Assert.False(Gui.Views.ConfirmExit.Visible);
    }
}
