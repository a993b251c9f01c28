using System.Text.Json.Nodes;
using Downspire.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Downspire.Tests;

public class DesktopServiceTests
{
    /// <summary>
    /// The answer must repeat videoItem 5 however the video ends, while its videoType tells a
    /// watched video from a closed one.
    /// </summary>
    private const string VideoRequest = """{"videoType":"RewardAd","videoItem":5,"itemDesc":null,"um_Str":"Label","result":0}""";

    [Theory]
    [InlineData(true, "RewardAd")]
    [InlineData(false, "BannerHide")]
    public void Video_pauses_the_game_and_its_result_comes_between_the_resume_and_the_next_frame(bool watched, string type)
    {
        using var app = new HeadlessApp();
        // Calls back are addressed to an object by this name, so the receiver has to stand there
        // before the video ends.
        var receiver = Scenes.Main.Add(INativeReceiver.ObjectName).Add<Receiver>();

        Platform.Native.Call("ShowAd", VideoRequest);
        _ = watched ? app.WatchVideo() : app.CloseVideo();

        Assert.Equal(["pause", "resume", "AndroidCallBackVantor", "frame"], receiver.Heard);
        Assert.Equal((type, 5), ((string)receiver.Message!["videoType"]!, (int)receiver.Message["videoItem"]!));
    }

    [Fact]
    public void Player_record_comes_at_every_launch_after_the_login_and_waits_for_its_receiver()
    {
        var launch = new Launch { Deployment = new Deployment { PlayerAge = 8 } };
        // Each call is a launch of its own over the same launch object, the only thing the apps
        // are given in common. The receiver is added after three frames, so a record sent earlier
        // would be lost unless it is held back.
        JsonNode? RecordOfLaunch(bool logIn)
        {
            using var app = new HeadlessApp(launch: launch);
            if (logIn)
                Platform.Native.Call("ShowLogin");
            app.Frames(3);
            var receiver = Scenes.Main.Add(INativeReceiver.ObjectName).Add<Receiver>();
            app.Frames();
            return receiver.Message;
        }

        Assert.Null(RecordOfLaunch(logIn: false));
        var first = RecordOfLaunch(logIn: true);
        // The age is set as a number but must arrive as a JSON string; the cast would throw on a
        // JSON number.
        Assert.Equal("8", (string?)first?["age"]);
        Assert.True(JsonNode.DeepEquals(first, RecordOfLaunch(logIn: false)));
    }

    [Fact]
    public void Notifications_outlive_a_relaunch_and_only_those_that_fall_due_while_running_are_shown()
    {
        var (files, clock, shown) = (new MemoryServiceFiles(), new FakeTimeProvider(), new List<string>());
        // A broken file from an earlier run must not keep the schedule from starting.
        files.Write("notifications.json", "[{");
        var schedule = new NotificationSchedule(files, clock, request => shown.Add(request.Title));
        int Schedule(string title, long delay) =>
            schedule.Schedule(new NotificationRequest { Title = title, DelaySeconds = delay });
        Schedule("while away", 10);
        Schedule("while running", 100);
        var cancelled = Schedule("cancelled", 100);
        // So many seconds overflow a TimeSpan, so the delay must be handled without throwing and
        // without coming due at once.
        Schedule("never", long.MaxValue);
        schedule.Update();

        clock.Advance(TimeSpan.FromSeconds(50));
        // A second schedule over the same files and clock plays the relaunch at 50 s. "while away"
        // fell due at 10 s and is dropped; "while running" falls due at exactly 100 s, which
        // already counts as due.
        schedule = new NotificationSchedule(files, clock, request => shown.Add(request.Title));
        schedule.Cancel(cancelled);
        clock.Advance(TimeSpan.FromSeconds(50));
        schedule.Update();
        // A second update at the same moment must not show the notification again.
        schedule.Update();

        Assert.Equal(["while running"], shown);
    }

    /// <summary>
    /// Resolve gives null for an address it refuses. The fourth case begins like a bundled page but
    /// climbs out of the pages folder.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b", true)]
    [InlineData("pages/privacy.html", true)]
    [InlineData("pages/agreement.html", true)]
    [InlineData("pages/../deployment.json", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("http://example.org", false)]
    [InlineData("", false)]
    public void Only_https_addresses_and_bundled_pages_open(string address, bool opens) =>
        Assert.Equal(opens, Browser.Resolve(address) is not null);

    [Fact]
    public void Jittery_frames_count_as_one_step_each_and_slow_ones_keep_up_with_the_clock()
    {
        const double period = 1.0 / 60;
        var pacer = new FramePacer();
        // Uneven frames of a 144 Hz display: the five add up to 12/144 s, which is five steps of
        // 1/60 s, so one step per frame keeps time on average.
        double[] fastDisplay = [2 / 144.0, 3 / 144.0, 2 / 144.0, 3 / 144.0, 2 / 144.0];

        // Each frame is about 0.017 ms too long, which adds up to some three steps over 3000
        // frames; even so, no frame may differ from one exact step.
        Assert.All(Enumerable.Range(0, 3000), _ => Assert.Equal((float)period, pacer.Snap(1 / 59.94, period)));
        Assert.All(Enumerable.Range(0, 3000), frame => Assert.Equal((float)period, pacer.Snap(fastDisplay[frame % 5], period)));
        // Frames of 25 ms are too slow for one step each, so here the total counts: 400 of them
        // are 10 s, give or take 0.2 s.
        Assert.InRange(Enumerable.Range(0, 400).Sum(_ => pacer.Snap(1 / 40.0, period)), 9.8, 10.2);
    }

    [Fact]
    public void Trembling_stick_presses_once_and_a_roll_changes_direction()
    {
        var stick = new Stick();
        // A tilt of 0.5 is too weak to press but strong enough to hold what 0.65 pressed. At (0.7,
        // -0.72) down leads only slightly, so right stays; at (0.2, -0.95) it leads clearly and
        // takes over.
        Vector2[] tilts = [new(0.5f, 0), new(0.65f, 0), new(0.5f, -0.1f), new(0.7f, -0.72f), new(0.2f, -0.95f), new(0, -0.1f)];

        // Select is lazy: each tilt is set and read in turn as the assertion walks the result, so
        // the stick sees them in order.
        var held = tilts.Select(tilt =>
        {
            stick.Tilt = tilt;
            return stick.Held;
        });

        Assert.Equal([null, Key.PadRight, Key.PadRight, Key.PadRight, Key.PadDown, null], held);
    }

    private sealed class Receiver : Component, INativeReceiver
    {
        public readonly List<string> Heard = [];
        /// <summary>
        /// Holds the last message only; Heard keeps the whole order.
        /// </summary>
        public JsonNode? Message;

        public void Receive(string method, string? text)
        {
            Heard.Add(method);
            Message = JsonNode.Parse(text!);
        }

        protected override void OnApplicationPause(bool paused) => Heard.Add(paused ? "pause" : "resume");

        protected override void OnFrame() => Heard.Add("frame");
    }
}
