using System.Collections;
using System.Runtime.CompilerServices;

namespace Downspire.Engine;

/// <summary>Points in a plane, written as <c>[(0, 0), (1, 0), (0, 1)]</c>: a shape to extrude, or a profile to spin.</summary>
[CollectionBuilder(typeof(Outline), nameof(Of))]
public sealed class Outline : IEnumerable<(float X, float Y)>
{
    // Edges that meet at less than about 50 degrees are shaded as one curve.
    private const float SmoothCosine = 0.65f;

    private readonly Vector2[] points;

    /// <summary>Takes the points in order, leaving out any that repeats the one before.</summary>
    public Outline(IEnumerable<Vector2> points)
    {
        Vector2[] given = [.. points];
        this.points = [.. given.Where((point, index) => Vector2.DistanceSquared(point, given[(index + 1) % given.Length]) > 1e-12f)];
    }

    private Outline(Vector2[] points) => this.points = points;

    public IReadOnlyList<Vector2> Points => points;

    public Vector2 this[int index] => points[(index + points.Length) % points.Length];

    public static Outline Of(ReadOnlySpan<(float X, float Y)> points) => new(points.ToArray().Select(point => new Vector2(point.X, point.Y)));

    public static Outline Circle(float radius, int sides = 20) => Polygon(sides, radius, radius);

    /// <summary>A star with one tip straight up.</summary>
    public static Outline Star(int tips, float outer, float inner) => Polygon(tips * 2, outer, inner);

    public static Outline Heart(float width) => new(Enumerable.Range(0, 28).Select(step =>
    {
        var t = MathF.Tau * step / 28;
        var height = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t) + 2.5f;
        return new Vector2(16 * MathF.Pow(MathF.Sin(t), 3), height) * width / 32;
    }));

    public static Outline RoundRectangle(float width, float height, float radius, int steps = 5) =>
        new(Enumerable.Range(0, 4 * (steps + 1)).Select(index =>
        {
            var (quarter, step) = Math.DivRem(index, steps + 1);
            var (sin, cos) = MathF.SinCos((quarter + step / (float)steps) * MathF.PI / 2);
            var corner = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1) * new Vector2(width / 2 - radius, height / 2 - radius);
            return corner + new Vector2(cos, sin) * radius;
        }));

    /// <summary>A smooth curve through the points: around to the first again, unless it is a profile.</summary>
    public Outline Smoothed(int steps = 3, bool closed = true) =>
        new(Spline.Through(Array.ConvertAll(points, point => new Vector3(point, 0)), steps, closed).Select(point => point.XY));

    /// <summary>The right half of a shape, from one end of its axis to the other, completed by its mirror image.</summary>
    public Outline Symmetric() => new(points.Concat(Enumerable.Reverse(points).Select(point => point with { X = -point.X })));

    /// <summary>The outline with every edge moved outward by that much: a border to put behind it.</summary>
    public Outline Grown(float margin)
    {
        var outward = IsAnticlockwise() ? margin : -margin;
        return new Outline(points.Select((point, index) =>
        {
            var (before, after) = (EdgeNormal(index - 1), EdgeNormal(index));
            return point + (before + after) * outward / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
        }).ToArray());
    }

    public IEnumerator<(float X, float Y)> GetEnumerator() => points.Select(point => (point.X, point.Y)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal Outline Anticlockwise() => IsAnticlockwise() ? this : new Outline(Enumerable.Reverse(points));

    /// <summary>Each point with its outward normal; a sharp corner comes twice, once for each of its edges.</summary>
    internal List<(Vector2 Point, Vector2 Normal, int Index)> Rim(bool closed)
    {
        List<(Vector2, Vector2, int)> rim = [];
        for (var index = 0; index < points.Length; index++)
        {
            var before = EdgeNormal(closed || index > 0 ? index - 1 : index);
            var after = EdgeNormal(closed || index + 1 < points.Length ? index : index - 1);
            if (Vector2.Dot(before, after) > SmoothCosine)
                rim.Add((points[index], Vector2.Normalize(before + after), index));
            else
                rim.AddRange([(points[index], before, index), (points[index], after, index)]);
        }

        return rim;
    }

    private static Outline Polygon(int corners, float outer, float inner) => new(Enumerable.Range(0, corners).Select(corner =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
        return new Vector2(-sin, cos) * (corner % 2 == 1 ? inner : outer);
    }));

    private bool IsAnticlockwise() => points.Select((point, index) => Vector2.Cross(point, this[index + 1])).Sum() > 0;

    private Vector2 EdgeNormal(int index)
    {
        var edge = Vector2.Normalize(this[index + 1] - this[index]);
        return new Vector2(edge.Y, -edge.X);
    }
}
