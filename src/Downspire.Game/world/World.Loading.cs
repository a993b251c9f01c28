using static Downspire.SectionDataList;

namespace Downspire;

public sealed partial class World
{
    private const float LoadDelay = 0.5f;
    private const float SlowFrame = 0.05f;
    private const int SlowFramesBeforePause = 2;

    // Real seconds of a frame that building may fill; the rest waits for the next frame, so that a loaded machine shows
    // a level coming in a little later rather than a stutter. One piece is always built, so that a load ends.
    private const float BuildingBudget = 0.004f;

    // Loading sections above a resumed climb. The last level gets a whole tower of them, for the ending to sink.
    private const int SectionsAboveResumedLevel = 2, SectionsAboveLastLevel = 14;

    private readonly List<TileMap> nextSections = [];
    private int levelIndex = -1;
    private bool useLoadingSection;
    private Routine? loadSectionsCoroutine;
    private Routine? watchdog;

    public bool IsLoading { get; private set; }

    /// <summary>The number, from 1, of the level that is being loaded or was loaded last.</summary>
    public int LoadingLevel { get; private set; }

    /// <summary>The shaft that the digger falls through while a level loads: one template for each width.</summary>
    public List<SceneObject> LoadingSections { get; private set; } = [];

    private bool IsLoadingLastLevel => LoadingLevel == LevelDefs.Count;

    public int LoadingIndex(int level) => (LevelDefs[level].Width - 5) / 2;

    // The first level of a climb is built behind the curtain, where nobody plays, and at full speed.
    private bool BudgetSpent => Ready && Time.RealInFrame > BuildingBudget;

    // From a third to three and a half: how airy the level's random rows are.
    private static float DrawEmptyWeight()
    {
        var draw = Chance.Range(-2f, 2.5f);
        var weight = draw <= 0 ? -1 / (draw - 1) : draw + 1;
        Log.Info($"Empty weight: {weight}");
        return weight;
    }

    /// <summary>Builds and places the next level, a little in each frame.</summary>
    private IEnumerable<Wait> LoadSections()
    {
        IsLoading = true;
        watchdog = StartRoutine(CheckLoadingPerformance());
        var next = levelIndex + 1;
        Log.Info($"levelIndex:{levelIndex}");
        Log.Info($"nextLevelIndex:{next}");
        LoadingLevel = next + 1;

        if (Sections.Count == 0 && levelIndex != -1)
            PlaceSectionsAbove();

        var levels = (runInfo ?? GenerateRun()).LevelInfos;
        if (next >= levels.Count)
        {
            Log.Error($"Missing level index {next}");
            yield break;
        }

        yield return Wait.RealSeconds(LoadDelay);
        var shaft = LoadingSections[LoadingIndex(next)];
        yield return Wait.For(Pool.Instance.WarmUpCoroutine(shaft.Name, shaft, LoadingPoolSize));
        yield return Wait.For(CopySections(levels[next].SectionsData));

        (useLoadingSection, levelIndex) = (false, next);
        SaveGame.Instance.WorldLevel = next + 1;
        Log.Info($"WorldLevel:{next + 1}");

        yield return Wait.For(PlaceNextSections());
        (Ready, useLoadingSection, IsLoading) = (true, true, false);
    }

    private void PlaceSectionsAbove()
    {
        for (var left = IsLoadingLastLevel ? SectionsAboveLastLevel : SectionsAboveResumedLevel; left > 0; left--)
        {
            if (AppendLoadingSection() is { } section && IsLoadingLastLevel)
                Show(section);
        }
    }

    private TileMap? AppendLoadingSection()
    {
        if (InstantiateSection(LoadingSections[LoadingIndex(levelIndex)]) is not { } section)
            return null;

        section.DontDestroy = IsLoadingLastLevel;
        Append(section, 1);
        InitializeTiles(section);
        return section;
    }

    private IEnumerable<Wait> CopySections(List<SectionData> plan)
    {
        foreach (var data in plan.Where(data => builtTemplates[data.BuildIndex] is null))
        {
            if (data.HasScene)
                yield return Wait.For(GenerateSceneSection(data));
            else
                GenerateSection(data);
            if (BudgetSpent)
                yield return Wait.Frame;
        }

        yield return Wait.Frame;
        nextSections.Clear();
        foreach (var data in plan)
        {
            if (InstantiateSection(builtTemplates[data.BuildIndex]!) is { } section)
            {
                section.DontDestroy = IsLoadingLastLevel;
                nextSections.Add(section);
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> PlaceNextSections()
    {
        // A section may come into view before the rest stands, and nothing in it must act until then.
        var held = nextSections.SelectMany(section => section.Object.GetAllInChildren<WorldObject>()).ToList();
        held.ForEach(tile => tile.Enabled = false);
        try
        {
            var emptyWeight = DrawEmptyWeight();
            foreach (var section in nextSections)
            {
                Append(section, emptyWeight);
                yield return Wait.Frame;
            }

            InitializeTileSides(nextSections[^1]);
            foreach (var section in nextSections)
            {
                InitializeTiles(section);
                if (BudgetSpent)
                    yield return Wait.Frame;
            }

            SpawnCoins();
        }
        finally
        {
            // Also when a restart cuts in: the coins among them live on in the pool.
            held.ForEach(tile => tile.Enabled = !tile.Broken);
        }
    }

    private void StopLoading()
    {
        loadSectionsCoroutine?.Stop();
        watchdog?.Stop();
        IsLoading = false;
        foreach (var section in nextSections.Where(section => section.Index < 0))
            section.Object.DestroyNow();
        nextSections.Clear();
    }

    /// <summary>Holds the game behind the loading screen when loading makes it stutter.</summary>
    private IEnumerable<Wait> CheckLoadingPerformance()
    {
        if (!Game.Instance.Started || !Gui.Instance.Ready)
            yield break;

        var views = Gui.Views;
        for (var slowFrames = 0; IsLoading;)
        {
            yield return Wait.Frame;
            if (Time.RealDelta > SlowFrame)
                slowFrames++;
            if (slowFrames >= SlowFramesBeforePause && !GameTime.Paused)
            {
                GameTime.Pause();
                views.LoadingView.ShowAnimated();
                UpdateLoadingSections();
            }
        }

        if (GameTime.Paused && !views.PauseView.Visible)
            GameTime.Resume();
        views.LoadingView.HideAnimated();
    }
}
