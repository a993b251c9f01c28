namespace Downspire.Tests;

// What becomes of a press on the settings' Sounds switch when the application pauses, as a window does when it loses the
// focus or is minimised.
public sealed class PauseInputTests
{
    private static GuiToggle Sounds => Gui.Views.SettingsView.SFX;

    // The release happened while the game heard nothing, over the switch or elsewhere; the press must end without a click.
    [Theory]
    [InlineData(Touch.MouseId, false)]
    [InlineData(Touch.MouseId, true)]
    [InlineData(0, false)]
    [InlineData(0, true)]
    public void A_press_held_while_the_application_is_away_is_cancelled_when_it_comes_back(int pointer, bool desktop)
    {
        using var game = WithSettings(new Launch { Desktop = desktop });
        var point = HeadlessApp.PointOf(Sounds);

        game.Send(InputEvent.Finger(pointer, TouchPhase.Began, point)).Pause().Seconds(0.5f);
        Assert.True(game.Save.SFX);
        Assert.False(Gui.Instance.IsGrabbing(Sounds));

        game.Send(InputEvent.Finger(pointer, TouchPhase.Began, point), InputEvent.Finger(pointer, TouchPhase.Ended, point));
        Assert.False(game.Save.SFX);
    }

    // A frame saw the press; its release came before the pause but no frame had seen it yet.
    [Theory]
    [InlineData("mouse")]
    [InlineData("finger")]
    [InlineData("select key")]
    public void A_tap_that_ends_just_before_the_pause_still_flips_the_switch(string hand)
    {
        using var game = WithSettings(new Launch());
        var point = HeadlessApp.PointOf(Sounds);
        var (press, release) = hand switch
        {
            "mouse" => (InputEvent.Mouse(TouchPhase.Began, point), InputEvent.Mouse(TouchPhase.Ended, point)),
            "finger" => (InputEvent.Finger(0, TouchPhase.Began, point), InputEvent.Finger(0, TouchPhase.Ended, point)),
            _ => (InputEvent.KeyDown(Key.Enter), InputEvent.KeyUp(Key.Enter)),
        };
        if (hand == "select key")
            game.Reach(Sounds);

        game.Send(press).Runtime.Send(release);
        game.Pause().Seconds(0.5f);

        Assert.False(game.Save.SFX);
        Assert.False(Gui.Instance.IsGrabbing(Sounds));
    }

    private static GameApp WithSettings(Launch launch)
    {
        var game = GameApp.AtLevel(1, launch);
        game.Click(Gui.Views.StartView.OptionsButton);
        game.Until(() => !Sounds.Screen.IsPlayingSequence("Intro")
            && Gui.Instance.FindViewInPosition(new Vector3(HeadlessApp.PointOf(Sounds), 0)) == Sounds);
        return game;
    }
}
