/*
 * Runs the fight through the animator. OnPhysicsStep starts a Volley when the digger is near and
 * grounded; the volley sets triggers, and the clips call back AttackEvent or BiteAttackEvent,
 * which launch the shot or deal the bite. Her column decides between the two: beyond
 * LastFireballColumn it bites, otherwise it spits. Hits lower HitPoints until Die pays the reward,
 * reports the escape, stops the shots and starts the ending.
 */
namespace Downspire;

/// <summary>The boss at the bottom of the tower. It spits fireballs from afar and bites at close range.</summary>
public sealed class FinalDragon : Component
{
    public const int BodyColumn = 8;

    private const float FightDistance = 10;
    private const float MusicDistance = 12;
    private const float HitRecovery = 2;
    private const int AttacksPerVolley = 2;
    private const float AttackInterval = 1.5f;
    private const int LastFireballColumn = 5;
    private const int Reward = 1000;

    public required Animator Animator;

    /// <summary>Its mouth.</summary>
    public required SceneObject FireStart;

    /// <summary>The time between the starts of two volleys.</summary>
    public float AttackPeriod = 1;

    /// <summary>The template of its shots.</summary>
    public required DragonFireball Fireball;

    public ParticleSystem? FireParticles;
    public float HitPoints = 3;
    public AudioSource? AttackAudio, HitAudio, MusicAudio, LandAudio, BiteAudio, BellyHit;
    public required Ending Ending;

    private readonly List<DragonFireball> fireballs = [];
    private double lastAttack;
    private double hitTime;
    private bool started;

    public bool IsDead { get; private set; }

    private static Digger Digger => Game.Instance.Digger;

    public void OnHit(Vector3 direction, WorldObject? hitter)
    {
        // A batted fireball may still be on its way when the climb is lost; the ending must not start behind the results.
        if (Digger.HasLost)
            return;

        // Holds back new volleys for HitRecovery; one already running goes on.
        hitTime = Time.PhysicsNow;
        HitAudio?.Play();
        // From 3 points, the third hit kills. A later hit reaches Die again, which returns at
        // once.
        if (--HitPoints <= 0)
            Die();
        else
            Animator.SetTrigger("hit");
    }

    /// <summary>The digger has bumped into its belly, which does no harm.</summary>
    public void OnHammerHit()
    {
        Animator.SetTrigger("bellybounce");
        BellyHit?.Play();
    }

    public void Die()
    {
        // The reward, the mission reports and the ending must not be repeated.
        if (IsDead)
            return;

        IsDead = true;
        Animator.SetBool("dead", true);
        MusicAudio?.Stop();
        Digger.IncrementCoins(null, Reward);
        SaveGame.Instance.SetCharacterRescued(SaveGame.Instance.CurrentCharacter, true);
        ReportEscape();
        fireballs.ForEach(fireball => fireball.Stop());
        Log.Info("Ending");
        Ending.DoEnding();
    }

    // The next four are raised by name from its clips.
    public void AttackStartEvent() => AttackAudio?.Play();

    public void IntroAudioEvent() => LandAudio?.Play();

    public void AttackEvent()
    {
        if (IsDead)
            return;

        var cell = Digger.Coord;
        // A digger in column 7 is aimed at as if in column 5, and half a cell below the centre
        // puts the aim on the floor line.
        var aim = new Coord(cell.Section, Math.Min(cell.x, LastFireballColumn), cell.y).Center + Vector3.Down / 2;

        // Under the lair, so that no shot outlives the climb.
        var fireball = Fireball.Object.Clone(Object.GetInParents<TileMap>()?.Object, active: true).Require<DragonFireball>();
        // Kept so that Die can stop shots that are still in the air.
        fireballs.Add(fireball);
        fireball.Fire(FireStart.Position, aim);
        FireParticles?.Play();
    }

    public void BiteAttackEvent()
    {
        // Read again here, because she may have left the reach of the bite since Volley chose it.
        // The hitter is whatever tile stands in BodyColumn on her row.
        var cell = Digger.Coord;
        if (!IsDead && cell.x > LastFireballColumn)
            Digger.OnHit(Vector3.Down, new Coord(cell.Section, BodyColumn, cell.y).Tile, null);
    }

    protected override void OnFirstFrame() => Animator.Enabled = true;

    protected override void OnPhysicsStep()
    {
        if (HitPoints <= 0 || !Game.Instance.Ready)
            return;

        var distance = Vector3.Distance(Digger.Object.Position, Object.Position);
        var rested = Time.PhysicsSince(lastAttack) > AttackPeriod && Time.PhysicsSince(hitTime) > HitRecovery;
        if (rested && distance < FightDistance && Digger.Body.IsGrounded)
        {
            // The first volley alone triggers the intro.
            if (!started)
                Animator.SetTrigger("start");
            (started, lastAttack) = (true, Time.PhysicsNow);
            StartRoutine(Volley());
        }

        // Starts at a distance below 12 and, once playing, goes on even if she moves farther away,
        // until she or the dragon is dead.
        MusicAudio?.SetPlaying(!Digger.IsDead && !IsDead && (MusicAudio.IsPlaying || distance < MusicDistance));
    }

    private static void ReportEscape()
    {
        MissionManager.Instance.UpdateProgress(MissionType.EscapeTower);
        Achievements.AchievementManager.Instance.NotifyEscapeTower();
        // Without a living, unbroken chicken the plain escape is all that counts.
        if (Game.Instance.Chicken is not { IsAlive: true, Broken: false })
            return;

        MissionManager.Instance.UpdateProgress(MissionType.EscapeTowerWithChicken);
        Achievements.AchievementManager.Instance.NotifyEscapeTowerWithChicken();
    }

    private IEnumerable<Wait> Volley()
    {
        for (var attack = 0; attack < AttacksPerVolley && !IsDead; attack++)
        {
            // Chosen afresh for each attack, so one volley may mix a shot and a bite as she moves.
            var bites = Digger.Coord.x > LastFireballColumn;
            if (bites)
                BiteAudio?.Play();
            Animator.SetTrigger(bites ? "attack_bite" : "attack");
            yield return Wait.Seconds(AttackInterval);
        }
    }
}
