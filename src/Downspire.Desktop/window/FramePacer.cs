using System.Diagnostics;

namespace Downspire.Desktop;

/// <summary>Keeps frames to the target rate, with or without vertical sync, and says how long each one counts for.</summary>
public sealed class FramePacer
{
    // The share of the difference from the wall clock that is carried on. Forgiving the rest lets a 59.94 Hz display
    // run the game at its own rate without a double step now and then.
    private const double Carried = 0.95;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame;
    private double nextFrame;
    private double owed;

    /// <summary>Sleeps until the next frame is due, and answers its length in seconds.</summary>
    public float WaitForFrame(int frameRate)
    {
        var period = 1.0 / Math.Max(frameRate, 1);
        var early = nextFrame - watch.Elapsed.TotalSeconds;
        if (early > 0)
            SDL.SDL3.SDL_DelayNS((ulong)(early * 1e9));

        var now = watch.Elapsed.TotalSeconds;
        var elapsed = now - lastFrame;
        lastFrame = now;
        nextFrame = Math.Max(nextFrame + period, now);
        return Snap(elapsed, period);
    }

    /// <summary>
    /// Rounds a frame's time to whole periods, so that jitter never makes one frame step twice and the next not at all.
    /// </summary>
    public float Snap(double elapsed, double period)
    {
        owed += elapsed;
        var length = Math.Max(Math.Floor(owed / period + 0.25), 1) * period;
        owed = Math.Max(owed - length, -period) * Carried;
        return (float)length;
    }

    /// <summary>Leaves the time since the last frame uncounted.</summary>
    public void Restart() => lastFrame = nextFrame = watch.Elapsed.TotalSeconds;
}
