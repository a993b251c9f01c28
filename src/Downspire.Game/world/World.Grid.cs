namespace Downspire;

public sealed partial class World
{
    private int minActiveSection;
    private int maxActiveSection;

    /// <summary>The section of that index, unless it has been freed or is not placed yet.</summary>
    public TileMap? GetSection(int index) => index >= 0 && index < Sections.Count ? Sections[index] : null;

    public bool IsCoordValid(Coord cell) =>
        GetSection(cell.Section) is { } section && cell.x >= 0 && cell.x < section.Columns && cell.y >= 0
        && cell.y < section.Rows;

    /// <summary>See <see cref="Coord.Normalize"/>. A step, or a cell of a section that is gone, comes back as it is.</summary>
    public Coord NormalizeCoord(Coord cell) => GetSection(cell.Section)?.NormalizeCoord(cell) ?? cell;

    public WorldObject? GetTile(Coord cell) => GetSection(cell.Section)?.GetTile(cell);

    /// <summary>Whether the object is a piece of the tower's outer wall.</summary>
    public bool IsBorder(WorldObject? tile) => tile is not null && BorderIds.Contains(tile.PrefabId);

    public Vector3 GetPositionFromCoord(Coord cell)
    {
        if (GetSection(cell.Section) is { } section)
            return section.Object.Position + section.LocalPosition(cell);

        Log.Warning($"GetPositionFromCoord called with invalid coord {cell}");
        return Vector3.Zero;
    }

    /// <summary>The cell at a position. Above or below the sections on show, its row lies outside the nearest of them.</summary>
    public Coord GetCoordFromPosition(Vector3 position)
    {
        var (low, high) = (minActiveSection, maxActiveSection);
        if (GetSection(low) is not { } upper || GetSection(high) is not { } lower)
            return Coord.None;

        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (GetSection(middle) is not { } between)
                return Coord.None;
            if (position.Y > between.Top)
                (high, lower) = (middle, between);
            else
                (low, upper) = (middle, between);
        }

        var section = low >= high || position.Y > lower.Top ? upper : lower;
        return section.GetCoordFromLocalPosition(section.Object.ToLocal(position));
    }

    /// <summary>Moves an object's entry in the matrices, and nothing else: see <see cref="WorldObject.MoveCoord"/>.</summary>
    public void Move(WorldObject wo, Coord cell)
    {
        if (IsCoordValid(wo.Coord) && EntryAt(wo.Coord) == wo)
            EntryAt(wo.Coord) = null;

        if (!IsCoordValid(cell))
        {
            Log.Warning($"Trying to move to invalid coord {cell}", wo);
            return;
        }

        if (EntryAt(cell) is { } other)
            Log.Warning($"Replacing {other} with {wo}", wo);
        EntryAt(cell) = wo;
    }

    private ref WorldObject? EntryAt(Coord validCell) => ref Sections[validCell.Section]!.TileMatrix[validCell.x, validCell.y];
}
