namespace Downspire.Playtest;

// The player's hands. Each action goes through the queue that a window feeds, and runs frames until the game has seen it.
public partial class HeadlessApp
{
    private const int SwipeFrames = 4;

    public HeadlessApp Send(params ReadOnlySpan<InputEvent> happenings)
    {
        foreach (var happening in happenings)
            Runtime.Send(happening);
        do
            Frames();
        while (Runtime.HasQueuedInput && !Runtime.IsPaused);
        return this;
    }

    /// <summary>
    /// Taps the keys one after another. A pad's buttons count as a pad's once <see cref="AttachPad"/> was called.
    /// </summary>
    public HeadlessApp Press(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));
        return this;
    }

    public HeadlessApp Type(string text) => Send(InputEvent.Typed(text));

    public HeadlessApp Hover(Vector2 point) => Send(InputEvent.Mouse(TouchPhase.Moved, point));

    /// <summary>Clicks at a point in pixels from the lower left corner.</summary>
    public HeadlessApp Click(Vector2 point) =>
        Send(InputEvent.Mouse(TouchPhase.Began, point), InputEvent.Mouse(TouchPhase.Ended, point));

    public HeadlessApp Tap(Vector2 point, int finger = 0) =>
        Send(InputEvent.Finger(finger, TouchPhase.Began, point), InputEvent.Finger(finger, TouchPhase.Ended, point));

    /// <summary>Drags the mouse, or that finger, in a straight line.</summary>
    public HeadlessApp Swipe(Vector2 from, Vector2 to, int frames = SwipeFrames, int finger = Touch.MouseId)
    {
        Send(InputEvent.Finger(finger, TouchPhase.Began, from));
        for (var frame = 1; frame <= frames; frame++)
            Send(InputEvent.Finger(finger, TouchPhase.Moved, Vector2.Lerp(from, to, (float)frame / frames)));
        return Send(InputEvent.Finger(finger, TouchPhase.Ended, to));
    }

    /// <summary>Drags the mouse a short way from the middle of the window.</summary>
    public HeadlessApp Swipe(Vector2 direction)
    {
        var middle = new Vector2(Display.Width, Display.Height) / 2;
        return Swipe(middle, middle + direction * 2 * Gestures.PixelsPerCentimetre);
    }

    public HeadlessApp AttachPad(int id = 1) => Send(InputEvent.PadAttached(id, "Scripted pad"));

    public HeadlessApp DetachPad(int id = 1) => Send(InputEvent.PadDetached(id));
}
