using System.Runtime.InteropServices;

namespace Downspire.Desktop;

/// <summary>
/// Turns a render list into few draw calls. Of neighbours that share a material, meshes that add up to many vertices are
/// instanced, and all the others are moved into place here and merged into one.
/// </summary>
internal sealed class Batcher
{
    // About as many vertices as can be merged in the time that a draw call takes.
    private const int WorthADrawCall = 3000;

    private readonly List<Batch> batches = [];
    private readonly List<Instance> instances = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Dictionary<(Mesh Mesh, bool Mirrored), Copies> copies = [];
    private Vector3 origin;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The first leaves a mesh as it is, and serves the merged geometry.</summary>
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Batches the list, with all places taken relative to <paramref name="center"/>.</summary>
    public void Build(RenderList list, Vector2 center)
    {
        origin = new Vector3(center, 0);
        batches.Clear();
        vertices.Clear();
        indices.Clear();
        instances.Clear();
        instances.Add(new Instance(Matrix4x4.Identity, Color.White));

        for (int start = 0, end = 0; start < list.Count; start = end)
        {
            while (end < list.Count && ShareState(list[start], list[end]))
                end++;
            AddRun(list, start, end);
        }
    }

    private static bool ShareState(in RenderItem a, in RenderItem b) =>
        a.Material == b.Material && a.Block == b.Block && a.Blending == b.Blending;

    private static bool IsMirrored(in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    private void AddRun(RenderList list, int start, int end)
    {
        var state = new Batch(list[start].Material, list[start].Block, list[start].Blending, null, false, indices.Count, 0);

        // Instancing regroups the run, which would show where things are blended over each other.
        copies.Clear();
        for (var index = start; index < end && state.Blending is not Blending.Alpha; index++)
            CopiesOf(list[index]).Count++;

        for (var index = start; index < end; index++)
        {
            ref readonly var item = ref list[index];
            ref var group = ref CopiesOf(item);
            var matrix = item.Matrix;
            matrix.Translation -= origin;
            if (group.Count * item.Mesh.Vertices.Length < WorthADrawCall)
            {
                Merge(item.Mesh, matrix, item.Tint);
                continue;
            }

            if (group.NextInstance == 0)
            {
                group.NextInstance = instances.Count;
                batches.Add(
                    state with { Mesh = item.Mesh, Mirrored = IsMirrored(matrix), Start = instances.Count, Count = group.Count });
                Grow(instances, group.Count);
            }

            instances[group.NextInstance++] = new Instance(matrix, item.Tint);
        }

        if (indices.Count > state.Start)
            batches.Add(state with { Count = indices.Count - state.Start });
    }

    private ref Copies CopiesOf(in RenderItem item) =>
        ref CollectionsMarshal.GetValueRefOrAddDefault(copies, (item.Mesh, IsMirrored(item.Matrix)), out _);

    private void Merge(Mesh mesh, in Matrix4x4 matrix, Color tint)
    {
        var first = vertices.Count;
        var turn = mesh.NormalsAreData ? Matrix4x4.Identity : matrix;
        var (x, y, z) = (Upright(turn.X), Upright(turn.Y), Upright(turn.Z));
        var source = mesh.Vertices;
        var placed = Grow(vertices, source.Length);
        for (var index = 0; index < source.Length; index++)
        {
            ref readonly var vertex = ref source[index];
            var normal = vertex.Normal.X * x + vertex.Normal.Y * y + vertex.Normal.Z * z;
            placed[index] =
                new Vertex(Vector3.Transform(vertex.Position, matrix), normal, vertex.Uv, vertex.Color * tint, vertex.Glow);
        }

        var corners = mesh.Indices;
        var merged = Grow(indices, corners.Length);
        var (second, third) = IsMirrored(matrix) ? (2, 1) : (1, 2);
        for (var index = 0; index + 2 < corners.Length; index += 3)
        {
            merged[index] = first + corners[index];
            merged[index + 1] = first + corners[index + second];
            merged[index + 2] = first + corners[index + third];
        }

        // Dividing by the squared scale keeps a normal upright on a squashed model.
        static Vector3 Upright(Vector4 axis) => axis.AsVector3() / MathF.Max(axis.LengthSquared(), 1e-12f);
    }

    private struct Copies
    {
        public int Count;
        public int NextInstance;
    }
}
