namespace Downspire;

// From the player's four directions to steps and swings.
public sealed partial class Digger
{
    private const float LongestStep = 0.5f;
    private const float LongestQueueWait = 0.3f;

    private Coord lastMoveCoord;
    private double lastMoveTime;

    /// <summary>The direction of an upward or downward hit that was asked for during another hit.</summary>
    private Vector3? queued;

    private double queueTime;

    public void MoveLeft() => MoveSide(Vector3.Left);

    public void MoveRight() => MoveSide(Vector3.Right);

    public void MoveDown() => HitUpDown(Vector3.Down);

    public void MoveUp() => HitUpDown(Vector3.Up);

    /// <summary>Her step was blocked: she swings at what can be broken and bumps into the rest.</summary>
    public override bool OnMoveTo(Vector3 direction, WorldObject wo)
    {
        if (wo is Chicken)
            return true;

        if (wo.BreakableBy(this))
            StartRoutine(HitCoroutine(direction, wo));
        else if (MayClang)
            Bump(direction.X < 0, wo);
        return false;
    }

    public override void OnGrounded()
    {
        DustParticles?.Play();
        MoveAudio?.Play();
        if (!HitSidesWhenLanding)
            return;

        HammerFallAudio?.Play();
        HitSidesParticles?.Play();
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Right])
        {
            if (this.Neighbour(side) is { Hermetic: false } neighbour)
                neighbour.OnHit(side, this, null);
        }
    }

    protected override void OnFrame()
    {
        // Until the game is ready she has no cell of her own to swing from.
        if (!Game.Instance.Ready)
            return;

        var input = GameInput.Instance;
        if (input.Left)
            MoveLeft();
        if (input.Right)
            MoveRight();
        if (input.Down)
            MoveDown();
        if (input.Up)
            MoveUp();
    }

    private void MoveSide(Vector3 direction)
    {
        if (IsDead)
            return;

        lookDirection = direction;
        if (TryAirAttack(direction) || !ClearWay(direction))
            return;

        Body.Move(direction);
        lastMoveCoord = Coord;
        lastMoveTime = Time.Now;
    }

    /// <summary>Deals with the nearest thing in reach on that side, and tells whether she should go on to step.</summary>
    private bool ClearWay(Vector3 direction)
    {
        for (var distance = 1; distance <= HitDistance + 1; distance++)
        {
            if (this.Neighbour(direction * distance) is not { } wo)
                continue;

            if (distance == 1 && wo is Chicken)
            {
                wo.RemoveCoord();
                return true;
            }

            if (!wo.BreakableBy(this))
                return true;

            // Only a swing without wind-up has broken its target by now; she follows it up where that is safe.
            StartRoutine(HitCoroutine(direction, wo));
            return wo.Broken
                && this.Neighbour(direction + Vector3.Down) is { Hermetic: true }
                && this.Neighbour(direction + Vector3.Up)?.Walker is null;
        }

        return true;
    }

    /// <summary>Without a parachute she cannot steer, but she can strike what she falls past.</summary>
    private bool TryAirAttack(Vector3 direction)
    {
        if (Body.IsGrounded || Body.AirControl || !direction.IsSideways)
            return false;
        if (this.Neighbour(direction) is not { } wo || !wo.BreakableBy(this))
            return false;

        StartRoutine(HitCoroutine(direction, wo));
        return true;
    }

    private void HitUpDown(Vector3 direction)
    {
        if (IsDead)
            return;

        if (hitting)
            (queued, queueTime) = (direction, Time.Now);
        else
            StartRoutine(HitUpDownCoroutine(direction, direction.Y < 0 ? DownHitDelay : HitDelay));
    }

    private void RunQueuedHit()
    {
        if (Body.Moving || hitting || queued is not { } direction)
            return;

        queued = null;
        if (Time.Since(queueTime) < LongestQueueWait)
            HitUpDown(direction);
    }

    /// <summary>A step covers one column, and is given up when it takes too long.</summary>
    private void EndStep()
    {
        if (Coord.x != lastMoveCoord.x || Time.Since(lastMoveTime) > LongestStep || TryAirAttack(Body.Direction))
            Body.Stop();
    }

    private void Bump(bool left, WorldObject wall)
    {
        Game.Instance.MakeNoise(new Noise(wall.Object.Position));
        if (wall is FinalDragonHitBox belly)
            belly.Dragon?.OnHammerHit();
        else
            HitUnbreakableAudio?.Play();
        Animator?.SetTrigger(left ? "wallHitLeft" : "wallHitRight");
        (left ? UnbreakHitLeft : UnbreakHitRight)?.Play();
    }
}
