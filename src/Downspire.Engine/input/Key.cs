namespace Downspire.Engine;

/// <summary>The keys and pad buttons that mean something to the game. A stick counts as the d-pad.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    PadLeft,
    PadRight,
    PadUp,
    PadDown,
    PadSouth,
    PadEast,
    PadStart,
}
