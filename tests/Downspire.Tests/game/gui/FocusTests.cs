/*
 * Checks where the key focus goes, when its ring shows and what the select key clicks. Tests build
 * menus on a GuiBench, drive them with keys or pointer, and read the result from Gui's FocusView
 * or from the bench's ordered Events. A menu with a higher ZIndex lies on top, and the focus has
 * to keep to it while it is open.
 */
using Downspire.Content;

namespace Downspire.Tests;

public sealed class FocusTests
{
    private static string? Focused => Gui.Instance.FocusView?.Object.Name;

    /// <summary>
    /// Ahead lies 2 units away. Rival at (0.3, 0.6) would beat that even with its sideways distance
    /// doubled, so only the cone rules it out.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.8f, "Ahead")] // Nearer, but sideways distance counts double.
    [InlineData(1.0f, 0.2f, "Rival")]
    [InlineData(0.3f, 0.6f, "Ahead")] // Outside the cone.
    public void One_press_moves_the_focus_to_the_best_button_in_its_direction(float x, float y, string expected)
    {
        using var gui = new GuiBench();
        gui.AttachPad();
        gui.Open(10, root =>
        {
            gui.Button(root, "Start", 0, 0);
            gui.Button(root, "Rival", x, y);
            gui.Button(root, "Ahead", 2, 0);
            gui.Button(root, "Beyond", 4, 0);
            gui.Button(root, "Unfocusable", 0.6f, 0).Focusable = false;
            root.TouchArea("Idle", 0.2f, 0.2f, 0.3f, 0).Focusable = true;
        });

        gui.Press(Key.Right);

        Assert.Equal(expected, Focused);
    }

    [Fact]
    public void The_focus_stays_on_the_top_menu_and_returns_to_where_it_was_when_that_closes()
    {
        using var gui = new GuiBench();
        gui.Open(10, root =>
        {
            gui.Button(root, "First", 0, 0);
            gui.Button(root, "Second", 2, 0);
        });
        // Leaves the focus on the second button, so that a return to the first would be noticed.
        gui.Reach(GuiBench.Named<GuiButton>("Second"));

        var dialog = gui.Open(20, root => gui.Button(root, "Dialog", 0, 1));
        // Down and Right point from the dialog towards the buttons of the menu below; if the focus
        // leaked there, Enter would click one of them.
        gui.Press(Key.Down, Key.Right, Key.Enter);
        dialog.HideAnimated();
        gui.Press(Key.Enter);

        Assert.Equal(["Dialog click", "Second click"], gui.Events.Where(entry => entry.EndsWith("click")));
    }

    [Fact]
    public void The_focus_ring_follows_the_device_and_outlasts_a_press()
    {
        using var gui = new GuiBench();
        gui.Open(10, root => gui.Button(root, "Only", 0, 0));
        var button = GuiBench.Named<GuiButton>("Only");
        var ring = button.Object.Find("Focus")!;
        Gui.Instance.UpdateFocus(button, true);
        Assert.False(ring.ActiveInScene);

        gui.Select(button).Seconds(0.5f);
        Assert.True(ring.ActiveInScene);

        gui.Click(button).Seconds(0.5f);
        Assert.False(ring.ActiveInScene);
    }

    [Fact]
    public void A_select_key_that_is_held_while_a_menu_opens_clicks_nothing()
    {
        using var gui = new GuiBench();
        gui.AttachPad();
        gui.Open(10, root => gui.Button(root, "Below", 0, 0));

        gui.Send(InputEvent.KeyDown(Key.Space));
        gui.Open(20, root => gui.Button(root, "Above", 0, 0));
        gui.Send(InputEvent.KeyUp(Key.Space));

        // Above stands exactly where Below does, yet the release reaches neither: Below gets no
        // click or up, and Above no event.
        Assert.Equal(["Below down"], gui.Events);
    }
}
