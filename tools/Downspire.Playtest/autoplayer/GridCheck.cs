namespace Downspire.Playtest;

/// <summary>What must hold of the grid between any two frames.</summary>
public static class GridCheck
{
    /// <summary>The first thing that is wrong in the sections on show, or null.</summary>
    public static string? FindFault(World world)
    {
        foreach (var section in world.Sections)
        {
            if (section is { Object.Active: true } && FindFault(section) is { } fault)
                return fault;
        }

        return null;
    }

    private static string? FindFault(TileMap section)
    {
        for (var x = 0; x < section.Columns; x++)
        {
            for (var y = 0; y < section.Rows; y++)
            {
                var cell = new Coord(section.Index, x, y);
                if (section.TileMatrix[x, y] is { } tile && Judge(tile, cell) is { } fault)
                    return $"{tile} in cell {cell} of {section.Object.Name} {fault}";
            }
        }

        return null;
    }

    private static string? Judge(WorldObject tile, Coord cell) =>
        !tile.IsAlive ? "is destroyed"
        : tile.Broken ? "is broken"
        : tile.Coord != cell ? $"takes itself to be in {tile.Coord}"
        : null;
}
