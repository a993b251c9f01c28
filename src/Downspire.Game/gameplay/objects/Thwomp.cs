namespace Downspire;

/// <summary>The piston's head, and the arm of pieces that takes the cells behind it.</summary>
public sealed class Thwomp : WorldObject
{
    public ThwompCube Source = null!;
    public int MaxLength;

    /// <summary>Templates of the arm's pieces, each a grid object.</summary>
    public List<SceneObject> PossiblePieces = [];

    /// <summary>The template of the seam between two pieces.</summary>
    public required SceneObject Separator;

    /// <summary>From the head backwards. The first rides on the head and takes no cell.</summary>
    private readonly List<SceneObject> pieces = [];

    private Vector3 direction;
    private bool retreating;

    /// <summary>
    /// How many cells the head's cell is from the base. Counted, since distances round badly far down the tower.
    /// </summary>
    private int reach;

    public bool Moving => Projectile!.Moving;

    private Coord StartCoord => Source.Coord;

    private int NumberOfCubes => Math.Max(reach, 1);

    public override void Initialize()
    {
        base.Initialize();
        for (var index = 0; index < MaxLength; index++)
        {
            var piece = Chance.Pick(PossiblePieces).Clone(Object, active: false);
            piece.LocalPosition = Vector3.Up * index;
            Separator.Clone(piece, active: true).LocalPosition = Vector3.Down / 2;
            pieces.Add(piece);
        }

        pieces[0].Get<WorldObject>()?.DestroyNow();
        pieces[0].Get<BoxCollider>()?.DestroyNow();
        UpdateCubes();
    }

    public void Fire(Vector3 direction, float accelerationMagnitude)
    {
        Object.SetActive(true);
        Coord = StartCoord;
        Launch(direction, accelerationMagnitude, retreat: false);
    }

    public void Retreat(Vector3 direction, float accelerationMagnitude) =>
        Launch(direction, accelerationMagnitude, retreat: true);

    public override bool BreakableBy(WorldObject? hitter) => hitter is Digger;

    public override void OnHit(Vector3 hitDirection, WorldObject? hitter, WorldObject? medium)
    {
        if (hitter is not Digger || retreating || !hitDirection.Normalized.Is(-direction))
            return;

        Source.Retreat();
        MissionManager.Instance.UpdateProgress(MissionType.HitBackThwomp);
    }

    /// <summary>Only the arm's length counts: <see cref="OnMoveTo"/> has dealt with the occupant.</summary>
    public override bool CanMoveTo(Coord newCoord, WorldObject? tile) => retreating ? reach > 0 : reach < MaxLength - 1;

    public override bool OnMoveTo(Vector3 direction, WorldObject wo)
    {
        if (!CanMoveTo(wo.Coord, wo))
            return false;
        if (wo == this || wo == Source || pieces.Contains(wo.Object))
            return true;
        if (wo.Coord != StartCoord.Step(direction) && wo is not (Digger or Enemy or Coin or Fireball or Chicken))
            return false;

        wo.OnHit(direction, this, null);
        return wo.Broken;
    }

    /// <summary>Moves the whole arm by one cell, its leading end first so that no part overwrites another.</summary>
    public override void MoveCoord(Coord newCoord)
    {
        if (retreating)
        {
            UpdateCubes();
            for (var index = NumberOfCubes - 1; index >= 1; index--)
                Shift(Piece(index));
            Shift(this);
            reach--;
        }
        else
        {
            reach++;
            UpdateCubes();
            Shift(this);
            for (var index = 1; index < NumberOfCubes; index++)
                Shift(Piece(index));
        }
    }

    public override void Disarm()
    {
        base.Disarm();
        for (var index = NumberOfCubes - 1; index >= 1; index--)
            Stow(Piece(index));
        Stow(this);
        reach = 0;
        UpdateCubes();
        Object.Position = Source.Object.Position;
        Projectile!.Stop();
    }

    private WorldObject Piece(int index) => pieces[index].Require<WorldObject>();

    private void Launch(Vector3 heading, float accelerationMagnitude, bool retreat)
    {
        (direction, retreating) = (heading, retreat);
        Projectile!.Move(heading * accelerationMagnitude, Vector3.Zero);
        UpdateCubes();
    }

    /// <summary>Shows the pieces that are out of the base. One that appears starts from the base's cell.</summary>
    private void UpdateCubes()
    {
        for (var index = 0; index < pieces.Count; index++)
        {
            var shown = index < NumberOfCubes;
            if (shown && index > 0 && !pieces[index].Active)
                Piece(index).Coord = StartCoord;
            pieces[index].SetActive(shown);
        }
    }

    private void Shift(WorldObject part)
    {
        var next = part.Coord.Step(direction);
        if (next == StartCoord)
        {
            Stow(part);
            return;
        }

        World.Instance.Move(part, next);
        part.Coord = next;
    }

    /// <summary>Takes a part out of the grid and into the base.</summary>
    private void Stow(WorldObject part)
    {
        if (part.HoldsItsCell)
            part.RemoveCoord();
        part.Coord = StartCoord;
    }
}
