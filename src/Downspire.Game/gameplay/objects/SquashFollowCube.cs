/*
 * Each physics step first wakes the cube if needed, then, once MoveDelay has passed and no move is
 * under way, lets ShouldBeMoving pick a direction and update the grid. Glide then brings the body
 * to targetPosition over the following steps, and the moving flag holds back the next decision
 * until it ends. So the cube's cell can be ahead of its visible position.
 */
namespace Downspire;

/// <summary>A cube that wakes when the digger comes near and follows her cell by cell, pushing her or squashing her.</summary>
public sealed class SquashFollowCube : WorldObject
{
    private const int WakeRange = 2;
    private const float Lean = 0.1f;
    private const float ArrivalTolerance = 0.01f;

    private static readonly Vector3[] Directions = [Vector3.Up, Vector3.Right, Vector3.Down, Vector3.Left];

    public float AccelerationMagnitude = 25;

    /// <summary>The time from waking to the first move.</summary>
    public float MoveDelay = 1;

    public float MaxSpeed = 5;

    /// <summary>
    /// Directions found blocked since the cube last entered a cell; only Enter empties the list.
    /// </summary>
    private readonly List<Vector3> stuckDirections = [];
    private Vector3 velocity, acceleration, targetPosition;
    private bool moving;
    private double wakeTime;

    // Before its first push and its first squash it only leans towards its victim, as a warning.
    private bool pushing, smashing;

    public bool Awake { get; private set; }

    protected override void OnPhysicsStep()
    {
        if (Broken || !Coord.IsValid)
            return;

        if (!Awake && ShouldBeAwake())
            (Awake, wakeTime) = (true, Time.Now);

        if (!Awake)
            return;

        if (Time.Since(wakeTime) >= MoveDelay && !moving && ShouldBeMoving(out var direction))
        {
            moving = true;
            // Going on in the same direction keeps the speed gained so far. A turn starts again at
            // speed 1 along the new direction, so nothing of the old motion is left.
            if (!velocity.Normalized.Is(direction))
                (velocity, acceleration) = (direction, direction * AccelerationMagnitude);
        }

        if (moving)
            Glide();
    }

    private static float Cosine(Vector3 a, Vector3 b) => Vector3.Dot(a.Normalized, b.Normalized);

    /// <summary>The digger is near, but not standing on it.</summary>
    private bool ShouldBeAwake()
    {
        var digger = Game.Instance.Digger;
        if (digger is null || !digger.HoldsItsCell || digger.Coord.RowsBelow(Coord) is not { } rows)
            return false;

        // Offsets up to two cells either way count as near. Rows are counted downwards, so (0, -1)
        // is the cell directly on top.
        var columns = digger.Coord.x - Coord.x;
        return Math.Abs(columns) <= WakeRange && Math.Abs(rows) <= WakeRange && (columns, rows) != (0, -1);
    }

    /// <summary>Decides the next move, and makes it in the grid at once; the body follows.</summary>
    private bool ShouldBeMoving(out Vector3 direction)
    {
        direction = TowardsDigger();
        if (direction.IsNearZero)
            return false;

        var next = Coord.Step(direction);
        var occupant = next.Tile;
        if (next.IsFree)
        {
            Enter(next);
        }
        else if (occupant is not (Digger or Enemy))
        {
            // Nothing moves in this step; the next one tries the best of the remaining directions.
            // With all four listed, TowardsDigger returns zero and the cube stays put.
            stuckDirections.Add(direction);
            return false;
        }
        else if (direction.Is(Vector3.Up))
        {
            // Nothing above is pushed or squashed. The digger there puts the cube to sleep, while
            // an enemy leaves it awake to try again.
            Awake &= occupant is not Digger;
            return false;
        }
        else if (next.Step(direction).IsFree)
        {
            Push(occupant, direction);
        }
        else
        {
            Squash(occupant, direction);
        }

        // After Enter, Coord is already next, so both ends agree and the target is that cell's
        // centre. If the cube did not enter, Coord is still the old cell and the target lies a
        // tenth of the way towards next, which makes the lean.
        targetPosition = Vector3.Lerp(Coord.Center, next.Center, Lean);
        return true;
    }

    /// <summary>The best direction that is not stuck, the later of two equals; zero when all are.</summary>
    private Vector3 TowardsDigger()
    {
        var toDigger = Game.Instance.Digger.Object.Position - Object.Position;
        // With the digger 3 cells right and 1 down, Right scores about 0.95, Down 0.32, Up -0.32
        // and Left -0.95, so Right wins, and Down follows if Right is stuck.
        var (best, bestCosine) = (Vector3.Zero, float.MinValue);
        foreach (var candidate in Directions)
        {
            if (!stuckDirections.Contains(candidate) && Cosine(candidate, toDigger) is var cosine && cosine >= bestCosine)
                (best, bestCosine) = (candidate, cosine);
        }

        return best;
    }

    private void Push(WorldObject victim, Vector3 direction)
    {
        if (pushing)
        {
            // Remembered before the victim moves, because its Coord changes. The victim must leave
            // first, so that the cube enters an empty cell.
            var cell = victim.Coord;
            victim.MoveCoord(cell.Step(direction));
            (victim as Digger)?.LookDirection = direction;
            Enter(cell);
        }

        pushing = true;
    }

    private void Squash(WorldObject victim, Vector3 direction)
    {
        if (smashing)
        {
            victim.OnHit(direction, this, null);
            // Striking the digger puts the cube to sleep whether or not she breaks; it takes the
            // cell only from a broken victim.
            Awake &= victim is not Digger;
            if (victim.Broken)
                Enter(victim.Coord);
        }

        smashing = true;
    }

    private void Enter(Coord cell)
    {
        MoveCoord(cell);
        stuckDirections.Clear();
    }

    private void Glide()
    {
        velocity = (velocity + acceleration * Time.Step).ClampLength(MaxSpeed);
        var remaining = targetPosition - Object.Position;
        // Having passed the target makes the dot product negative, which ends the move with the
        // body left where it is. Coming within ArrivalTolerance instead places it exactly on the
        // target.
        var approaching = Vector3.Dot(remaining, velocity) > 0;
        moving = approaching && remaining.Length() >= ArrivalTolerance;
        if (approaching)
            Object.Position = moving ? Object.Position + velocity * Time.Step : targetPosition;
    }
}
