using static Downspire.SectionDataList;

namespace Downspire.Content;

/// <summary>The tower's twelve levels, and the section files that they are drawn from.</summary>
public static class Tower
{
    /// <summary>Of every section, whatever its width: a column's number carries unchanged from one section to the next.</summary>
    public const int Columns = 11;

    private const string Connections = "sections/connections", Ordinary = "sections/levels";

    /// <summary>From the top down, each with the premium currency that it pays.</summary>
    /// <remarks>
    /// The kinds of enemy make the curve: the hardest sections need several, and weigh the most. A level gets only kinds that
    /// the ones before it left over, until fewer than two are left, so the counts are such that each level gets its full share.
    /// </remarks>
    public static readonly IReadOnlyList<(LevelDef Def, int Reward)> Levels =
    [
        (new("Start", SectionCount: 8, Width: 5, EnemyCount: 2), 50),
        (new("TransitionInto7", SectionCount: 7, Width: 7, EnemyCount: 2), 100),
        (new("Transition7", SectionCount: 8, Width: 7, EnemyCount: 2), 150),
        (new("Transition7", SectionCount: 8, Width: 7, EnemyCount: 3), 200),
        (new("Transition7", SectionCount: 9, Width: 7, EnemyCount: 3), 250),
        (new("TransitionInto9", SectionCount: 8, Width: 9, EnemyCount: 3), 300),
        (new("Transition9", SectionCount: 9, Width: 9, EnemyCount: 3), 350),
        (new("Transition9", SectionCount: 9, Width: 9, EnemyCount: 3), 400),
        (new("Transition9", SectionCount: 10, Width: 9, EnemyCount: 4), 450),
        (new("Transition9", SectionCount: 10, Width: 9, EnemyCount: 6), 500),
        (new("Transition9", SectionCount: 11, Width: 9, EnemyCount: 6), 600),
        (new("Transition9", SectionCount: 11, Width: 9, EnemyCount: 7), 1000),
    ];

    /// <summary>The index of the first level in which each kind of enemy may appear.</summary>
    private static readonly (EnemyTag Kind, int FromLevel)[] Enemies =
    [
        (EnemyTag.Crab, 0),
        (EnemyTag.WarriorPig, 0),
        (EnemyTag.FireballThrower, 1),
        (EnemyTag.WildPig, 2),
        (EnemyTag.Spider, 3),
        (EnemyTag.Thwomp, 4),
        (EnemyTag.BabyDragon, 5),
    ];

    public static void Register(Catalog catalog) => catalog
        .Asset("SectionDataList", ReadSections)
        .Asset("TransitionDataList", ReadConnections)
        .Scene("Start", StartScene.Build)
        .Scene("Tutorial", TutorialScene.Build)
        .Scene("End", EndScene.Build);

    /// <summary>The sections that levels are drawn from, and the tutorial.</summary>
    public static SectionDataList ReadSections() => ReadFolder(Ordinary);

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
