/*
 * Describes an input device, compared by value when ControllerState looks it up.
 */
namespace Downspire.Engine;

public enum ControllerType
{
    Keyboard,
    Joystick,
}

public sealed record Controller(string Name, int Id, ControllerType Type);
