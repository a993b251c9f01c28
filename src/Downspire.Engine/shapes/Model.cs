using System.Runtime.InteropServices;

namespace Downspire.Engine;

/// <summary>
/// Builds one mesh from coloured pieces. A shape method adds a piece at the origin; the methods of this file then change
/// the latest piece, in the order they are called: <c>.Ball(0xFF0000, 0.2f).Scaled(1, 2, 1).At(0.3f, 0).Mirrored()</c>.
/// </summary>
public sealed partial class Model
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private int firstVertex;
    private int firstIndex;
    private Color color;

    private Span<Vertex> Piece => CollectionsMarshal.AsSpan(vertices)[firstVertex..];

    public static implicit operator Mesh(Model model) => model.ToMesh();

    public Mesh ToMesh() => new(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));

    /// <summary>Adds a whole mesh as one piece.</summary>
    public Model Add(Mesh mesh)
    {
        Begin(default);
        vertices.AddRange(mesh.Vertices);
        foreach (var index in mesh.Indices)
            indices.Add(firstVertex + index);
        return this;
    }

    /// <summary>Takes all that was added so far as the latest piece.</summary>
    public Model All()
    {
        (firstVertex, firstIndex) = (0, 0);
        return this;
    }

    public Model At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns the piece about the origin, in degrees: about z, then x, then y.</summary>
    public Model Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Turn.Euler(x, y, z)));

    /// <summary>Turns the piece anticlockwise in the screen's plane.</summary>
    public Model Turned(float degrees) => Turned(0, 0, degrees);

    public Model Scaled(float factor) => Scaled(factor, factor, factor);

    public Model Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Adds the piece's mirror image across x = 0.</summary>
    public Model Mirrored() => Copied(2, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Makes a row of that many, each one step on from the last.</summary>
    public Model Repeated(int count, float x, float y, float z = 0) => Copied(count, Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Makes a full circle of that many about an axis through the origin.</summary>
    public Model Around(int count, Vector3 axis) => Copied(count, Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau / count));

    /// <summary>Lets the piece shine by itself, untouched by shade and night.</summary>
    public Model Glowing(float glow = 1) => Changed(vertex => vertex with { Glow = glow });

    /// <summary>Colours the piece vertex by vertex, from its position and its colour so far.</summary>
    public Model Painted(Func<Vector3, Color, Color> paint) => Changed(vertex => vertex with { Color = paint(vertex.Position, vertex.Color) });

    /// <summary>Blends the piece from its own colour at its top to another at its bottom.</summary>
    public Model Graded(Color bottom)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in Piece)
            (low, high) = (MathF.Min(low, vertex.Position.Y), MathF.Max(high, vertex.Position.Y));
        return Painted((position, own) => Color.Lerp(own, bottom, (high - position.Y) / MathF.Max(high - low, 1e-6f)));
    }

    /// <summary>Bends, tapers or dents the piece. Its shading follows.</summary>
    public Model Warped(Func<Vector3, Vector3> warp) => Changed(vertex =>
    {
        const float Probe = 0.002f;
        var (along, across) = Tangents(vertex.Normal);
        var moved = warp(vertex.Position);
        var normal = Vector3.Cross((warp(vertex.Position + along * Probe) - moved) / Probe, (warp(vertex.Position + across * Probe) - moved) / Probe);
        return vertex with { Position = moved, Normal = normal.IsNearZero ? vertex.Normal : normal.Normalized };
    });

    /// <summary>Shades each triangle flat, like a cut gem or a chipped rock.</summary>
    public Model Faceted() => Rebuilt((a, b, c) =>
    {
        var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
        Triangle(Push(a with { Normal = normal }), Push(b with { Normal = normal }), Push(c with { Normal = normal }));
    });

    /// <summary>Drops the triangles that the game's camera never sees on a piece that never turns: its back and underside.</summary>
    public Model FrontOnly()
    {
        Dictionary<Vertex, int> kept = [];
        return Rebuilt((a, b, c) =>
        {
            var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            if (normal.Z < 0.45f * normal.Y - 0.01f || normal.Z < -0.01f)
                Triangle(Keep(a), Keep(b), Keep(c));
        });

        int Keep(Vertex vertex) => kept.TryGetValue(vertex, out var index) ? index : kept[vertex] = Push(vertex);
    }

    /// <summary>Two directions at right angles whose cross product is the normal.</summary>
    private static (Vector3 Along, Vector3 Across) Tangents(Vector3 normal)
    {
        var along = Vector3.Cross(MathF.Abs(normal.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX, normal).Normalized;
        return (along, Vector3.Cross(normal, along));
    }

    private void Begin(Color pieceColor) => (firstVertex, firstIndex, color) = (vertices.Count, indices.Count, pieceColor);

    private int Push(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    private int Point(Vector3 position, Vector3 normal) => Push(new Vertex(position, normal, new Vector2(0.5f), color));

    /// <summary>Adds a triangle wound to face the way of its normals, so that no shape has to mind its corners' order.</summary>
    private void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-16f)
            return;

        var outward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange([a, outward ? b : c, outward ? c : b]);
    }

    /// <summary>Adds a sheet of points, joined to their neighbours.</summary>
    private void Sheet(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> point, bool wrapColumns)
    {
        var origin = vertices.Count;
        for (var index = 0; index < rows * columns; index++)
        {
            var (position, normal) = point(index / columns, index % columns);
            Point(position, normal);
        }

        for (var row = 0; row + 1 < rows; row++)
        {
            for (var column = 0; column < (wrapColumns ? columns : columns - 1); column++)
            {
                var (here, next) = (origin + row * columns + column, origin + row * columns + (column + 1) % columns);
                Triangle(here, next, here + columns);
                Triangle(next, next + columns, here + columns);
            }
        }
    }

    private Model Changed(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in Piece)
            vertex = change(vertex);
        return this;
    }

    private Model Rebuilt(Action<Vertex, Vertex, Vertex> addTriangle)
    {
        var corners = indices[firstIndex..].ConvertAll(index => vertices[index]);
        CollectionsMarshal.SetCount(vertices, firstVertex);
        CollectionsMarshal.SetCount(indices, firstIndex);
        for (var corner = 0; corner < corners.Count; corner += 3)
            addTriangle(corners[corner], corners[corner + 1], corners[corner + 2]);
        return this;
    }

    private Model Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in Piece)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
            vertex = vertex with { Position = Vector3.Transform(vertex.Position, matrix), Normal = normal };
        }

        for (var corner = firstIndex; matrix.GetDeterminant() < 0 && corner < indices.Count; corner += 3)
            (indices[corner + 1], indices[corner + 2]) = (indices[corner + 2], indices[corner + 1]);
        return this;
    }

    private Model Copied(int count, Matrix4x4 step)
    {
        var whole = (firstVertex, firstIndex);
        for (var copy = 1; copy < count; copy++)
        {
            var (fromVertex, fromIndex) = (firstVertex, firstIndex);
            Begin(color);
            vertices.AddRange(vertices[fromVertex..]);
            indices.AddRange(indices[fromIndex..].ConvertAll(index => index + firstVertex - fromVertex));
            Transformed(step);
        }

        (firstVertex, firstIndex) = whole;
        return this;
    }
}
