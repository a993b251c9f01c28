/*
 * Checks the sound switches, the hidden debug screen and the exit confirmation, starting from the
 * start screen. xUnit builds a new instance for each test, so the game field is a fresh app every
 * time and Dispose closes it afterwards. The tests drive that one app by chained input and read
 * the save, the runtime and the static views.
 */
namespace Downspire.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly GameApp game = GameApp.AtLevel(1);

    private static GuiViews Views => Gui.Views;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_switches_answer_to_mouse_and_keys_and_the_dimmer_keeps_swipes_from_the_digger()
    {
        var (settings, cell) = (Views.SettingsView, game.Digger.Coord);
        game.Resize(1600, 400).Click(Views.StartView.OptionsButton).Click(settings.Music);
        Assert.Equal((false, true), (game.Save.Music, game.Save.SFX));

        // The swipe runs up the left edge of the wide window, 360 of its 400 pixels, beside the
        // settings and not on them.
        game.Swipe(new Vector2(20, 380), new Vector2(20, 20)).Seconds(0.5f);
        Assert.Equal((cell, false), (game.Digger.Coord, game.Game.Started));

        // Each selection flips its switch, so off and on become on and off.
        game.Select(settings.SFX).Select(settings.Music);
        Assert.Equal((true, false), (game.Save.Music, game.Save.SFX));
        Assert.False(settings.SFX.ActiveParts[0].Active);
    }

    [Fact]
    public void Seven_presses_within_one_showing_open_the_debug_screen_whose_error_does_no_harm()
    {
        var debug = Views.SecretSettingsView;
        // Six presses, a close and six more make twelve without opening the screen, so the count
        // must start again with each showing. The settings stay open after the second six, and the
        // next click is the seventh.
        PressTitle(6).Click(Views.SettingsView.Back);
        PressTitle(6);
        Assert.False(debug.Visible);

        game.Click(Views.SettingsView.HiddenButton).Click(debug.TestCrashlytics).ExpectError("test exception please ignore");
        game.Click(debug.TryHalloweenMode);
        game.UntilReady();
        Assert.Equal((WorldEvent.Halloween, false), (game.Game.CurrentWorld, debug.Visible));

        // Needs the start screen in front, because it opens the settings itself.
        GameApp PressTitle(int times)
        {
            game.Click(Views.StartView.OptionsButton);
            for (var press = 0; press < times; press++)
                game.Click(Views.SettingsView.HiddenButton);
            return game;
        }
    }

    [Fact]
    public void Only_yes_on_the_exit_confirmation_quits()
    {
        game.Press(Key.Escape).Seconds(0.6f);
        // Enter takes whichever button has the focus at first. The dialog closes without quitting,
        // so that button cannot be Yes.
        game.Press(Key.Enter).Until(() => !Views.ConfirmExit.Visible);
        Assert.False(game.Runtime.QuitRequested);

        game.Press(Key.Escape).Select(Views.ConfirmExit.YesButton);
        Assert.True(game.Runtime.QuitRequested);
    }
}
