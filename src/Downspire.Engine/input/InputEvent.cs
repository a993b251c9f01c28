namespace Downspire.Engine;

/// <summary>One thing that the player did, as a host reports it to <see cref="Runtime.Send"/>.</summary>
public readonly struct InputEvent
{
    private InputEvent(InputEventKind kind) => Kind = kind;

    internal InputEventKind Kind { get; }

    internal Key Key { get; private init; }

    internal Touch Touch { get; private init; }

    internal string Text { get; private init; } = "";

    internal float Notches { get; private init; }

    internal int PadId { get; private init; }

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp) { Key = key };

    /// <summary>A held key firing again. Only text fields take notice.</summary>
    public static InputEvent KeyRepeat(Key key) => new(InputEventKind.KeyRepeat) { Key = key };

    public static InputEvent Finger(int id, TouchPhase phase, Vector2 position) =>
        new(InputEventKind.Pointer) { Touch = new Touch(id, position, phase) };

    /// <summary>The main button going down (began) or up (ended), or the mouse moving with or without it.</summary>
    public static InputEvent Mouse(TouchPhase phase, Vector2 position) => Finger(Touch.MouseId, phase, position);

    /// <summary>The mouse wheel turning by so many notches, away from the player when positive.</summary>
    public static InputEvent Wheel(float notches) => new(InputEventKind.Wheel) { Notches = notches };

    /// <summary>Text that was typed, pasted or confirmed in an input method.</summary>
    public static InputEvent Typed(string text) => new(InputEventKind.Typed) { Text = text };

    /// <summary>The unfinished text of an input method.</summary>
    public static InputEvent Composing(string text) => new(InputEventKind.Composing) { Text = text };

    public static InputEvent PadAttached(int id, string name) => new(InputEventKind.PadAttached) { PadId = id, Text = name };

    public static InputEvent PadDetached(int id) => new(InputEventKind.PadDetached) { PadId = id };

    /// <summary>The application stops hearing the devices, so the releases of what is held will never come.</summary>
    internal static InputEvent Interruption => new(InputEventKind.Interruption);
}

internal enum InputEventKind
{
    KeyDown,
    KeyUp,
    KeyRepeat,
    Pointer,
    Wheel,
    Typed,
    Composing,
    PadAttached,
    PadDetached,
    Interruption,
}
