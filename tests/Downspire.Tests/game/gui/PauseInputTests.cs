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

    public static IEnumerable<object[]> TwoHandsOnEitherHost =>
        from hands in (string[])
        [
            "the mouse on the switch, then a finger beside",
            "a finger on the switch, then the mouse beside",
            "the mouse beside, then a finger on the switch",
        ]
        from desktop in (bool[])[false, true]
        select new object[] { hands, desktop };

    // A palm on a touch screen beside the mouse, or the mouse held beside a finger: whichever of the two holds the switch,
    // its press ends with no click when the application comes back, and the next click flips the switch.
    [Theory]
    [MemberData(nameof(TwoHandsOnEitherHost))]
    public void The_mouse_and_a_finger_held_together_are_both_cancelled_when_the_application_comes_back(
        string hands, bool desktop)
    {
        using var game = WithSettings(new Launch { Desktop = desktop });
        var (point, beside) = (HeadlessApp.PointOf(Sounds), new Vector2(20, Display.Height - 20));
        var mouseFirst = hands.StartsWith("the mouse", StringComparison.Ordinal);
        var (mouse, finger) = hands.Contains("mouse on", StringComparison.Ordinal) ? (point, beside) : (beside, point);
        var (first, second) = (InputEvent.Mouse(TouchPhase.Began, mouse), InputEvent.Finger(1, TouchPhase.Began, finger));

        game.Send(mouseFirst ? first : second).Send(mouseFirst ? second : first);
        Assert.True(Gui.Instance.IsGrabbing(Sounds));

        game.Pause().Seconds(0.5f);
        Assert.True(game.Save.SFX);
        Assert.False(Gui.Instance.IsGrabbing(Sounds));

        game.Click(point);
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
