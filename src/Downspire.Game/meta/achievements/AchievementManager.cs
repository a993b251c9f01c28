/*
 * Turns game events into unlocks that happen once per save. The Notify methods test their
 * condition and end in CheckBooleanAchievement, which marks the unlock in memory, writes it to the
 * save and starts a report. The dictionary in memory mirrors the save and must be filled before
 * any lookup, which Init takes care of.
 */
namespace Downspire.Achievements;

/// <summary>Unlocks achievements, keeps them in the save and has them reported to the games service.</summary>
public sealed class AchievementManager : SceneSingleton<AchievementManager>
{
    private readonly ImplementationBase implementation = new AndroidImplementation();
    private readonly Dictionary<AchievementType, bool> achieved = [];

    private readonly OrderedDictionary<AchievementType, int> scoreAchievemnts = new()
    {
        [AchievementType.BestScore120000] = 120000,
        [AchievementType.BestScore90000] = 90000,
        [AchievementType.BestScore60000] = 60000,
        [AchievementType.BestScore30000] = 30000,
        [AchievementType.BestScore24000] = 24000,
        [AchievementType.BestScore18000] = 18000,
        [AchievementType.BestScore12000] = 12000,
        [AchievementType.BestScore6000] = 6000,
        [AchievementType.BestScore1000] = 1000,
    };

    private readonly OrderedDictionary<AchievementType, int> missionLevelAchievemnts = new()
    {
        [AchievementType.Queen] = 20,
        [AchievementType.Princess] = 15,
        [AchievementType.Duchess] = 10,
        [AchievementType.Marchioness] = 7,
        [AchievementType.Countess] = 5,
        [AchievementType.Viscountess] = 4,
        [AchievementType.Baroness] = 3,
        [AchievementType.Dame] = 2,
    };

    /// <summary>Reads the unlocks from the save, once, and reports them all as soon as a player is signed in.</summary>
    public void Init()
    {
        // A filled dictionary means that the save was already read, so the reporting routine
        // starts at most once.
        if (achieved.Count > 0)
            return;

        Reset();
        // The routine gets the live dictionary, not a copy, so unlocks made while it waits for a
        // sign-in are reported too.
        StartRoutine(implementation.Init(achieved));
    }

    /// <summary>Forgets the unlocks in memory and takes over those of the save.</summary>
    public void Reset()
    {
        // Gives every type an entry, including the locked ones, so that indexing by type cannot
        // fail afterwards.
        for (AchievementType type = 0; type < AchievementType.Size; type++)
            achieved[type] = SaveGame.Instance.HasAchieved(type.ToString());
    }

    /// <summary>
    /// The threshold itself is not enough: 1000 points unlock nothing, 1001 unlock BestScore1000.
    /// </summary>
    public void NotifyScore(int score) => UnlockWhere(scoreAchievemnts, threshold => score > threshold);

    public void NotifyMissionLevel(int missionLevel) => UnlockWhere(missionLevelAchievemnts, level => missionLevel >= level);

    public void NotifyEscapeTower()
    {
        // Unlocks at exactly one rescued character and at the full number; counts in between
        // unlock nothing.
        if (Characters.RescuedCount == 1)
            CheckBooleanAchievement(AchievementType.HappilyEverAfter);
        else if (Characters.RescuedCount == Characters.Total)
            CheckBooleanAchievement(AchievementType.NoOneLeftBehind);
    }

    public void NotifyEscapeTowerWithChicken() => CheckBooleanAchievement(AchievementType.ChickenRun);

    public void CheckBooleanAchievement(AchievementType type)
    {
        // An event can arrive before the first frame, when the lookup below would throw for a
        // missing key.
        Init();
        if (achieved[type])
            return;

        achieved[type] = true;
        SaveGame.Instance.SetAchievement(type.ToString());
        StartRoutine(implementation.ShowAchievement(type));
    }

    protected override void OnFirstFrame() => Init();

    private void UnlockWhere(OrderedDictionary<AchievementType, int> table, Func<int, bool> reached)
    {
        // Does not stop at the first hit: a score of 7000 unlocks both BestScore6000 and
        // BestScore1000.
        foreach (var (type, goal) in table)
        {
            if (reached(goal))
                CheckBooleanAchievement(type);
        }
    }
}
