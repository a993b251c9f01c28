/*
 * Renders the sounds in turn, saving each recording and printing a table row of its measurements;
 * an exception ends the run at that sound.
 */
using System.CommandLine;
using System.Diagnostics;
using Downspire.Content;

namespace Downspire.Playtest;

internal sealed class SoundsVerb : Command
{
    public SoundsVerb() : base("sounds", "Writes every sound as a WAV file and prints its figures.")
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the files go." };
        Arguments.Add(folder);
        SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
    }

    private static void Run(DirectoryInfo folder)
    {
        folder.Create();
        // Column widths here must match those of the rows below; a negative width aligns to the
        // left.
        Console.WriteLine($"{"sound",-20}{"seconds",8}{"peak dB",9}{"level dB",9}{"offset",9}{"seam",7}{"render ms",11}");
        foreach (var sound in Sounds.All)
        {
            var watch = Stopwatch.StartNew();
            var recording = sound.Render();
            // Read before the file is written and the figures are worked out, so the time covers
            // rendering alone.
            var took = watch.ElapsedMilliseconds;
            WaveFile.Write(Path.Combine(folder.FullName, $"{sound.Name}.wav"), recording);

            var (peak, level, offset, seam) = SoundFigures.Of(recording);
            Console.WriteLine($"{sound.Name,-20}{sound.Length,8:F2}{peak,9:F1}{level,9:F1}{offset,9:F4}{seam,7:F1}{took,11}");
        }
    }
}
