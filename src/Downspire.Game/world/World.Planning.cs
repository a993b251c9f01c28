/*
 * Plans a climb as one sequence of sections per level. GenerateRun goes through the level
 * definitions in order; for each, GenerateLevel draws enemy kinds, keeps the sections that need no
 * other kind, and picks among them by damped weight. Tag counts start afresh with each level, but
 * usedEnemyTags carries over, so planning a level also changes which enemies later ones get.
 */
using static Downspire.SectionDataList;

namespace Downspire;

public sealed partial class World
{
    private const int FirstLevelWithAllTraps = 10;
    private const int TutorialWidth = 5;
    private const int DampingPerUse = 3;

    private static readonly string[] EnemyKinds = Enum.GetNames<EnemyTag>();

    // Outlives the climb, so that the next one opens with other enemies.
    private readonly List<string> usedEnemyTags = [];

    // Null until the climb's first load plans it.
    private RunInfo? runInfo;

    /// <summary>Draws by weight, favouring sections whose tags have not come up lately.</summary>
    public static SectionData ChooseSection(List<SectionData> sections, Dictionary<string, int> tagCounts)
    {
        // Each tag divides the weight by its count, and counts of 0 and 1 leave it whole: weight
        // 12 with one tag at 3 gives 4.
        foreach (var data in sections)
            data.ComputedWeight = data.Tags
                .Aggregate(data.Weight, (weight, tag) => weight / Math.Max(1, tagCounts.GetValueOrDefault(tag)));
        return WeightedChoice.Pick(sections, static data => data.ComputedWeight);
    }

    public static void UpdateTagCount(Dictionary<string, int> tagCounts, List<string> chosenTags)
    {
        // Everything fades by one before the chosen tags gain 3. A tag drawn once thus stands at
        // 3, 2, 1 for the next draws, which divides by 3, then by 2, then not at all.
        foreach (var (tag, count) in tagCounts.ToArray())
            tagCounts[tag] = Math.Max(0, count - 1);
        foreach (var tag in chosenTags)
            tagCounts[tag] = tagCounts.GetValueOrDefault(tag) + DampingPerUse;
    }

    public RunInfo GenerateRun() => runInfo = new RunInfo(LevelDefs.ConvertAll(GenerateLevel));

    public LevelInfo GenerateLevel(LevelDef def)
    {
        var index = LevelDefs.FindIndex(other => ReferenceEquals(other, def));
        var absentKinds = EnemyKinds.Except(DrawEnemyKinds(index, def.EnemyCount)).ToList();
        // Tags that name no enemy kind never rule a section out.
        var eligible = sectionsList.Sections.FindAll(data => data.Width == def.Width && !data.Tags.Exists(absentKinds.Contains));
        if (eligible.Count == 0 && def.SectionCount > 0)
            throw new InvalidOperationException($"No section suits level {index + 1} without {string.Join(", ", absentKinds)}.");

        List<SectionData> sequence = [transitionsList.Named(def.Connection)];
        if (!SaveGame.Instance.TutorialComplete && def.Width == TutorialWidth)
            sequence.Add(sectionsList.Named("Tutorial"));

        Dictionary<string, int> tagCounts = [];
        for (var drawn = 0; drawn < def.SectionCount; drawn++)
        {
            sequence.Add(ChooseSection(eligible, tagCounts));
            UpdateTagCount(tagCounts, sequence[^1].Tags);
        }

        if (index == LevelDefs.Count - 1)
            sequence.Add(transitionsList.Named("End"));
        return new LevelInfo(sequence);
    }

    private List<string> DrawEnemyKinds(int level, int count)
    {
        var banned = EnemyDefs.Where(def => level < def.MinLevelIndex || level >= def.MaxLevelIndex);
        var allowed = EnemyKinds.Except(banned.Select(def => def.EnemyTag.ToString())).ToList();
        // Starts over when at most one unused kind is left. With two left and a count of three,
        // the level gets just two.
        if (allowed.Except(usedEnemyTags).Count() <= 1)
            usedEnemyTags.Clear();

        var shuffle = Chance.NewGenerator();
        var kinds = allowed.Except(usedEnemyTags).OrderBy(_ => shuffle.Range(0, int.MaxValue)).Take(count).ToList();
        // These come on top of the count, whatever the level limits say.
        if (level >= FirstLevelWithAllTraps)
            kinds.AddRange([nameof(EnemyTag.FireballThrower), nameof(EnemyTag.Thwomp)]);

        usedEnemyTags.AddRange(kinds);
        return kinds;
    }
}
