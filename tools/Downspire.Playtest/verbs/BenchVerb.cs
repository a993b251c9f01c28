/*
 * Runs the benchmarks one after another and prints each figure next to its aim. The aims are mere
 * text: nothing compares them with the figures, and a missed one does not change the exit code.
 * The order matters, since drawing is measured first without a window and then in one, and the
 * launch of the program comes last, on the same virtual display as the window.
 */
using System.CommandLine;

namespace Downspire.Playtest;

internal sealed class BenchVerb : Command
{
    public BenchVerb() : base("bench", "Prints the performance figures beside their aims.") => SetAction(_ => Run());

    private static void Run()
    {
        Print("clone a tree of 1,000 objects", $"{EngineBench.CloneMilliseconds():0.00} ms", "2 ms");
        Print("frame of 5,000 idle objects, 100 routines", $"{EngineBench.IdleFrameBytes()} bytes", "0 bytes");
        Print("headless play against real time", $"{PlayBench.TimesRealTime():0} times", "100 times");

        // This studio has to be gone before the windowed one starts. SDL counts the users of its
        // video subsystem, so while this one lived, a second start would keep the driver chosen
        // here.
        using (var studio = new Studio())
        {
            PrintDrawing("out of sight", DrawBench.Measure(studio));
            var memory = MemoryBench.Measure(studio);
            Print("memory of this process after the 5th restart", $"{memory.FifthMegabytes:0} MB", "300 MB");
            // Growth is a fraction: 0.034 prints as +3.4% and -0.02 as -2.0%.
            Print("growth from then to the 50th restart", $"{memory.Growth:+0.0%;-0.0%}", "5%");
        }

        // Made before the windowed studio and kept to the end of the method, as the launch is
        // measured on it too.
        using var display = new VirtualDisplay();
        // Disposed at the end of this statement, so its window and context are gone when the
        // program is launched.
        using (var studio = new Studio(inWindow: true, DrawBench.Width, DrawBench.Height))
            PrintDrawing("in a window", DrawBench.Measure(studio));

        var launch = LaunchBench.Measure(display);
        Console.WriteLine($"Launched from {Path.GetRelativePath(Environment.CurrentDirectory, LaunchBench.Program)}:");
        Print("  launch to the first frame", $"{launch.FirstFrameSeconds:0.00} s", "1 s");
        Print("  launch to the splash on screen, its first picture", $"{launch.FirstPictureSeconds:0.00} s", "0.5 s");
        Print("  launch to a digger that answers, resumed", $"{launch.AnsweringSeconds:0.00} s", "1.5 s");
        Print("  memory of the program by then, at most", $"{launch.PeakMegabytes:0} MB", "300 MB");
    }

    /// <summary>
    /// Serves both ways of drawing, so their figures can be read line against line.
    /// </summary>
    private static void PrintDrawing(string where, DrawBench drawn)
    {
        Console.WriteLine($"Drawn {where}, {DrawBench.Width}x{DrawBench.Height}, multisampled:");
        Print("  empty frame", $"{drawn.Empty.Median:0.0} ms", "none");
        Print($"  busy frame of {drawn.Vertices:N0} vertices", $"{drawn.Busy.Median:0.0} ms", "16.7 ms");
        Print("  busy frame against the empty one", $"{drawn.Busy.Median / drawn.Empty.Median:0.0} times", "5 times");
        // The percentile is meant to include a load; NO LOAD warns that the played frames held
        // none, so this figure and the ratio below say less than usual.
        Print(
            $"  99th percentile of {drawn.Played.Count} played frames{(drawn.Loaded ? ", a load among them" : ", NO LOAD")}",
            $"{drawn.Played.Percentile(99):0.0} ms",
            "none");
        Print("  that against their median", $"{drawn.Played.Percentile(99) / drawn.Played.Median:0.00} times", "1.5 times");
        Print("  frames over 50 ms while loading", $"{drawn.SlowLoadingFrames}", "0");
        Print("  the game's own work in a loading frame, at most", $"{drawn.MostLoadingWork:0.0} ms", "none");
        Print("  draw calls, at most", $"{drawn.DrawCalls}", "60");
        Print("  allocation in steady play", $"{drawn.BytesPerFrame:N0} bytes a frame", "1,024 bytes");
    }

    /// <summary>
    /// Pads the label to 58 characters and sets the value flush right in 18. The indent of a
    /// sub-figure is part of its label, so the columns still line up.
    /// </summary>
    private static void Print(string figure, string value, string aim) =>
        Console.WriteLine($"{figure,-58}{value,18}   aim: {aim}");
}
