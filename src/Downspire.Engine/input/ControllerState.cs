namespace Downspire.Engine;

/// <summary>Which controllers the game sees. With none the window is a touch device, otherwise a television device.</summary>
internal sealed class ControllerState
{
    private static readonly Controller Keyboard = new("Keyboard", 0, ControllerType.Keyboard);

    private readonly List<Controller> pads = [];

    public event Action<Controller>? Connected;

    public event Action<Controller>? PreDisconnect;

    public event Action<Controller>? Disconnected;

    public List<Controller> Present { get; } = [];

    public HashSet<Controller> Assigned { get; } = [];

    /// <summary>Takes note of a key or pad button, and answers whether that has changed the mode.</summary>
    public bool Use(Key key)
    {
        var wasTouch = Present.Count == 0;
        if (!KeyMap.IsPad(key))
            Arrive(Keyboard);
        ArrivePads();
        return wasTouch && Present.Count > 0;
    }

    /// <summary>Takes note of a click or touch, and answers whether that has changed the mode.</summary>
    public bool UsePointer()
    {
        if (Present.Count == 0)
            return false;

        Leave([.. Present]);
        return true;
    }

    public void Attach(Controller pad)
    {
        pads.Add(pad);
        ArrivePads();
    }

    public void Detach(int padId)
    {
        pads.RemoveAll(pad => pad.Id == padId);
        if (Present.Find(pad => pad != Keyboard && pad.Id == padId) is { } leaving)
            Leave([leaving]);
    }

    private static void Raise(Action<Controller>? handlers, Controller controller)
    {
        try
        {
            handlers?.Invoke(controller);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void ArrivePads()
    {
        foreach (var pad in pads)
            Arrive(pad);
    }

    private void Arrive(Controller controller)
    {
        if (Present.Contains(controller))
            return;

        Present.Add(controller);
        Raise(Connected, controller);
    }

    private void Leave(Controller[] leaving)
    {
        foreach (var controller in leaving)
            Raise(PreDisconnect, controller);

        Present.RemoveAll(leaving.Contains);
        Assigned.ExceptWith(leaving);
        foreach (var controller in leaving)
            Raise(Disconnected, controller);
    }
}
