namespace Downspire;

/// <summary>The curtain over the start-up and every restart, which stays down until the game is ready.</summary>
public sealed class Splash : GuiView
{
    public required SceneObject FirstSplash;

    /// <summary>The artwork of every showing but the first.</summary>
    public required SceneObject SecondSplash;

    private static bool GameReady => Game.HasInstance && Game.Instance.Ready;

    /// <summary>
    /// Whether a curtain is all the way down, so that nothing behind it need be drawn. Before the curtain's own screen has
    /// loaded at the launch, the half-built game must not show either.
    /// </summary>
    public static bool HidesTheGame => Gui.HasInstance && (Gui.Views.All.Exists(static view => view is Splash { IsDown: true })
        || (!GameReady && !Gui.Views.All.Exists(static view => view is Splash)));

    /// <summary>The curtain is going up over a game that is ready, and leaves the keys to the screens it uncovers.</summary>
    public bool Rising => IsOpen && GameReady;

    // It rises once the game is ready. The first picture is whole from the start, and the second fades in in the intro.
    private bool IsDown => IsOpen && !GameReady && (FirstSplash.Active || !IsPlayingSingle("Intro"));

    protected override void OnFirstFrame() => StartRoutine(Curtain());

    private IEnumerable<Wait> Curtain()
    {
        for (var first = true; ; first = false)
        {
            Show();
            FirstSplash.SetActive(first);
            SecondSplash.SetActive(!first);
            StopSingle("Intro");
            PlaySingle("Intro");
            yield return Wait.Frame;
            yield return Wait.Until(() => GameReady);

            // A restart while it rises brings it straight down again: the old tower must not be taken apart in sight.
            var risen = !HasSequence("Outro");
            Play("Outro", () => risen = true);
            yield return Wait.Until(() => risen || !GameReady);
            if (!GameReady)
                continue;

            Hide();
            yield return Wait.While(() => GameReady);
        }
    }
}
