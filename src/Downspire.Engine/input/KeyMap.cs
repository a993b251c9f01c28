namespace Downspire.Engine;

internal static class KeyMap
{
    public static InputAction? ActionOf(Key key) => key switch
    {
        Key.Left or Key.A or Key.PadLeft => InputAction.Left,
        Key.Right or Key.D or Key.PadRight => InputAction.Right,
        Key.Up or Key.W or Key.PadUp => InputAction.Up,
        Key.Down or Key.S or Key.PadDown => InputAction.Down,
        Key.Escape or Key.PadEast or Key.PadStart => InputAction.Back,
        Key.Space or Key.Enter or Key.PadSouth => InputAction.Select,
        _ => null,
    };

    public static bool IsPad(Key key) => key >= Key.PadLeft;

    /// <summary>Whether a text field hears of the key as a typed character.</summary>
    public static bool IsCharacter(Key key) => key is Key.W or Key.A or Key.S or Key.D or Key.Space;

    /// <summary>Whether a text field has a use of its own for the key.</summary>
    public static bool IsEditing(Key key) => key is Key.Left or Key.Right or Key.Enter or (>= Key.Tab and <= Key.End);
}
