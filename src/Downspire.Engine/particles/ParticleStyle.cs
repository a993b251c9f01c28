namespace Downspire.Engine;

/// <summary>How a <see cref="ParticleSystem"/> emits and how its particles behave. Vary one with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    /// <summary>What a particle of size 1 looks like.</summary>
    public required Mesh Mesh { get; init; }

    /// <summary>The particles emitted at once when the system starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>The particles emitted per second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long it plays. Left alone, a system with a rate plays until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a particle's whole life.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Goes on at full speed through pauses and slow motion.</summary>
    public bool RealTime { get; init; }

    /// <summary>Particles move and scale with the emitter, as they must on a screen; otherwise it leaves them behind.</summary>
    public bool Local { get; init; }

    /// <summary>The size of the box about the emitter in which particles start.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>Which way particles leave, turned with the emitter.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees they may stray from that within the screen's plane: 180 is all around.</summary>
    public float Cone { get; init; } = 180;

    public Spread Speed { get; init; }

    /// <summary>A constant acceleration.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far particles weave from their path.</summary>
    public float Wander { get; init; }

    public Spread Life { get; init; } = 0.5f;

    public Spread Size { get; init; } = 0.2f;

    /// <summary>The factor on the size over a life from 0 to 1.</summary>
    public Curve? Growth { get; init; }

    /// <summary>The opacity over a life from 0 to 1.</summary>
    public Curve? Fade { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn to over their life.</summary>
    public Color? EndColor { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees per second, either way round.</summary>
    public Spread Spin { get; init; }
}

public enum ParticleFacing
{
    /// <summary>As the mesh was made.</summary>
    Upright,

    /// <summary>At any angle within the screen's plane.</summary>
    Spinning,

    /// <summary>At any angle about any axis.</summary>
    Tumbling,

    /// <summary>With the mesh's up pointing the way it flies.</summary>
    AlongPath,
}
