namespace Downspire.Engine;

/// <summary>
/// Emits, moves and draws small meshes. Playing, stopping and clearing reach the systems below this one too, so an
/// effect of several layers is a small tree. Particles take no draws from <see cref="Chance"/>: they never change a run.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private const int MostParticles = 1000;
    private const float PrewarmStep = 0.25f;

    public required ParticleStyle Style;
    public bool PlayOnEnable;

    /// <summary>A playing system emits only while this is on.</summary>
    public bool Emitting = true;

    /// <summary>When set, particles start on this renderer's bounds instead of in the style's volume.</summary>
    public Renderer? ShapeSource;

    [Copied]
    private float? rate;

    [Copied]
    private float? startSize;

    private Particle[] particles = [];
    private int count;
    private bool started;
    private float playedTime;
    private float owed;

    /// <summary>Particles per second; the style's until it is set.</summary>
    public float Rate
    {
        get => rate ?? Style.Rate;
        set => rate = value;
    }

    /// <summary>The size of the largest new particle; the style's until it is set.</summary>
    public float StartSize
    {
        get => startSize ?? Style.Size.Most;
        set => startSize = value;
    }

    public int Burst => Style.Burst;

    /// <summary>Still emitting, or with particles left.</summary>
    public bool IsPlaying => started || count > 0;

    /// <summary>The live particles, to read and to change.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    public void Play() => InTree(Object, static system => system.Start());

    /// <summary>Ends the emission; the particles live out their lives.</summary>
    public void Stop() => InTree(Object, static system => system.started = false);

    public void Clear() => InTree(Object, static system => system.count = 0);

    /// <summary>Emits that many particles now, whether or not the system is playing.</summary>
    public void Emit(int amount)
    {
        if (!IsRunning)
            return;

        var total = Math.Min(count + amount, MostParticles);
        if (total > particles.Length)
            Array.Resize(ref particles, Math.Max(total, particles.Length * 2));
        while (count < total)
            particles[count++] = NewParticle();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Start();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (started, count) = (false, 0);
    }

    private protected override void OnEffects()
    {
        if (IsPlaying)
            Advance(Style.RealTime ? Time.RealDelta : Time.Delta);
    }

    private static void InTree(SceneObject root, Action<ParticleSystem> act)
    {
        if (root.Get<ParticleSystem>() is { } system)
            act(system);
        for (var index = 0; index < root.Children.Count; index++)
            InTree(root.Children[index], act);
    }

    private void Start()
    {
        if (!IsRunning)
            return;

        (started, playedTime) = (true, 0);
        if (Emitting)
            Emit(Burst);
        for (var left = Style.Prewarm && count == 0 ? Style.Life.Most : 0; left > 0; left -= PrewarmStep)
            Advance(PrewarmStep);
    }

    private void Advance(float delta)
    {
        Move(delta);
        playedTime += delta;
        started &= playedTime < Style.Duration && (rate is not null || Style.Rate > 0);
        if (!started || !Emitting)
            return;

        owed += Rate * delta;
        Emit((int)owed);
        owed -= (int)owed;
    }
}
