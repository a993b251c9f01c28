namespace Downspire.Content;

/// <summary>The flap above the lucky wheel: each passing peg pushes it aside, and it springs back.</summary>
public sealed class WheelPointer : Component
{
    private const float SlotAngle = 360f / WheelArt.Slots;

    /// <summary>The degrees of the wheel's turn during which a peg touches the flap.</summary>
    private const float Contact = 9;

    private const float Swing = 32;
    private const float ReturnSpeed = 240;

    public required SceneObject Wheel;

    private float angle;

    protected override void OnLateFrame()
    {
        var up = Wheel.DirectionToWorld(Vector3.Up);
        var turned = float.RadiansToDegrees(MathF.Atan2(up.X, up.Y)) + 360;
        var push = (turned + SlotAngle / 2 + Contact / 2) % SlotAngle / Contact;
        angle = MathF.Max(push < 1 ? push * Swing : 0, angle - ReturnSpeed * Time.RealDelta);
        Object.LocalRotation = Turn.AboutZ(angle);
    }
}
