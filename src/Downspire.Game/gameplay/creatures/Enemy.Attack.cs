namespace Downspire;

// An attack: a wind-up that waits for the animator, the strike, and a moment later the hit.
public partial class Enemy
{
    private const string LeftWindUp = "attackLeftPrepare";
    private const string RightWindUp = "attackRightPrepare";

    /// <summary>The time from the strike to the hit.</summary>
    public float AttackHitDelay = 0.2f;

    /// <summary>How many cells it lunges with its strike. Only an enemy that lunges takes its victim's cell.</summary>
    public int MoveOnAttack;

    public float MoveOnAttackTime;
    public AudioSource? AttackAudio, PrepareAttackAudio, AfterAttackAudio;

    /// <summary>The animator is in a state that carries <see cref="EnemyAttackWait"/>: the wind-up is complete.</summary>
    public bool AttackWaitState;

    public ParticleSystem? ParticlesHitRight, ParticlesHitLeft;

    /// <summary>The parts of the model that show only during an attack.</summary>
    public List<Renderer> EnableOnAttack = [];

    private Routine? attackCoroutine;

    public bool Attacking { get; private set; }

    public virtual bool ShouldAttack(WorldObject? wo) => !FallingBack && wo is Digger or Coin or Enemy or Chicken;

    public void Attack(Vector3 direction, WorldObject wo) => Attack(direction, wo, WindUpTowards(direction.X));

    public void Attack(Vector3 direction, WorldObject wo, string triggerName)
    {
        if (!Attacking)
            attackCoroutine = StartRoutine(WhileAttacking(AttackCoroutine(direction, wo, wo.Coord, triggerName)));
    }

    public void CancelAttack()
    {
        if (!Attacking)
            return;

        Animator?.SetTrigger("cancelAttack");
        attackCoroutine?.Stop();
        ShowAttackParts(false);
    }

    protected static string WindUpTowards(float side) => side > 0 ? RightWindUp : LeftWindUp;

    protected override void OnFirstFrame() => ShowAttackParts(false);

    protected virtual IEnumerable<Wait> AttackCoroutine(
        Vector3 direction, WorldObject target, Coord targetCoord, string triggerName)
    {
        var startCoord = Coord;
        ShowAttackParts(true);
        PrepareAttackAudio?.Play();
        Animator?.SetTrigger(triggerName);
        while (Animator is not null && !AttackWaitState)
            yield return Wait.Frame;

        // It holds its blow until the target has come to rest or is gone.
        while (target.Walker is { IsGrounded: false } or { Velocity.X: not 0 } && NeitherHasMoved() && !target.Broken)
            yield return Wait.Frame;

        Strike(direction, target);
        yield return Wait.Seconds(AttackHitDelay);

        AfterAttackAudio?.Play();
        (triggerName switch { LeftWindUp => ParticlesHitLeft, RightWindUp => ParticlesHitRight, _ => null })?.Play();
        if (Walker is not { IsGrounded: false } && NeitherHasMoved() && !Broken)
        {
            target.OnHit(direction, this, null);

            // Someone else may have broken the target first and taken its cell.
            if (target.Broken && MoveOnAttack > 0 && targetCoord.IsFree && !Broken)
                MoveCoord(targetCoord);
        }

        // A blow that she has dodged must not leave the rest of the tutorial in slow motion.
        if (InTutorial && !Game.Instance.Digger.IsDead)
            Game.Instance.FadeTime(1, 1, 0.2f);

        while (Animator is not null && !HasRecovered(Animator))
            yield return Wait.Frame;

        ParticlesHitLeft?.Stop();
        ParticlesHitRight?.Stop();
        ShowAttackParts(false);

        // A target that has been destroyed keeps its cell's name, but it is in no cell at all.
        bool NeitherHasMoved() => Coord == startCoord && target.IsAlive && target.Coord == targetCoord;
    }

    private static bool HasRecovered(Animator animator) =>
        animator.IsInState("Run_Right") || animator.IsInState("Run_Left") || animator.IsInState("Idle");

    private IEnumerable<Wait> WhileAttacking(IEnumerable<Wait> attack)
    {
        Attacking = true;
        try
        {
            yield return Wait.For(attack);
        }
        finally
        {
            Attacking = false;
        }
    }

    private void Strike(Vector3 direction, WorldObject target)
    {
        // The tutorial gives the player time to answer. A hit on the enemy ends that, so a dead one must not start it.
        if (InTutorial && !Broken)
            Game.Instance.FadeTime(0.05f, 0.5f, 0.1f);
        Animator?.SetTrigger("attack");
        AttackAudio?.Play();
        if (MoveOnAttack != 0 && this.Neighbour(direction) == target)
            StartRoutine(MoveOnAttackCoroutine(direction));
    }

    private IEnumerable<Wait> MoveOnAttackCoroutine(Vector3 direction)
    {
        Walker?.Enabled = false;
        var end = Object.Position + direction * MoveOnAttack;
        foreach (var frame in Glide(Object.Position, end, MoveOnAttackTime))
        {
            yield return frame;
            if (!Attacking)
                break;
        }

        Walker?.Enabled = !Broken && !FallingBack;
        if (!Attacking || World.Instance.GetSection(Coord.Section) is not { } section)
            yield break;

        Object.Position = end;
        if (!Broken && section.GetCoordFromLocalPosition(section.Object.ToLocal(end)).Normalize() is { IsFree: true } cell)
            MoveCoord(cell);
    }

    private void ShowAttackParts(bool shown)
    {
        foreach (var renderer in EnableOnAttack)
            renderer.Enabled = shown;
    }
}
