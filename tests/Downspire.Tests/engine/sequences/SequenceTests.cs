/*
 * Checks how a sequence plays, poses, stops and loops, on a clone of a small screen whose panel
 * fades in and out with one call between. The constructor builds the template and keeps the
 * clone's panel, counter and sequence for the tests. They compare the panel's opacity with the
 * number of calls, because posing and calling follow different rules.
 */
namespace Downspire.Tests;

public sealed class SequenceTests : IDisposable
{
    private readonly HeadlessApp app = new();
    private readonly SceneObject panel;
    private readonly Counter counter;
    private readonly Sequence sequence;

    // Every test runs on a clone, which must act on its own parts.
    public SequenceTests()
    {
        var template = new SceneObject("Screen");
        var part = new SceneObject("Panel", template);
        // At 60 frames a second the panel fades in over frames 12 to 24, the call falls on frame
        // 18, and the fade to 0.5 covers frames 36 to 42, which sets the length.
        Sequence.On(template, "Intro", realTime: true)
            .Fade(part, 0, 1, at: 0.2f, seconds: 0.2f)
            .Call(template.Add<Counter>(), static counter => counter.Calls++, at: 0.3f)
            .Fade(part, 1, 0.5f, at: 0.6f, seconds: 0.1f);

        var screen = template.Clone();
        (panel, counter, sequence) = (screen.Find("Panel")!, screen.Require<Counter>(), screen.GetInChildren<Sequence>()!);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void It_opens_on_its_first_pose_runs_through_a_pause_of_the_game_and_rests_at_its_length()
    {
        Time.Scale = 0;
        sequence.Play();
        // Play poses frame 0 at once, although the first fade begins only at frame 12.
        Assert.Equal(0, panel.Opacity);

        app.Until(() => !sequence.IsPlaying, seconds: 0.8f);

        Assert.Equal((42, 42, 0.5f, 1), (sequence.Length, sequence.CurrentFrame, panel.Opacity, counter.Calls));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 1)]
    [InlineData(42, 0.5f)]
    public void Setting_a_frame_poses_it_and_calls_nothing(int frame, float opacity)
    {
        // Frames 30 and 42 lie beyond the call at frame 18, yet setting them skips it.
        sequence.CurrentFrame = frame;
        app.Frames(5);

        Assert.Equal((opacity, 0), (panel.Opacity, counter.Calls));
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1)]
    public void Stopping_leaves_nothing_half_done(bool restores, float opacity)
    {
        sequence.Restores = restores;
        sequence.Play();
        app.Seconds(0.25f);

        // At 0.25 seconds the fade is half done and the call still ahead. Stopping goes to the
        // final 0.5, or with Restores back to the 1 from before Play, and drops the call.
        sequence.Stop();

        Assert.Equal((opacity, 0), (panel.Opacity, counter.Calls));
    }

    [Fact]
    public void A_loop_calls_once_a_lap_and_allocates_nothing()
    {
        sequence.Loop().Play();
        app.Seconds(0.7f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The first lap of 42 frames has made one call, and these two laps add two more.
        for (var frame = 0; frame < 84; frame++)
            app.Runtime.RunFrame(HeadlessApp.FrameTime);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(3, counter.Calls);
    }

    private sealed class Counter : Component
    {
        public int Calls;
    }
}
