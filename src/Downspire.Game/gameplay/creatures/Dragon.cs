namespace Downspire;

/// <summary>
/// The roaming dragon. It sleeps on the tower until the first noise, then perches outside the digger's row and breathes
/// fire along it. It has no cell; it is a grid object so that it can be the hitter of its fire.
/// </summary>
public sealed partial class Dragon : WorldObject
{
    private const float WakingTime = 5;
    private const float WatchInterval = 0.1f;
    private const float LongestAttack = 7.5f;
    private const int FirstLevelWithoutDelay = 7;
    private const int PerchHeight = 3;

    /// <summary>How long the digger must stay on a row before it comes, on the early levels.</summary>
    public float AttackDelayTime = 1;

    public AudioSource? Sleeps, Fire, Wakes, Land, Flyby, Launch;

    /// <summary>The tower shakes at its landing only while this is visible.</summary>
    public Renderer? Renderer;

    /// <summary>The smoke from its nostrils.</summary>
    public ParticleSystem[] SleepParticles = [];

    private AttackSpot? attackSpot;
    private Vector3 lastAttackDir = Vector3.Right;
    private bool awake;

    private static Digger Digger => Game.Instance.Digger;

    protected override void OnCreate() => Animator = Object.Get<Animator>();

    protected override void OnEnable() => StartRoutine(DragonRoutine());

    protected override void OnFirstFrame() => Game.Instance.OnNoise += Wake;

    protected override void OnDestroy()
    {
        if (Game.HasInstance)
            Game.Instance.OnNoise -= Wake;
    }

    /// <summary>A revived digger is left alone until she has dug below the row of her revival.</summary>
    private static bool DiggerWasSaved() => Digger.SavedCoord.IsValid && Digger.Coord.RowsBelow(Digger.SavedCoord) <= 0;

    /// <summary>
    /// The outermost cube on that side of the target's row, if fire can pass from it and it has room to cling to.
    /// </summary>
    private static AttackSpot? FindAttack(WorldObject target, Vector3 dir)
    {
        WorldObject? perch = null;
        for (var cell = target.Coord.Step(dir); cell.IsValid; cell = cell.Step(dir))
        {
            perch = cell.Tile ?? perch;
            if (perch is { Hermetic: true })
                return null;
        }

        if (perch is null)
            return null;

        for (var rows = 1; rows <= PerchHeight; rows++)
        {
            var below = Vector3.Down * rows;
            if (perch.Neighbour(below) is null || (rows > 1 && perch.Neighbour(below + dir) is not null))
                return null;
        }

        return new AttackSpot(perch, -dir);
    }

    // Its last fire pointed away from its last perch, so that is the side to try first.
    private AttackSpot? FindAttack(WorldObject target) => FindAttack(target, lastAttackDir) ?? FindAttack(target, -lastAttackDir);

    private void Wake(Noise noise) => awake = true;

    private IEnumerable<Wait> DragonRoutine()
    {
        yield return Wait.Until(() => World.Instance.Ready);
        if (SaveGame.Instance.WorldLevel == 1 && World.Instance.GetSection(0) is { } top)
            Object.Parent?.Position = top.Object.Position;
        else
            awake = true;

        yield return Wait.Until(() => awake);
        Snort();
        Sleeps?.Stop();
        Wakes?.Play();
        Animator?.SetBool("awake", true);
        yield return Wait.Seconds(WakingTime);

        while (true)
        {
            yield return Wait.Seconds(WatchInterval);
            if (!DiggerWasSaved() && Digger.Body.IsGrounded && FindAttack(Digger) is { } spot)
                yield return Wait.For(AttackRoutine(spot));
        }
    }

    /// <summary>Brings it to the perch. From there its clips lead: they raise the landing, the fire and the take-off.</summary>
    private IEnumerable<Wait> AttackRoutine(AttackSpot spot)
    {
        if (SaveGame.Instance.WorldLevel < FirstLevelWithoutDelay)
            yield return Wait.Seconds(AttackDelayTime);
        if (!spot.Exists || !spot.IsOnRowOf(Digger))
            yield break;

        lastAttackDir = spot.Direction;
        Object.Position = spot.AttackTile.Object.Position;
        Animator?.SetTrigger(spot.Direction.X > 0 ? "landingLeft" : "landingRight");
        Flyby?.Play();
        attackSpot = spot;
        for (var start = Time.Now; attackSpot is not null && Time.Since(start) < LongestAttack;)
            yield return Wait.Frame;
        attackSpot = null;
    }

    private void Snort()
    {
        foreach (var nostril in SleepParticles)
            nostril.Play();
    }

    /// <summary>The cube that it lands on, and the way its fire goes from there.</summary>
    private sealed record AttackSpot(WorldObject AttackTile, Vector3 Direction)
    {
        public bool Exists => AttackTile.IsAlive && AttackTile.Coord.IsValid;

        public bool IsOnRowOf(WorldObject wo) => wo.Coord.RowsBelow(AttackTile.Coord) == 0;
    }
}
