namespace Downspire.Engine;

/// <summary>
/// Triangles, clockwise as seen from outside. A mesh that is never set again after it is made may be shared by runtimes.
/// </summary>
public sealed class Mesh
{
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>The normals hold values for the shader rather than directions, and must reach it untransformed.</summary>
    public bool NormalsAreData { get; init; }

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that a renderer knows when its own copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces the geometry, allocating only when it has outgrown the mesh's buffers.</summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        vertexCount = Store(newVertices, ref vertices);
        indexCount = Store(newIndices, ref indices);
        Version++;

        var min = vertexCount == 0 ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in newVertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = Bounds.Between(min, max);
    }

    private static int Store<T>(ReadOnlySpan<T> items, ref T[] buffer)
    {
        if (buffer.Length < items.Length)
            buffer = new T[Math.Max(items.Length, buffer.Length * 2)];
        items.CopyTo(buffer);
        return items.Length;
    }
}
