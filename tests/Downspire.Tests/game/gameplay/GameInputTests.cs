namespace Downspire.Tests;

public class GameInputTests
{
    private static readonly Vector2 Middle = new(360, 480);

    [Theory]
    [InlineData(-80, 20, 1, 1)]
    [InlineData(80, -60, 3, 1)]
    [InlineData(20, 80, 2, 0)]
    [InlineData(-60, -80, 2, 2)]
    public void A_swipe_strikes_once_along_its_nearest_axis(float right, float up, int x, int y)
    {
        using var game = Arena.Of(
            "#===#",
            "#=@=#",
            "#===#",
            "#===#",
            "#####");
        var cube = game[x, y];

        game.Swipe(Middle, Middle + new Vector2(right, up)).Seconds(1);

        Assert.Equal([cube], game.FindAll<WorldObject>().Where(wo => wo.Broken));
    }

    [Fact]
    public void A_tap_and_a_slow_drag_are_no_swipes()
    {
        using var game = Arena.Of(
            "#.@.#",
            "#####");

        game.Click(Middle).Swipe(Middle, Middle + new Vector2(8, 0), frames: 120).Seconds(1);

        Assert.Equal((2, 0), game.DiggerCell);
    }

    [Fact]
    public void Input_that_was_switched_off_stays_off_whatever_views_and_devices_do()
    {
        using var game = Arena.Of(
            "#.@.#",
            "#####");
        GameInput.Instance.Enabled = false;

        game.Game.HideInGameButtons();
        game.Game.ShowInGameButtons();
        game.Press(Key.Right).Swipe(Vector2.UnitX).Seconds(1);
        Assert.Equal((2, 0), game.DiggerCell);

        GameInput.Instance.Enabled = true;
        game.Press(Key.Right).Until(() => game.DiggerCell == (3, 0));
    }

    [Fact]
    public void A_change_of_device_decides_anew_whether_the_start_screen_owns_the_input()
    {
        using var game = GameApp.AtLevel(1);
        Assert.True(GameInput.Instance.Enabled);

        game.AttachPad().Seconds(2);
        Assert.Equal((false, true), (GameInput.Instance.Enabled, Gui.Views.StartView.PlayButtonContainer.Active));

        game.DetachPad().Seconds(2);
        Assert.Equal((true, false), (GameInput.Instance.Enabled, Gui.Views.StartView.PlayButtonContainer.Active));
    }

    [Fact]
    public void A_pad_pulled_out_mid_run_while_held_leaves_the_climb_to_touch_and_to_a_pad_plugged_back_in()
    {
        using var game = Arena.Of(
            "#...@...#",
            "#########");
        game.AttachPad().Press(Key.PadRight).Until(() => game.DiggerCell == (5, 0));

        game.Send(InputEvent.KeyDown(Key.PadLeft)).Until(() => game.DiggerCell == (4, 0));
        game.DetachPad().Seconds(1);
        Assert.Equal(((4, 0), true), (game.DiggerCell, Input.TouchSupported));

        game.Swipe(-Vector2.UnitX).Until(() => game.DiggerCell == (3, 0));
        game.Send(InputEvent.KeyUp(Key.PadLeft)).AttachPad().Press(Key.PadLeft).Until(() => game.DiggerCell == (2, 0));
        Assert.False(Input.TouchSupported);
    }
}
