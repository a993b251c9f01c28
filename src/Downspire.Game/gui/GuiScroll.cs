namespace Downspire;

/// <summary>
/// A window, the size of the view's collider, whose content follows the finger, resists beyond its edges, flings and
/// bounces back. The content moves left and up from its origin; lengths are in the view's own units.
/// </summary>
public sealed partial class GuiScroll : GuiView
{
    /// <summary>The room, in world units, left beside a view that is scrolled into sight.</summary>
    private const float SightMargin = 2;

    /// <summary>How far one notch of the mouse wheel scrolls.</summary>
    private const float WheelStep = 1.8f;

    private const float ArrivalDistance = 0.05f;
    private const float SmoothTime = 0.2f;

    /// <summary>The object that moves; the first child when none is given.</summary>
    public SceneObject? Content;

    public Vector3 ContentSize;
    public Vector3 ContentOrigin;
    public Vector3 TargetOffset;
    public Vector3 OffsetVelocity;

    /// <summary>How far beyond an edge a drag can pull.</summary>
    public float MaxOffset = 50;

    /// <summary>How long a running fling survives a new touch.</summary>
    public float DragDelay = 0.07f;

    public bool Horizontal = true;
    public bool Vertical = true;

    private readonly VelocityTracker tracker = new();
    private Vector3 offset;
    private Vector3 previousPosition;
    private int touchIndex;
    private double touchBegan;
    private bool started;

    private float UnitsPerPixel =>
        2 * Gui.Instance.GuiCamera.OrthographicSize / Gui.Instance.GuiCamera.PixelHeight / Object.Scale.X;

    private Vector3 ClampedOffset => Clamp(offset);

    public override bool OnTouchBegan(int index, Vector3 position) => OnTouchBeganInternal(index, position, grab: true);

    /// <summary>Starts to follow a touch. A button inside the view keeps the grab until the finger really moves.</summary>
    public bool OnTouchBeganInternal(int index, Vector3 position, bool grab)
    {
        (previousPosition, touchIndex, touchBegan) = (position, index, Time.Now);
        if (grab)
            Gui.Instance.FindTouch(index).Grab = this;
        tracker.Reset();
        Track(position);
        return true;
    }

    public void OnTouchMove()
    {
        var position = Gui.Instance.FindTouch(touchIndex).Position;
        var step = (position - previousPosition) * UnitsPerPixel;
        previousPosition = position;
        Track(position);
        if (Time.Since(touchBegan) > DragDelay)
            Stop();
        else if (fling is { IsRunning: true })
            return;

        var inRange = ClampedOffset;
        MoveTo(offset + new Vector3(
            Horizontal ? Resist(step.X, offset.X - inRange.X) : 0,
            Vertical ? Resist(step.Y, offset.Y - inRange.Y) : 0,
            0));
    }

    public void ResetContentOrigin()
    {
        ContentOrigin = Content?.LocalPosition ?? ContentOrigin;
        offset = TargetOffset = Vector3.Zero;
    }

    public void UpdateContentPosition()
    {
        if (started)
            Content?.LocalPosition = ContentOrigin + offset;
    }

    public void ScrollToView(GuiView view)
    {
        var (target, window) = (view.ColliderBounds, ColliderBounds);
        var distance = 0f;
        if (target.Max.Y > window.Max.Y)
            distance = window.Max.Y - target.Max.Y - SightMargin;
        else if (window.Min.Y > target.Min.Y)
            distance = window.Min.Y - target.Min.Y + SightMargin;
        TargetOffset = offset + Vector3.Up * distance / Object.Scale.Y;
    }

    /// <summary>Eases on by that much from where the content is heading, but not past its ends.</summary>
    public void ScrollBy(float distance)
    {
        Stop();
        TargetOffset = Clamp(TargetOffset + Vector3.Up * distance);
    }

    protected override void OnFirstFrame()
    {
        Content ??= Object.Children[0];
        ResetContentOrigin();
        started = true;
        UpdateContentPosition();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Gui.TV && Gui.Instance.IsGrabbing(this))
            OnTouchMove();
        else if (Input.MouseWheel != 0 && Screen == Gui.Instance.TopScreen && Gui.Instance.CanTouch(this))
            ScrollBy(-Input.MouseWheel * WheelStep);

        if (TargetOffset == offset)
            return;

        offset = Vector3.Distance(offset, TargetOffset) < ArrivalDistance
            ? TargetOffset
            : Maths.SmoothDamp(offset, TargetOffset, ref OffsetVelocity, SmoothTime, float.MaxValue, Time.Delta);
        UpdateContentPosition();
    }

    private Vector3 Clamp(Vector3 place)
    {
        var travel = Vector2.Max(Vector2.Zero, ContentSize.XY - Collider2D!.Size);
        return new Vector3(
            Horizontal ? Math.Clamp(place.X, -travel.X, 0) : place.X,
            Vertical ? Math.Clamp(place.Y, 0, travel.Y) : place.Y,
            place.Z);
    }

    // Samples are enlarged by a tenth, so that a fling feels a little livelier than the finger was.
    private void Track(Vector3 position) => tracker.AddPoint(position.XY * UnitsPerPixel * 1.1f, Time.Now);

    private float Resist(float step, float overshoot) => overshoot != 0 && Maths.Sign(step) == Maths.Sign(overshoot)
        ? step * (MathF.Cos(MathF.Min(MathF.Abs(overshoot) / MaxOffset, 1) * MathF.PI) + 1) / 2
        : step;

    private void MoveTo(Vector3 newOffset)
    {
        offset = TargetOffset = newOffset;
        UpdateContentPosition();
    }
}
