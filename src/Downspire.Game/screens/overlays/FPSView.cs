/*
 * Counts frames while the view is visible and, at each eleventh, turns the real time since the
 * last reading into a rounded rate; the button switches only the text object, not the counting.
 */
namespace Downspire;

/// <summary>A frame-rate readout, switched on and off by its button.</summary>
public sealed class FPSView : GuiView
{
    private const int FramesPerReading = 11;

    public required TextMesh Text;
    public required GuiButton Button;

    private double lastTime;
    private int frameCount;

    public int FPS { get; private set; }

    protected override void OnFirstFrame()
    {
        Text.Object.SetActive(false);
        Button.Click = () => Text.Object.SetActive(!Text.Object.Active);
    }

    protected override void OnFrame()
    {
        if (!Visible)
            return;

        base.OnFrame();
        if (++frameCount < FramesPerReading)
            return;

        // Eleven frames in 0.22 seconds read as 50.
        var rate = Maths.RoundToInt(frameCount / Time.RealSince(lastTime));
        (lastTime, frameCount) = (Time.Real, 0);
        if (rate != FPS)
            Text.SetNumber(FPS = rate);
    }
}
