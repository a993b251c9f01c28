namespace Downspire;

/// <summary>An explosion whose fire spreads ring by ring and around corners. One bomb object serves every drop.</summary>
public sealed class Bomb : WorldObject
{
    private static readonly Vector3[] Directions = [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right];

    /// <summary>The time between two rings of fire.</summary>
    public float FireDelay = 0.1f;

    /// <summary>The index of the last ring.</summary>
    public int MaxRange = 5;

    public required ParticleSystem FireEffect;

    /// <summary>The bomb's only appearance, played where it is dropped.</summary>
    public Sequence? Blast;

    private readonly List<Coord> exploded = [];
    private WorldObject? activator;
    private bool hitDragon;

    /// <summary>Explodes around <see cref="WorldObject.Coord"/>, crediting the hits to <paramref name="activator"/>.</summary>
    public void Activate(WorldObject activator)
    {
        this.activator = activator;
        Collider?.Enabled = false;
        Object.Position = Coord.Center;
        Blast?.Replay();
        StartRoutine(Explode());
    }

    private IEnumerable<Wait> Explode()
    {
        var game = Game.Instance;
        yield return Wait.For(game.FadeTime(0.2f, 1, 0.2f));

        hitDragon = false;
        exploded.Clear();
        exploded.Add(game.Digger.Coord);
        SpreadFrom(Coord, range: 0);

        yield return Wait.Seconds(0.05f);
        game.FadeTime(1, 1, 0.4f);
    }

    private void SpreadFrom(Coord cell, int range)
    {
        // A restart ends the blast with the climb: the next ring would find the new tower in the cells of the old one.
        if (range > MaxRange || !Game.Instance.Ready)
            return;

        foreach (var direction in Directions)
        {
            var next = cell.Step(direction);
            if (next.IsValid && !exploded.Contains(next))
                StartRoutine(Burn(next, direction, range));
        }
    }

    private IEnumerable<Wait> Burn(Coord cell, Vector3 direction, int range)
    {
        exploded.Add(cell);
        var occupant = cell.Tile;
        if (occupant is null or Digger or StoreCube || hitDragon || Hit(occupant, direction))
            FireEffect.BurstAt(cell.Center);
        if (occupant is { Hermetic: true })
            yield break;

        yield return Wait.Seconds(FireDelay);
        SpreadFrom(cell, range + 1);
    }

    /// <summary>True when the hit broke its target.</summary>
    private bool Hit(WorldObject target, Vector3 direction)
    {
        hitDragon |= target is FinalDragonHitBox;
        target.OnHit(direction, activator, null);
        if (!target.Broken)
            return false;

        target.Breakable!.LightFire();
        if (target is Enemy)
            MissionManager.Instance.UpdateProgress(MissionType.KillEnemiesWithBombs);
        return true;
    }
}
