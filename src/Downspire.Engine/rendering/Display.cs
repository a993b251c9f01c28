/*
 * Keeps the window's size and density as state of the current runtime, looked up anew at each
 * read. Until the first Resize it is 720 by 960 at 96; afterwards width and height are at least 1.
 */
namespace Downspire.Engine;

/// <summary>The window's picture, in pixels.</summary>
public static class Display
{
    public static int Width => Current.Width;

    public static int Height => Current.Height;

    public static float Dpi => Current.Dpi;

    private static Metrics Current => Runtime.State<Metrics>();

    /// <summary>How the host reports the window's size and density.</summary>
    public static void Resize(int width, int height, float dpi = Metrics.UsualDpi) =>
        (Current.Width, Current.Height, Current.Dpi) = (Math.Max(width, 1), Math.Max(height, 1), dpi);

    private sealed class Metrics
    {
        public const float UsualDpi = 96;

        public int Width = 720;
        public int Height = 960;
        public float Dpi = UsualDpi;
    }
}
