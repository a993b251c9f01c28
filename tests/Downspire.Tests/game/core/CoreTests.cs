/*
 * Checks the shared helpers of the game: time scale, singletons, the object pool, easing curves
 * and moving cubes. The first three tests need a running app, since they work on its clock, scenes
 * and log. The last two only compare computed values with known ones.
 */
namespace Downspire.Tests;

public class CoreTests
{
    [Fact]
    public void A_pause_beats_slow_motion_and_the_higher_slot_beats_the_lower()
    {
        using var app = new HeadlessApp();
        var pauses = 0;
        GameTime.OnPause += () => pauses++;

        GameTime.Slow(0.25f, SlowMoPriority.Game);
        GameTime.Slow(0.5f, SlowMoPriority.Highest);
        // The physics step shrinks with the scale, 1/60 * 0.5 = 1/120, so the number of steps per
        // frame stays the same.
        Assert.Equal((0.5f, 1f / 120), (Time.Scale, Time.Step));

        GameTime.Pause();
        GameTime.Pause();
        // Giving up the highest slot during the pause must not start time again. It shows only
        // after Resume, when the lower slot's 0.25 takes effect.
        GameTime.NormalSpeed(SlowMoPriority.Highest);
        Assert.Equal((0f, 1), (Time.Scale, pauses));

        GameTime.Resume();
        Assert.Equal((0.25f, 1f / 240), (Time.Scale, Time.Step));
    }

    [Fact]
    public void A_second_singleton_is_reported_and_takes_over_until_it_is_destroyed()
    {
        using var app = new HeadlessApp();
        Assert.Equal("There is no FirebaseInit!", Assert.Throws<InvalidOperationException>(() => FirebaseInit.Instance).Message);

        var first = Scenes.Main.Add("First").Add<FirebaseInit>();
        var second = Scenes.Main.Add("Second").Add<FirebaseInit>();
        app.ExpectError("There are two instances of FirebaseInit!");
        Assert.Same(second, FirebaseInit.Instance);

        // The first instance was never destroyed, so it takes its place back.
        second.Object.DestroyNow();
        Assert.Same(first, FirebaseInit.Instance);
    }

    [Fact]
    public void The_pool_tops_up_grows_on_demand_and_takes_each_copy_back_once()
    {
        using var app = new HeadlessApp();
        var root = Scenes.Main.Add("Pool");
        var pool = root.Add(new Pool { PooledObjects = new SceneObject("Idle", root) });
        var coin = new SceneObject("Coin");
        pool.WarmUp("Coin", coin, 2);
        pool.WarmUp("Coin", coin, 2);

        // The second WarmUp finds two copies and adds none, so the third Alloc has to make one.
        // Had it added two more, one would be left over and the next check would fail.
        var taken = Enumerable.Range(0, 3).Select(_ => root.Adopt(pool.Alloc("Coin")!)).ToList();
        Assert.False(pool.ContainsObjects("Coin"));
        // Neither a copy under another name nor one of the same name that the pool did not make is taken in.
        foreach (var copy in taken.Concat(taken).Append(coin.Clone(root)).Append(root.Adopt(coin.CloneTemplate())))
            pool.Free(copy);

        // Each copy was freed twice but is listed once, in the order of freeing.
        Assert.Equal(taken, pool.PooledObjects.Children);
        pool.Clear();
        Assert.Null(pool.Alloc("Coin"));
        app.ExpectError("Need to call Warmup before Alloc for key: Coin");
    }

    [Fact]
    public void Every_easing_runs_from_its_start_to_its_end_through_the_known_values()
    {
        foreach (var method in typeof(Tween).GetMethods().Where(method => method.IsStatic))
        {
            // Arguments are time, start, change and duration, so each curve must go from 3 to 3 +
            // 4 = 7. A public static method of Tween with another signature makes this line throw.
            var ease = method.CreateDelegate<Func<float, float, float, float, float>>();
            Assert.True(MathF.Abs(ease(0, 3, 4, 2) - 3) + MathF.Abs(ease(2, 3, 4, 2) - 7) < 0.001f, method.Name);
        }

        Assert.Equal(1f / 16, Tween.CubicEaseInOut(0.25f, 0, 1, 1), 1e-6f);
        Assert.Equal(1f / 32, Tween.QuintEaseIn(0.5f, 0, 1, 1), 1e-6f);
        Assert.Equal(0.765625f, Tween.BounceEaseOut(0.5f, 0, 1, 1), 1e-6f);
    }

    /// <summary>
    /// A plain triangle wave would be at 1 after 0.5 and at 1.8 after 0.9; the rounded turns make
    /// it 1.1111 and 1.9444. Time -1 is one period before 3, so both give -2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5, 1.1111f)]
    [InlineData(0.9, 1.9444f)]
    [InlineData(1, 2)]
    [InlineData(3, -2)]
    [InlineData(-1, -2)]
    public void A_moving_cube_rides_a_triangle_wave_with_rounded_turns(double time, float height) =>
        Assert.Equal(height, new TranslationProfile { Forward = 3, Backward = 1, Period = 4 }.AtTime(time).Y, 1e-3f);
}
