namespace Downspire.Engine;

/// <summary>One mesh to draw at one place.</summary>
public readonly record struct RenderItem(Mesh Mesh, Material Material, Matrix4x4 Matrix, Color Tint, PropertyBlock? Block)
{
    /// <summary>The shader's blending, except that a fading opaque thing is blended too.</summary>
    public Blending Blending =>
        Material.Shader.Blending is Blending.Opaque && Tint.A < 1 ? Blending.Alpha : Material.Shader.Blending;
}
