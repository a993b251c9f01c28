/*
 * Checks when routines resume and what ends them, judged by the frame numbers they note. xUnit
 * makes a new instance for each test case, so each has its own app, owner and empty list. A test
 * starts a routine on the owner, runs some frames and compares the notes.
 */
namespace Downspire.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessApp app = new();
    private readonly HookProbe owner = Scenes.Main.Add("Owner").Add<HookProbe>();
    private readonly List<int> frames = [];
    private bool cleanedUp;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Each_kind_of_wait_lasts_exactly_as_long_as_it_says()
    {
        IEnumerable<Wait> Inner()
        {
            yield return Wait.Frame;
        }

        Func<Wait>[] waits =
        [
            () => Wait.Frame, () =>
                Wait.Seconds(0.5f), () => Wait.RealSeconds(0.5f), () => Wait.Seconds(0), () => Wait.For(Inner()),
            () => Wait.Until(() => true), () => Wait.While(() => Time.Frame < 100), () => Wait.Step,
        ];
        (Time.Scale, Time.Step) = (0.5f, 1 / 120f);

        // Select is lazy, so each note is taken when the wait before it has ended, and the single
        // tick times the last wait. At half speed 0.5 game seconds last 60 frames (1 to 61), 0.5
        // real ones 30 (61 to 91), and a condition already met costs none (93 twice).
        owner.StartRoutine(waits.Select(wait =>
        {
            frames.Add(Time.Frame);
            return wait();
        }).Concat(Ticks().Take(1)));
        app.Seconds(2);

        Assert.Equal([0, 1, 61, 91, 92, 93, 93, 100, 101], frames);
    }

    [Theory]
    [InlineData("disable", false)]
    [InlineData("stop", true)]
    [InlineData("switch off and on", true)]
    [InlineData("destroy", true)]
    public void Routine_ends_with_its_object_but_not_with_its_component(string deed, bool ends)
    {
        var routine = owner.StartRoutine(Ticks());

        owner.Enabled = deed != "disable";
        owner.Object.SetActive(deed != "switch off and on");
        owner.Object.SetActive(true);
        if (deed == "stop")
            routine.Stop();
        if (deed == "destroy")
            owner.Object.DestroyNow();
        app.Frames(2);

        // The 0 is there even if the routine ends before a frame has run, because starting it runs
        // it up to its first wait.
        Assert.Equal(ends ? [0] : [0, 1, 2], frames);
        Assert.Equal((ends, ends), (cleanedUp, !routine.IsRunning));
    }

    [Fact]
    public void Exception_in_a_nested_routine_ends_its_caller_and_no_other()
    {
        static IEnumerable<Wait> Faulty()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("Oops");
        }

        // The ten-second wait would keep the caller running past the check if the exception did
        // not end it.
        var caller = owner.StartRoutine([Wait.For(Faulty()), Wait.Seconds(10)]);
        owner.StartRoutine(Ticks());
        app.Frames(2);

        Assert.False(caller.IsRunning);
        Assert.Equal([0, 1, 2], frames);
        app.ExpectError("Oops");
    }

    [Fact]
    public void Routine_started_by_another_is_not_resumed_in_the_same_frame()
    {
        IEnumerable<Wait> Starter()
        {
            yield return Wait.Frame;
            owner.StartRoutine(Ticks());
        }

        owner.StartRoutine(Starter());
        app.Frames(3);

        Assert.Equal([1, 2, 3], frames);
    }

    private IEnumerable<Wait> Ticks()
    {
        // The loop has no exit, so the finally block runs only when the enumerator is disposed.
        try
        {
            while (true)
            {
                frames.Add(Time.Frame);
                yield return Wait.Frame;
            }
        }
        finally
        {
            cleanedUp = true;
        }
    }
}
