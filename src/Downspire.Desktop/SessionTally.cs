namespace Downspire.Desktop;

/// <summary>Counts what reached the game, for the log: the first thing to look at when someone reports lost input.</summary>
internal sealed class SessionTally
{
    private long frames;
    private long presses;
    private long clicks;

    public void CountFrame()
    {
        frames++;
        clicks += Input.MouseDown ? 1 : 0;
        for (var action = InputAction.Left; action <= InputAction.Select; action++)
            presses += Input.ActionDown(action) ? 1 : 0;
    }

    public override string ToString() => $"Downspire ends after {frames} frames, {presses} presses and {clicks} clicks.";
}
