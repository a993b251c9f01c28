namespace Downspire;

/// <summary>The curtain over the start-up and every restart, which stays down until the game is ready.</summary>
public sealed class Splash : GuiView
{
    public required SceneObject FirstSplash;

    /// <summary>The artwork of every showing but the first.</summary>
    public required SceneObject SecondSplash;

    private static bool GameReady => Game.HasInstance && Game.Instance.Ready;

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
            yield return Wait.For(PlayInCoroutine("Outro"));
            Hide();
            yield return Wait.While(() => GameReady);
        }
    }
}
