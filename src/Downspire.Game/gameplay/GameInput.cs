namespace Downspire;

/// <summary>Turns swipes, keys and pad buttons into four flags that last for one frame.</summary>
// After the screens, which may open a menu, and before the digger, who reads the flags.
[ExecutionOrder(-100)]
public sealed class GameInput : SceneSingleton<GameInput>
{
    private const float ShortestSwipeCentimetres = 0.1f;

    public bool Left, Right, Down, Up;

    private readonly SwipeRecognizer swipeRecognizer = new(ShortestSwipeCentimetres);
    private bool switchedOn = true;

    /// <summary>
    /// Whether the digger takes input: it has not been switched off, and no menu owns it. The two are kept apart so that
    /// a view coming or going, or a change of device, cannot undo a switch that a cutscene relies on.
    /// </summary>
    public new bool Enabled
    {
        get => switchedOn && !(Gui.HasInstance && Gui.Instance.Active);
        set => switchedOn = value;
    }

    public void MoveLeft() => Left = true;

    public void MoveRight() => Right = true;

    public void MoveDown() => Down = true;

    public void MoveUp() => Up = true;

    protected override void OnFirstFrame()
    {
        swipeRecognizer.GestureRecognized += OnSwipe;
        Gestures.Add(swipeRecognizer);

        Log.Info($"Joysticks found: {Controllers.Joysticks.Count}");
        foreach (var joystick in Controllers.Joysticks)
            Controllers.Assign(joystick);
        Log.Info($"Joysticks assigned: {Controllers.AssignedCount}");

        Controllers.Connected += OnControllerConnected;
        Controllers.Disconnected += OnControllerDisconnected;
        Controllers.PreDisconnect += OnControllerPreDisconnect;
    }

    protected override void OnFrame()
    {
        if (!Enabled)
            return;

        Left |= Input.ActionDown(InputAction.Left);
        Right |= Input.ActionDown(InputAction.Right);
        Down |= Input.ActionDown(InputAction.Down);
        Up |= Input.ActionDown(InputAction.Up);
    }

    protected override void OnLateFrame() => Left = Right = Down = Up = false;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Gestures.Remove(swipeRecognizer);
        Controllers.Connected -= OnControllerConnected;
        Controllers.Disconnected -= OnControllerDisconnected;
        Controllers.PreDisconnect -= OnControllerPreDisconnect;
    }

    private static void OnControllerConnected(Controller controller)
    {
        Report("was connected", controller);
        Controllers.Assign(controller);
        ReloadStartScreen(ifShowingPlayButton: false);
    }

    private static void OnControllerDisconnected(Controller controller)
    {
        Report("was disconnected", controller);
        Controllers.Remove(controller);
        ReloadStartScreen(ifShowingPlayButton: true);
    }

    private static void OnControllerPreDisconnect(Controller controller) => Report("is being disconnected", controller);

    private static void Report(string news, Controller controller) =>
        Log.Info($"A controller {news}! Name = {controller.Name} Id = {controller.Id} Type = {controller.Type}");

    private static void ReloadStartScreen(bool ifShowingPlayButton)
    {
        if (Gui.HasInstance && Gui.Views.StartView is { } start && start.PlayButtonContainer.Active == ifShowingPlayButton)
            start.Reload();
    }

    private void OnSwipe(SwipeRecognizer swipe)
    {
        if (!Enabled || (Gui.HasInstance && Gui.Instance.FindViewInPosition(new Vector3(swipe.StartPoint, 0)) is not null))
            return;

        Left |= swipe.CompletedSwipeDirection == SwipeDirection.Left;
        Right |= swipe.CompletedSwipeDirection == SwipeDirection.Right;
        Down |= swipe.CompletedSwipeDirection == SwipeDirection.Down;
        Up |= swipe.CompletedSwipeDirection == SwipeDirection.Up;
    }
}
