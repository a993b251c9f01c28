/*
 * Checks a scrolling list under taps, drags, flings and keys. List builds ten rows, two units
 * apart, behind a window six units high, and each test reads how far the list object has moved
 * through Offset. At rest the offset lies between 0 and Travel.
 */
using Downspire.Content;

namespace Downspire.Tests;

public sealed class ScrollTests
{
    private const float Travel = 14;

    private static Vector3 Offset => Scenes.FindObject("List")!.LocalPosition with { Z = 0 };

    [Theory]
    [InlineData(2, true)]
    [InlineData(60, false)]
    public void A_press_on_a_row_clicks_it_or_becomes_a_drag(float pixels, bool clicks)
    {
        using var gui = List();
        var from = GuiBench.PointOf("Row1");

        gui.Swipe(from, from + new Vector2(0, pixels), frames: 30);

        Assert.Equal(clicks, gui.Events.Contains("Row1 click"));
        Assert.Equal(pixels / 80, Offset.Y, tolerance: 0.1);
    }

    [Fact]
    public void A_fling_coasts_on_and_bounces_back_from_either_end()
    {
        using var gui = List();
        var (low, high) = (new Vector2(500, 300), new Vector2(560, 700));

        gui.Swipe(high, low).Seconds(2);
        Assert.Equal(Vector3.Zero, Offset);

        gui.Swipe(low, high).Seconds(3);
        // The swipe covers 400 pixels, or 5 units, so momentum has to carry the list the remaining
        // 9.
        Assert.Equal(new Vector3(0, Travel, 0), Offset);
    }

    [Fact]
    public void Keys_scroll_the_focused_row_into_the_window()
    {
        using var gui = List();
        var last = GuiBench.Named<GuiButton>("Row9");

        gui.Reach(last).Seconds(2);

        // The window reaches from -3 to 3 and a row is 1 high, so a centre within 2.5 means the
        // whole row shows.
        Assert.InRange(last.Object.Position.Y, -2.5f, 2.5f);
    }

    private static GuiBench List()
    {
        var gui = new GuiBench();
        gui.Open(10, root =>
        {
            var window = root.Group("Window");
            var list = window.Group("List");
            for (var row = 0; row < 10; row++)
                gui.Button(list, $"Row{row}", 0, 2 - 2 * row, size: 1);
            window.Add(new BoxCollider2D { Size = new Vector2(6) });
            window.Add(new GuiScroll { Horizontal = false, ContentSize = new Vector3(6, 6 + Travel, 0) });
        });
        return gui;
    }
}
