/*
 * Keeps the interlude's clock and turns it into a countdown, a dial and a verdict. Each frame adds
 * the time passed, fits the camera and the two corner items to the window, shows the time left and
 * then decides whether the show is over. Once IsOver is set the clock stops, so Watched keeps its
 * answer: true after the full time, false after an early exit.
 */
using System.Globalization;

namespace Downspire.Content;

/// <summary>Runs the short show that stands for a rewarded video: counts it down, and lets the player leave early.</summary>
public sealed class Interlude : Component
{
    public const float Seconds = 5;

    // Forgives the second half of a double click or a hasty key that was meant for the screen before.
    private const float DeafSeconds = 0.3f;

    private const float CornerMargin = 0.85f;
    private const float CloseRadius = 0.7f;
    private static readonly Vector2 HalfStage = new(4.2f, 5.6f);

    public required Camera Camera;
    public required SceneObject CloseButton;
    public required SceneObject Timer;
    public required TextMesh Count;
    public required Material Dial;

    private float elapsed;
    private int shownCount;

    public bool IsOver { get; private set; }

    public bool Watched => elapsed >= Seconds;

    protected override void OnFrame()
    {
        if (IsOver)
            return;

        elapsed += Time.Delta;
        Fit();
        ShowTimeLeft();
        CloseButton.LocalScale = new Vector3(IsOnCloseButton(Input.MousePosition) ? 1.12f : 1);
        IsOver = Watched || (elapsed > DeafSeconds && WantsToLeave());
    }

    private void Fit()
    {
        // The larger need wins, so the whole stage fits: at aspect 0.5 the width asks for 4.2 /
        // 0.5 = 8.4, while at 2 it asks for 2.1 and the height's 5.6 rules.
        Camera.OrthographicSize = MathF.Max(HalfStage.Y, HalfStage.X / Camera.Aspect);
        var corner = new Vector2(Camera.Aspect, 1) * Camera.OrthographicSize - new Vector2(CornerMargin);
        CloseButton.LocalPosition = new Vector3(corner, 0);
        Timer.LocalPosition = new Vector3(-corner.X, corner.Y, 0);
    }

    private void ShowTimeLeft()
    {
        var left = Seconds - elapsed;
        Dial.SetFloat("_CutVal", left / Seconds);
        // Rounding up shows 5 at the start, and the floor of 1 keeps the last frame, where left is
        // zero or less, from showing 0.
        var count = Math.Max((int)MathF.Ceiling(left), 1);
        if (count != shownCount)
            Count.Text = (shownCount = count).ToString(CultureInfo.InvariantCulture);
    }

    private bool WantsToLeave() =>
        Input.ActionDown(InputAction.Back)
        || (Input.MouseUp && IsOnCloseButton(Input.MousePosition))
        || Input.Touches.Any(touch => touch.Phase == TouchPhase.Ended && IsOnCloseButton(touch.Position));

    private bool IsOnCloseButton(Vector2 point) =>
        Vector2.Distance(Camera.ScreenToWorld(point).XY, CloseButton.Position.XY) < CloseRadius;
}
