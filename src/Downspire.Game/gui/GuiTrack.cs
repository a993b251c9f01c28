namespace Downspire;

/// <summary>Keeps a part of a screen over a point of the game world.</summary>
public sealed class GuiTrack : Component
{
    /// <summary>Zero, without a <see cref="TrackTransform"/>, means that nothing is tracked.</summary>
    public Vector3 Point;

    public SceneObject? TrackTransform;

    /// <summary>The camera that sees the point; the game's when none is given.</summary>
    public Camera? TrackCamera;

    public Vector3 Target()
    {
        var camera = TrackCamera ?? Game.Instance.GameCamera.Camera;
        Point = TrackTransform?.Position ?? Point;
        return Gui.Instance.GuiCamera.ViewportToWorld(camera.WorldToViewport(Point)) with { Z = Object.Position.Z };
    }

    public void JumpToTarget() => Object.Position = Target();

    protected override void OnLateFrame()
    {
        if (Point != Vector3.Zero || TrackTransform is not null)
            JumpToTarget();
    }
}
