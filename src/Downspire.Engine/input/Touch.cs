namespace Downspire.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger as it is in this frame. Its position is in pixels from the lower left corner.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase)
{
    /// <summary>The id under which gestures see the mouse.</summary>
    public const int MouseId = -1;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
