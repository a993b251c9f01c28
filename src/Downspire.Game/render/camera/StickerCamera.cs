/*
 * Saves what the camera on the same object sees, under a name precise to the second.
 */
namespace Downspire;

/// <summary>Captures what its camera sees.</summary>
public sealed class StickerCamera : Component
{
    public void TakeScreenshot() =>
        Graphics.SaveScreenshot(
            Object.Require<Camera>(), FormattableString.Invariant($"Screenshot {Clock.Now:yyyy-M-d H.m.s}.png"));
}
