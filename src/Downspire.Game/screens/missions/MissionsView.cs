/*
 * Each showing clears the lines, then runs a routine that fills them from the current set, sizes
 * and centres them while they are parked out of sight, and reveals them one by one. The lines are
 * made by another routine, begun in the first frame, which waits for the template to be
 * registered. Until then MissionTexts is empty.
 */
namespace Downspire;

/// <summary>The current set of missions, on the start screen and the pause screen.</summary>
public sealed class MissionsView : GuiView
{
    public required SceneObject LevelParent;
    public required TextMesh LevelText;
    public required SceneObject[] MissionTextParents;
    public float MaxFontSize = 5.5f;
    public required SceneObject SetCompleteMessage;
    public required SceneObject AllCompleteMessage;

    private Routine? showing;

    public MissionText[] MissionTexts { get; private set; } = [];

    public override void ShowAnimated()
    {
        foreach (var line in MissionTexts)
            line.Clear();
        base.ShowAnimated();
        MissionScreens.ShowBadge(LevelParent, LevelText);
        // A routine left from an earlier showing would go on changing the same lines.
        showing?.Stop();
        showing = StartRoutine(ShowSet(MissionManager.Instance.CurrentMissionSet));
    }

    protected override void OnFirstFrame() => StartRoutine(MakeLines());

    private IEnumerable<Wait> MakeLines()
    {
        yield return MissionScreens.TemplateRegistered();
        MissionTexts = MissionScreens.MakeLines(MissionTextParents);
    }

    private IEnumerable<Wait> ShowSet(MissionSet? set)
    {
        SetCompleteMessage.SetActive(set is { Completed: true });
        AllCompleteMessage.SetActive(set is null);
        if (set is null)
            yield break;

        foreach (var (line, status) in MissionTexts.Zip(set.Missions))
        {
            line.MissionStatus = status;
            line.Show();
            line.Park();
        }

        // One frame passes between setting the texts and measuring them, another between resizing
        // and marking, as the strike bar is stretched to the rendered width.
        yield return Wait.Frame;
        MissionText.CenterAndSize(MissionTexts, MaxFontSize);
        yield return Wait.Frame;

        foreach (var (line, status) in MissionTexts.Zip(set.Missions))
        {
            if (status.ShownCompleted)
            {
                line.ShowComplete();
            }
            else if (status.Completed)
            {
                // Set before the wait, so a showing cut short here does not animate this mission
                // again next time.
                status.ShownCompleted = true;
                line.ShowCompleteAnimated();

                // Real time, since game time stands still behind the pause screen.
                yield return Wait.RealSeconds(0.5f);
            }
            else
            {
                line.ShowIncomplete();
            }

            yield return Wait.RealSeconds(0.1f);
        }
    }
}
