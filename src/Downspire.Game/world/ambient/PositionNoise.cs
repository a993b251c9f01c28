namespace Downspire;

/// <summary>Shifts an object a little sideways according to its height, so that a stack does not look ruled.</summary>
public sealed class PositionNoise : Component
{
    protected override void OnFirstFrame() =>
        Object.LocalPosition += Vector3.Right * (Maths.PerlinNoise(0, Object.Position.Y * 0.5f) - 0.5f) / 8;
}
