namespace Downspire;

// The focus of keys and pads. It only ever rests on the topmost open menu.
public sealed partial class Gui
{
    /// <summary>The cosine of the 60 degrees by which a button may lie off the pressed direction.</summary>
    private const float Cone = 0.49999997f;

    private readonly List<GuiButton> buttons = [];

    public enum Direction
    {
        Up,
        Left,
        Right,
        Down,
    }

    public event Action<GuiView?>? FocusChanged;

    public GuiView? FocusView { get; private set; }

    private static Bounds ScreenBox => Bounds.Between(Vector3.Zero, new Vector3(Display.Width, Display.Height, 0));

    public void UpdateFocus(GuiView? view, bool scrollEnabled)
    {
        view?.Screen.PreferredFocus = view;
        SetFocus(view, scrollEnabled);
    }

    /// <summary>Moves the focus to the nearest button in a direction, if there is one.</summary>
    public void FocusNextButton(Direction dir)
    {
        if (TopScreen is not { } top)
            return;

        var from = ScreenBox.Center;
        if (FocusView?.Screen == top && CanReach(FocusView))
        {
            FocusView.UpdateBounds(GuiCamera);
            from = FocusView.Bounds.Center;
        }

        var (heading, weights) = dir switch
        {
            Direction.Up => (Vector3.Up, new Vector3(2, 1, 0)),
            Direction.Down => (Vector3.Down, new Vector3(2, 1, 0)),
            Direction.Left => (Vector3.Left, new Vector3(1, 2, 0)),
            _ => (Vector3.Right, new Vector3(1, 2, 0)),
        };

        CollectButtons(top);
        var (best, bestScore) = (FocusView, float.MaxValue);
        foreach (var button in buttons)
        {
            var offset = button.Bounds.Center - from;
            var score = Vector3.Dot(Vector3.Abs(offset), weights);
            if (score < bestScore && Vector3.Dot(offset.Normalized, heading) >= Cone && IsEligible(button))
                (best, bestScore) = (button, score);
        }

        if (best != FocusView)
            UpdateFocus(best, scrollEnabled: true);
    }

    private static bool Covers(GuiButton over, GuiButton under)
    {
        var nearer = under.Collider2D is not null && over.Object.Position.Z < under.Object.Position.Z;
        return over.Collider2D is not null
            && (nearer || under.Collider is not null)
            && Vector2.GreaterThanOrEqualAll(over.Bounds.Max.XY, under.Bounds.Max.XY)
            && Vector2.LessThanOrEqualAll(over.Bounds.Min.XY, under.Bounds.Min.XY);
    }

    private void MoveFocus()
    {
        if (Input.ActionDown(InputAction.Left))
            FocusNextButton(Direction.Left);
        if (Input.ActionDown(InputAction.Right))
            FocusNextButton(Direction.Right);
        if (Input.ActionDown(InputAction.Down))
            FocusNextButton(Direction.Down);
        if (Input.ActionDown(InputAction.Up))
            FocusNextButton(Direction.Up);
    }

    /// <summary>
    /// Brings a focus that is hidden or covered to the top screen: to the button that the screen asked for, or while
    /// that one is not to be had, to any that is.
    /// </summary>
    private void KeepFocusOnTop()
    {
        if (!TV || TopScreen is not { } top)
            return;

        if (top.PreferredFocus is { } preferred && CanReach(preferred))
        {
            SetFocus(preferred, scrollEnabled: false);
        }
        else if (FocusView?.Screen != top || !CanReach(FocusView))
        {
            CollectButtons(top);
            foreach (var button in buttons)
            {
                if (!IsEligible(button))
                    continue;

                SetFocus(button, scrollEnabled: true);
                return;
            }
        }
    }

    private void SetFocus(GuiView? view, bool scrollEnabled)
    {
        if (view == FocusView)
            return;

        view?.OnHoverBegan(Vector3.Zero);
        FocusView?.OnHoverEnded(Vector3.Zero);
        FocusView = view;
        if (scrollEnabled)
            view?.Object.GetInParents<GuiScroll>()?.ScrollToView(view);
        FocusChanged?.Invoke(view);
    }

    private bool CanReach(GuiView view) =>
        view.Object.ActiveInScene && CanTouch(view) && view is not GuiButton { HasAction: false };

    private bool IsEligible(GuiButton button)
    {
        if (!button.Focusable || !CanReach(button))
            return false;

        foreach (var other in buttons)
        {
            if (Covers(other, button))
                return false;
        }

        return true;
    }

    /// <summary>Lists and measures a screen's buttons that are in sight, or can be scrolled into it.</summary>
    private void CollectButtons(GuiView screen)
    {
        buttons.Clear();
        screen.Object.CollectInChildren(buttons);
        for (var index = buttons.Count - 1; index >= 0; index--)
        {
            var button = buttons[index];
            button.UpdateBounds(GuiCamera);
            button.Scroll?.UpdateBounds(GuiCamera);
            if (!button.Bounds.Intersects(ScreenBox) && button.Scroll?.Bounds.Intersects(ScreenBox) != true)
                buttons.RemoveAt(index);
        }
    }
}
