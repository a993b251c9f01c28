namespace Downspire.Engine;

/// <summary>The fingers and the mouse of one frame. Each is seen for a whole frame where it landed and where it left.</summary>
internal sealed class PointerState
{
    public List<Touch> Fingers { get; } = [];

    /// <summary>The mouse as a finger, from its press to its release.</summary>
    public Touch? Mouse { get; private set; }

    public Vector2 MousePosition { get; private set; } = new(-1, -1);

    public float Wheel { get; set; }

    /// <summary>Whether something has landed or left in this frame.</summary>
    public bool HasNews { get; private set; }

    public void BeginFrame()
    {
        (HasNews, Wheel) = (false, 0);
        Mouse = Mouse is { IsOver: false } mouse ? mouse with { Phase = TouchPhase.Stationary } : null;
        Fingers.RemoveAll(static finger => finger.IsOver);
        for (var index = 0; index < Fingers.Count; index++)
            Fingers[index] = Fingers[index] with { Phase = TouchPhase.Stationary };
    }

    public bool TryApply(Touch touch)
    {
        var isMouse = touch.Id == Touch.MouseId;
        var index = IndexOf(touch.Id);
        var known = isMouse ? Mouse : index < 0 ? null : Fingers[index];
        if (known is { Phase: TouchPhase.Began } or { IsOver: true })
            return false;

        if (isMouse)
            MousePosition = touch.Position;
        if (known is null && touch.Phase != TouchPhase.Began)
            return true;

        HasNews |= touch.Phase != TouchPhase.Moved;
        if (isMouse)
            Mouse = touch;
        else if (index < 0)
            Fingers.Add(touch);
        else
            Fingers[index] = touch;
        return true;
    }

    public bool TryCancelAll()
    {
        if (HasNews)
            return false;

        HasNews = Mouse is not null || Fingers.Count > 0;
        Mouse = Mouse is { } mouse ? mouse with { Phase = TouchPhase.Cancelled } : null;
        for (var index = 0; index < Fingers.Count; index++)
            Fingers[index] = Fingers[index] with { Phase = TouchPhase.Cancelled };
        return true;
    }

    private int IndexOf(int id)
    {
        var index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Id != id)
            index--;
        return index;
    }
}
