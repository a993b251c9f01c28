namespace Downspire;

/// <summary>A shot that hits the first thing in its way. The digger can strike it back, even just after it has burst.</summary>
public sealed class Fireball : WorldObject
{
    private const float Afterlife = 0.7f;

    public AudioSource? HitAudio, ParryAudio;

    /// <summary>The cube that fired it, or the digger who struck it back.</summary>
    private WorldObject? source;

    private Routine? destroyCoroutine;

    public void Fire(WorldObject source, Vector3 direction, float speed)
    {
        this.source = source;
        Object.SetActive(true);
        Object.LocalRotation = Turn.Between(Vector3.Up, direction);
        Coord = source.Coord;
        Projectile!.Move(Vector3.Zero, direction * speed);
    }

    public override bool OnMoveTo(Vector3 direction, WorldObject wo)
    {
        wo.OnHit(direction, this, null);
        if (wo.Broken || wo is PushCube)
            wo.Breakable!.LightFire();
        Burst();
        return false;
    }

    public override void OnSteppedOn(WorldObject stepper) => Burst();

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (hitter is not Digger)
        {
            base.OnHit(direction, hitter, medium);
            return;
        }

        destroyCoroutine?.Stop();
        Breakable?.Unbreak();
        RemoveCoord();
        Object.Position = (hitter.Coord + direction).Center;
        Fire(hitter, direction, Projectile!.MoveSpeed);
        ParryAudio?.Play();
        if (direction.IsSideways)
            MissionManager.Instance.UpdateProgress(MissionType.HitBackFireball);
    }

    public override void Disarm()
    {
        base.Disarm();
        Burst();
    }

    /// <summary>A shot that has not yet left its source only borrows that cell's address.</summary>
    public override void RemoveCoord()
    {
        if (this.HoldsItsCell)
            base.RemoveCoord();
    }

    private void Burst()
    {
        if (destroyCoroutine is not { IsRunning: true })
            destroyCoroutine = (source is { Object.ActiveInScene: true } ? source : this).StartRoutine(BurstAndRetire());
    }

    private IEnumerable<Wait> BurstAndRetire()
    {
        Breakable?.Break(Vector3.Zero, null);
        HitAudio?.Play();
        yield return Wait.Seconds(Afterlife);
        if (!IsAlive)
            yield break;

        if (source is ArrowSource { IsAlive: true } cube && Breakable is not null)
        {
            Object.SetActive(false);
            Breakable.Unbreak();
            cube.Pool(this);
        }
        else
        {
            Object.Destroy();
        }
    }
}
