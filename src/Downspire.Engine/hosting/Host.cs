namespace Downspire.Engine;

/// <summary>All that a <see cref="Runtime"/> takes from the world outside: real on a desktop, scripted in a test.</summary>
public sealed record Host
{
    /// <summary>Decides every random draw and object id of the run.</summary>
    public required int Seed { get; init; }

    public required TimeProvider Clock { get; init; }

    public required ILogSink Log { get; init; }

    public required PlatformServices Services { get; init; }

    /// <summary>
    /// Whether the game runs in a desktop window rather than on a phone or a television: a window has no overscan to keep
    /// clear of, and the desktop has no games-service screens.
    /// </summary>
    public bool IsDesktop { get; init; }

    /// <summary>Null when nothing is drawn.</summary>
    public IGraphicsDevice? Graphics { get; init; }

    public int MemoryMegabytes { get; init; } = 8192;

    public required IPreferenceStore Preferences { get; init; }

    /// <summary>What the sound device pulls from. Without one nothing is synthesised.</summary>
    public AudioOutput? Audio { get; init; }

    /// <summary>
    /// The player's language as a name, a code or a locale. One that the application does not speak gives English.
    /// </summary>
    public string Language { get; init; } = "English";
}
