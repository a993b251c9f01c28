/*
 * Counts the hits an enemy takes and decides whether it is knocked back or broken, then credits
 * the kill. Blows and steps come in through OnHit; below HitResistance it starts
 * FallBackCoroutine, otherwise the base class handles the blow and ReportKill tells the missions.
 * FallingBack is the shared flag: while it stands, steps are ignored and ShouldAttack refuses
 * targets. The walker is off during a fall-back because the coroutine sets the position itself.
 */
namespace Downspire;

/// <summary>What all enemies share: what they attack, how they take hits, and who is credited with their death.</summary>
public partial class Enemy : WorldObject
{
    public ParticleSystem? LowCoinsHitEffect, HighCoinsHitEffect;

    /// <summary>False for an enemy that hurts what steps on it first.</summary>
    public bool IsHitBySteppedOn = true;

    /// <summary>The number of hits that kill it.</summary>
    public int HitResistance = 1;

    public float FallBackTime = 0.4f;

    private int hitCount;

    public bool FallingBack { get; private set; }

    private bool InTutorial =>
        !SaveGame.Instance.TutorialComplete && World.Instance.GetSection(Coord.Section) is { IsTutorial: true };

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (Broken)
            return;

        // Strike slows time in the tutorial; a hit on the enemy is the player's answer, so normal
        // speed returns.
        if (InTutorial)
            Game.Instance.FadeTime(1, 1, 0.2f);

        // With HitResistance 3, the first two hits bring the count to 1 and 2 and return below;
        // the third goes on to the base class.
        if (++hitCount < HitResistance)
        {
            // A hit during a fall-back still counts, but a second coroutine would fight the first
            // over position and walker.
            if (!FallingBack)
                StartRoutine(FallBackCoroutine(direction));
            return;
        }

        base.OnHit(direction, hitter, medium);
        ((Coins > CoinGlow.ModestReward ? HighCoinsHitEffect : null) ?? LowCoinsHitEffect)?.Play();
        if (hitter is not null)
            ReportKill(hitter, medium);
    }

    public override void OnSteppedOn(WorldObject stepper)
    {
        if (FallingBack || Broken)
            return;

        // The stepper is hurt first, and if that breaks it, the enemy stays unharmed; the step of
        // a survivor still lands.
        if (!IsHitBySteppedOn)
        {
            stepper.OnHit(Vector3.Up, this, null);
            if (stepper.Broken)
                return;
        }

        OnHit(Vector3.Down, stepper, null);
        if (stepper is Digger)
            MissionManager.Instance.UpdateProgress(MissionType.StepOnEnemy);
    }

    public override void OnGrounded()
    {
        if (this.Neighbour(Vector3.Down) is { } below && ShouldAttack(below))
            below.OnHit(Vector3.Down, this, null);
    }

    /// <summary>It gets rich only where the player can watch it happen.</summary>
    public override void IncrementCoins(WorldObject? source, int coins)
    {
        if (OnScreen)
            base.IncrementCoins(source, coins);
    }

    /// <summary>
    /// Breaks it without going through OnHit, so no hit is counted and no kill is reported.
    /// </summary>
    public override void Disarm() => Breakable!.Break(Vector3.Up, null);

    /// <summary>Moves the body from one place to another with ease, a frame at a time, short of the very end.</summary>
    protected IEnumerable<Wait> Glide(Vector3 from, Vector3 to, float duration)
    {
        for (var start = Time.Now; Time.Since(start) < duration;)
        {
            Object.Position = Maths.Lerp(from, to, Tween.CubicEaseInOut(Time.Since(start) / duration, 0, 1, 1));
            yield return Wait.Frame;
        }
    }

    private void ReportKill(WorldObject hitter, WorldObject? medium)
    {
        if (hitter is Digger or PushCube { RedirectCoins: Digger })
        {
            Game.Instance.DiggerKilledEnemy(this);
            MissionManager.Instance.UpdateProgress(MissionType.KillEnemy);
        }

        var feat = hitter switch
        {
            Fireball => MissionType.KillEnemyWithFireball,
            Spike => MissionType.KillEnemyWithSpike,
            GiftCube => MissionType.KillEnemyWithGiftBox,
            Enemy => MissionType.LetThemDoTheWork,
            Digger when medium is PushCube => MissionType.RunOverEnemy,
            PushCube { RedirectCoins: Digger } => MissionType.RunOverEnemy,
            _ => MissionType.None,
        };
        // Unlike the plain kill above, a feat needs both parties on screen.
        if (feat != MissionType.None && OnScreen && hitter.OnScreen)
            MissionManager.Instance.UpdateProgress(feat);
    }

    private IEnumerable<Wait> FallBackCoroutine(Vector3 direction)
    {
        FallingBack = true;
        Walker?.Enabled = false;
        yield return Wait.For(Breakable!.Flash());
        CancelAttack();

        var cell = World.Instance.GetCoordFromPosition(Object.Position + direction);
        if (cell.IsFree && !Broken)
        {
            // Coord is read before MoveCoord changes it. The cell is claimed ahead of the glide,
            // so that nothing else takes it meanwhile.
            var (start, end) = (Coord.Center, cell.Center);
            MoveCoord(cell);
            yield return Wait.For(Glide(start, end, FallBackTime));
            Object.Position = end;
        }
        else
        {
            yield return Wait.Seconds(FallBackTime);
        }

        Walker?.Enabled = !Broken;
        FallingBack = false;
    }
}
