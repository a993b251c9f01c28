/*
 * Shows a mission's progress with the icon that matches its type. ShouldCount decides whether a
 * mission qualifies, and Setup refreshes the texts and icons. Both go through Find, which builds
 * the icon table on first use, so callers need not call Init beforehand.
 */
namespace Downspire;

/// <summary>A small "3 of 10" beside an icon, shown during a run for a mission that takes several events.</summary>
public sealed class MissionCounter : Component
{
    /// <summary>Its children are the icons, each named like its <see cref="MissionType"/>.</summary>
    public required SceneObject IconParent;

    public required TextMesh CountText;
    public required TextMesh TotalText;
    public TypeIcon[] TypeIcons = [];

    public MissionType Type { get; private set; }

    /// <summary>
    /// Starts at a value that no progress has, so the first Setup gets past its check for changes
    /// even if the mission has the default type.
    /// </summary>
    public int Count { get; private set; } = -1;

    public void Init()
    {
        if (TypeIcons.Length > 0)
            return;

        foreach (var icon in IconParent.Children)
        {
            // Checking the name first keeps Parse from throwing on a child that is not a mission
            // type.
            if (Enum.IsDefined(typeof(MissionType), icon.Name))
                TypeIcons = [.. TypeIcons, new TypeIcon { Type = Enum.Parse<MissionType>(icon.Name), Icon = icon }];
            else
                Log.Error("No mission type for icon " + icon.Name);
        }
    }

    public TypeIcon? Find(MissionStatus mission)
    {
        Init();
        foreach (var entry in TypeIcons)
        {
            if (entry.Type == mission.Mission.Type)
                return entry;
        }

        return null;
    }

    /// <summary>
    /// Tests the tick on the results screen, not completion, so a mission finished during the run
    /// keeps its counter.
    /// </summary>
    public bool ShouldCount(MissionStatus mission) =>
        SaveGame.Instance.TutorialComplete && mission is { Mission.Count: >= 2, ShownCompletedOnSet: false } && Find(mission) is not null;

    public void Setup(MissionStatus mission)
    {
        // Progress runs on past the goal; 12 events of 10 must still show as 10.
        var count = Math.Min(mission.Progress, mission.Mission.Count);
        if (Type == mission.Mission.Type && Count == count)
            return;

        (Type, Count) = (mission.Mission.Type, count);
        var shown = Find(mission);
        // With no matching icon, shown is null and all icons are switched off.
        foreach (var entry in TypeIcons)
            entry.Icon.SetActive(entry == shown);
        CountText.Text = $"{Count}";
        TotalText.Text = $"{mission.Mission.Count}";
    }

    [Copied]
    public sealed class TypeIcon
    {
        public required MissionType Type;
        public required SceneObject Icon;
    }
}
