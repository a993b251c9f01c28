namespace Downspire;

/// <summary>Counts the events of play towards the current set of missions, and moves on when the set is complete.</summary>
public sealed partial class MissionManager : SceneSingleton<MissionManager>
{
    public const int MissionsPerSet = 3;

    public List<MissionSet> MissionDef { get; } = [];

    /// <summary>The number of the set in play, counted from 1.</summary>
    public int Level => SaveGame.Instance.MissionLevel;

    /// <summary>Null once every set is done.</summary>
    public MissionSet? CurrentMissionSet => Level <= MissionDef.Count ? MissionDef[Level - 1] : null;

    public MissionSet? NextMissionSet => Level < MissionDef.Count ? MissionDef[Level] : null;

    /// <summary>Forgets all progress in memory and takes over what the save holds.</summary>
    public void Reset()
    {
        MissionDef.Clear();
        AddMissionSets();
        foreach (var (status, completed) in (CurrentMissionSet?.Missions ?? []).Zip(SaveGame.Instance.CompletedMissions))
        {
            if (completed)
                (status.Progress, status.ShownCompleted, status.ShownCompletedOnSet) = (status.Mission.Count, true, true);
        }

        CheckLevelUpdate();
    }

    public void UpdateProgress(MissionType type)
    {
        if (CurrentMissionSet is not { } set || !SaveGame.Instance.TutorialComplete)
            return;

        for (var index = 0; index < MissionsPerSet; index++)
        {
            var status = set.Missions[index];
            if (status.Mission.Type != type)
                continue;

            status.Progress++;
            if (status is { Completed: true, ShownCompleted: false })
                Complete(status, index);
        }
    }

    /// <summary>Reports what the digger's breaking of an object counts for.</summary>
    public void NotifyBreak(WorldObject wo, Vector3 direction)
    {
        UpdateProgress(wo.WorldObjectType switch
        {
            WorldObjectType.Coin => MissionType.KillFirefly,
            WorldObjectType.Floor or WorldObjectType.CrackedFloor => MissionType.BreakFloor,
            WorldObjectType.Spike => MissionType.BreakSpike,
            WorldObjectType.Cart => MissionType.BreakWheelbarrows,
            WorldObjectType.FireballCube => MissionType.BreakFireballCube,
            _ => MissionType.None,
        });

        if (direction.Is(Vector3.Down) && wo.WorldObjectType is WorldObjectType.Crab or WorldObjectType.Spike)
            UpdateProgress(wo.WorldObjectType == WorldObjectType.Crab ? MissionType.BreakCrabFromAbove : MissionType.BreakSpikeFromAbove);
    }

    /// <summary>Moves on to the next set when the current one is complete. Never called in the middle of a run.</summary>
    public void CheckLevelUpdate()
    {
        if (CurrentMissionSet is not { Completed: true })
            return;

        var save = SaveGame.Instance;
        save.MissionLevel++;
        save.CompletedMissions = new bool[MissionsPerSet];

        // A climb resumed after a relaunch would count the finished set's progress towards the new one.
        save.Mission1Progress = save.Mission2Progress = save.Mission3Progress = 0;
        Achievements.AchievementManager.Instance.NotifyMissionLevel(Level);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Reset();
    }

    private static void Complete(MissionStatus status, int index)
    {
        var completed = SaveGame.Instance.CompletedMissions;
        completed[index] = true;
        SaveGame.Instance.CompletedMissions = completed;
        Gui.Views.InGameMissionCompleteView.ShowMissionCompleted(status);
    }
}
