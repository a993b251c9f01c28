/*
 * Runs the digger's hammer swings, sideways through HitCoroutine and up or down through
 * HitUpDownCoroutine. Both record the target and set the hitting flag, wait out the wind-up, and
 * land the blow in DistanceHit, which walks the cells in reach and passes each valid occupant to
 * Strike. OnHit reads hittingWo to ignore a hit from the target, and HitUpDown reads hitting to
 * queue a request instead of starting a second vertical swing. Both fields must therefore be reset
 * when a swing ends.
 */
namespace Downspire;

// A swing, from its wind-up to what it breaks.
public sealed partial class Digger
{
    private const float ShortestClangGap = 0.3f;
    private const float MissRecovery = 0.3f;

    /// <summary>
    /// Stays true through the recovery after a missed downward blow, so vertical requests are
    /// queued then too.
    /// </summary>
    private bool hitting;

    /// <summary>What the swing in progress is aimed at. It cannot kill her meanwhile.</summary>
    private WorldObject? hittingWo;

    /// <summary>
    /// Refuses only while the last clang is at most 0.3 s old and still playing: at 0.2 s no, at
    /// 0.4 s yes. With no audio set it is true.
    /// </summary>
    private bool MayClang => HitUnbreakableAudio is not { IsPlaying: true, PlayedTime: <= ShortestClangGap };

    private bool HasFlame => HitDistance > 0 && HitDistanceParticles is not null;

    /// <summary>Refuses a target that should no longer be in the grid, and takes it out.</summary>
    private static bool CheckValidHit(Coord coord, WorldObject wo)
    {
        // The cases exclude one another, and each clears the cell its own way. The inconsistent
        // one removes by the coordinate that was looked up, because the object does not hold that
        // cell.
        if (!wo.Object.ActiveInScene)
        {
            Log.Error($"Hitting inactive element {wo}", wo);
            wo.RemoveCoord();
        }
        else if (!wo.HoldsItsCell)
        {
            Log.Error($"Hitting element in inconsistent coord {wo}");
            World.Instance.GetSection(coord.Section)?.Remove(coord);
        }
        else if (wo.Broken)
        {
            Log.Error($"Hitting broken element {wo}");
            wo.RemoveCoord();
        }
        else
        {
            return true;
        }

        return false;
    }

    /// <summary>The flame digs through a floor only to reach a danger right under it.</summary>
    private static bool StopsFlame(WorldObject wo, Coord cell, Vector3 direction) =>
        !wo.Broken
        || wo is PushCube
        || (wo.Hermetic && direction.Is(Vector3.Down) && cell.Step(direction).Tile is not (Enemy or Spike));

    private IEnumerable<Wait> HitCoroutine(Vector3 direction, WorldObject wo)
    {
        SwingAudio?.Play();
        Animator?.SetTrigger(direction.X < 0 ? "hitLeft" : "hitRight");
        (hittingWo, hitting) = (wo, true);
        // With no delay nothing is yielded, so the blow has landed by the time StartRoutine
        // returns. ClearWay relies on this when it looks at Broken.
        if (HitDelay > 0)
            yield return Wait.Seconds(HitDelay);

        DistanceHit(direction);
        (hittingWo, hitting) = (null, false);
    }

    private IEnumerable<Wait> HitUpDownCoroutine(Vector3 direction, float delay)
    {
        var down = direction.Y < 0;
        var target = this.Neighbour(direction);
        // An empty cell does not count as unbreakable, so she swings normally at it. The answer is
        // kept for the whole swing, even if the neighbour changes.
        var unbreakable = target is not null && !target.BreakableBy(this);
        lookDirection = Vector3.Forward;
        (hittingWo, hitting) = (unbreakable || down ? target : null, true);
        if (unbreakable)
        {
            Animator?.SetTrigger(down ? "wallHitDown" : "wallHitUp");
        }
        else
        {
            Animator?.SetTrigger(down ? "hitDown" : "hitUp");
            SwingAudio?.Play();
        }

        // A downward swing in the air skips the wind-up and lands at once.
        if (!down || Body.IsGrounded)
        {
            for (var start = Time.PhysicsNow; Time.PhysicsSince(start) < delay;)
            {
                // Read again at each physics step, since things move in and out of the cell. The
                // protection in OnHit and the shot check in DistanceHit thus use the latest
                // neighbour.
                hittingWo = this.Neighbour(direction);
                yield return Wait.Step;
            }
        }

        if (unbreakable && MayClang)
        {
            HitUnbreakableAudio?.Play();
            (down ? UnbreakHitDown : UnbreakHitUp)?.Play();
        }

        var hit = DistanceHit(direction);
        // Cleared only after DistanceHit, which still needs it to find a shot.
        hittingWo = null;
        if (down && !hit)
            yield return Wait.Seconds(MissRecovery);
        hitting = false;
    }

    /// <summary>Lands the blow on every cell in reach, and tells whether it hit anything.</summary>
    private bool DistanceHit(Vector3 direction)
    {
        // She may have died during the wind-up.
        if (IsDead)
            return false;

        // A shot that she swung at in time is struck back wherever it has got to.
        var hit = false;
        // A DragonFireball takes the whole blow; after a broken Fireball the cells are still
        // searched.
        if (hittingWo is { IsAlive: true } shot and (DragonFireball or Fireball { Broken: true }))
        {
            shot.OnHit(direction, this, null);
            if (shot is DragonFireball)
                return true;
            hit = true;
        }

        // A chicken on her head has left the grid, so the cells below would not find it.
        if (direction.Is(Vector3.Up) && Game.Instance.Chicken is { Broken: false } chicken
            && chicken.Coord == Coord.Step(direction))
            chicken.OnHit(direction, this, null);

        // HitDistance is the reach beyond the adjacent cell: 0 covers one cell, 2 covers three.
        for (var distance = 1; distance <= HitDistance + 1; distance++)
        {
            var cell = Coord.Step(direction * distance);
            var wo = cell.Tile;
            // The flame starts once, in the adjacent cell, and only if that is empty or breakable.
            // It is decided before the strike, which can change the cell.
            if (distance == 1 && HasFlame && cell.IsValid && (wo is null || wo.BreakableBy(this)))
                ThrowFlame(cell, direction);
            if (wo is null || !CheckValidHit(cell, wo) || wo == this)
                continue;

            Strike(wo, direction);
            // Counts even if the target survives, so a downward blow on something solid has no
            // miss recovery.
            hit = true;
            if (StopsFlame(wo, cell, direction))
                break;
        }

        return hit;
    }

    private void ThrowFlame(Coord cell, Vector3 direction)
    {
        var flame = HitDistanceParticles!;
        flame.Object.Position = cell.Center;
        // Pointing right needs no turn; other directions are rotated from there.
        flame.Object.Rotation = Turn.Between(Vector3.Right, direction);
        flame.Play();
        FireHammerAudio?.Play();
    }

    private void Strike(WorldObject wo, Vector3 direction)
    {
        // Made before the hit, from where the target stands now, and whether or not it breaks.
        Game.Instance.MakeNoise(new Noise(wo.Object.Position));
        wo.OnHit(direction, this, null);
        if (!wo.Broken)
            return;

        if (HasFlame)
            wo.Breakable!.LightFire();
        if (wo is Enemy && direction.Is(Vector3.Up))
            MissionManager.Instance.UpdateProgress(MissionType.KillFromBelow);
        // Independent of the test above: an enemy broken by an upward blow in mid-air advances
        // both missions.
        if (wo is Enemy && !Body.IsGrounded)
            MissionManager.Instance.UpdateProgress(MissionType.KillWhileFalling);
    }
}
