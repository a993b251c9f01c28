namespace Downspire.Playtest;

// Pressing the game's buttons the way a player would: whatever covers one, or keeps the focus from it, gets in the way.
public partial class HeadlessApp
{
    private static readonly (Key Key, Vector2 Heading)[] Arrows =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY)];

    /// <summary>The middle of a view, in pixels.</summary>
    public static Vector2 PointOf(GuiView view) => Gui.Instance.GuiCamera.WorldToScreen(view.ColliderBounds.Center).XY;

    /// <summary>Waits until the button has arrived and lies under the mouse, and clicks it.</summary>
    public HeadlessApp Click(GuiButton button)
    {
        UntilArrived(button);
        Until(() => Gui.Instance.FindViewInPosition(new Vector3(PointOf(button), 0)) == button);
        Click(PointOf(button));
        Frames();
        return this;
    }

    /// <summary>Brings the focus to the button with the arrow keys, and fails when they cannot.</summary>
    public HeadlessApp Reach(GuiButton button)
    {
        if (!Gui.TV)
            Press(Key.Left).Frames();
        UntilArrived(button);
        return Steer(button) ? this
            : throw new InvalidOperationException($"The arrow keys do not lead from {Gui.Instance.FocusView} to {button}.");
    }

    /// <summary>
    /// Brings the focus to the button with the arrow keys, trying each key at most once from each button on the way, and
    /// tells whether it got there.
    /// </summary>
    public bool Steer(GuiButton button)
    {
        HashSet<(GuiView?, Key)> tried = [];
        while (Gui.Instance.FocusView is var focus && focus != button)
        {
            var way = PointOf(button) - (focus is null ? Vector2.Zero : PointOf(focus));
            var untried = Arrows.Where(arrow => !tried.Contains((focus, arrow.Key))).ToList();
            if (untried.Count == 0)
                return false;

            var key = untried.MaxBy(arrow => Vector2.Dot(arrow.Heading, way)).Key;
            tried.Add((focus, key));
            Press(key);
        }

        return true;
    }

    /// <summary>Reaches the button with the arrow keys and presses the select key on it.</summary>
    public HeadlessApp Select(GuiButton button) => Reach(button).Press(Key.Enter);

    private void UntilArrived(GuiButton button) =>
        Until(() => button is { Object.ActiveInScene: true, Screen.IsOpen: true } && !button.Screen.IsPlayingSequence("Intro")
            && Gui.Instance.CanTouch(button));
}
