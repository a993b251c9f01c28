/*
 * Takes reports of progress, by id, for the host's games service.
 */
namespace Downspire.Engine;

public interface IGamesService
{
    bool SignedIn { get; }

    void ReportProgress(string id, double percent);
}
