namespace Downspire.Content;

internal static class MeshChanges
{
    /// <summary>
    /// A copy of the mesh with every vertex changed, for shaders that give uvs and normals a meaning of their own.
    /// </summary>
    public static Mesh Changed(this Mesh mesh, Converter<Vertex, Vertex> change) =>
        new(Array.ConvertAll(mesh.Vertices.ToArray(), change), mesh.Indices);
}
