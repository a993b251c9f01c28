namespace Downspire.Playtest;

/// <summary>The circumstances in which a <see cref="HeadlessApp"/> starts.</summary>
public sealed record Launch
{
    public int Seed { get; init; } = 1;

    /// <summary>The local date and time of the launch.</summary>
    public DateTime Date { get; init; } = new(2027, 3, 10, 12, 0, 0);

    /// <summary>Null for the values that are shipped.</summary>
    public Deployment? Deployment { get; init; }

    /// <summary>Given only by a test that listens; otherwise nothing is synthesised.</summary>
    public AudioOutput? Audio { get; init; }

    /// <summary>Null when no picture will be taken.</summary>
    public IGraphicsDevice? Graphics { get; init; }

    /// <summary>A name, a code or a locale.</summary>
    public string Language { get; init; } = "English";

    /// <summary>The scene that opens the game: "Boot" or "Consent".</summary>
    public string Opening { get; init; } = "Boot";

    /// <summary>Little memory puts the game in its low-performance mode.</summary>
    public int MemoryMegabytes { get; init; } = 8192;

    public MemoryPreferenceStore Store { get; init; } = new();

    /// <summary>Plays the desktop rather than the phone.</summary>
    public bool Desktop { get; init; }

    /// <summary>
    /// Time that the clock counts besides the frames', such as the real time that a benchmark spends; null for none, so
    /// that the clock stands still while a frame runs and one seed and one script give one run.
    /// </summary>
    public Func<TimeSpan>? Lapse { get; init; }

    /// <summary>Whether the roaming dragon may attack. It would spoil most situations that are about something else.</summary>
    public bool DragonAttacks { get; init; }
}
