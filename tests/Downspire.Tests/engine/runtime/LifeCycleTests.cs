/*
 * Checks which hooks components get, in what order, and how frames, scene loads and physics steps
 * drive them. Probes note their hooks in one list per runtime, which HookProbe.Take returns and
 * empties, so a test calls it after the first frame to drop the start-up notes. Where a test must
 * act or fail inside a hook, it does so through During, which runs just after the note is made.
 */
namespace Downspire.Tests;

public class LifeCycleTests
{
    [Fact]
    public void Hooks_come_in_their_order_and_by_execution_order()
    {
        using var app = new HeadlessApp(new Catalog().Scene("Test", scene =>
        {
            // The later object has the lower execution order, so the expected text tells that
            // order from the order of adding. Each hook runs on both objects before the next hook
            // begins.
            scene.Add("b").Add<HookProbe>();
            scene.Add("a").Add<Early>();
        }));

        Scenes.Load("Test");
        app.Frames();

        Assert.Equal(
            "a.create b.create a.enable b.enable a.first b.first a.step b.step a.frame b.frame a.late b.late", HookProbe.Take());
    }

    [Fact]
    public void Templates_and_switched_off_objects_run_no_hooks_until_they_wake()
    {
        using var app = new HeadlessApp();
        var template = new SceneObject("Template");
        // The disabled component still gets its create hook once the copy wakes, but no enable or
        // frame hooks.
        new SceneObject("a", template).Add(new HookProbe { Enabled = false });
        var copy = template.Clone(active: false);
        // A copy that never woke gets no destroy hook either.
        template.Clone(active: false).DestroyNow();
        app.Frames();
        Assert.Equal("", HookProbe.Take());

        copy.SetActive(true);
        app.Frames();
        Assert.Equal("a.create", HookProbe.Take());
    }

    [Fact]
    public void Component_that_is_switched_off_and_on_within_a_frame_gets_each_hook_once()
    {
        using var app = new HeadlessApp();
        var probe = Scenes.Main.Add("a").Add<HookProbe>();
        app.Frames();
        HookProbe.Take();

        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        app.Frames();

        // Neither create nor first comes again, as both belong to the component's first start.
        Assert.Equal("a.disable a.enable a.step a.frame a.late", HookProbe.Take());
    }

    [Fact]
    public void Object_made_or_destroyed_in_mid_frame_starts_before_its_first_hook_or_lasts_out_the_frame()
    {
        using var app = new HeadlessApp();
        var probe = Scenes.Main.Add("a").Add<HookProbe>();
        app.Frames();
        HookProbe.Take();

        probe.During = (self, hook) =>
        {
            if (hook != "frame")
                return;
            self.Object.Destroy();
            Scenes.Main.Add("b").Add<Early>();
        };
        app.Frames();

        // Destroy waits for the end of the frame, so a still gets its late hook. The new object
        // starts at once but has missed this frame's frame hook, and its late hook precedes a's by
        // execution order.
        Assert.Equal("a.step a.frame b.create b.enable b.first b.late a.late a.disable a.destroy", HookProbe.Take());
        Assert.False(probe.IsAlive);
    }

    [Fact]
    public void Exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        using var app = new HeadlessApp();
        // Only the step hook throws, and a.step is noted all the same because the note comes
        // before During.
        Scenes.Main.Add("a").Add(new HookProbe { During = (_, hook) => Assert.False(hook == "step", "Oops") });
        Scenes.Main.Add("b").Add<HookProbe>();

        app.Frames();

        Assert.EndsWith("a.step b.step a.frame b.frame a.late b.late", HookProbe.Take());
        app.ExpectError("Oops");
    }

    [Fact]
    public void Replacing_load_spares_only_what_is_kept_and_the_end_pauses_destroys_and_flushes()
    {
        var app = new HeadlessApp(new Catalog().Scene("One", scene => scene.Add("one")).Scene("Two", scene => scene.Add("two")));
        Scenes.Load("One");
        Scenes.LoadAdditive("Two");
        app.Frames();
        var (one, two) = (Scenes.FindObject("one")!, Scenes.FindObject("two")!);
        // Adding the probe has already run create and enable, so the record starts at first. It
        // goes through the preferences so that the store shows whether they were flushed after the
        // last destroy hook.
        two.Add<HookProbe>().During = (_, hook) => Preferences.SetString("hooks", Preferences.GetString("hooks") + hook + " ");
        Scenes.KeepAcrossLoads(two);

        // This loads a new object named one, while the variable still holds the old one, which
        // must be gone.
        Scenes.Load("One");
        app.Frames();
        Assert.Equal((false, true), (one.IsAlive, two.IsAlive));
        app.Dispose();

        Assert.Equal("first step frame late pause disable destroy ", app.Launch.Store.Values["hooks"]);
    }

    [Fact]
    public void Rehearsed_scene_is_built_but_neither_loaded_nor_created()
    {
        var built = 0;
        using var app = new HeadlessApp(new Catalog().Scene("Test", scene =>
        {
            built++;
            scene.Add("a").Add<HookProbe>();
        }));

        Scenes.Rehearse("Test");
        app.Frames();

        Assert.Equal((1, "", null), (built, HookProbe.Take(), Scenes.Find("Test")));
    }

    [Theory]
    [InlineData(1f, 1 / 60f, 1 / 60f, 600)]
    [InlineData(0.25f, 1 / 240f, 1 / 60f, 600)]
    [InlineData(1f, 1 / 60f, 1 / 30f, 1200)]
    [InlineData(1f, 1 / 60f, 1 / 120f, 300)]
    [InlineData(1f, 1 / 60f, 10f, 3600)]
    [InlineData(0f, 1 / 60f, 1 / 60f, 0)]
    public void Steps_follow_game_time_and_a_stall_is_dropped(float scale, float step, float frameTime, int steps)
    {
        using var app = new HeadlessApp();
        (Time.Scale, Time.Step) = (scale, step);
        List<float> deltas = [];
        // Inside a step hook Time.Delta is the step length, whatever the frame time. Frames of ten
        // seconds give 3600 / 600 = 6 steps of 1/60 each, so a stall counts for 0.1 seconds and
        // the rest is dropped.
        Scenes.Main.Add("a").Add(new HookProbe { During = (_, hook) => deltas.AddRange(hook == "step" ? [Time.Delta] : []) });

        for (var frame = 0; frame < 600; frame++)
            app.Runtime.RunFrame(frameTime);

        Assert.Equal(Enumerable.Repeat(step, steps), deltas);
    }

    [Fact]
    public void Idle_frame_allocates_nothing() => Assert.Equal(0, EngineBench.IdleFrameBytes());

    [ExecutionOrder(-1)]
    private sealed class Early : HookProbe;
}
