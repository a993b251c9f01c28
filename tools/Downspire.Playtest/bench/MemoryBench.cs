using System.Diagnostics;

namespace Downspire.Playtest;

/// <summary>The memory that the game holds after restarts, drawn with the real renderer: whether something leaks.</summary>
internal sealed record MemoryBench(double FifthMegabytes, double FiftiethMegabytes)
{
    private const int Restarts = 50;
    private const int Early = 5;

    public double Growth => FiftiethMegabytes / FifthMegabytes - 1;

    public static MemoryBench Measure(Studio studio)
    {
        using var game = GameApp.AtLevel(2, studio.Launch);
        var early = 0.0;
        for (var restart = 1; restart <= Restarts; restart++)
        {
            game.Game.Restart();
            game.Frames();
            game.UntilReady();
            studio.DrawFrame();
            if (restart == Early)
                early = Megabytes();
        }

        return new MemoryBench(early, Megabytes());
    }

    // What the process holds once all that can be collected is, and the collector has handed back the room it freed.
    private static double Megabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (1024.0 * 1024);
    }
}
