namespace Downspire.Engine;

/// <summary>
/// Turns the host's queue of events into the state of one frame. An event that would hide or overtake another one
/// waits for the next frame with all that came after it, so nothing is lost, merged or reordered however fast it comes,
/// until the application pauses.
/// </summary>
internal sealed class InputLatch
{
    private readonly Queue<InputEvent> queue = new();

    public KeyState Keys { get; } = new();

    public PointerState Pointers { get; } = new();

    public ControllerState Controllers { get; } = new();

    public TextState Text { get; } = new();

    public bool IsIdle => queue.Count == 0;

    public void Enqueue(in InputEvent happening) => queue.Enqueue(happening);

    /// <summary>
    /// The application stops hearing the devices. A press that no frame has seen yet was meant for a game that has gone
    /// away, and must not be played to it when it comes back, nor what followed from that press. The rest still counts:
    /// the release of a press that a frame has seen, text typed or committed, the wheel, and pads that came or went.
    /// </summary>
    public void Interrupt()
    {
        HashSet<Key> keys = [];
        HashSet<int> pointers = [];
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var waiting); left--)
        {
            if (!IsUnseenPress(waiting, keys, pointers))
                queue.Enqueue(waiting);
        }

        queue.Enqueue(InputEvent.Interruption);
    }

    /// <summary>Whether the event is a press that no frame has seen, or belongs to one: its moves and its release.</summary>
    private static bool IsUnseenPress(in InputEvent waiting, HashSet<Key> pressedKeys, HashSet<int> pressedPointers)
    {
        switch (waiting.Kind)
        {
            case InputEventKind.KeyDown:
                pressedKeys.Add(waiting.Key);
                return true;
            case InputEventKind.KeyRepeat:
                return true;
            case InputEventKind.KeyUp:
                return pressedKeys.Contains(waiting.Key);
            case InputEventKind.Pointer when waiting.Touch.Phase == TouchPhase.Began:
                pressedPointers.Add(waiting.Touch.Id);
                return true;
            case InputEventKind.Pointer:
                return pressedPointers.Contains(waiting.Touch.Id);
            default:
                return false;
        }
    }

    public void BeginFrame()
    {
        Keys.BeginFrame();
        Pointers.BeginFrame();
        Text.Typed = "";
        while (queue.TryPeek(out var next) && TryApply(next))
            queue.Dequeue();
    }

    private bool TryApply(in InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.KeyDown:
                return TryPress(next.Key);
            case InputEventKind.KeyRepeat:
                return !Text.IsActive || !KeyMap.IsEditing(next.Key) || TryPress(next.Key);
            case InputEventKind.Pointer:
                return TryPoint(next.Touch);
            case InputEventKind.Typed:
                return Keys.Pressed is null && Text.Type(next.Text);
            case InputEventKind.KeyUp:
                Keys.Release(next.Key);
                break;
            case InputEventKind.Wheel:
                Pointers.Wheel += next.Notches;
                break;
            case InputEventKind.Composing:
                Text.Compose(next.Text);
                break;
            case InputEventKind.PadAttached:
                Controllers.Attach(new Controller(next.Text, next.PadId, ControllerType.Joystick));
                break;
            case InputEventKind.PadDetached:
                Controllers.Detach(next.PadId);
                break;
            case InputEventKind.Interruption:
                Keys.ForgetHeld();
                return Pointers.TryCancelAll();
        }

        return true;
    }

    // A change of device takes a frame of its own, so that the screens have adapted when the press that caused it arrives.
    private bool TryPress(Key key)
    {
        if (Text.IsActive && KeyMap.IsCharacter(key))
            return true;
        if (Text.Typed.Length > 0 || Pointers.HasNews)
            return false;
        if (Text.IsActive && KeyMap.IsEditing(key))
            return Keys.TryPress(key, action: null);

        var action = KeyMap.ActionOf(key);
        return (action is null || !Controllers.Use(key)) && Keys.TryPress(key, action);
    }

    private bool TryPoint(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && (Keys.Pressed is not null || Controllers.UsePointer()))
            return false;
        return Pointers.TryApply(touch);
    }
}
