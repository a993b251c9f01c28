namespace Downspire;

public sealed partial class World
{
    private const int MostAppendedPerStep = 10;

    // How far below the view the shaft reaches. The long one above the last level is the tower that sinks in the ending.
    private const float ShaftMargin = 5, LastShaftMargin = 100;

    private readonly List<WorldObject> leaving = [];

    /// <summary>Lengthens the shaft below the level, so that the view never reaches the end of the tower.</summary>
    public void UpdateLoadingSections()
    {
        if (!useLoadingSection || levelIndex + 1 >= LevelDefs.Count)
            return;

        var reach = Game.Instance.GameCamera.BottomEdge - (IsLoadingLastLevel ? LastShaftMargin : ShaftMargin);
        for (var left = MostAppendedPerStep; left > 0 && Sections[^1]?.Bottom >= reach; left--)
        {
            if (AppendLoadingSection() is not { } section)
                return;
            Show(section);
            InitializeTileSides(section);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!Ready)
            return;

        var game = Game.Instance;
        if (HasPassedLevel(game))
        {
            loadSectionsCoroutine = StartRoutine(LoadSections());
            game.OnLevelComplete();
        }

        UpdateLoadingSections();
        StreamSections(game);
    }

    private static void Show(TileMap section)
    {
        section.Object.SetActive(true);
        section.SetupBackground();
    }

    private static void Dismantle(TileMap section)
    {
        section.Object.SetActive(false);
        section.FreeBackground();
        section.FreeCoins();

        // Neither a pooled section that comes back further down nor one that is gone may keep its old neighbours: the
        // sections of climbs long over would stay in memory through them, one restart after another.
        section.PreviousMap?.NextMap = null;
        section.NextMap?.PreviousMap = null;
        (section.PreviousMap, section.NextMap) = (null, null);
    }

    // A digger that drops into the shaft during a restart has passed nothing.
    private bool HasPassedLevel(Game game) =>
        !IsLoading && game is { Ready: true, HasDigger: true }
        && GetSection(game.Digger.Coord.Section) is { IsLoadingSection: true } shaft && shaft.Level == levelIndex;

    private void StreamSections(Game game)
    {
        var (viewTop, viewBottom) = (game.GameCamera.TopEdge, game.GameCamera.BottomEdge);
        var firstKept = game.Chicken is { Broken: false } chicken ? chicken.Coord.Section : Sections.Count;
        (minActiveSection, maxActiveSection) = (Sections.Count, 0);

        for (var index = Sections.Count - 1; index >= 0; index--)
        {
            if (Sections[index] is not { } section)
                continue;

            if (viewTop < section.Bottom - section.Rows && index < firstKept && !section.DontDestroy)
            {
                Free(section);
                continue;
            }

            if (!section.Object.Active && section.Top + section.TileHeight >= viewBottom)
                Show(section);
            if (section.Object.Active)
                (minActiveSection, maxActiveSection) = (index, Math.Max(maxActiveSection, index));
        }
    }

    private void Free(TileMap section)
    {
        section.Object.CollectInChildren(leaving);
        foreach (var tile in leaving)
        {
            if (tile is Enemy { Broken: false })
                Game.Instance.EnemiesLeftAliveInLevel++;

            // What fell into a shaft still belongs to this section, and would leave a ghost in its cell down there.
            if (tile.Coord.Section != section.Index && tile.HoldsItsCell)
                tile.RemoveCoord();
        }

        leaving.Clear();
        Dismantle(section);
        Sections[section.Index] = null;

        if (section.IsLoadingSection && Pool.Instance.ContainsKey(section.Object.Name))
            Pool.Instance.Free(section.Object);
        else
            section.Object.Destroy();
    }
}
