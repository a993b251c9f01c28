namespace Downspire.Engine;

/// <summary>The box that a camera sees: half its width and height, its limits in world z, and its lean.</summary>
public readonly record struct CameraView(Vector2 Center, Vector2 HalfSize, float Near, float Far, float Shear)
{
    public bool Sees(Bounds bounds)
    {
        var (center, extents) = (bounds.Center, bounds.Extents);
        return MathF.Abs(center.Y + center.Z * Shear - Center.Y) <= HalfSize.Y + extents.Y + extents.Z * MathF.Abs(Shear)
            && MathF.Abs(center.X - Center.X) <= HalfSize.X + extents.X
            && center.Z + extents.Z >= Near
            && center.Z - extents.Z <= Far;
    }
}
