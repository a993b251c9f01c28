using System.Diagnostics;
using System.Globalization;
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>
/// Launches the real program in a window, once on a new data folder and once on a climb saved at a later level, and reads
/// from its log when it drew its first frame, when its window showed a picture and when its digger began to answer, and
/// from the system its memory.
/// </summary>
internal sealed record LaunchBench(double FirstFrameSeconds, double FirstPictureSeconds, double AnsweringSeconds, double PeakMegabytes)
{
    private const string FirstFrameLine = "The first frame is drawn.";
    private const string FirstPictureLine = "The window shows its first picture.";

    // Logged as the start-up hands the digger its input.
    private const string AnsweringLine = "运行游戏";
    private const int ResumedLevel = 3;
    private const double MostSeconds = 60;

    public static LaunchBench Measure(VirtualDisplay display)
    {
        var folder = Directory.CreateTempSubdirectory("downspire-bench-");
        try
        {
            var (firstSeen, _) = Launch(display, Path.Combine(folder.FullName, "new"), FirstFrameLine, FirstPictureLine);
            var resumed = Path.Combine(folder.FullName, "resumed");
            SaveResumedClimb(resumed);
            var (answering, peak) = Launch(display, resumed, AnsweringLine);
            return new LaunchBench(firstSeen[0], firstSeen[1], answering[0], peak);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The game as ./play runs it, compiled ahead, when the playtest script names it; otherwise the one built beside the
    /// playtest, which starts slower.
    /// </summary>
    public static string Program =>
        Environment.GetEnvironmentVariable("DOWNSPIRE_PLAYED") is { Length: > 0 } played
            ? played
            : Path.Combine(AppContext.BaseDirectory, "downspire.dll");

    private static void SaveResumedClimb(string dataFolder)
    {
        var launch = new Launch();
        using (GameApp.AtLevel(ResumedLevel, launch))
        {
        }

        Directory.CreateDirectory(dataFolder);
        new PreferenceFile(Path.Combine(dataFolder, "preferences.json"), new MemoryLog()).Save(launch.Store.Values);
    }

    /// <summary>Seconds from the launch to each line in the log, and the most memory the program held meanwhile.</summary>
    private static (double[] Seconds, double PeakMegabytes) Launch(VirtualDisplay display, string dataFolder, params string[] lines)
    {
        var program = Program;
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, "--opening", "boot", "--language", "en"])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var log = Path.Combine(dataFolder, "log.txt");
        var launched = DateTime.Now;
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The program does not start.");
        game.BeginErrorReadLine();
        try
        {
            var seconds = new double[lines.Length];
            foreach (var (index, line) in lines.Index())
            {
                DateTime? logged;
                while ((logged = LoggedAt(log, line)) is null)
                {
                    if (game.HasExited || DateTime.Now - launched > TimeSpan.FromSeconds(MostSeconds))
                        throw new InvalidOperationException($"The program did not log \"{line}\" within {MostSeconds} s.");
                    Thread.Sleep(10);
                }

                seconds[index] = (logged.Value - launched).TotalSeconds;
            }

            return (seconds, PeakMegabytesOf(game.Id));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static DateTime? LoggedAt(string log, string line)
    {
        if (!File.Exists(log))
            return null;

        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        while (reader.ReadLine() is { } text)
        {
            if (text.Contains(line, StringComparison.Ordinal))
                return DateTime.ParseExact(text[..23], "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        }

        return null;
    }

    // The high-water mark of the resident set, which the system keeps for each process.
    private static double PeakMegabytesOf(int process) =>
        File.ReadLines($"/proc/{process}/status").Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture))
            .Single() / 1024;
}
