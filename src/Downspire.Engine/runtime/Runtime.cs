namespace Downspire.Engine;

/// <summary>
/// One run of the application. All that lives "for the process" hangs off it, so that a test can start a new
/// application with one line. It becomes the current runtime of the thread that creates it.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private static int slotCount;

    private object?[] states = [];
    private int lastId;
    private bool disposed;

    public Runtime(Host host, Catalog catalog)
    {
        Host = host;
        Catalog = catalog;
        Random = new RandomGenerator(host.Seed);
        Audio = new AudioStage(host);
        lastId = Random.Range(0, 1 << 30);
        current = this;
        SceneLoader = new SceneLoader();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running on this thread.");

    public Host Host { get; }

    public Catalog Catalog { get; }

    public int TargetFrameRate { get; internal set; } = 60;

    public bool QuitRequested { get; internal set; }

    internal RandomGenerator Random { get; }

    internal AudioStage Audio { get; }

    internal Timeline Timeline { get; } = new();

    internal HookDispatcher Hooks { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal SceneLoader SceneLoader { get; }

    /// <summary>
    /// The current runtime's one <typeparamref name="T"/>, made at first use: the home of what would otherwise be a
    /// mutable static field. It is disposed with the runtime when it is disposable.
    /// </summary>
    public static T State<T>() where T : class, new()
    {
        var runtime = Current;
        var slot = Slot<T>.Index;
        if (slot >= runtime.states.Length)
            Array.Resize(ref runtime.states, slot + 32);
        if (runtime.states[slot] is T known)
            return known;

        var made = new T();
        runtime.states[slot] = made;
        return made;
    }

    /// <summary>Has the static accessors of this thread read this runtime, for a host that runs more than one.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Ends the application: pauses it, destroys every scene and flushes the preferences, in that order.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        current = this;
        ApplyPause(true);
        SceneLoader.UnloadAll();
        Preferences.Flush();
        foreach (var state in states.OfType<IDisposable>())
            state.Dispose();
        current = null;
    }

    internal int NextId() => unchecked(++lastId);

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
