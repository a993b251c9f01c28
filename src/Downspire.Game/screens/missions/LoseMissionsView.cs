/*
 * Runs the mission screen after a death as one coroutine, which the caller waits on.
 * ShowAnimatedCoroutine lays out the current and next sets, ticks off what is newly completed,
 * updates the level and then waits for the next button. The lines are made once in MakeLines and
 * refilled at each showing. ShownCompletedOnSet in each status records what has been ticked, so a
 * mission is animated only once.
 */
namespace Downspire;

/// <summary>After a death, ticks off the completed missions, and presents the next set when this one is done.</summary>
public sealed class LoseMissionsView : MenuView
{
    private const float TickPause = 0.4f;

    public required SceneObject RankContainer;
    public required TextMesh RankText;

    /// <summary>Hurries the ticking.</summary>
    public required GuiButton BackButton;

    public required GuiButton NextButton;
    public float MaxFontSize = 5.5f;
    public required SceneObject[] MissionContainer;
    public required SceneObject[] NextMissionContainer;
    public required SceneObject AllCompleteMessage;
    public required AudioSource[] CompleteClip;

    private MissionText[] missionsTexts = [];
    private MissionText[] nextMissionsTexts = [];
    /// <summary>
    /// Set by the back button. Once true, each remaining pause of this showing ends at once, though
    /// every tick still plays.
    /// </summary>
    private bool missionsDismissed;

    protected override GuiButton BackKeyButton => NextButton;

    /// <summary>
    /// A completed set counts even when all its ticks have been shown, since the next set is still
    /// to be presented.
    /// </summary>
    public bool ShouldShow() =>
        MissionManager.Instance.CurrentMissionSet is { } set && (set.Completed || set.Missions.Any(AwaitsTick));

    public IEnumerable<Wait> ShowAnimatedCoroutine()
    {
        if (MissionManager.Instance.CurrentMissionSet is not { } set)
            yield break;

        ShowAnimated();
        MissionScreens.ShowBadge(RankContainer, RankText);
        // Hidden until the ticking is over, so that the player can't leave halfway.
        NextButton.Object.SetActive(false);
        Focus(NextButton);
        yield return Wait.For(LayOut(set, MissionManager.Instance.NextMissionSet));
        yield return Wait.For(TickOff(set));

        // Called after both sets are laid out and ticked. The local set keeps the check below on
        // the missions shown, even if the manager moves on.
        MissionManager.Instance.CheckLevelUpdate();
        NextButton.Object.SetActive(true);
        Play(set.Completed ? "MissionsChange" : "ShowButton");

        var done = false;
        // Each showing waits on its own flag, so an earlier press can't end this one.
        NextButton.Click = () => done = true;
        yield return Wait.Until(() => done);
        HideAnimated();
    }

    protected override void OnFirstFrame()
    {
        BackButton.Click = () => missionsDismissed = true;
        StartRoutine(MakeLines());
    }

    private static bool AwaitsTick(MissionStatus status) => status.Completed && !status.ShownCompletedOnSet;

    private static void Write(MissionText[] lines, MissionSet? set)
    {
        // Zip stops at the shorter side, so lines without a mission are emptied first: with three
        // lines and two missions the third stays blank.
        foreach (var line in lines)
            line.Clear();

        foreach (var (line, status) in lines.Zip(set?.Missions ?? []))
        {
            line.MissionStatus = status;
            line.ShowIncomplete();
            line.Park();
        }
    }

    private IEnumerable<Wait> MakeLines()
    {
        // The lines are copies of a template, so it has to exist first. Until then the arrays are
        // empty and nothing is written.
        yield return MissionScreens.TemplateRegistered();
        missionsTexts = MissionScreens.MakeLines(MissionContainer);
        nextMissionsTexts = MissionScreens.MakeLines(NextMissionContainer);
    }

    private IEnumerable<Wait> LayOut(MissionSet set, MissionSet? next)
    {
        AllCompleteMessage.SetActive(next is null);
        Write(missionsTexts, set);
        Write(nextMissionsTexts, next);
        // The texts are written and parked one frame before they are centred and sized.
        yield return Wait.Frame;

        MissionText.CenterAndSize(missionsTexts, MaxFontSize);
        if (next is not null)
            MissionText.CenterAndSize(nextMissionsTexts, MaxFontSize);
        yield return Wait.Frame;
    }

    private IEnumerable<Wait> TickOff(MissionSet set)
    {
        // Missions ticked at an earlier showing appear complete without sound, but still count.
        // With one of them and two new ones, the clips play with indexes 1 and 2.
        var ticked = 0;
        foreach (var (line, status) in missionsTexts.Zip(set.Missions))
        {
            if (!status.Completed || !status.ShownCompletedOnSet)
                continue;

            line.ShowComplete();
            ticked++;
        }

        // Forgets presses made before the ticking began.
        missionsDismissed = false;
        foreach (var (line, status) in missionsTexts.Zip(set.Missions))
        {
            if (!AwaitsTick(status))
                continue;

            // Set before the pause, so the tick counts as shown even if the coroutine ends early.
            status.ShownCompletedOnSet = true;
            MissionScreens.PlayCompletion(CompleteClip, ticked++);
            line.ShowCompleteAnimated();
            var start = Time.Real;
            // Waits at most 0.4 seconds of real time, so three new ticks take about 1.2 seconds
            // unless hurried.
            yield return Wait.Until(() => missionsDismissed || Time.RealSince(start) >= TickPause);
        }
    }
}
