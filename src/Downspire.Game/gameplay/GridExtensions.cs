namespace Downspire;

/// <summary>The grid's everyday questions, asked of the scene's world.</summary>
public static class GridExtensions
{
    extension(Coord cell)
    {
        public bool IsValid => World.Instance.IsCoordValid(cell);

        /// <summary>A real cell that nothing occupies.</summary>
        public bool IsFree => cell.IsValid && cell.Tile is null;

        /// <summary>The cell that far away, in the section that holds it; <see cref="Coord.None"/> outside the tower.</summary>
        public Coord Step(Vector3 offset) => (cell + offset).Normalize();

        /// <summary>How many rows this cell lies below another; null when a section between them is gone.</summary>
        public int? RowsBelow(Coord other)
        {
            var offset = cell - other;
            return offset == Coord.None && cell != other ? null : offset.y;
        }
    }

    extension(WorldObject wo)
    {
        /// <summary>
        /// An object keeps its <see cref="WorldObject.Coord"/> after it has left the grid; this tells the two apart.
        /// </summary>
        public bool HoldsItsCell => wo.Coord.Tile == wo;

        public WorldObject? Neighbour(Vector3 offset) => wo.Coord.Step(offset).Tile;
    }

    extension(Vector3 direction)
    {
        public bool IsSideways => direction.Is(Vector3.Left) || direction.Is(Vector3.Right);
    }
}
