namespace Downspire;

/// <summary>The player's character: her equipment, her effects and her place in the grid.</summary>
public sealed partial class Digger : WorldObject
{
    private const float DragSpeed = 2;

    public bool IsDead;

    /// <summary>Dead, with the continue not yet decided or the results not yet shown.</summary>
    public bool WaitingSave;

    public ParticleSystem? DustParticles;
    public ParticleSystem? UnbreakHitLeft, UnbreakHitRight, UnbreakHitDown, UnbreakHitUp;
    public ParticleSystem? DragParticles;
    public ParticleSystem? HitSidesParticles;
    public List<ParticleSystem> HardBootsLoopParticles = [], HitSidesLoopParticles = [];

    /// <summary>The fire weapon's flame, authored pointing right.</summary>
    public ParticleSystem? HitDistanceParticles;

    public List<ParticleSystem> FireHammerParticles = [], ArmorParticles = [];
    public ParticleSystem? ArmorBreakParticles;
    public AudioSource? MoveAudio, HitUnbreakableAudio, SwingAudio, SideMoveAudio, SaveMeAudio;
    public AudioSource? HammerFallAudio, ArmorBreakAudio, FireHammerAudio, BombAudio;
    public AudioSourceController? ArmorLoopAudio;

    /// <summary>The wind-up of a sideways or upward hit.</summary>
    public float HitDelay = 0.2f;

    public float DownHitDelay = 0.2f;
    public int Bombs;

    /// <summary>Immune to hits from below.</summary>
    public bool HardBoots;

    public bool HitSidesWhenLanding;

    /// <summary>How many cells a hit reaches beyond the first.</summary>
    public int HitDistance;

    public CoinMagnet? CoinMagnet;

    /// <summary>While it is active, hits from behind are ignored.</summary>
    public SceneObject? BackShield;

    /// <summary>Absorbs one hit.</summary>
    public bool Armor;

    public List<string> BuiltInItems = [];
    public bool Invulnerability;

    private Vector3 lookDirection;

    public Vector3 LookDirection
    {
        set => lookDirection = value;
    }

    /// <summary>Her <see cref="WorldObject.Walker"/>, which every character has.</summary>
    public Walker Body => Walker!;

    /// <summary>Puts her on the start position of the climb's first section and gives her her built-in items.</summary>
    public override void Initialize()
    {
        var section = World.Instance.Sections.Find(section => section is { IsAlive: true, IsLoadingSection: false });
        if (section is null)
            Log.Error("Digger.Initialize: was called without sections");
        else if (section.StartPosition is not { } start)
            Log.Error("Digger.Initialize: first section doesn't have a start position");
        else
            Place(start.Position, section.GetCoordFromLocalPosition(section.Object.ToLocal(start.Position)));

        base.Initialize();
        foreach (var name in BuiltInItems)
            Game.Instance.GetItem(name)?.Activate(this);
    }

    /// <summary>Takes the place of the character that she replaces.</summary>
    public void Initialize(Vector3 position, Coord coord)
    {
        if (position.IsNearZero && coord == Coord.None)
        {
            Initialize();
            return;
        }

        Place(position, coord);
        base.Initialize();
    }

    public override bool CanMoveTo(Coord newCoord, WorldObject? tile) => tile is Chicken || base.CanMoveTo(newCoord, tile);

    public override void IncrementCoins(WorldObject? source, int coins) =>
        Coins += source is Enemy ? coins * Math.Max(Game.Instance.Combo, 1) : coins;

    /// <summary>Stores what a climb that is resumed on the next level starts with.</summary>
    public void SaveProgress()
    {
        SaveGame.Instance.DiggerCoins = Coins;
        SaveGame.Instance.DiggerBombs = Bombs;
        foreach (var item in Game.Instance.Items)
            SaveGame.Instance.SetItemActive(item.Object.Name, item.IsActive(this));

        if (MissionManager.Instance.CurrentMissionSet is not { } set)
            return;

        SaveGame.Instance.Mission1Progress = set.Missions[0].Progress;
        SaveGame.Instance.Mission2Progress = set.Missions[1].Progress;
        SaveGame.Instance.Mission3Progress = set.Missions[2].Progress;
    }

    protected override void OnFirstFrame() => Body.Animator = Animator;

    protected override void OnPhysicsStep()
    {
        if (!IsDead)
        {
            RunQueuedHit();
            EndStep();
            Animator?.SetFloat("parachute", Body.AirControl ? 1 : 0);
            Animator?.SetBool("hammerfall", HitSidesWhenLanding);
        }

        UpdateLoops();
    }

    private static void UpdateParticleEmission(List<ParticleSystem> systems, bool emit, bool clear = false)
    {
        foreach (var system in systems)
        {
            if (system.Emitting == emit)
                continue;

            system.Emitting = emit;
            if (clear && !emit)
                system.Clear();
        }
    }

    private void Place(Vector3 position, Coord coord)
    {
        Object.Position = position;
        MoveCoord(coord);
    }

    /// <summary>The lasting particles and sounds of her equipment and her sliding feet.</summary>
    private void UpdateLoops()
    {
        var alive = !IsDead;
        UpdateParticleEmission(HitSidesLoopParticles, alive && HitSidesWhenLanding);
        UpdateParticleEmission(HardBootsLoopParticles, alive && HardBoots);
        UpdateParticleEmission(ArmorParticles, alive && Armor, clear: true);
        UpdateParticleEmission(FireHammerParticles, alive && HitDistance > 0 && (!Body.AirControl || Body.IsGrounded));
        ArmorLoopAudio?.TargetVolume = alive && Armor ? 1 : 0;

        var speed = alive ? MathF.Abs(Body.Velocity.X) : 0;
        DragParticles?.Emitting = speed > DragSpeed;
        SideMoveAudio?.Volume = Body.IsGrounded ? Maths.Clamp01(speed) : 0;
    }
}
