namespace Downspire;

/// <summary>Fills the free cells of some of a section's rows with random cubes.</summary>
public sealed class SectionRandomize : Component
{
    private const string PlainCube = "Cube", UnbreakableCube = "UnbreakableCube";
    private const int LongestDrop = 6;
    private const int HighestLook = 10;

    public bool RandomizeFirst;
    public bool RandomizeMid;
    public bool RandomizeLast = true;
    public bool AllowLastUnbreakables = true;

    /// <summary>The last row gets no gaps, cracks or wheelbarrows.</summary>
    public bool FillLast;

    /// <summary>How many rows up from a cell the nearest sealed one lies.</summary>
    public static int EmptyHeight(Coord cell)
    {
        var height = 0;
        while (height <= HighestLook && (cell + Coord.Up * height).Tile is not { Hermetic: true })
            height++;
        return height;
    }

    /// <param name="emptyWeight">How likely a gap is, against 1 for a plain cube.</param>
    public void Randomize(float emptyWeight)
    {
        var section = Object.Require<TileMap>();
        var open = Weights(emptyWeight, fill: false, unbreakables: false);
        if (RandomizeFirst)
            RandomizeRow(section, 0, open);
        for (var row = 1; RandomizeMid && row < section.Rows - 1; row++)
            RandomizeRow(section, row, open);
        if (RandomizeLast)
            RandomizeRow(section, section.Rows - 1, Weights(emptyWeight, FillLast, AllowLastUnbreakables));
    }

    private static CubeWeight[] Weights(float emptyWeight, bool fill, bool unbreakables)
    {
        CubeWeight[] weights =
        [
            new(null, fill ? 0 : emptyWeight),
            new(PlainCube, 1),
            new(UnbreakableCube, unbreakables ? 1 : 0),
            new("CrackedCube", fill ? 0 : 0.05f),
            new("PushCube", fill ? 0 : 0.08f),
        ];
        return Array.FindAll(weights, entry => entry.Weight != 0);
    }

    private static void RandomizeRow(TileMap section, int row, CubeWeight[] weights)
    {
        section.CreateMatrix();
        var (first, last) = section.InteriorSpan(row);

        // All is drawn before anything is created, because decorating a new cube re-seeds the generator.
        List<(Coord Cell, string? Name)> free = [];
        for (var cell = new Coord(section.Index, first, row); cell.x <= last; cell += Coord.Right)
        {
            var name = WeightedChoice.Pick(weights, static entry => entry.Weight).Name;
            if (section.GetTile(cell) is null)
                free.Add((cell, name ?? (EmptyHeight(cell) > LongestDrop ? PlainCube : null)));
        }

        var closesTheWay = free.TrueForAll(draw => draw.Name == UnbreakableCube);
        foreach (var (cell, name) in free)
        {
            if (name is not null)
                section.InstantiateFromPrefab(closesTheWay ? PlainCube : name, cell);
        }
    }

    /// <summary>A template of the world by name, or null for a gap.</summary>
    private readonly record struct CubeWeight(string? Name, float Weight);
}
