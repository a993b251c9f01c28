namespace Downspire;

/// <summary>Fills the back wall from the pool, cell by cell: plain pieces, and now and then a larger feature.</summary>
public sealed partial class Background : Component
{
    private const string WallKey = "Wall";

    // Farther than this below the last feature, one is placed wherever it fits.
    private const int LongestGap = 4;

    public Feature[] Features = [];
    public float FeatureChance = 0.1f;
    public required SceneObject Wall;

    /// <summary>How many wall pieces are made in advance.</summary>
    public int PoolSize = 1;

    private readonly List<Feature> fitFeatures = [];
    private int[] emptyRowsPerColumn = [];
    private int maxRows;

    // Marks the cells that a feature covers besides its anchor.
    private SceneObject? placeHolder;

    public static bool IsBorder(Coord coord, Coord diff) => World.Instance.IsBorder((coord + diff).Tile);

    /// <summary>Whether a feature may cover the cell. Ordinary cubes are not in the way: they may be dug out.</summary>
    public static bool IsEmpty(Coord cell) =>
        World.Instance.GetSection(cell.Section) is { } section
        && section.BackgroundMatrix[cell.x, cell.y] is null
        && cell.Tile is not { Hermetic: true }
        && !World.Instance.IsBorder(cell.Tile);

    public static bool Fit(Coord coord, Feature feature, int[] emptyRowsPerColumn)
    {
        if (!feature.UseWhenLoading && World.Instance.GetSection(coord.Section) is { IsLoadingSection: true })
            return false;

        return emptyRowsPerColumn[feature.Columns - 1] >= feature.Rows
            && Touches(AlignmentType.Left, Coord.Left, Coord.Down, feature.Rows)
            && Touches(AlignmentType.Right, Coord.Right * feature.Columns, Coord.Down, feature.Rows)
            && Touches(AlignmentType.Bottom, Coord.Down * feature.Rows, Coord.Right, feature.Columns)
            && Touches(AlignmentType.Top, Coord.Up, Coord.Right, feature.Columns);

        bool Touches(AlignmentType side, Coord start, Coord step, int length)
        {
            for (var index = 0; index < length && (feature.AlignmentType & side) != 0; index++)
            {
                if (!IsBorder(coord, start + step * index))
                    return false;
            }

            return true;
        }
    }

    /// <summary>Takes a piece from the pool and hangs it in a cell, at its own depth.</summary>
    public static SceneObject? Setup(Coord coord, SceneObject? template, string name)
    {
        if (template is null)
        {
            Log.Error("Background.Setup called with null go");
            return null;
        }

        if (World.Instance.GetSection(coord.Section) is not { } section)
        {
            Log.Error("Background.Setup called with invalid section");
            return null;
        }

        if (Pool.Instance.Alloc(name) is not { } piece)
            return null;

        piece.LocalPosition = section.LocalPosition(coord) with { Z = piece.LocalPosition.Z };
        piece.SetActive(true);
        return section.Object.Adopt(piece);
    }

    public void Init()
    {
        var maxColumns = 0;
        foreach (var feature in Features)
            (maxRows, maxColumns) = (Math.Max(maxRows, feature.Rows), Math.Max(maxColumns, feature.Columns));
        Array.Resize(ref emptyRowsPerColumn, maxColumns);
        placeHolder = Game.Instance.Object;
    }

    /// <summary>Stocks the pool with the pieces that it does not know yet, or with <paramref name="topUp"/> with all.</summary>
    public void WarmUp(bool topUp)
    {
        foreach (var feature in Features)
            Stock(feature.Object, feature.PoolSize);
        Stock(Wall, PoolSize);

        void Stock(SceneObject template, int count)
        {
            if (topUp || !Pool.Instance.ContainsKey(template.Name))
                Pool.Instance.WarmUp(template.Name, template, count);
        }
    }

    /// <summary>Fills one cell, and returns the bottom-right cell of the latest feature.</summary>
    public Coord Setup(Coord coord, Coord lastFeature)
    {
        if (!SetupFeature(coord, ref lastFeature))
            SetupWall(coord);
        return lastFeature;
    }

    public bool SetupFeature(Coord coord, ref Coord lastFeature)
    {
        if (coord.Section == 0 || Features.Length == 0 || !IsFeatureDue(coord, lastFeature))
            return false;

        MeasureFreeArea(coord);
        fitFeatures.Clear();
        foreach (var candidate in Features)
        {
            if (Fit(coord, candidate, emptyRowsPerColumn) && Pool.Instance.ContainsObjects(candidate.Name))
                fitFeatures.Add(candidate);
        }

        if (fitFeatures.Count == 0)
            return false;

        var feature = WeightedChoice.Pick(fitFeatures, static fit => fit.Rows * fit.Columns * fit.Weight);
        Cover(coord, feature, Setup(coord, feature.Object, feature.Name));
        lastFeature = coord + new Coord(feature.Columns - 1, feature.Rows - 1);
        return true;
    }

    public void SetupWall(Coord coord)
    {
        if (World.Instance.GetSection(coord.Section) is { } section)
            section.BackgroundMatrix[coord.x, coord.y] ??= Setup(coord, Wall, WallKey);
    }

    public void Free(Coord coord)
    {
        if (World.Instance.GetSection(coord.Section) is not { } section)
        {
            Log.Error("Trying to free background tile from deleted section");
            return;
        }

        ref var piece = ref section.BackgroundMatrix[coord.x, coord.y];
        if (piece is not null && piece != placeHolder)
            Pool.Instance.Free(piece);
        piece = null;
    }

    private bool IsFeatureDue(Coord coord, Coord lastFeature)
    {
        if (World.Instance.GetSection(lastFeature.Section) is null)
            return Chance.Value() < FeatureChance;

        var gap = coord - lastFeature;
        return gap is not { x: <= 1, y: <= 0 } && (gap.y > LongestGap || Chance.Value() < FeatureChance);
    }

    // Entry i counts the rows, from the anchor down, that are free from the anchor's column to i columns right of it.
    private void MeasureFreeArea(Coord anchor)
    {
        Array.Clear(emptyRowsPerColumn);
        for (var row = 0; row < maxRows; row++)
        {
            for (var column = 0; column < emptyRowsPerColumn.Length; column++)
            {
                if (!IsEmpty((anchor + new Coord(column, row)).Normalize()))
                    break;
                if (emptyRowsPerColumn[column] == row)
                    emptyRowsPerColumn[column]++;
            }
        }
    }

    private void Cover(Coord anchor, Feature feature, SceneObject? piece)
    {
        for (var column = 0; column < feature.Columns; column++)
        {
            for (var row = 0; row < feature.Rows; row++)
            {
                var cell = (anchor + new Coord(column, row)).Normalize();
                World.Instance.GetSection(cell.Section)?.BackgroundMatrix[cell.x, cell.y] = cell == anchor ? piece : placeHolder;
            }
        }
    }
}
