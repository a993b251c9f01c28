namespace Downspire.Content;

/// <summary>Keeps a unit square stretched over the whole window, whatever its shape.</summary>
public sealed class WindowCover : Component
{
    protected override void OnLateFrame()
    {
        var view = Gui.Instance.GuiCamera.View;
        Object.Position = new Vector3(view.Center, Object.Position.Z);
        Object.LocalScale = new Vector3(view.HalfSize * 2 / Object.Parent!.Scale.XY, 1);
    }
}
