namespace Downspire;

/// <summary>One section of the tower: a matrix of cells, with its top-left corner at the object's position.</summary>
public sealed partial class TileMap : Component
{
    public const string TilesName = "Tiles";

    public bool Initialized;

    /// <summary>The index of the level for which the section was placed.</summary>
    public int Level;

    public int Rows;
    public int Columns;
    public float TileWidth = 1;
    public float TileHeight = 1;
    public SceneObject? StartPosition;
    public bool Flippable = true;
    public bool Flipped;

    /// <summary>The place in <see cref="World.Sections"/>; -1 while not placed.</summary>
    public int Index = -1;

    /// <summary>The occupants by column and row.</summary>
    public WorldObject?[,] TileMatrix = new WorldObject?[0, 0];

    public SceneObject?[,] BackgroundMatrix = new SceneObject?[0, 0];

    /// <summary>The template that carries the theme's back wall.</summary>
    public SceneObject? Background;

    public TileMap? PreviousMap;
    public TileMap? NextMap;
    public bool IsTutorial;
    public bool IsLoadingSection;
    public bool IsTransition;
    public bool DisableCoins;
    public Coord LastFeature;
    public bool HasBackground;

    /// <summary>Keeps the section when it has left the view.</summary>
    public bool DontDestroy;

    public bool IsEnd;
    public SceneObject? TilesParent;

    public float Top => Object.Position.Y;

    public float Bottom => Top - TileHeight * Rows;

    /// <summary>Gives every grid object the cell that its position lies in.</summary>
    public void InitTileCoords()
    {
        if (Index < 0)
            Log.Error("Initializing tile coords without index", this);

        foreach (var tile in Object.GetAllInChildren<WorldObject>(includeInactive: true))
        {
            if (tile is not Dragon)
                tile.Coord = GetCoordFromLocalPosition(Object.ToLocal(tile.Object.Position));
        }
    }

    /// <summary>Rounds before it truncates, so that a position a hair short of a boundary counts as past it.</summary>
    public Coord GetCoordFromLocalPosition(Vector3 position) =>
        new(Index, (int)Math.Round(position.X / TileWidth, 5), (int)Math.Round(-position.Y / TileHeight, 5));

    /// <summary>Fills a new matrix with the objects that are switched on.</summary>
    public void CreateMatrix()
    {
        TileMatrix = new WorldObject?[Columns, Rows];
        BackgroundMatrix = new SceneObject?[Columns, Rows];
        foreach (var tile in Object.GetAllInChildren<WorldObject>())
        {
            if (!tile.IsTrigger && tile is not Dragon)
                TileMatrix[tile.Coord.x, tile.Coord.y] = tile;
        }
    }

    /// <summary>The middle of a cell, in the section's space.</summary>
    public Vector3 LocalPosition(Coord cell) => new((cell.x + 0.5f) * TileWidth, -(cell.y + 0.5f) * TileHeight, 0);

    public void Remove(Coord cell)
    {
        TileMatrix[cell.x, cell.y] = null;
        UpdateSidesAround(cell);
    }

    /// <summary>The occupant of a cell. Rows beyond this section go on in its neighbours.</summary>
    public WorldObject? GetTile(Coord cell)
    {
        if (cell.y < 0)
            return PreviousMap?.GetTile(cell with { y = cell.y + PreviousMap.Rows });
        if (cell.y >= Rows)
            return NextMap?.GetTile(cell with { y = cell.y - Rows });
        return HasColumn(cell.x) ? TileMatrix[cell.x, cell.y] : null;
    }

    /// <inheritdoc cref="Coord.Normalize"/>
    public Coord NormalizeCoord(Coord cell)
    {
        if (cell.y < 0)
            return PreviousMap?.NormalizeCoord(new(PreviousMap.Index, cell.x, cell.y + PreviousMap.Rows)) ?? Coord.None;
        if (cell.y >= Rows)
            return NextMap?.NormalizeCoord(new(NextMap.Index, cell.x, cell.y - Rows)) ?? Coord.None;
        return HasColumn(cell.x) ? cell : Coord.None;
    }

    /// <summary>The columns between a row's outer walls. The last lies before the first when there are none.</summary>
    public (int First, int Last) InteriorSpan(int row)
    {
        return (PastWall(0, 1), PastWall(Columns - 1, -1));

        int PastWall(int column, int step)
        {
            while (HasColumn(column) && TileMatrix[column, row] is null)
                column += step;
            while (HasColumn(column) && World.Instance.IsBorder(TileMatrix[column, row]))
                column += step;
            return column;
        }
    }

    /// <summary>Hands the coins back to the pool, for a section that is about to go.</summary>
    public void FreeCoins()
    {
        foreach (var tile in TileMatrix)
        {
            if (tile is Coin)
                Pool.Instance.Free(tile.Object);
        }
    }

    protected override void OnCreate() => TilesParent ??= Object.FindChild(TilesName);

    // A section in an authored scene is only there to be copied.
    protected override void OnFirstFrame()
    {
        if (Index < 0)
            Object.SetActive(false);
    }

    private bool HasColumn(int column) => column >= 0 && column < Columns;
}
