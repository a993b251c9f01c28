/*
 * Works from the physics step: it wakes when the digger is low enough, then Chase steers towards
 * her and attacks what lies below, while OnMoveTo attacks what bars the way or locks the opposite
 * direction. An attack suspends the step. The two lock fields carry an obstacle from OnMoveTo to
 * Chase. Hush silences both sounds when it is hit or disabled.
 */
namespace Downspire;

/// <summary>Sleeps until the digger comes down to its height, then chases her, over ledges too.</summary>
public sealed class EnemyFollow : Enemy
{
    private const float SameHeight = 0.5f;
    private const float AudibleFall = -0.5f;

    public AudioSource? RunAudio, FallingAudio;

    private bool asleep = true;

    // After an obstacle it runs the other way for as long as it stays at the height at which it met it.
    private Vector3 lockDirection;
    private float? yLockDirection;

    public override bool OnMoveTo(Vector3 dir, WorldObject wo)
    {
        if (ShouldAttack(wo))
            Attack(dir, wo);
        else
            (yLockDirection, lockDirection) = (Object.Position.Y, -dir);
        return false;
    }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        // Without this, hitting a broken one from below would count for the mission again.
        if (Broken)
            return;

        base.OnHit(direction, hitter, medium);
        Hush();
        if (hitter is Digger && direction.Is(Vector3.Up))
            MissionManager.Instance.UpdateProgress(MissionType.HitFallingWildPig);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Animator?.SetBool("asleep", asleep);
    }

    protected override void OnPhysicsStep()
    {
        if (Attacking || !Game.Instance.Ready)
            return;

        var body = Walker!;
        var toDigger = Game.Instance.Digger.Object.Position - Object.Position;
        // With the digger 3 above, it sleeps on; at 0.4 above or anywhere lower it wakes, and
        // nothing here sends it back to sleep.
        if (asleep && toDigger.Y < SameHeight)
        {
            asleep = false;
            Animator?.SetBool("asleep", false);
        }

        if (asleep)
            body.Stop();
        else
            Chase(body, toDigger);

        RunAudio?.SetPlaying(!asleep && body.Velocity.X != 0);
        FallingAudio?.SetPlaying(!asleep && body.Velocity.Y < AudibleFall);
    }

    protected override void OnDisable() => Hush();

    private void Hush()
    {
        RunAudio?.Stop();
        FallingAudio?.Stop();
    }

    private void Chase(Walker body, Vector3 toDigger)
    {
        // An obstacle met at height 4 holds the reverse direction between 3.5 and 4.5; outside
        // that band it turns to the digger again.
        var locked = yLockDirection is { } height && MathF.Abs(Object.Position.Y - height) <= SameHeight;
        body.Move(locked ? lockDirection : toDigger.X > 0 ? Vector3.Right : Vector3.Left);
        var side = body.Direction.X;
        if (side != 0)
            Animator?.SetFloat("direction", side);

        if (this.Neighbour(Vector3.Down) is not { } below || !ShouldAttack(below))
            return;

        body.Stop();
        Attack(Vector3.Down, below, WindUpTowards(side));
    }
}
