namespace Downspire.Desktop;

/// <summary>Keeps the local player's achievements as lines of a file.</summary>
public sealed class GamesService(IServiceFiles files) : IGamesService
{
    private const string FileName = "achievements.txt";

    public bool SignedIn => true;

    public void ReportProgress(string id, double percent)
    {
        // The game reports everything again at each launch; only news is kept.
        var report = FormattableString.Invariant($" {id} {percent}");
        if (files.Read(FileName)?.Contains(report + "\n", StringComparison.Ordinal) != true)
            files.AppendLine(FileName, $"{Clock.Now:s}{report}");
    }
}
