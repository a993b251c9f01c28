namespace Downspire.Engine;

/// <summary>What the player means, whichever key or pad button says it.</summary>
public enum InputAction
{
    Left,
    Right,
    Up,
    Down,
    Back,
    Select,
}
