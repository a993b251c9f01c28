namespace Downspire;

/// <summary>A cube that rides up and down within its section and carries what stands on it.</summary>
public sealed class MovingCube : WorldObject
{
    public TranslationProfile Translation = new();

    private Vector3 startPosition;
    private Vector3 lastUnstuckPosition;

    protected override void OnFirstFrame() => lastUnstuckPosition = startPosition = Object.LocalPosition;

    protected override void OnPhysicsStep()
    {
        if (World.Instance.GetSection(Coord.Section) is not { } section)
            return;

        Object.LocalPosition = startPosition + Translation.AtTime(Time.PhysicsNow);
        var cell = section.GetCoordFromLocalPosition(section.Object.ToLocal(Object.Position));
        if (cell == Coord || TryEnter(cell))
            lastUnstuckPosition = Object.LocalPosition;
        else
            Object.LocalPosition = lastUnstuckPosition;
    }

    private bool TryEnter(Coord cell)
    {
        var rider = this.Neighbour(Vector3.Up) is { Walker: not null } walking ? walking : null;
        var riderCell = cell.Step(Vector3.Up);
        var risesIntoRider = rider is not null && cell.Tile == rider;
        if (!(cell.IsFree || risesIntoRider) || (rider is not null && !riderCell.IsFree && riderCell.Tile != this))
            return false;

        // Whichever of the two leads goes first, so that neither overwrites the other.
        if (risesIntoRider)
            rider!.MoveCoord(riderCell);
        MoveCoord(cell);
        if (!risesIntoRider)
            rider?.MoveCoord(riderCell);
        return true;
    }
}
