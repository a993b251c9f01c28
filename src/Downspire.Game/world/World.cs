namespace Downspire;

/// <summary>The tower: its plan, the sections that stand at the moment, and the answers to every question about cells.</summary>
// After the game, whose first frame decides the theme.
[ExecutionOrder(-90)]
public sealed partial class World : SceneSingleton<World>
{
    public const string CoinKey = "CoinCube";
    private const int CoinsInStock = 20;

    public List<LevelDef> LevelDefs = [];
    public List<EnemyDef> EnemyDefs = [];

    /// <summary>The templates that code creates by name.</summary>
    public List<TemplateInfo> Prefabs = [];

    public List<SceneObject> BorderPrefabs = [];
    public List<SceneObject> FloorPrefabs = [];

    /// <summary>Each theme's templates, which stand in for those of the same name.</summary>
    public List<SceneObject> HalloweenPrefabs = [], DefaultPrefabs = [];

    /// <summary>How many loading sections are made ready before a level is placed.</summary>
    public int LoadingPoolSize = 1;

    private SectionDataList sectionsList = new();
    private SectionDataList transitionsList = new();
    private List<string>? borderIds;
    private List<string>? floorIds;

    /// <summary>From the top down. A freed section leaves its entry empty, so an index holds for a whole climb.</summary>
    public List<TileMap?> Sections { get; } = [];

    /// <summary>The climb's first level has been placed.</summary>
    public bool Ready { get; private set; }

    public List<string> BorderIds => borderIds ??= IdsOf(BorderPrefabs);

    public List<string> FloorIds => floorIds ??= IdsOf(FloorPrefabs);

    private List<SceneObject> ThemePrefabs =>
        Game.Instance.CurrentWorld == WorldEvent.Halloween ? HalloweenPrefabs : DefaultPrefabs;

    public SceneObject GetPrefab(string name) =>
        Prefabs.Find(info => info.Name == name)?.Prefab
            ?? throw new KeyNotFoundException($"The world has no template named {name}.");

    /// <summary>The current theme's version of a template.</summary>
    public SceneObject Themed(SceneObject template) => SetPrefab(template, ThemePrefabs);

    public void SetPrefabs(List<SceneObject> themed)
    {
        BorderPrefabs = BorderPrefabs.ConvertAll(template => SetPrefab(template, themed));
        FloorPrefabs = FloorPrefabs.ConvertAll(template => SetPrefab(template, themed));
        Prefabs = Prefabs.ConvertAll(info => info with { Prefab = SetPrefab(info.Prefab, themed) });
    }

    /// <summary>Throws away everything that was built from templates, and builds again for the current theme.</summary>
    public void RestartSections()
    {
        StopLoading();
        Ready = false;
        borderIds = null;
        foreach (var section in Sections)
            section?.Object.DestroyNow();
        Sections.Clear();

        ForgetTemplates();
        SetPrefabs(ThemePrefabs);

        var pool = Pool.Instance;
        pool.Clear();
        pool.PooledObjects.DestroyChildrenNow();
        pool.WarmUp(CoinKey, GetPrefab(CoinKey), CoinsInStock);

        LoadingSections = [.. transitionsList.Sections.Where(data => data.Name.Contains("Loading")).Select(GenerateSection)];
    }

    /// <summary>Starts a new climb at the saved level.</summary>
    public void Restart()
    {
        StopLoading();
        (Ready, useLoadingSection, FloorZero, runInfo) = (false, false, 0, null);

        var save = SaveGame.Instance;
        if (save.WorldLevel < 1 || save.WorldLevel > LevelDefs.Count)
        {
            Log.Warning($"The saved level {save.WorldLevel} is outside the tower; the climb starts at the top.");
            save.WorldLevel = 1;
        }

        levelIndex = save.WorldLevel - 2;
        Log.Info($"WorldLevel...:{save.WorldLevel}");
        Log.Info($"LevelIndex...:{levelIndex}");

        Background? background = null;
        foreach (var section in Sections.OfType<TileMap>())
        {
            background ??= section.BackWall;
            Dismantle(section);
            section.Object.DestroyNow();
        }

        Sections.Clear();
        background?.WarmUp(topUp: true);
        (minActiveSection, maxActiveSection) = (0, 0);
        loadSectionsCoroutine = StartRoutine(LoadSections());
    }

    protected override void OnFirstFrame()
    {
        sectionsList = Assets.Load<SectionDataList>("SectionDataList");
        transitionsList = Assets.Load<SectionDataList>("TransitionDataList");

        var count = 0;
        foreach (var data in transitionsList.Sections.Concat(sectionsList.Sections))
            data.BuildIndex = count++;
        Log.Info($"BuildIndex...:{count}");
        builtTemplates = new SceneObject?[count];

        RestartSections();
        Restart();
    }

    private static SceneObject SetPrefab(SceneObject template, List<SceneObject> themed) =>
        themed.Find(other => other.Name == template.Name) ?? template;

    private static List<string> IdsOf(List<SceneObject> templates) =>
        templates.ConvertAll(template => template.Require<WorldObject>().PrefabId);
}
