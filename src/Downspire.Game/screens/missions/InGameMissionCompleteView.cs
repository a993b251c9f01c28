/*
 * Shows one mission line as open, then completes it before the player's eyes and closes by itself.
 * The line is created once and reused by later announcements.
 */
namespace Downspire;

/// <summary>Announces a mission at the moment that it is completed.</summary>
public sealed class InGameMissionCompleteView : GuiView
{
    public required SceneObject TextParent;
    public required AudioSource[] CompleteClip;

    /// <summary>The pop-up's one line, made at first use.</summary>
    public MissionText? Text { get; private set; }

    public void ShowMissionCompleted(MissionStatus status)
    {
        Text ??= MissionText.CopyInto(TextParent);
        Text.Clear();
        ShowAnimated();
        StartRoutine(Announce(Text, status));
    }

    private IEnumerable<Wait> Announce(MissionText line, MissionStatus status)
    {
        yield return Wait.Frame;
        line.MissionStatus = status;
        // The mission is already completed, but the line starts as open so that
        // ShowCompleteAnimated has a change to show.
        line.ShowIncomplete();
        line.Park();
        status.ShownCompleted = true;
        yield return Wait.Frame;
        line.Center(0);
        yield return Wait.Seconds(0.3f);

        var completed = MissionManager.Instance.CurrentMissionSet?.Missions.Count(mission => mission.Completed) ?? 0;
        // The count includes this mission, so the third completed one plays with index 2.
        MissionScreens.PlayCompletion(CompleteClip, completed - 1);
        line.ShowCompleteAnimated();
        // Real time, so slowed or paused game time does not prolong it.
        yield return Wait.RealSeconds(2);
        HideAnimated();
    }
}
