using static Downspire.SectionDataList;

namespace Downspire;

public sealed partial class World
{
    private SceneObject?[] builtTemplates = [];
    private readonly SceneObject generatedSections = new("GeneratedSections");

    /// <summary>The height of the top edge of the next section to be placed.</summary>
    public float FloorZero { get; private set; }

    public static SceneObject? SetBackgroundPrefab(List<SceneObject> templates) =>
        templates.Find(template => template.Name == "Background");

    /// <summary>Mirrors a placed section. Its matrix has to be made again afterwards.</summary>
    public static void FlipSection(TileMap section)
    {
        section.Flipped = true;
        foreach (var child in section.TilesParent?.Children ?? [])
        {
            if (child.Get<WorldObject>() is not { } tile)
                continue;

            tile.Coord = new Coord(section.Index, section.Columns - 1 - tile.Coord.x, tile.Coord.y);
            (tile.Outleft, tile.Outright) = (tile.Outright, tile.Outleft);
            child.Position = section.Object.Position + section.LocalPosition(tile.Coord);
            if (tile.FlipContent is { } content)
                content.LocalRotation = Turn.About(Vector3.Up, 180) * content.LocalRotation;
            tile.Flip();
        }
    }

    public static void InitializeTiles(TileMap section)
    {
        if (section.Initialized)
            return;

        foreach (var tile in section.Object.GetAllInChildren<WorldObject>())
        {
            // A body that drops into place destroys what it lands on.
            if (tile.IsAlive)
                tile.Initialize();
        }

        section.Initialized = true;
    }

    public static void InitializeTileSides(TileMap section)
    {
        foreach (var tile in section.Object.GetAllInChildren<WorldObject>())
            TileMap.UpdateSides(tile);
    }

    /// <summary>Builds the template that every copy of a description is made from.</summary>
    public SceneObject GenerateSection(SectionData data)
    {
        var section = TileMap.Create(data);
        section.Object.SetActive(false);
        Furnish(section, data);
        return builtTemplates[data.BuildIndex] = generatedSections.Adopt(section.Object);
    }

    /// <summary>A switched-off copy of a built template, from the pool when that keeps such copies.</summary>
    public TileMap? InstantiateSection(SceneObject template)
    {
        // The pool also keeps the back wall's features, and a section may share its name with one of them.
        var pooled = LoadingSections.Contains(template) && Pool.Instance.ContainsKey(template.Name);
        var copy = (pooled ? Pool.Instance.Alloc(template.Name) : null) ?? template.CloneTemplate();
        copy.SetActive(false);
        Object.Adopt(copy);

        var section = copy.Get<TileMap>();
        if (section is null)
            Log.Error($"Section with no tilemap {copy}", copy);
        return section;
    }

    /// <summary>Stands a copy below the previous section, and lets chance have its say in it.</summary>
    public void InitializeSection(TileMap section, TileMap? previous, float emptyWeight)
    {
        previous?.NextMap = section;
        (section.Level, section.Index) = (levelIndex, previous is null ? 0 : previous.Index + 1);
        (section.PreviousMap, section.NextMap) = (previous, null);
        section.Object.Position = new Vector3(-section.Columns * section.TileWidth / 2, FloorZero, 0);
        FloorZero -= section.Rows;

        section.InitTileCoords();
        section.CreateMatrix();
        foreach (var randomizer in section.Object.GetAllInChildren<CubeRandomizer>(includeInactive: true))
            randomizer.Randomize(section);
        section.Object.Get<SectionRandomize>()?.Randomize(emptyWeight);
        if (Chance.Range(0, 2) == 1 && section.Flippable)
            FlipSection(section);

        StoreCube.ChooseItems(section.Object.GetAllInChildren<StoreCube>());
        section.CreateMatrix();
        if (previous is not null)
            InitializeTileSides(previous);
    }

    private void Append(TileMap section, float emptyWeight)
    {
        var previous = Sections.LastOrDefault();
        Sections.Add(section);
        InitializeSection(section, previous, emptyWeight);
    }

    private IEnumerable<Wait> GenerateSceneSection(SectionData data)
    {
        if (Scenes.Find(data.Name) is null)
            yield return Wait.For(Scenes.LoadAdditive(data.Name));

        var root = Scenes.Find(data.Name)?.Roots[0]
            ?? throw new InvalidOperationException($"The section {data.Name} has no scene.");
        if (root.FindChild(TileMap.TilesName) is { } tiles)
        {
            tiles.DestroyChildrenNow();
            Furnish(root.Require<TileMap>(), data);
        }
        else
        {
            Log.Warning("Couldn't generate new tiles!", root);
        }

        builtTemplates[data.BuildIndex] = root;
    }

    private void Furnish(TileMap section, SectionData data)
    {
        section.Background = SetBackgroundPrefab(ThemePrefabs);
        section.GenerateCubes(data.Cubes);
    }

    private void ForgetTemplates()
    {
        generatedSections.DestroyChildrenNow();
        Array.Clear(builtTemplates);
    }
}
