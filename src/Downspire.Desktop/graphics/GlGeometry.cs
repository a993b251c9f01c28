/*
 * Holds the GL buffers that a Batcher's output is drawn from. Upload sends the merged geometry and
 * the instances, then Draw issues one call for a batch, from the merged buffers or from a mesh's
 * own, which BuffersOf creates and refills on demand. Both go through the same layout and the same
 * instanced call. Upload also binds the layout that Draw relies on, and DrawCover binds another,
 * so Upload has to run again before a Draw can follow DrawCover.
 */
using Silk.NET.OpenGL;

namespace Downspire.Desktop;

/// <summary>
/// The vertex buffers: one pair for each instanced mesh, and streams for the instances and the merged geometry.
/// </summary>
internal sealed unsafe class GlGeometry : IDisposable
{
    private readonly GL gl;
    private readonly GpuCache<Mesh, Buffers> meshes = new();
    private readonly Buffers merged;
    private readonly uint instances;
    private readonly uint meshLayout;
    /// <summary>
    /// Has no attributes: OpenGL's core profile wants a vertex array bound for a draw even when the
    /// shader reads no buffers.
    /// </summary>
    private readonly uint emptyLayout;

    public GlGeometry(GL gl)
    {
        this.gl = gl;
        merged = new Buffers(gl);
        instances = gl.GenBuffer();
        emptyLayout = gl.GenVertexArray();
        meshLayout = gl.GenVertexArray();
        gl.BindVertexArray(meshLayout);
        // Attributes 0 to 4 advance with each vertex, and 5 to 9, with a divisor of 1, with each
        // instance.
        for (uint attribute = 0; attribute < VertexFields.Length + InstanceFields.Length; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribDivisor(attribute, attribute < VertexFields.Length ? 0u : 1);
        }
    }

    // How many floats each attribute has, in the order of the structs' members and of the shaders' locations.
    private static ReadOnlySpan<byte> VertexFields => [3, 3, 2, 4, 1];

    /// <summary>
    /// Four rows of the matrix, then the tint: 20 floats, or 80 bytes.
    /// </summary>
    private static ReadOnlySpan<byte> InstanceFields => [4, 4, 4, 4, 4];

    public void Upload(Batcher batcher)
    {
        // The index buffer's binding is stored in the bound vertex array, so the layout comes
        // before Fill.
        gl.BindVertexArray(meshLayout);
        merged.Fill(batcher.Vertices, batcher.Indices, BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batcher.Instances, BufferUsageARB.StreamDraw);
    }

    public void Draw(in Batch batch)
    {
        // Merged geometry is drawn once with instance 0, which the Batcher fills with the identity
        // and white, so its vertices stay as they are.
        if (batch.Mesh is { } mesh)
            Draw(BuffersOf(mesh), 0, mesh.Indices.Length, batch.Start, batch.Count);
        else
            Draw(merged, batch.Start, batch.Count, 0, 1);
    }

    /// <summary>Draws the one triangle of a copy, whose shader knows where its corners go.</summary>
    public void DrawCover()
    {
        gl.BindVertexArray(emptyLayout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void FreeOrphans() => meshes.FreeOrphans();

    public void Dispose()
    {
        meshes.Dispose();
        merged.Dispose();
        gl.DeleteBuffer(instances);
        gl.DeleteVertexArrays([meshLayout, emptyLayout]);
    }

    private Buffers BuffersOf(Mesh mesh)
    {
        var buffers = meshes.Find(mesh) ?? meshes.Add(mesh, new Buffers(gl));
        // A mesh is sent again only when its version differs from the one noted at the last use.
        if (buffers.Version != mesh.Version)
            buffers.Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        buffers.Version = mesh.Version;
        return buffers;
    }

    private void Draw(Buffers buffers, int firstIndex, int indexCount, int firstInstance, int instanceCount)
    {
        // An attribute pointer remembers the array buffer bound when it is set, so each buffer is
        // bound just before its fields are described. Moving the offset picks the first instance:
        // number 3 starts at byte 240.
        buffers.Bind();
        Describe(VertexFields, 0, sizeof(Vertex), 0);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        Describe(InstanceFields, VertexFields.Length, sizeof(Instance), firstInstance * sizeof(Instance));
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)), (uint)instanceCount);
    }

    private void Describe(ReadOnlySpan<byte> fields, int attribute, int stride, int offset)
    {
        foreach (var floats in fields)
        {
            // For a vertex the offsets run 0, 12, 24, 32 and 48.
            gl.VertexAttribPointer((uint)attribute++, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    private sealed class Buffers(GL gl) : IDisposable
    {
        private readonly uint vertexBuffer = gl.GenBuffer();
        private readonly uint indexBuffer = gl.GenBuffer();

        public int Version { get; set; }

        public void Bind()
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        }

        public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        {
            Bind();
            gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        }

        public void Dispose() => gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
