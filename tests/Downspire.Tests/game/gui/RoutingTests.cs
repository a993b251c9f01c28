/*
 * Checks which button receives a press from mouse, finger or key, and how the GUI recovers when
 * the press is cancelled, its button goes or its handler throws. Most tests open menus on a
 * GuiBench, send input and compare the bench's Events, whose order matters. The last two cover
 * work queued until the GUI is ready and a view shown again while it is closing.
 */
using Downspire.Content;

namespace Downspire.Tests;

public sealed class RoutingTests
{
    [Fact]
    public void A_press_clicks_only_when_it_ends_on_its_button_and_nothing_covers_it()
    {
        using var gui = TwoButtons();

        gui.Click(GuiBench.Named<GuiButton>("A"));
        // Released over B, the press ends with an up on A but no click, and B hears nothing.
        gui.Swipe(GuiBench.PointOf("A"), GuiBench.PointOf("B"));
        gui.Open(20, root => root.Dimmer());
        gui.Click(GuiBench.PointOf("B")).Frames();

        Assert.Equal(["A down", "A click", "A up", "A down", "A up"], gui.Events);
    }

    [Fact]
    public void A_second_finger_is_ignored_and_a_cancelled_one_lets_go()
    {
        using var gui = TwoButtons();

        gui.Send(InputEvent.Finger(1, TouchPhase.Began, GuiBench.PointOf("A")));
        gui.Tap(GuiBench.PointOf("B"), finger: 2);
        // The first tap on B was dropped because finger 1 held A. Cancelling brings A neither a
        // click nor an up, but frees the GUI for the second tap.
        gui.Send(InputEvent.Finger(1, TouchPhase.Cancelled, GuiBench.PointOf("A")));
        gui.Tap(GuiBench.PointOf("B"), finger: 2);

        Assert.Equal(["A down", "B down", "B click", "B up"], gui.Events);
    }

    // The button under a finger left on the glass goes; from then on the finger holds nothing, and its lift does nothing.
    [Theory]
    [InlineData("switched off")]
    [InlineData("its screen hidden")]
    [InlineData("destroyed")]
    public void A_finger_whose_button_has_gone_keeps_no_other_finger_out(string how)
    {
        using var gui = new GuiBench();
        var screen = gui.Open(10, root => gui.Button(root, "A", -4, 5));
        // B has a screen of its own, so that hiding A's screen leaves it in place.
        gui.Open(11, root => gui.Button(root, "B", 4, 5));
        var (held, where) = (GuiBench.Named<GuiButton>("A"), GuiBench.PointOf("A"));

        gui.Send(InputEvent.Finger(1, TouchPhase.Began, where));
        if (how == "switched off")
            held.Object.SetActive(false);
        else if (how == "its screen hidden")
            screen.Hide();
        else
            held.Object.Destroy();
        gui.Frames();
        gui.Tap(GuiBench.PointOf("B"), finger: 2);
        gui.Send(InputEvent.Finger(1, TouchPhase.Ended, where));

        Assert.Equal(["A down", "B down", "B click", "B up"], gui.Events);
        Assert.False(Gui.Instance.IsGrabbing(held));
    }

    [Fact]
    public void Key_finger_and_mouse_each_work_at_once_after_another()
    {
        using var gui = TwoButtons();

        gui.Select(GuiBench.Named<GuiButton>("A"));

        // Aimed at where the button stands within the margin, which the change of mode takes away.
        gui.Click(GuiBench.Named<GuiButton>("B"));
        gui.Tap(GuiBench.PointOf("A"));
        gui.Click(GuiBench.Named<GuiButton>("B"));

        Assert.Equal(["A click", "B click", "A click", "B click"], gui.Events.Where(entry => entry.EndsWith("click")));
    }

    [Fact]
    public void A_click_that_throws_leaves_the_buttons_working()
    {
        using var gui = TwoButtons();
        GuiBench.Named<GuiButton>("A").Click = () => throw new InvalidOperationException("broken button");

        gui.Click(GuiBench.Named<GuiButton>("A")).Click(GuiBench.Named<GuiButton>("B"));

        // The exception has to be reported as an error without escaping the click, or the chained
        // click on B would never run.
        gui.ExpectError("broken button");
        Assert.Contains("B click", gui.Events);
    }

    [Fact]
    public void Queued_work_waits_for_the_screens_and_then_runs_one_action_a_frame()
    {
        // Returns as soon as the GUI exists, before it is ready, so that the actions below have
        // something to wait for.
        using var gui = new GuiBench(ready: false);
        List<int> frames = [];

        for (var count = 0; count < 3; count++)
            Gui.Instance.RunOnReady(() => frames.Add(Gui.Instance.Ready ? Time.Frame : -1));
        gui.Frames(10);
        // The queue is empty and the GUI ready by now, so this must run at once: no frame passes
        // before the assert.
        Gui.Instance.RunOnReady(() => frames.Add(0));

        // If the first action ran in frame 7, the list would read 7, 8, 9, 0. An action run too
        // early would have added -1.
        Assert.Equal([frames[0], frames[0] + 1, frames[0] + 2, 0], frames);
        Assert.True(frames[0] > 0);
    }

    [Fact]
    public void A_view_shown_during_its_outro_stays_and_looks_whole()
    {
        using var gui = new GuiBench();
        var view = gui.Open(10, root => root.Outro().PopOut(0, root.Panel(4, 4)));

        view.HideAnimated();
        gui.Frames(8);
        view.Show();
        // Long enough for an outro that was still running to finish and close the view again.
        gui.Seconds(1);

        Assert.True(view.IsOpen);
        Assert.Equal(Vector3.One, Scenes.FindObject("Panel")!.LocalScale);
    }

    private static GuiBench TwoButtons()
    {
        var gui = new GuiBench();
        gui.Open(10, root =>
        {
            // The window is 9 by 12 units, so both buttons stand near its edges, where the margin
            // of the key mode shifts them most: at scale 0.9, x = 4 becomes 3.6, which is twice a
            // button's half width.
            gui.Button(root, "A", -4, 5);
            gui.Button(root, "B", 4, 5);
        });
        return gui;
    }
}
