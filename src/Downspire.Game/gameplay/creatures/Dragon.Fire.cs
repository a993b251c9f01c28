/*
 * Turns the dragon's animation events into sounds, camera shakes and a travelling flame. The
 * attack event starts a routine that walks the grid from the attack spot's tile and hits what it
 * finds, until it meets an unbroken hermetic occupant, an invalid cell or a changed attackSpot.
 * Meanwhile the physics step records the digger's last cell on the attacked row, which the routine
 * compares with each burning cell to credit a near miss.
 */
namespace Downspire;

// The events that its clips raise by name, and the fire that one of them starts.
public sealed partial class Dragon
{
    private const float NearMissTime = 0.5f;
    private const float ShakeStrength = 0.5f;
    private const float ShortestSnore = 3;

    /// <summary>The time that the flame takes from cell to cell.</summary>
    public float FireDelay = 0.01f;

    public ParticleSystem? FireEffect;

    /// <summary>Where the flame stops at a sealed cube.</summary>
    public ParticleSystem? FireExplosionEffect;

    private double lastTimeOnAttackSpot;
    private Coord lastCoordOnAttackSpot;

    public void LandEvent() => Land?.Play();

    public void ShakeEvent()
    {
        // Only a renderer known to be invisible stops the shake; a missing one does not.
        if (Renderer is not { IsVisible: false })
            Game.Instance.GameCamera.Shake(attackSpot is { Direction.X: > 0 } ? -ShakeStrength : ShakeStrength);
    }

    public void LaunchEvent()
    {
        Launch?.Play();
        Snort();
    }

    public void CanAbortAttack()
    {
        if (attackSpot is not { Exists: true } spot || spot.IsOnRowOf(Digger) || Gui.TV)
            return;

        attackSpot = null;
        Animator?.SetTrigger("abort");
    }

    public void AttackEvent()
    {
        if (attackSpot is not { } spot || DiggerWasSaved())
            return;

        StartRoutine(FireCoroutine(spot));
        Fire?.Play();
    }

    public void DragonSleepStart()
    {
        Snort();
        // A snore still playing is restarted only once it has run for more than three seconds.
        if (!awake && Sleeps is { IsPlaying: false } or { PlayedTime: > ShortestSnore })
            Sleeps.Play();
    }

    protected override void OnPhysicsStep()
    {
        if (attackSpot?.IsOnRowOf(Digger) == true)
            (lastTimeOnAttackSpot, lastCoordOnAttackSpot) = (Time.Now, Digger.Coord);
    }

    private IEnumerable<Wait> FireCoroutine(AttackSpot spot)
    {
        // Clearing or replacing attackSpot puts the flame out at its next cell.
        for (var cell = spot.AttackTile.Coord; cell.IsValid && attackSpot == spot; cell = cell.Step(spot.Direction))
        {
            // Read before the hit, because a broken occupant may leave the cell and must still be
            // lit.
            var occupant = cell.Tile;
            occupant?.OnHit(spot.Direction, this, null);
            if (occupant is { Broken: true })
            {
                occupant.Breakable!.LightFire();
            }
            else if (occupant is { Hermetic: true })
            {
                // Half a unit back along the flame's path: flying right into a centre at x = 5, it
                // bursts at 4.5.
                FireExplosionEffect?.Object.Position = cell.Center + Vector3.Back * 4 - spot.Direction / 2;
                FireExplosionEffect?.Play();
                yield break;
            }

            FireEffect?.BurstAt(cell.Center);
            CheckNearMissDragonFire(cell);
            yield return Wait.Seconds(FireDelay);
        }
    }

    private void CheckNearMissDragonFire(Coord cell)
    {
        // The recorded cell stays frozen once she leaves the row, so it is where she last stood in
        // the flame's way.
        var justLeft = cell == lastCoordOnAttackSpot && Time.Since(lastTimeOnAttackSpot) < NearMissTime;
        // A null row difference also counts as having left the row.
        if (justLeft && Digger.Coord.RowsBelow(cell) != 0 && !Digger.IsDead)
            MissionManager.Instance.UpdateProgress(MissionType.NearMissDragonFire);
    }
}
