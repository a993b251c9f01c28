namespace Downspire;

/// <summary>The control that takes touches and the select key. Its owner reacts through the three actions.</summary>
public partial class GuiButton : GuiView
{
    /// <summary>How far, in inches, a finger may stray before its press becomes a drag of the scroll view.</summary>
    private const float DragThreshold = 0.05f;

    /// <summary>A release over the button.</summary>
    public Action? Click;

    public Action? Down;

    /// <summary>Every release of a press, over the button or not.</summary>
    public Action? Up;

    public bool ResetOnClick = true;

    /// <summary>Whether the direction keys can bring the focus here.</summary>
    public bool Focusable = true;

    public AudioSource? Sound;

    private bool pressed;
    private int touchIndex;
    private Vector3 touchStart;

    public GuiScroll? Scroll { get; private set; }

    /// <summary>Whether a press can lead to anything. Derived buttons bring behaviour of their own.</summary>
    public bool HasAction => Click is not null || Down is not null || Up is not null || GetType() != typeof(GuiButton);

    public override bool OnTouchBegan(int index, Vector3 position)
    {
        ShowPressedLook();
        Down?.Invoke();
        Gui.Instance.FindTouch(index).Grab = this;
        if (!pressed)
            (Content.LocalRotation, Content.LocalPosition) = (Quaternion.Identity, Vector3.Zero);

        pressed = true;
        UpdateHighlight();
        touchIndex = index;
        touchStart = position;
        if (!Gui.TV)
            Scroll?.OnTouchBeganInternal(index, position, grab: false);
        return true;
    }

    public override bool OnTouchEnded(int index, Vector3 position, bool inside)
    {
        if (!pressed)
            return false;

        pressed = false;
        UpdateHighlight();
        if (!inside || ResetOnClick)
            Reset();

        if (inside)
        {
            Click?.Invoke();
            Sound?.Play();
        }

        Up?.Invoke();
        return true;
    }

    public override void OnTouchCancel(int index)
    {
        pressed = false;
        Reset();
        UpdateHighlight();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Object.Get<Renderer>() is not null)
            Log.Error($"GuiButton {Object.Name} has renderer", Object);
        content ??= MakeContent();
    }

    protected override void OnEnable() => Reset();

    protected override void OnFirstFrame() => FindScroll();

    protected override void OnParentChanged() => FindScroll();

    protected override void OnFrame()
    {
        base.OnFrame();
        UpdateScale();
        if (pressed && Scroll is not null && !Gui.TV)
            Drag(Scroll);
    }

    private void FindScroll() => Scroll = Object.Parent?.GetInParents<GuiScroll>();

    private void Drag(GuiScroll scroll)
    {
        // Measured on the screen: the button travels with a slow drag, which would otherwise end as a click.
        var touch = Gui.Instance.FindTouch(touchIndex);
        if (Vector3.Distance(touch.Position, touchStart) <= DragThreshold * Display.Dpi)
        {
            scroll.OnTouchMove();
            return;
        }

        Gui.Instance.CancelGrabTouches();
        touch.Grab = scroll;
    }
}
