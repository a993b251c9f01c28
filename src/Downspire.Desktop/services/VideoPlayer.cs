using Downspire.Content;

namespace Downspire.Desktop;

/// <summary>
/// Shows the interlude that stands for a rewarded video. It has a runtime of its own, since the game's is paused.
/// </summary>
internal sealed class VideoPlayer(Runtime game, NativeBridge bridge, SoundDevice? sound) : IDisposable
{
    private Runtime? theatre;

    /// <summary>The runtime that is on the screen, and gets the input, in the game's place.</summary>
    public Runtime? Showing { get; private set; }

    /// <summary>Runs a frame of the interlude, and leaves its runtime the current one.</summary>
    public void RunFrame(float delta, bool away, GameWindow window)
    {
        Showing ??= Begin();
        Showing.MakeCurrent();
        window.ReportSize();
        Showing.SetPaused(away);
        Showing.RunFrame(delta);
        if (away)
            return;

        // Should the scene have failed to load, the player is not the one to pay for it.
        var interlude = Scenes.FindComponent<Interlude>();
        if (interlude is { IsOver: false })
            return;

        bridge.FinishVideo(game, interlude?.Watched ?? true);
        Showing.SetPaused(true);
        Showing.RunFrame(0);
        Showing = null;
    }

    public void Dispose() => theatre?.Dispose();

    private Runtime Begin()
    {
        var audible = SaveGame.Instance.SFX;
        theatre ??= new Runtime(
            game.Host with { Preferences = new NoPreferences(), Audio = sound?.AddOutput() }, InterludeScene.Catalog());
        theatre.MakeCurrent();
        AudioListener.Paused = !audible;
        Scenes.Load(InterludeScene.Name);
        return theatre;
    }
}
