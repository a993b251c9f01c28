using System.Diagnostics;

namespace Downspire.Playtest;

/// <summary>What it costs to run and draw a busy level out of sight, at the window's usual size.</summary>
internal sealed record DrawBench(double EmptyMilliseconds, double MedianMilliseconds, int DrawCalls, int Vertices)
{
    private const int Frames = 240;

    public static DrawBench Measure()
    {
        using var studio = new Studio();
        double empty;
        using (var stage = new Stage(studio, 720, 960))
            empty = MedianFrame(stage, studio);

        using var game = GameApp.AtLevel(8, studio.Launch);
        game.Digger.Invulnerability = true;
        new Autoplayer(game).PlayUntil(() => game.Digger.Object.Position.Y < -28);
        return new DrawBench(empty, MedianFrame(game, studio), studio.Renderer.DrawCalls, studio.Renderer.Vertices);
    }

    private static double MedianFrame(HeadlessApp app, Studio studio) => Enumerable.Range(0, Frames).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        app.Frames();
        studio.Renderer.DrawFrameOffscreen();
        studio.Renderer.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Order().ToList()[Frames / 2];
}
