/*
 * Runs the interlude scene and closes it in several ways, or misses the button, to see when it
 * ends and whether it counts as watched.
 */
using Downspire.Content;

namespace Downspire.Tests;

public class InterludeTests
{
    [Theory]
    [InlineData("click beside", true)]
    [InlineData("click", false)]
    [InlineData("tap", false)]
    [InlineData("escape", false)]
    [InlineData("pad", false)]
    public void Interlude_runs_five_seconds_unless_it_is_closed(string deed, bool watched)
    {
        using var app = new HeadlessApp(InterludeScene.Catalog());
        Scenes.Load(InterludeScene.Name);
        app.Resize(1280, 400).Seconds(1);
        var interlude = Scenes.FindComponent<Interlude>()!;
        var button = interlude.Camera.WorldToScreen(interlude.CloseButton.Position).XY;

        // A point halfway between the screen's origin and the button is off the button, so the
        // default click must close nothing.
        _ = deed switch
        {
            "click" => app.Click(button),
            "tap" => app.Tap(button),
            "escape" => app.Press(Key.Escape),
            "pad" => app.Press(Key.PadEast),
            _ => app.Click(button / 2),
        };
        app.Until(() => interlude.IsOver);

        Assert.Equal(watched, interlude.Watched);
        // The deed comes after one second, so a closed interlude ends at 1 and an unclosed one at
        // 5.
        Assert.Equal(watched ? 5 : 1, Time.Now, tolerance: 0.2);
    }
}
