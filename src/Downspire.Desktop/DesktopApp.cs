/*
 * Builds the desktop host and its runtime, then advances them one frame per RunFrame call until
 * IsOver. Each frame paces itself, pumps window events, runs the game and, while a video plays,
 * the video's runtime, then draws and presents. The pump reports back through the IWindowListener
 * methods, which set the flags that the rest of the frame reads. Dispose ends what the constructor
 * started.
 */
namespace Downspire.Desktop;

/// <summary>The game in a window: a runtime on the real clock, devices and files.</summary>
internal sealed class DesktopApp : IDisposable, IWindowListener
{
    private const int AwayPollMilliseconds = 100;

    private readonly GameWindow window;
    private readonly EventPump events;
    private readonly GlRenderer renderer;
    private readonly SoundDevice? sound;
    private readonly NativeBridge bridge;
    private readonly NotificationSchedule notifications;
    private readonly VideoPlayer video;
    private readonly SessionTally tally = new();
    private readonly Runtime game;
    private bool away;
    private bool closed;
    /// <summary>
    /// Set when the window is exposed and cleared at the end of each frame; it allows a single
    /// redraw while the window is away.
    /// </summary>
    private bool needsRedraw;
    private bool drawn;
    private bool shown;

    public DesktopApp(Options options, Task<Catalog> content, GameWindow window, DataFolder folder, ILogSink log)
    {
        this.window = window;
        events = new EventPump(window, this);
        renderer = new GlRenderer(GameWindow.FindGlFunction);
        // May be null, in which case the host gets no audio output and the game runs without one.
        sound = SoundDevice.Open(log);

        var clock = TimeProvider.System;
        var files = new ServiceFiles(folder, log);
        var deployment = DeploymentFile.Load(DeploymentFile.Shipped, log);
        var locale = SystemLocale.Read();
        bridge = new NativeBridge(files, deployment);
        notifications = new NotificationSchedule(files, clock, DesktopNotifier.Show);
        var host = new Host
        {
            Seed = Random.Shared.Next(),
            Clock = clock,
            Log = log,
            Services = new PlatformServices(bridge, new GamesService(files), notifications, deployment, Browser.Open),
            IsDesktop = true,
            Preferences = new PreferenceFile(folder.PathOf("preferences.json"), log),
            Graphics = renderer,
            Audio = sound?.AddOutput(),
            MemoryMegabytes = SDL.SDL3.SDL_GetSystemRAM(),
            Language = options.Language ?? locale.Name,
        };

        // Result blocks until the content task has finished, so the devices and services above are
        // set up while it may still be loading.
        Rehearsal.Start(host, content.Result);
        game = new Runtime(host, content.Result);
        video = new VideoPlayer(game, bridge, sound);
        Log.Info($"Downspire starts on {renderer.Name}, in {Localization.Language}.");
        Scenes.Load(options.OpeningScene(locale.Region));
        bridge.Launch(game);
    }

    public bool IsOver => closed || game.QuitRequested;

    public void RunFrame(FramePacer pacer)
    {
        // While away the pacer is skipped and no time passes for the game; the pump's timeout of
        // 100 ms keeps the loop from spinning instead.
        var delta = away ? 0 : pacer.WaitForFrame(game.TargetFrameRate);
        events.Pump(away ? AwayPollMilliseconds : 0);
        notifications.Update();

        // A video has a runtime of its own, so the game's must be made current again before it
        // runs.
        game.MakeCurrent();
        window.ReportSize();
        game.RunFrame(delta);
        if (!game.IsPaused)
            tally.CountFrame();
        if (game.IsPaused && bridge.VideoPlaying)
            video.RunFrame(delta, away, window);

        // The frame's work ends with the runtime that is to be seen as the current one.
        window.FollowTextEntry();
        // The pump may have changed the away flag since the delta was taken, so this frame's
        // drawing already follows the new state.
        if (window.IsVisible && (!away || needsRedraw))
        {
            renderer.DrawFrame();

            // The first frames of a launch put nothing on the screen until the curtain's screen has been built, though
            // the game may already draw into its textures. A hidden window keeps no picture, so it is shown before the
            // first one is presented.
            var firstPicture = !shown && renderer.DrewOnScreen;
            // Read before shown is set below, so that showing the window and logging it happen
            // once. The drawn flag is separate because frames can be drawn before any reaches the
            // screen.
            if (firstPicture)
                window.Show();
            window.Present();
            if (!drawn)
                Log.Info("The first frame is drawn.");
            drawn = true;
            if (firstPicture)
            {
                Log.Info("The window shows its first picture.");
                shown = true;
            }
        }

        needsRedraw = false;
        // Restarting on each away frame keeps the time spent away out of the pacing after the
        // return.
        if (away)
            pacer.Restart();
    }

    public void Dispose()
    {
        // The video player was built on the game, bridge and sound, so it goes first; sound and
        // renderer go last because the game's host refers to them. The window belongs to the
        // caller and is left alone.
        video.Dispose();
        game.MakeCurrent();
        Log.Info(tally.ToString());
        game.Dispose();
        notifications.Update();
        sound?.Dispose();
        renderer.Dispose();
    }

    void IWindowListener.OnInput(in InputEvent happening)
    {
        // Input is dropped while away; otherwise a showing video receives it in place of the game.
        if (!away)
            (video.Showing ?? game).Send(happening);
    }

    /// <summary>
    /// Unlike other input, this reaches the game even while away or during a video, so its view of
    /// the connected pads stays current.
    /// </summary>
    void IWindowListener.OnPadsChanged(in InputEvent happening) => game.Send(happening);

    void IWindowListener.OnAway(bool isAway)
    {
        away = isAway;
        // Coming back must not resume the game underneath a video that is still playing.
        game.SetPaused(away || bridge.VideoPlaying);
    }

    void IWindowListener.OnExposed() => needsRedraw = true;

    void IWindowListener.OnClosed() => closed = true;
}
