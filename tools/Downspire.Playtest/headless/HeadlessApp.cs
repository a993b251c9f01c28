using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>
/// The application without a window: a runtime on a scripted host, stepped frame by frame as fast as it will go.
/// </summary>
public partial class HeadlessApp : IDisposable
{
    public const float FrameTime = 1f / 60;

    public HeadlessApp(Catalog? catalog = null, Launch? launch = null)
    {
        Launch = launch ?? new Launch();
        Clock = new HeadlessClock(new DateTimeOffset(Launch.Date, TimeSpan.Zero), Launch.Lapse);
        Services =
            new RecordingServices(Launch.Store.Files, Launch.Deployment ?? DeploymentFile.Load(DeploymentFile.Shipped, Log));
        var host = new Host
        {
            Seed = Launch.Seed,
            Clock = Clock,
            Log = Log,
            Graphics = Launch.Graphics,
            MemoryMegabytes = Launch.MemoryMegabytes,
            Audio = Launch.Audio,
            Services = Services.ForHost(),
            Preferences = Launch.Store,
            Language = Launch.Language,
            IsDesktop = Launch.Desktop,
        };
        Runtime = new Runtime(host, catalog ?? new Catalog());
        Services.Bridge.Launch(Runtime);
    }

    public Launch Launch { get; }

    public Runtime Runtime { get; }

    public HeadlessClock Clock { get; }

    public MemoryLog Log { get; } = new();

    private string FirstErrors => string.Join('\n', Log.Errors.Take(3));

    public void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Runtime.RunFrame(FrameTime);
        }
    }

    /// <summary>Runs that many real seconds.</summary>
    public void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>Runs until the condition holds, and fails when it has not within that many real seconds.</summary>
    public void Until(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string described = "")
    {
        for (var left = seconds / FrameTime; !condition(); left--)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited {seconds} s in vain for {described}\n{FirstErrors}");
            Frames();
        }
    }

    /// <summary>Takes the errors that contain the text off the record, and fails when there is none.</summary>
    public void ExpectError(string text)
    {
        if (Log.Errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) == 0)
            throw new InvalidOperationException($"No error containing \"{text}\" was logged.");
    }

    /// <summary>Ends the application, and fails when it logged an error that nobody expected.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        if (Log.Errors.Count > 0)
            throw new InvalidOperationException($"{Log.Errors.Count} errors were logged:\n{FirstErrors}");
    }
}
