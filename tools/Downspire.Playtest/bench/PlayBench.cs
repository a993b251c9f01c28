using System.Diagnostics;

namespace Downspire.Playtest;

/// <summary>
/// How much faster than real time a busy late level plays with no window, by the autoplayer, once the code that it runs
/// has been compiled for speed.
/// </summary>
internal static class PlayBench
{
    private const int WarmUpFrames = 1800;
    private const int Frames = 1800;

    public static double TimesRealTime()
    {
        using var game = GameApp.AtLevel(8);
        game.Digger.Invulnerability = true;
        var player = new Autoplayer(game);
        for (var warming = Time.Frame; Time.Frame - warming < WarmUpFrames;)
            player.Step();

        var (start, first) = (Stopwatch.GetTimestamp(), Time.Frame);
        while (Time.Frame - first < Frames)
            player.Step();
        return (Time.Frame - first) * HeadlessApp.FrameTime / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
