namespace Downspire;

/// <summary>A cube that shoots along its row on a repeating rhythm, and takes its spent shots back.</summary>
public sealed class ArrowSource : WorldObject
{
    /// <summary>The time from the start of a wind-up to its shot.</summary>
    public const float WindUp = 1 / 3f;

    /// <summary>The shot's template, with a <see cref="Fireball"/>. It is authored flying up.</summary>
    public required SceneObject BulletPrefab;

    public float Speed = 2;
    public Vector3 Direction = Vector3.Right;

    /// <summary>The intervals of one cycle of the rhythm.</summary>
    public float[] Period = [1.5f];

    public float Offset;

    /// <summary>Played in turn, one per shot.</summary>
    public AudioSource[] FireAudio = [];

    public Sequence? FireSequence;

    private readonly Stack<Fireball> pool = [];
    private int fireAudioIndex;
    private double nextTime = double.MaxValue;

    private bool Armed => !Broken && !Disarmed;

    public override void Flip() => Direction = -Direction;

    public void Pool(Fireball arrow) => pool.Push(arrow);

    protected override void OnFirstFrame() => CalcNextTime();

    protected override void OnPhysicsStep()
    {
        if (!Armed)
            return;

        FlipContent?.LocalRotation = Direction.Is(Vector3.Left) ? Turn.About(Vector3.Up, 180) : Quaternion.Identity;
        if (Time.PhysicsNow <= nextTime)
            return;

        CalcNextTime();
        StartRoutine(Fire());
    }

    private void CalcNextTime()
    {
        double cycle = Period.Sum();
        nextTime = cycle * Math.Floor((Time.PhysicsNow - Offset) / cycle) + Offset;
        for (var index = 0; index < Period.Length && nextTime <= Time.PhysicsNow; index++)
            nextTime += Period[index];
    }

    private IEnumerable<Wait> Fire()
    {
        if (FireAudio.Length > 0)
        {
            FireAudio[fireAudioIndex].Play();
            fireAudioIndex = (fireAudioIndex + 1) % FireAudio.Length;
        }

        FireSequence?.Replay();
        if (DebugLog)
            Log.Info("Fire wait");
        for (var start = Time.PhysicsNow; Time.PhysicsSince(start) < WindUp;)
            yield return Wait.Step;
        if (!Armed)
            yield break;

        if (DebugLog)
            Log.Info("Fire");

        // An idle shot that had flown into another section went with that section.
        var shot = pool.TryPop(out var idle) && idle.IsAlive ? idle : BulletPrefab.Clone(Object.Parent).Require<Fireball>();
        shot.Object.SetParent(Object.Parent);
        shot.Object.Position = Object.Position;
        shot.Fire(this, Direction, Speed);
    }
}
