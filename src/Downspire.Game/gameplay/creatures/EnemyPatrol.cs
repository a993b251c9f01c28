/*
 * Walks on in the physics step unless startTime lies ahead or an attack runs; OnMoveTo answers
 * what blocks it by attacking or reversing. Steps can stun it through startTime, and the running
 * sound follows its actual speed.
 */
namespace Downspire;

/// <summary>Walks back and forth, turns at walls and ledges, and attacks what it walks into.</summary>
public sealed class EnemyPatrol : PacingEnemy
{
    private const float StunTime = 0.6f;

    public AudioSource? RunAudio;

    public override bool OnMoveTo(Vector3 dir, WorldObject wo)
    {
        if (ShouldAttack(wo))
            Attack(dir, wo);
        else
            direction = -dir;
        return false;
    }

    public override void OnSteppedOn(WorldObject stepper)
    {
        // A stepper with sideways speed is merely passing over and has no effect; one that comes
        // straight down does.
        if (stepper.Walker is { Velocity.X: not 0 })
            return;

        base.OnSteppedOn(stepper);
        if (IsHitBySteppedOn)
            return;

        Animator?.SetTrigger("steppedOn");
        Walker!.Stop();
        // Shares the field that delays its start, so OnPhysicsStep does nothing for 0.6 seconds.
        startTime = Time.Now + StunTime;
    }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        base.OnHit(direction, hitter, medium);
        RunAudio?.Stop();
    }

    protected override void OnPhysicsStep()
    {
        if (Time.Now < startTime)
            return;

        var body = Walker!;
        if (!Attacking)
        {
            body.Move(direction);
            Face(turning: body.Braking && !ShouldAttack(body.Blocker) && !FallingBack);
        }

        RunAudio?.SetPlaying(body.Velocity.X != 0);
    }

    protected override void OnDisable() => RunAudio?.Stop();
}
