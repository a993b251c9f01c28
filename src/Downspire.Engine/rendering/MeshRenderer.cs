/*
 * Draws one mesh at its object's world matrix; while Mesh is null, RenderList.Add skips it.
 */
namespace Downspire.Engine;

public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Object.WorldMatrix);

    internal override void Submit(RenderList list) => list.Add(Mesh, Material, Object.WorldMatrix, FadedTint, PropertyBlock);
}
