using System.Runtime.InteropServices;

namespace Downspire.Desktop;

/// <summary>
/// Turns a render list into few draw calls. Of neighbours that share a material, meshes that add up to many vertices are
/// instanced, and all the others are moved into place here and merged into one. Merged triangles that the device would
/// cull as turned away are left out here, with the corners that only they use: a software device shades every corner
/// that it is given on one thread, and much of a solid model faces away.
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
    private readonly List<Vector3> places = [];
    private readonly List<int> renumbered = [];
    private Vector3 origin;
    private float shear;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The first leaves a mesh as it is, and serves the merged geometry.</summary>
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Batches the list for the view, with all places taken relative to its centre.</summary>
    public void Build(RenderList list, in CameraView view)
    {
        (origin, shear) = (new Vector3(view.Center, 0), view.Shear);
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
                Merge(item.Mesh, matrix, item.Tint, cull: !item.Material.Shader.TwoSided);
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

    private void Merge(Mesh mesh, in Matrix4x4 matrix, Color tint, bool cull)
    {
        var turn = mesh.NormalsAreData ? Matrix4x4.Identity : matrix;
        var (x, y, z) = (Upright(turn.X), Upright(turn.Y), Upright(turn.Z));
        var source = mesh.Vertices;
        var placed = Grow(places, source.Length);
        var numbers = Grow(renumbered, source.Length);
        for (var index = 0; index < source.Length; index++)
            (placed[index], numbers[index]) = (Vector3.Transform(source[index].Position, matrix), -1);

        var corners = mesh.Indices;
        var (second, third) = IsMirrored(matrix) ? (2, 1) : (1, 2);
        for (var index = 0; index + 2 < corners.Length; index += 3)
        {
            var (a, b, c) = (corners[index], corners[index + second], corners[index + third]);
            if (cull && FacesAway(placed[a], placed[b], placed[c]))
                continue;

            indices.Add(Place(a));
            indices.Add(Place(b));
            indices.Add(Place(c));
        }

        places.Clear();
        renumbered.Clear();

        // The first triangle to use a corner gives it its number in the merged geometry.
        int Place(int corner)
        {
            ref var number = ref CollectionsMarshal.AsSpan(renumbered)[corner];
            if (number >= 0)
                return number;

            ref readonly var vertex = ref mesh.Vertices[corner];
            var normal = vertex.Normal.X * x + vertex.Normal.Y * y + vertex.Normal.Z * z;
            number = vertices.Count;
            vertices.Add(new Vertex(places[corner], normal, vertex.Uv, vertex.Color * tint, vertex.Glow));
            return number;
        }

        // Dividing by the squared scale keeps a normal upright on a squashed model.
        static Vector3 Upright(Vector4 axis) => axis.AsVector3() / MathF.Max(axis.LengthSquared(), 1e-12f);
    }

    // Front faces wind clockwise on the screen, whose y is raised by the shear of what lies behind. Only a triangle that
    // clearly turns away is left out, so that rounding never drops one that the device would draw.
    private bool FacesAway(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (OnScreen(b) - OnScreen(a), OnScreen(c) - OnScreen(a));
        return ab.X * ac.Y - ab.Y * ac.X > 1e-5f * (ab.LengthSquared() + ac.LengthSquared());
    }

    private Vector2 OnScreen(Vector3 place) => new(place.X, place.Y + place.Z * shear);

    private struct Copies
    {
        public int Count;
        public int NextInstance;
    }
}
