namespace Downspire.Desktop;

/// <summary>
/// One draw call. With a <paramref name="Mesh"/>, <paramref name="Start"/> and <paramref name="Count"/> pick its
/// instances; without one, they pick indices of the merged geometry.
/// </summary>
internal readonly record struct Batch(
    Material Material, PropertyBlock? Block, Blending Blending, Mesh? Mesh, bool Mirrored, int Start, int Count);

internal readonly record struct Instance(Matrix4x4 Matrix, Color Tint);
