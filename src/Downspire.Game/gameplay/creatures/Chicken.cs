namespace Downspire;

/// <summary>A companion that follows the digger's trail one step at a time, falling wherever she fell.</summary>
public sealed class Chicken : WorldObject
{
    private const float LongestStep = 0.5f;
    private const int MostRowsBehind = 20;

    /// <summary>The root of the model that becomes a ragdoll.</summary>
    public SceneObject? Mesh;

    public float JumpVelocity = 5;
    public AudioSource? FallingLoop;

    /// <summary>The cells that the digger has been in, oldest first. Empty when the chicken found no cell to start in.</summary>
    private readonly List<Coord> queue = [];

    private Coord lastMoveCoord;
    private double lastMoveTime;

    private static Digger Digger => Game.Instance.Digger;

    private Walker Body => Walker!;

    public override void Initialize()
    {
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Right, Vector3.Up])
        {
            if (Digger.Coord.Step(side) is not { IsFree: true } cell)
                continue;

            Object.Position = cell.Center;
            MoveCoord(cell);
            queue.Add(Digger.Coord);

            // Only now has it a cell to drop from.
            base.Initialize();
            break;
        }

        StartRoutine(Fidget());
    }

    public override void OnSteppedOn(WorldObject stepper)
    {
        if (stepper is Digger)
            MakeRoom();
    }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        if (Broken)
            return;

        if (hitter is Digger)
        {
            if (direction.Is(Vector3.Up) && Body.IsGrounded)
                Body.Jump(JumpVelocity);
            return;
        }

        FallingLoop?.Stop();
        base.OnHit(direction, hitter, medium);
        Breakable!.EnableRagdoll(Mesh, direction, null);
        SaveGame.Instance.SetItemActive("Chicken", false);
    }

    /// <summary>
    /// Takes it out of play at once, so that a blow or a routine still aimed at it finds it gone. A broken chicken, or one
    /// that has stepped aside for the digger, has left the grid already.
    /// </summary>
    public void Dismiss()
    {
        MakeRoom();
        Object.DestroyNow();
    }

    protected override void OnPhysicsStep()
    {
        if (queue.Count == 0)
            return;

        if (Digger.Coord != queue[^1])
            queue.Add(Digger.Coord);
        if (Coord.x != lastMoveCoord.x || Time.Since(lastMoveTime) > LongestStep)
            Body.Stop();

        var section = World.Instance.GetSection(Coord.Section);
        if (section is null || (Game.Instance.Ready && Body.IsGrounded && Digger.Coord.RowsBelow(Coord) > MostRowsBehind))
        {
            FallingLoop?.Stop();
            Breakable!.Break(Vector3.Zero, null);
            return;
        }

        if (!Body.Moving && queue.Count > 1)
            FollowTrail(section);
        if (section.IsLoadingSection && Digger.Object.Position.Y < Object.Position.Y && !OnScreen)
            CatchUp();
        FallingLoop?.SetPlaying(!Body.IsGrounded);
        if (Body.IsGrounded && Coord.Step(Vector3.Down) == Digger.Coord)
            MakeRoom();
    }

    protected override void OnDisable() => Log.Info("Chicken disable");

    private IEnumerable<Wait> Fidget()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(2f, 10f));
            Animator?.SetTrigger($"idle{Chance.Range(1, 3)}");
        }
    }

    private void MakeRoom()
    {
        if (this.HoldsItsCell)
            RemoveCoord();
    }

    private void FollowTrail(TileMap section)
    {
        var direction = Vector3.Right * Math.Sign(queue[0].x - Coord.x);
        queue.RemoveAt(0);

        // In the lair it keeps behind the digger, away from the dragon.
        var left = Coord.Step(Vector3.Left);
        if (section.IsEnd && Coord == Digger.Coord && direction.X > 0 && CanMoveTo(left, left.Tile))
            direction = Vector3.Left;
        if (direction.IsNearZero)
            return;

        Body.Move(direction);
        lastMoveCoord = Coord;
        lastMoveTime = Time.Now;
    }

    /// <summary>Skips the part of the shaft that nobody sees, so that it drops into view right after the digger.</summary>
    private void CatchUp()
    {
        var camera = Game.Instance.GameCamera.Camera;
        var top = camera.ViewportToWorld(new Vector2(0.5f, 1));
        var position = Object.Position with { Y = top.Y + 0.5f };
        var cell = World.Instance.GetCoordFromPosition(position);
        if (!cell.IsFree && cell != Coord)
            return;

        Object.Position = position;
        MoveCoord(cell);
    }
}
