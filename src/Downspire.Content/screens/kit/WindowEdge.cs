namespace Downspire.Content;

/// <summary>Keeps its object on an edge of the window, as far in as the screens are on a television.</summary>
public sealed class WindowEdge : Component
{
    /// <summary>For each axis -1 or 1, or 0 to leave it alone.</summary>
    public Vector2 Side;

    protected override void OnLateFrame()
    {
        var (view, place) = (Gui.Instance.GuiCamera.View, Object.Position);
        var edge = view.Center + Side * view.HalfSize * (Gui.Instance.KeepsMargin ? BoundingBox.SafeShare : 1);
        Object.Position = new Vector3(Side.X == 0 ? place.X : edge.X, Side.Y == 0 ? place.Y : edge.Y, place.Z);
    }
}
