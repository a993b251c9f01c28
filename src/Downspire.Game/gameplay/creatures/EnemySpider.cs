/*
 * Splits the crawl into single moves. When none is running, ChooseMove reads the neighbouring
 * cells and starts an attack or a Crawl, which runs Move as a coroutine. The fields up and
 * direction, at right angles to each other, describe the stance; Move blends from the old values
 * and replaces them at its end.
 */
namespace Downspire;

/// <summary>Crawls over floors, walls and ceilings with its feet on the surface, and drops when the surface is gone.</summary>
public sealed class EnemySpider : Enemy
{
    private const float PivotTolerance = 0.1f;

    public AudioSource? RunAudio;

    /// <summary>Cells a second.</summary>
    public float Speed = 5;

    private Vector3 direction = Vector3.Right;

    /// <summary>Points away from the surface that it clings to.</summary>
    private Vector3 up = Vector3.Up;

    private Routine? move;

    /// <summary>Its direction as it sees it itself: to its own right or left.</summary>
    public Vector3 LocalDirection => Vector3.Transform(direction, Quaternion.Inverse(Stance(up)));

    /// <summary>Leaves out the drop to the ground: it starts wherever it was put.</summary>
    public override void Initialize()
    {
        if (Chance.Range(0, 2) == 0)
            direction = -direction;
    }

    public override bool ShouldAttack(WorldObject? wo) => wo is not Enemy && base.ShouldAttack(wo);

    protected override void OnPhysicsStep()
    {
        RunAudio?.SetPlaying(!Attacking);
        if (Attacking)
            return;

        if (move is { IsRunning: true })
            Animator?.SetFloat("direction", LocalDirection.X);
        else
            ChooseMove();
    }

    protected override void OnDisable()
    {
        RunAudio?.Stop();
        if (move is null)
            return;

        move.Stop();
        // Move takes the target cell before the body arrives, so a move stopped halfway would
        // leave the body between cells.
        if (World.HasInstance && Coord.IsValid)
            Object.Position = Coord.Center;
    }

    private static Quaternion Stance(Vector3 up) => Turn.Between(Vector3.Up, up);

    /// <summary>
    /// Take a floor and a heading to the right. A wall ahead keeps it in its cell, with up turned
    /// to left and direction to up. If the floor goes on, it moves one cell. At an edge it goes
    /// diagonally down, with up now right and direction down.
    /// </summary>
    private void ChooseMove()
    {
        var ahead = this.Neighbour(direction);
        // Tested first, as the other moves need a surface underfoot. It drops one cell, or turns
        // upright on the spot if the cell below is filled.
        if (this.Neighbour(-up) is null)
            Crawl(this.Neighbour(Vector3.Down) is null ? Vector3.Down : Vector3.Zero, Vector3.Up, Vector3.Right, length: 1);
        else if (ahead is not null && ShouldAttack(ahead))
            Attack(direction, ahead, WindUpTowards(LocalDirection.X));
        else if (ahead is not null)
            Crawl(Vector3.Zero, newUp: -direction, newDirection: up, length: MathF.PI / 4);
        else if (this.Neighbour(direction - up) is not null)
            Crawl(direction, up, direction, length: 1);
        else
            Crawl(direction - up, newUp: direction, newDirection: -up, length: MathF.PI / 2);
    }

    private void Crawl(Vector3 offset, Vector3 newUp, Vector3 newDirection, float length)
    {
        if (Coord.Step(offset) is { IsValid: true } target)
            move = StartRoutine(Move(target, newUp, newDirection, length / Speed));
        else
            direction = -direction;
    }

    private IEnumerable<Wait> Move(Coord target, Vector3 targetUp, Vector3 targetDirection, float time)
    {
        var (start, end) = (Object.Position, target.Center);
        var pivot = start - up;
        // At an outer edge the old and new surfaces belong to the same cube, so the body circles
        // it at radius 1: a quarter turn is pi/2 long, about 0.31 seconds at speed 5.
        var roundsEdge = !up.Is(targetUp) && Vector3.Distance(pivot, end - targetUp) < PivotTolerance;
        MoveCoord(target);

        // Backdated by one step so that the first pass already moves it.
        for (var startTime = Time.PhysicsNow - Time.Step; Time.PhysicsSince(startTime) < time;)
        {
            var share = Time.PhysicsSince(startTime) / time;
            var stance = Quaternion.Slerp(Stance(up), Stance(targetUp), share);
            Object.Position = roundsEdge ? pivot + Vector3.Transform(Vector3.Up, stance) : Vector3.Lerp(start, end, share);
            Object.LocalRotation = stance;
            yield return Wait.Step;
        }

        (up, direction) = (targetUp, targetDirection);
    }
}
