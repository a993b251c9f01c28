namespace Downspire;

/// <summary>A light: a fan of triangles over all that can be seen from it, so that cubes cast shadows.</summary>
public sealed class LightCircle : Component
{
    private const int MaxColliders = 50, MaxPoints = 300;

    // The steps are a little over an even share of the turn, which keeps rays from running exactly along cube edges.
    private const int BaseRays = 8, CirclePoints = 16;
    private const float BaseRayStep = 45.625f, CircleStep = 22.8125f;

    // A cube at the very rim casts no shadow worth its rays.
    private const float RimWithoutShadows = 0.75f;

    /// <summary>The layers that block light; none gives a plain circle.</summary>
    public int staticMask;

    public float maxRange = 6;

    /// <summary>By how many degrees the two rays aimed at a corner pass on either side of it.</summary>
    public float CornerAngle = 0.1f;

    /// <summary>The frames between two rebuilds.</summary>
    public int UpdateRate = 10;

    public bool DebugLog;

    private Mesh? mesh;
    private int updateFrame;
    private int raysCasted;
    private Vector2 origin;

    // Lights rebuild one after the other, so they share their working space.
    private static Scratch Shared => Runtime.State<Scratch>();

    /// <summary>The key that orders points clockwise around <paramref name="b"/>.</summary>
    public static float Angle(Vector2 a, Vector2 b) => -MathF.Atan2(b.Y - a.Y, b.X - a.X);

    public static bool Aligned(Vector2 a, Vector2 b, Vector2 c) =>
        (Maths.Approximately(a.X, b.X) && Maths.Approximately(b.X, c.X))
        || (Maths.Approximately(a.Y, b.Y) && Maths.Approximately(b.Y, c.Y));

    protected override void OnFirstFrame()
    {
        Object.Require<MeshRenderer>().Mesh = mesh = new Mesh();
        updateFrame = Chance.Range(0, UpdateRate);
    }

    protected override void OnLateFrame()
    {
        // Nothing but the light maps reads the fan, so with no picture to draw it into there is no casting it.
        if (Time.Frame % UpdateRate != updateFrame || !Graphics.HasDevice)
            return;

        (raysCasted, origin) = (0, Object.Position.XY);
        GenerateDynamicPoints();
        GenerateMesh();
        if (DebugLog)
            Log.Info($"rays {raysCasted}", this);
    }

    private static Vector2 Turned(Vector2 direction, float degrees) => Vector2.Transform(direction, Turn.AboutZ(degrees));

    private static void RemoveAligned(SortedListNA<float, Vector2> points)
    {
        for (var index = 2; index < points.Count;)
        {
            if (Aligned(points.ValueAt(index - 2), points.ValueAt(index - 1), points.ValueAt(index)))
                points.RemoveAt(index - 1);
            else
                index++;
        }
    }

    private void GenerateDynamicPoints()
    {
        var (points, colliders) = (Shared.Points, Shared.Colliders);
        points.Clear();
        var count = staticMask == 0
            ? 0
            : Physics.OverlapSphere(Object.Position, maxRange - RimWithoutShadows, colliders, staticMask);
        if (count == 0)
        {
            for (var index = 0; index < CirclePoints; index++)
                AddPoint(origin + Turned(Vector2.UnitY, index * CircleStep) * maxRange);
            return;
        }

        for (var index = 0; index < BaseRays; index++)
            CastRay(Turned(Vector2.UnitY, index * BaseRayStep));
        if (count == MaxColliders)
            Log.Warning("A light has more colliders in range than it has room for.", this);
        if (DebugLog)
            Log.Info($"Colliders {count}", this);

        foreach (var collider in colliders.AsSpan(0, count))
            AddPoints(collider.Bounds);
        RemoveAligned(points);
    }

    // Aims at the two corners that bound the box as the light sees it.
    private void AddPoints(Bounds box)
    {
        var (bottomLeft, topRight) = (box.Min.XY - origin, box.Max.XY - origin);
        var (topLeft, bottomRight) = (new Vector2(bottomLeft.X, topRight.Y), new Vector2(topRight.X, bottomLeft.Y));
        var (above, below) = (bottomLeft.Y > 0, topRight.Y < 0);

        var (first, second) =
            bottomLeft.X > 0 ? above ? (topLeft, bottomRight) : below ? (topRight, bottomLeft) : (topLeft, bottomLeft)
            : topRight.X < 0 ? above ? (topRight, bottomLeft) : below ? (topLeft, bottomRight) : (topRight, bottomRight)
            : above ? (bottomRight, bottomLeft) : (topLeft, topRight);
        CastRays(first);
        CastRays(second);
    }

    private void CastRays(Vector2 toCorner)
    {
        CastRay(Turned(toCorner, CornerAngle));
        CastRay(Turned(toCorner, -CornerAngle));
    }

    private void CastRay(Vector2 towards)
    {
        raysCasted++;
        var direction = new Vector3(towards, 0).Normalized;
        var blocked = Physics.Raycast(new Vector3(origin, 0), direction, maxRange, staticMask, out var hit);
        AddPoint(blocked ? hit.Point.XY : origin + direction.XY * maxRange);
    }

    private void AddPoint(Vector2 end) => Shared.Points.Add(Angle(end, origin), end);

    private void GenerateMesh()
    {
        var (points, vertices, triangles) = (Shared.Points, Shared.Vertices, Shared.Triangles);
        vertices[0] = new Vertex(Vector3.Zero, Vector3.Back, Vector2.Zero, Color.White);
        for (var index = 0; index < points.Count; index++)
        {
            var offset = points.ValueAt(index) - origin;
            vertices[index + 1] = vertices[0] with { Position = new Vector3(offset, 0), Uv = offset };
            (triangles[index * 3 + 1], triangles[index * 3 + 2]) = (index + 1, (index + 1) % points.Count + 1);
        }

        mesh!.Set(vertices.AsSpan(0, points.Count + 1), triangles.AsSpan(0, points.Count * 3));
    }

    private sealed class Scratch
    {
        public readonly BoxCollider[] Colliders = new BoxCollider[MaxColliders];
        public readonly SortedListNA<float, Vector2> Points = new(MaxPoints);
        public readonly Vertex[] Vertices = new Vertex[MaxPoints + 1];

        // Every triangle's first corner is the light itself, vertex 0.
        public readonly int[] Triangles = new int[MaxPoints * 3];
    }
}
