namespace Downspire;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}

public enum VerticalAlignment
{
    Center,
    Top,
    Bottom,
}

/// <summary>
/// Marks the part of a view that must stay in sight. It sits on a direct child of the view, whose scale is the box's
/// size, and scales and moves the view so that the box fills the screen along its tighter dimension.
/// </summary>
public sealed class BoundingBox : Component
{
    public const float SafeShare = 0.9f;

    public bool DisableAlignment;

    /// <summary>Where the box sits on a screen that is wider than it.</summary>
    public HorizontalAlignment Alignment = HorizontalAlignment.Center;

    /// <summary>Where the box sits on a screen that is taller than it.</summary>
    public VerticalAlignment VerticalAlignment;

    private (int Width, int Height, bool Margin) fitted;

    public Bounds Bounds => new(Object.Position, Object.LocalScale with { Z = 0 });

    private static (int, int, bool) PresentScreen => (Display.Width, Display.Height, Gui.Instance.KeepsMargin);

    public void Apply() => ApplyWithBounds(Bounds);

    /// <summary>Fits at once. The result depends on the box and the screen alone, so fitting twice does no harm.</summary>
    public void ApplyWithBounds(Bounds box)
    {
        if (!Gui.HasInstance)
            return;

        fitted = PresentScreen;
        if (!DisableAlignment && Object.Parent?.Get<GuiView>() is { } view)
            Fit(view, view.Object.ToLocal(box.Center).XY, box.Size.XY);
    }

    protected override void OnEnable() => KeepFitted();

    protected override void OnFrame() => KeepFitted();

    private void KeepFitted()
    {
        if (Gui.HasInstance && fitted != PresentScreen)
            Apply();
    }

    private void Fit(GuiView view, Vector2 centre, Vector2 size)
    {
        var camera = Gui.Instance.GuiCamera;
        var screen = new Vector2(camera.Aspect, 1) * camera.OrthographicSize * 2 * (fitted.Margin ? SafeShare : 1);
        var scale = MathF.Min(screen.X / size.X, screen.Y / size.Y);
        var side = new Vector2(
            Alignment switch { HorizontalAlignment.Left => -1, HorizontalAlignment.Right => 1, _ => 0 },
            VerticalAlignment switch { VerticalAlignment.Bottom => -1, VerticalAlignment.Top => 1, _ => 0 });
        var place = camera.Object.Position.XY + side * (screen - size * scale) / 2;
        view.Object.Position = new Vector3(place - centre * scale, -view.ZIndex);
        view.Object.LocalScale = new Vector3(scale);
    }
}
