/*
 * Checks how GUI views fit the window, first with a lone box on the bench and then with the real
 * start screen. The box test sends a run of window sizes and compares the view's scale and the
 * box's position with worked values. The start screen test switches from touch to keys and back,
 * and compares the scale at each stage.
 */
using Downspire.Content;

namespace Downspire.Tests;

public sealed class FittingTests
{
    // The camera is 12 units high and the box 12 by 12, off the view's origin.
    [Theory]
    [InlineData(1600, 1000, false, HorizontalAlignment.Left, VerticalAlignment.Top, 1, -3.6f, 0)]
    [InlineData(1600, 1000, true, HorizontalAlignment.Right, VerticalAlignment.Center, 0.9f, 3.24f, 0)]
    [InlineData(500, 1000, false, HorizontalAlignment.Left, VerticalAlignment.Top, 0.5f, 0, 3)]
    [InlineData(500, 1000, false, HorizontalAlignment.Center, VerticalAlignment.Bottom, 0.5f, 0, -3)]
    public void A_box_fills_the_window_in_the_frame_that_a_dragged_edge_comes_to_rest(
        int width, int height, bool pad, HorizontalAlignment across, VerticalAlignment down, float scale, float x, float y)
    {
        using var gui = new GuiBench();
        // At 1600 by 1000 the view is 19.2 units wide, so a 12-unit box keeps scale 1 and its
        // centre stands at -9.6 + 6 = -3.6 on the left. At 500 by 1000 the width is 6, the scale
        // 0.5 and the free height 6, which puts the centre at 3 or -3.
        var view = gui.Open(30, root =>
        {
            var box = root.GetInChildren<BoundingBox>()!;
            (box.Alignment, box.VerticalAlignment) = (across, down);
            (box.Object.LocalPosition, box.Object.LocalScale) = (new Vector3(2, -1, 0), new Vector3(12, 12, 1));
        });
        if (pad)
            gui.AttachPad();

        for (var step = 0; step < 30; step++)
            gui.Resize(300 + step * 40, 1200 - step * 20);
        gui.Resize(width, height);

        Assert.Equal(scale, view.Object.LocalScale.X, tolerance: 0.001);
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, -30), view.Object.Find("BoundingBox")!.Position), tolerance: 0.001);
    }

    // A television may cut off the edges of its picture; a desktop window cuts nothing, whichever device was used last.
    [Theory]
    [InlineData(false, 0.9f)]
    [InlineData(true, 1)]
    public void Keys_pull_the_screens_in_from_the_edges_on_a_television_only_and_the_layout_follows_the_device(
        bool desktop, float share)
    {
        using var game = GameApp.AtLevel(1, new Launch { Desktop = desktop });
        var start = Gui.Views.StartView;
        var byTouch = start.Object.LocalScale.X;

        // The container that comes with the key layout shows that the change of device has been
        // taken in; only then is the scale worth reading.
        game.Press(Key.Left).Until(() => start.PlayButtonContainer.ActiveInScene);
        var byKeys = start.Object.LocalScale.X;
        game.Click(new Vector2(4, Display.Height / 2f)).Until(() => start.WheelButtonContainer.ActiveInScene);
        game.Frames();

        Assert.Equal(byTouch * share, byKeys, tolerance: 0.001);
        Assert.Equal(byTouch, start.Object.LocalScale.X, tolerance: 0.001);
    }
}
