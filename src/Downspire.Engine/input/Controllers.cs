namespace Downspire.Engine;

/// <summary>The keyboard and the pads. They arrive when one is used or attached, and leave when mouse or touch is used.</summary>
public static class Controllers
{
    private static ControllerState State => Runtime.Current.Input.Controllers;

    public static IReadOnlyList<Controller> Joysticks => State.Present;

    /// <summary>How many of the <see cref="Joysticks"/> the game has given to the player.</summary>
    public static int AssignedCount => State.Assigned.Count;

    public static event Action<Controller>? Connected
    {
        add => State.Connected += value;
        remove => State.Connected -= value;
    }

    public static event Action<Controller>? PreDisconnect
    {
        add => State.PreDisconnect += value;
        remove => State.PreDisconnect -= value;
    }

    public static event Action<Controller>? Disconnected
    {
        add => State.Disconnected += value;
        remove => State.Disconnected -= value;
    }

    public static void Assign(Controller controller)
    {
        if (State.Present.Contains(controller))
            State.Assigned.Add(controller);
    }

    public static void Remove(Controller controller) => State.Assigned.Remove(controller);
}
