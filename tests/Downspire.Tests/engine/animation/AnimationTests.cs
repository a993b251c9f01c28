/*
 * Checks that a playing clip finds the part it moves by name while it runs, not just when it
 * starts. The clip adds 1 to the x of the head's "Hat", counted from where each hat was placed: 5
 * becomes 6, and 2 becomes 3.
 */
namespace Downspire.Tests;

public sealed class AnimationTests : IDisposable
{
    private static readonly AnimationClip Tipping = new AnimationClip("Tip", 1).Moved("Hat?", 1, 0).Loop();

    private readonly HeadlessApp app = new();
    private readonly SceneObject head = Scenes.Main.Add("Head");

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_playing_clip_moves_a_part_that_comes_after_it_started_and_one_that_replaces_it()
    {
        // Played while the head has no hat at all, which the clip must bear.
        head.Animate(Tipping);
        app.Frames();

        var first = new SceneObject("Hat", head) { LocalPosition = new(5, 0, 0) };
        app.Frames();
        Assert.Equal(6, first.LocalPosition.X);

        first.DestroyNow();
        var second = new SceneObject("Hat", head) { LocalPosition = new(2, 0, 0) };
        app.Frames();
        Assert.Equal(3, second.LocalPosition.X);

        // Knocked off, it is the head's no longer.
        Scenes.Main.Add(second);
        var third = new SceneObject("Hat", head) { LocalPosition = new(7, 0, 0) };
        app.Frames();
        // The second hat keeps the 3 it last had, while the third goes from 7 to 8.
        Assert.Equal((3, 8), (second.LocalPosition.X, third.LocalPosition.X));
    }
}
