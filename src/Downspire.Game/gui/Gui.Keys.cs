namespace Downspire;

// The frame's pass over the input, and the back and select keys.
public sealed partial class Gui
{
    private bool wasTV;
    private bool selectBeganInMenu;

    /// <summary>No view can be touched while this is false.</summary>
    public new bool Enabled { get; set; }

    /// <summary>
    /// The mode that the screens are laid out for. It follows <see cref="TV"/>, but not while a press that began before a
    /// change to touch is held.
    /// </summary>
    public bool LaidOutForTV { get; private set; }

    /// <summary>Whether the screens keep clear of the edges, which a television may cut off. A desktop window cuts nothing.</summary>
    public bool KeepsMargin => LaidOutForTV && Android;

    protected override void OnFirstFrame()
    {
        Enabled = true;
        guiLayer = Layers.IndexOf("Gui");
        LaidOutForTV = wasTV = TV;
    }

    protected override void OnFrame()
    {
        var settled = wasTV == TV;
        if (!settled)
            ChangeMode();

        KeepFocusOnTop();
        MoveFocus();
        if (!TV)
            RouteTouches();

        // The click that brings a change of mode arrives a frame after it, and must end on the button that it was aimed at.
        if (TV || (settled && !HasGrab))
            LaidOutForTV = TV;

        if (Input.ActionDown(InputAction.Back))
            PressBack();

        // A select key whose release was never heard ends as a finger's press would, with no click and no bomb.
        if (Input.ActionCancelled(InputAction.Select))
            Cancel(FindTouch(0));
        if (Input.ActionDown(InputAction.Select))
            PressSelect();
        if (Input.ActionUp(InputAction.Select))
            ReleaseSelect();
    }

    // Screens opened and closed during the frame are settled before it is drawn.
    protected override void OnLateFrame() => KeepFocusOnTop();

    private void ChangeMode()
    {
        wasTV = TV;
        mouseDown = false;
        CancelGrabTouches();
        if (TV)
            FocusView?.OnHoverBegan(Vector3.Zero);
        else
            FocusView?.OnHoverEnded(Vector3.Zero);
    }

    private void PressBack()
    {
        if (Ready && FindBackHandler() is { } handler)
            handler.OnMenuButton();
        else if (Registry.ConfirmExit is { Visible: false } confirmation)
            confirmation.ShowAnimated();
    }

    private GuiView? FindBackHandler()
    {
        var top = TopScreen;
        for (var view = top is null || FocusView?.Screen == top ? FocusView : top; view is not null; view = view.Parent)
        {
            if (view.HandlesMenuButton())
                return view;
        }

        return Registry.PauseButtonView is { } pause && pause.HandlesMenuButton() ? pause : null;
    }

    private void PressSelect()
    {
        var top = TopScreen;
        selectBeganInMenu = top is not null;
        if (FocusView is not { } view || view.Screen != top || !CanReach(view))
            return;

        CancelGrabTouches();
        view.UpdateBounds(GuiCamera);
        view.OnTouchBegan(0, view.Bounds.Center);
    }

    private void ReleaseSelect()
    {
        var record = FindTouch(0);
        if (record.Grab is { } pressed && pressed == FocusView && pressed.Screen == TopScreen && CanReach(pressed))
        {
            record.Grab = null;
            pressed.OnTouchEnded(0, pressed.Bounds.Center, inside: true);
        }
        else if (selectBeganInMenu || TopScreen is not null)
        {
            Cancel(record);
        }
        else if (Registry.ItemsView is { IsOpen: true, BombsButton: { ActiveInScene: true } bombs })
        {
            bombs.Require<BombButton>().OnClick();
        }
    }
}
