namespace Downspire;

/// <summary>A volume that has the camera frame a box for as long as the digger is inside.</summary>
public sealed class CameraTarget : Component
{
    public required BoxCollider Frame;

    protected override void OnTriggerEnter(BoxCollider other) => Aim(other, Frame);

    protected override void OnTriggerExit(BoxCollider other) => Aim(other, null);

    private static void Aim(BoxCollider visitor, BoxCollider? frame)
    {
        if (Game.HasInstance && Game.Instance is { HasDigger: true } game && visitor == game.Digger.Collider)
            game.GameCamera.TargetFrame = frame;
    }
}
