/*
 * Plays the sequence found under section 0 as a skippable cutscene, with the digger and the dragon
 * hidden meanwhile. LoadGame starts it while the tutorial is incomplete, and the routine is kept
 * in intro so that Restart can stop it.
 */
namespace Downspire;

public sealed partial class Game
{
    private bool introShownThisSession;
    private Routine? intro;

    private void StartIntroOnce()
    {
        if (introShownThisSession)
            return;

        // Set before the lookup, so a section without a sequence uses up the session's one chance
        // too.
        introShownThisSession = true;
        if (World.Instance.GetSection(0)?.Object.GetInChildren<Sequence>() is { } sequence)
            intro = StartRoutine(PlayIntro(sequence));
    }

    private IEnumerable<Wait> PlayIntro(Sequence sequence)
    {
        ShowActors(false);
        var skipped = false;
        Gui.Instance.RunOnReady(() =>
        {
            Gui.Views.CutsceneFrame.Show();
            Gui.Views.CutsceneFrame.OnSkip = () => skipped = true;
        });

        // The section is only switched on by the next physics step.
        yield return Wait.Until(() => sequence.Object.ActiveInScene);
        sequence.Play();
        yield return Wait.While(() => sequence.IsPlaying && !skipped);

        if (skipped)
        {
            sequence.Stop();
            GameCamera.Focus();
            // Only the first audio event's source is silenced; a sequence without such an event
            // passes through as null.
            sequence.Tracks.SelectMany(track => track.Events).OfType<FPlayAudioSourceEvent>().FirstOrDefault()?.Source?.Stop();
        }

        Gui.Views.CutsceneFrame.HideAnimated();
        ShowActors(true);
        Digger.Walker!.InstantGround();
        yield return Wait.For(GameCamera.Glide(slowness: 4));
    }

    private void ShowActors(bool shown)
    {
        Digger.Object.SetActive(shown);
        Dragon?.Object.SetActive(shown);
    }
}
