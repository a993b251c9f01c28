namespace Downspire;

/// <summary>The final dragon's shot, which travels sideways at an even pace, drops late, and can be batted back.</summary>
public sealed class DragonFireball : WorldObject
{
    // Its aim lies on the line between a cell and the floor, which the grid counts to the floor.
    private const float Clearance = 0.01f;

    public ParticleSystem? Particles;
    public float TravelTime = 2;
    public AudioSource? HitAudio, LaunchAudio;

    private bool moving;
    private double startTime;
    private Vector3 start;

    public Vector3 Target { get; private set; }

    /// <summary>On its way down to its target: neither batted back nor at rest.</summary>
    public bool IsDropping => moving && !Broken && Object.Position.Y > Target.Y + Clearance;

    public void Fire(Vector3 position, Vector3 target)
    {
        if (Broken)
            return;

        Object.Position = start = position;
        (Target, startTime, moving) = (target, Time.PhysicsNow, true);
        Particles?.Play();
        LaunchAudio?.Play();
    }

    public void Stop()
    {
        Particles?.Stop();
        moving = false;
        Breakable!.Break(Vector3.Zero, null);
    }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (hitter is null || direction.Is(Vector3.Up))
            Stop();
        else
            Fire(hitter.Object.Position + direction * 2, hitter.Object.Position + new Vector3(direction.X * 10, 2, 0));
    }

    protected override void OnPhysicsStep()
    {
        if (!moving)
            return;

        var share = Time.PhysicsSince(startTime) / TravelTime;
        var drop = Tween.QuintEaseIn(share, 0, 1, 1);
        Object.Position = new(Maths.Lerp(start.X, Target.X, share), Maths.Lerp(start.Y, Target.Y, drop), 0);

        var cell = World.Instance.GetCoordFromPosition(Object.Position + Vector3.Up * Clearance);
        if (cell.IsFree)
        {
            MoveCoord(cell);
        }
        else if (cell.Tile is { } occupant && occupant != this)
        {
            occupant.OnHit(Vector3.Down, this, null);
            HitAudio?.Play();
            if (!occupant.Broken)
                Stop();
        }
    }
}
