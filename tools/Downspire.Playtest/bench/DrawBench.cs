using System.Diagnostics;

namespace Downspire.Playtest;

/// <summary>
/// What it costs to run and draw a busy late level with its lights, out of sight or in a real window, against an empty
/// frame drawn the same way: first standing, then played on through the loading of the next level.
/// </summary>
internal sealed record DrawBench(
    FrameTimes Empty,
    FrameTimes Busy,
    FrameTimes Played,
    int DrawCalls,
    int Vertices,
    long BytesPerFrame,
    int SlowLoadingFrames,
    double MostLoadingWork,
    bool Loaded)
{
    /// <summary>The window's usual size.</summary>
    public const int Width = 720, Height = 960;

    private const int Frames = 240;
    private const int WarmUpFrames = 60;
    private const int FramesBetweenDigs = 15;
    private const int LevelIndex = 8;
    private const int FramesAfterLoading = 120;
    private const int MostPlayedFrames = 3000;

    // What the game's loading watchdog counts as a slow frame.
    private const double SlowFrameMilliseconds = 50;

    public static DrawBench Measure(Studio studio)
    {
        FrameTimes empty;
        using (var stage = new Stage(studio, Width, Height))
            empty = TimeFrames(Frames, () => stage.Frames(), studio);

        // The loader takes its share of each frame by the host's clock, which has to count real time here as on a desktop.
        var spent = Stopwatch.StartNew();
        using var game = GameApp.AtLevel(LevelIndex, studio.Launch with { Lapse = () => spent.Elapsed });
        game.Digger.Invulnerability = true;
        var player = new Autoplayer(game);
        void Dig()
        {
            if (Time.Frame % FramesBetweenDigs == 0)
                game.Press(Key.Down);
            else
                game.Frames();
        }

        player.PlayUntil(() => game.Digger.Object.Position.Y < -28);
        // Digging straight down, by a script that itself allocates nothing. The first frames drawn compile shaders and
        // size the buffers, which steady play no longer does.
        TimeFrames(WarmUpFrames, Dig, studio);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var busy = TimeFrames(Frames, Dig, studio);
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
        var (drawCalls, vertices) = (studio.Renderer.DrawCalls, studio.Renderer.Vertices);

        // Played on until the next level has loaded and settled, charging each frame with its part of the loading.
        var (played, slowLoading, mostLoadingWork, afterLoading) = (new List<double>(), 0, 0.0, -1);
        var loadingLevel = game.World.LoadingLevel;
        while (afterLoading < FramesAfterLoading && played.Count < MostPlayedFrames)
        {
            var loading = game.World.IsLoading;
            var start = Stopwatch.GetTimestamp();
            player.Step();
            var work = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            studio.DrawFrame();
            played.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            mostLoadingWork = loading ? Math.Max(mostLoadingWork, work) : mostLoadingWork;
            drawCalls = Math.Max(drawCalls, studio.Renderer.DrawCalls);
            slowLoading += loading && played[^1] > SlowFrameMilliseconds ? 1 : 0;
            if (afterLoading >= 0 || (game.World.LoadingLevel != loadingLevel && !game.World.IsLoading))
                afterLoading++;
        }

        return new DrawBench(
            empty, busy, new FrameTimes(played), drawCalls, vertices, bytesPerFrame, slowLoading, mostLoadingWork,
            afterLoading >= 0);
    }

    private static FrameTimes TimeFrames(int frames, Action run, Studio studio)
    {
        var times = new double[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            run();
            studio.DrawFrame();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return new FrameTimes(times);
    }
}
