using System.CommandLine;

namespace Downspire.Playtest;

internal sealed class BenchVerb : Command
{
    public BenchVerb() : base("bench", "Prints the performance figures beside their aims.") => SetAction(_ => Run());

    private static void Run()
    {
        Print("clone a tree of 1,000 objects", $"{EngineBench.CloneMilliseconds():0.00} ms", "2 ms");
        Print("frame of 5,000 idle objects, 100 routines", $"{EngineBench.IdleFrameBytes()} bytes", "0 bytes");

        var drawn = DrawBench.Measure();
        Print("empty frame, out of sight", $"{drawn.EmptyMilliseconds:0.0} ms", "none");
        Print($"busy frame of {drawn.Vertices:N0} vertices, out of sight", $"{drawn.MedianMilliseconds:0.0} ms", "16.7 ms");
        Print("draw calls", $"{drawn.DrawCalls}", "60");
    }

    private static void Print(string figure, string value, string aim) =>
        Console.WriteLine($"{figure,-46}{value,14}   aim: {aim}");
}
