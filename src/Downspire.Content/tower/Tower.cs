using static Downspire.SectionDataList;

namespace Downspire.Content;

/// <summary>The tower's twelve levels, and the section files that they are drawn from.</summary>
public static class Tower
{
    /// <summary>Of every section, whatever its width: a column's number carries unchanged from one section to the next.</summary>
    public const int Columns = 11;

    private const string Connections = "sections/connections", Ordinary = "sections/levels";

    /// <summary>From the top down, each with the premium currency that it pays.</summary>
    public static readonly IReadOnlyList<(LevelDef Def, int Reward)> Levels =
    [
        (new("Start", SectionCount: 4, Width: 5, EnemyCount: 1), 100),
        (new("TransitionInto7", SectionCount: 4, Width: 7, EnemyCount: 2), 150),
        (new("Transition7", SectionCount: 5, Width: 7, EnemyCount: 2), 200),
        (new("Transition7", SectionCount: 5, Width: 7, EnemyCount: 2), 250),
        (new("Transition7", SectionCount: 5, Width: 7, EnemyCount: 3), 300),
        (new("TransitionInto9", SectionCount: 5, Width: 9, EnemyCount: 3), 400),
        (new("Transition9", SectionCount: 6, Width: 9, EnemyCount: 3), 500),
        (new("Transition9", SectionCount: 6, Width: 9, EnemyCount: 3), 600),
        (new("Transition9", SectionCount: 6, Width: 9, EnemyCount: 3), 700),
        (new("Transition9", SectionCount: 7, Width: 9, EnemyCount: 4), 800),
        (new("Transition9", SectionCount: 7, Width: 9, EnemyCount: 4), 1000),
        (new("Transition9", SectionCount: 7, Width: 9, EnemyCount: 4), 1500),
    ];

    /// <summary>The index of the first level in which each kind of enemy may appear.</summary>
    private static readonly (EnemyTag Kind, int FromLevel)[] Enemies =
    [
        (EnemyTag.Crab, 0),
        (EnemyTag.WarriorPig, 1),
        (EnemyTag.FireballThrower, 2),
        (EnemyTag.WildPig, 3),
        (EnemyTag.Spider, 4),
        (EnemyTag.Thwomp, 5),
        (EnemyTag.BabyDragon, 6),
    ];

    public static void Register(Catalog catalog) => catalog
        .Asset("SectionDataList", () => ReadFolder(Ordinary))
        .Asset("TransitionDataList", ReadConnections)
        .Scene("Start", StartScene.Build)
        .Scene("Tutorial", TutorialScene.Build)
        .Scene("End", EndScene.Build);

    /// <summary>The tower top, the landings, the lair, and the shafts (narrowest first, as their names sort).</summary>
    public static SectionDataList ReadConnections() => ReadFolder(Connections);

    public static World CreateWorld() => new()
    {
        LevelDefs = [.. Levels.Select(level => level.Def)],
        EnemyDefs =
        [
            .. Enemies.Select(enemy =>
                new EnemyDef { EnemyTag = enemy.Kind, MinLevelIndex = enemy.FromLevel, MaxLevelIndex = Levels.Count }),
        ],
        Prefabs = TowerTemplates.Named(),
        BorderPrefabs = TowerTemplates.Borders(),
        FloorPrefabs = TowerTemplates.Floors(),
        DefaultPrefabs = TowerTemplates.DefaultTheme(),
        HalloweenPrefabs = TowerTemplates.HalloweenTheme(),
    };

    /// <summary>Makes the section of the scene's name its first root. The world fills in the cubes of its file.</summary>
    public static TileMap AddSection(this Scene scene)
    {
        var list = Assets.Load<SectionDataList>(scene.Name == "Tutorial" ? "SectionDataList" : "TransitionDataList");
        var section = TileMap.Create(list.Named(scene.Name));
        scene.Add(section.Object.Hidden());
        return section;
    }

    private static SectionDataList ReadFolder(string folder) => new() { Sections = [.. ContentFiles.In(folder).Select(Read)] };

    private static SectionData Read(string path) =>
        SectionReader.Read(path, ContentFiles.ReadText(path), Columns, flippable: path.Contains(Ordinary));
}
