namespace Downspire;

// Fingers, and the mouse as finger 0.
public sealed partial class Gui
{
    private const int MostTouches = 100;
    private const float PickLength = 100;

    private readonly List<Touch> touches = new(10);
    private readonly BoxCollider2D[] hits = new BoxCollider2D[20];
    private int guiLayer;
    private bool mouseDown;

    /// <summary>The view under the mouse.</summary>
    public GuiView? Hover { get; private set; }

    private bool HasGrab => touches.Exists(static record => record.Grab is not null);

    public bool CanTouch(GuiView view) => Enabled && view.TouchEnabledInHierarchy;

    /// <summary>The nearest touchable view under a point of the screen.</summary>
    public GuiView? FindViewInPosition(Vector3 position)
    {
        // The layer's index serves as the mask; the content numbers its layers to suit.
        var count = Physics2D.OverlapPoint(GuiCamera.ScreenToWorld(position with { Z = 0 }).XY, hits, guiLayer);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Object.Get<GuiView>() is { } view && CanTouch(view))
                return view;
        }

        if (SecondaryCamera is null)
            return null;

        var origin = SecondaryCamera.ScreenToWorld(position with { Z = 0 });
        var direction = (SecondaryCamera.ScreenToWorld(position with { Z = 1 }) - origin).Normalized;
        return Physics.Raycast(origin, direction, PickLength, Layers.Everything, out var solid)
            ? solid.Collider.Object.Get<GuiView>()
            : null;
    }

    /// <summary>The record of a finger; a free one is reused for a finger that has none.</summary>
    public Touch FindTouch(int id)
    {
        foreach (var record in touches)
        {
            if (record.Id == id)
                return record;
        }

        if (touches.Find(static record => record.Grab is null) is not { } free)
        {
            touches.Add(free = new Touch());
            if (touches.Count > MostTouches)
                Log.Error($"Touches array is too large: {touches.Count} items.");
        }

        (free.Id, free.Position) = (id, Vector3.Zero);
        return free;
    }

    public bool IsGrabbing(GuiView view)
    {
        foreach (var record in touches)
        {
            if (record.Grab == view)
                return true;
        }

        return false;
    }

    public void CancelGrabTouches() => touches.ForEach(Cancel);

    /// <summary>Ends with no click every press that the view holds.</summary>
    internal void LetGo(GuiView view)
    {
        foreach (var record in touches)
        {
            if (record.Grab == view)
                Cancel(record);
        }
    }

    private static void Cancel(Touch record)
    {
        record.Grab?.OnTouchCancel(record.Id);
        record.Grab = null;
    }

    private void RouteTouches()
    {
        // A press of the mouse whose release was never heard ends as a finger's does, with no click. The cancelled
        // fingers are still listed in that frame, so the mouse's cancel is taken whatever they do: missed, the next frame
        // would take the missing mouse for a release where it was last seen.
        if (mouseDown && Input.MouseCancelled)
        {
            mouseDown = false;
            Cancel(FindTouch(0));
        }

        if (Input.Touches.Count == 0)
            RouteMouse();

        for (var index = 0; index < Input.Touches.Count; index++)
        {
            var touch = Input.Touches[index];
            var point = new Vector3(touch.Position, 0);
            if (touch.Phase == TouchPhase.Began)
                BeginTouch(touch.Id, point);
            else if (touch.Phase == TouchPhase.Ended)
                EndTouch(touch.Id, point);
            else if (touch.Phase == TouchPhase.Cancelled)
                Cancel(FindTouch(touch.Id));
            FindTouch(touch.Id).Position = point;
        }
    }

    private void RouteMouse()
    {
        var point = new Vector3(Input.MousePosition, 0);

        if (mouseDown && (Input.MouseDown || !Input.MouseHeld))
        {
            mouseDown = false;
            EndTouch(0, point);
        }

        if (Input.MouseDown)
        {
            mouseDown = true;
            BeginTouch(0, point);
        }

        var record = FindTouch(0);
        record.Position = point;
        if (record.Grab is null)
            UpdateHover(point);
    }

    private void BeginTouch(int id, Vector3 point)
    {
        if (HasGrab)
            return;

        var view = FindViewInPosition(point);
        while (view is not null && !(CanTouch(view) && view.OnTouchBegan(id, point)))
            view = view.Parent;
    }

    private void EndTouch(int id, Vector3 point)
    {
        var record = FindTouch(id);
        var picked = FindViewInPosition(point);
        var view = record.Grab ?? picked;

        // A view that closed under the finger must not stay pressed.
        if (record.Grab is { } grab && !CanTouch(grab))
            Cancel(record);

        // Let go first: a click that throws must not leave every later touch ignored.
        record.Grab = null;
        while (view is not null && !(CanTouch(view) && view.OnTouchEnded(id, point, inside: view == picked)))
            view = view.Parent;
    }

    private void UpdateHover(Vector3 point)
    {
        var view = FindViewInPosition(point);
        if (view == Hover)
            return;

        view?.OnHoverBegan(point);
        Hover?.OnHoverEnded(point);
        Hover = view;
    }

    public sealed class Touch
    {
        /// <summary>The finger; 0 also stands for the mouse and the select key.</summary>
        public int Id { get; internal set; }

        /// <summary>The view that owns the touch until it ends.</summary>
        public GuiView? Grab { get; set; }

        public Vector3 Position { get; internal set; }
    }
}
