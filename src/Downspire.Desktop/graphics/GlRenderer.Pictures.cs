/*
 * Draws out of sight, for pictures and screenshots. DrawOnCanvas points the shared screen field at
 * a canvas while the callback runs, so that cameras without a target land there, then resolves the
 * canvas so that it can be read.
 */
namespace Downspire.Desktop;

public sealed partial class GlRenderer
{
    private const int FrameSamples = 4;
    private const int ScreenshotSamples = 8;

    private GlCanvas? canvas;

    /// <summary>Draws a frame as the window would show it, but out of sight.</summary>
    public void DrawFrameOffscreen() => DrawOnCanvas(FrameSamples, DrawFrame);

    /// <summary>Draws a frame out of sight and reads it back.</summary>
    public Picture TakePicture() => DrawOnCanvas(FrameSamples, DrawFrame).Read();

    public void SaveScreenshot(Camera camera, string fileName)
    {
        var picture = DrawOnCanvas(ScreenshotSamples, () =>
        {
            Aim(screen, Display.Width, Display.Height);
            Clear(Color.Clear, depth: false);
            camera.Render();
        }).Read();
        picture.SavePng(fileName);
    }

    private GlCanvas DrawOnCanvas(int samples, Action draw)
    {
        var format = new GlCanvas.Format(Display.Width, Display.Height, samples);
        // The canvas is reused until the size or sample count changes: a screenshot with 8 samples
        // after a frame with 4 makes a new one.
        if (canvas?.Shape != format)
        {
            canvas?.Dispose();
            canvas = new GlCanvas(gl, format);
        }

        screen = canvas.Framebuffer;
        try
        {
            draw();
        }
        finally
        {
            // Even when drawing throws, later frames must go to the window again, which is
            // framebuffer 0.
            screen = 0;
        }

        canvas.Resolve();
        return canvas;
    }
}
