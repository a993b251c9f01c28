namespace Downspire;

/// <summary>The piston's base, which on a fixed beat trembles, shoots its head out and pulls it back.</summary>
public sealed class ThwompCube : WorldObject
{
    public Vector3 Direction = Vector3.Down;
    public float AccelerationMagnitude = 160;
    public float ShakeTime = 0.5f;
    public float AfterShakeTime = 0.1f;

    /// <summary>The earliest pull-back, counted from the launch.</summary>
    public float RetreatDelay = 0.5f;

    public float Period = 1.5f;
    public float Offset;

    /// <summary>The number of arm pieces. The head reaches one cell less than this.</summary>
    public int MaxLength = 5;

    public AudioSource? TrembleSound, SwingSound, ImpactSound, FoldSound;
    public Animation? ShakeAnimation;

    /// <summary>The head's template, with a <see cref="Thwomp"/>. It is authored striking down.</summary>
    public required SceneObject ThwompPrefab;

    private Thwomp? thwomp;
    private Routine? fireCoroutine;

    // Kept apart from the shot, so that an early pull-back holds up no beat, yet a disarm still ends it.
    private Routine? pullBack;

    public override void Initialize()
    {
        base.Initialize();
        if (World.Instance.GetSection(Coord.Section) is { Flipped: true })
            Direction.X = -Direction.X;

        thwomp = ThwompPrefab.Clone(Object).Require<Thwomp>();
        thwomp.Object.Position = Object.Position;
        (thwomp.Coord, thwomp.Source, thwomp.MaxLength) = (Coord, this, MaxLength);
        thwomp.Initialize();
        thwomp.Object.LocalRotation = Turn.Between(Vector3.Down, Direction);
    }

    public override void Disarm()
    {
        base.Disarm();
        fireCoroutine?.Stop();
        pullBack?.Stop();
        thwomp?.Disarm();
    }

    /// <summary>Calls the head home early.</summary>
    public void Retreat()
    {
        fireCoroutine?.Stop();
        pullBack?.Stop();
        fireCoroutine = null;
        pullBack = StartRoutine(PullBack(thwomp!));
    }

    protected override void OnPhysicsStep()
    {
        if (Broken || Disarmed || thwomp is null || fireCoroutine is { IsRunning: true })
            return;

        var sinceFirstBeat = Time.PhysicsNow - Offset;
        if (sinceFirstBeat >= 0 && sinceFirstBeat % Period < Time.Step)
            fireCoroutine = StartRoutine(Shoot(thwomp));
    }

    private static IEnumerable<Wait> Flight(Thwomp head)
    {
        do
            yield return Wait.Step;
        while (head.Moving);
    }

    private IEnumerable<Wait> Shoot(Thwomp head)
    {
        TrembleSound?.Play();
        ShakeAnimation?.Play();
        yield return Wait.Seconds(ShakeTime + AfterShakeTime);
        yield return Wait.Step;

        var launchTime = Time.Now;
        head.Fire(Direction, AccelerationMagnitude);
        SwingSound?.Play();
        yield return Wait.For(Flight(head));

        SwingSound?.Stop();
        ImpactSound?.Play();
        while (Time.Since(launchTime) < RetreatDelay)
            yield return Wait.Step;
        yield return Wait.For(PullBack(head));
    }

    private IEnumerable<Wait> PullBack(Thwomp head)
    {
        FoldSound?.Play();
        head.Projectile!.Stop();
        yield return Wait.Step;
        head.Retreat(-Direction, AccelerationMagnitude);
        yield return Wait.For(Flight(head));

        // With the edge of the grid right behind the base, the flight ends short of it.
        head.Object.Position = Object.Position;
    }
}
