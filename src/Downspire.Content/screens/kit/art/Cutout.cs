using SkiaSharp;

namespace Downspire.Content;

/// <summary>
/// A flat shape, y upward, to paste into a <see cref="Collage"/>. Shapes join with +, cut with - and overlap with &amp;.
/// </summary>
public sealed class Cutout
{
    /// <summary>Path arithmetic is tuned for pixels, so the shapes are kept at that sort of size.</summary>
    private const float Zoom = 256;

    private readonly SKPath path;

    private Cutout(SKPath path) => this.path = path;

    public Bounds Bounds => Bounds.Between(
        new Vector3(path.TightBounds.Left, path.TightBounds.Top, 0) / Zoom,
        new Vector3(path.TightBounds.Right, path.TightBounds.Bottom, 0) / Zoom);

    public static Cutout operator +(Cutout a, Cutout b) => a.Combine(b, SKPathOp.Union);

    public static Cutout operator -(Cutout a, Cutout b) => a.Combine(b, SKPathOp.Difference);

    public static Cutout operator &(Cutout a, Cutout b) => a.Combine(b, SKPathOp.Intersect);

    public static Cutout Box(float width, float height, float radius = 0) =>
        Draw(pen => pen.AddRoundRect(Centred(width, height), radius * Zoom, radius * Zoom));

    public static Cutout Pill(float width, float height) => Box(width, height, MathF.Min(width, height) / 2);

    public static Cutout Oval(float width, float height) => Draw(pen => pen.AddOval(Centred(width, height)));

    public static Cutout Disc(float radius) => Oval(radius * 2, radius * 2);

    /// <summary>Corners as x, y, x, y and so on.</summary>
    public static Cutout Polygon(params float[] corners) => Draw(pen => pen.AddPoly(Points(corners), close: true));

    /// <summary>A stroke with round ends through points given as x, y, x, y and so on.</summary>
    public static Cutout Line(float width, params float[] points) =>
        Draw(pen => pen.AddPoly(Points(points), close: false)).Stroke(width);

    /// <summary>A stroke along a circle, anticlockwise from <paramref name="from"/> degrees off the x axis.</summary>
    public static Cutout Arc(float radius, float from, float sweep, float width) =>
        Draw(pen => pen.AddArc(Centred(radius * 2, radius * 2), from, sweep)).Stroke(width);

    /// <summary>A shape in SVG path notation.</summary>
    public static Cutout Path(string data) => new Cutout(SKPath.ParseSvgPathData(data)).Scaled(Zoom);

    /// <summary>A star with one tip straight up.</summary>
    public static Cutout Star(int tips, float outer, float inner)
    {
        return Polygon([.. Enumerable.Range(0, tips * 2).SelectMany(Corner)]);

        float[] Corner(int index)
        {
            var (sin, cos) = MathF.SinCos(index * MathF.PI / tips);
            var radius = index % 2 == 0 ? outer : inner;
            return [sin * radius, cos * radius];
        }
    }

    public Cutout At(float x, float y) => Transformed(SKMatrix.CreateTranslation(x * Zoom, y * Zoom));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Cutout Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    public Cutout Scaled(float factor) => Scaled(factor, factor);

    public Cutout Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    /// <summary>Together with its mirror image across the y axis.</summary>
    public Cutout Mirrored() => this + Scaled(-1, 1);

    /// <summary>Repeated evenly around the origin.</summary>
    public Cutout Around(int count) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, index) => all + Turned(360f * index / count));

    /// <summary>With its edge moved outward, which rounds its corners; inward for a negative distance.</summary>
    public Cutout Grown(float distance) => distance > 0 ? this + Stroke(distance * 2) : this - Stroke(-distance * 2);

    internal bool Contains(Vector2 point) => path.Contains(point.X * Zoom, point.Y * Zoom);

    /// <summary>Its edges as closed runs of points, none crossing another.</summary>
    internal List<Vector2[]> Contours() =>
        [.. PathFlattener.Flatten(path.Simplify() ?? path).Select(contour => contour.Select(point => point / Zoom).ToArray())];

    private static SKRect Centred(float width, float height) =>
        new(-width * Zoom / 2, -height * Zoom / 2, width * Zoom / 2, height * Zoom / 2);

    private static SKPoint[] Points(float[] pairs) =>
        [.. pairs.Chunk(2).Select(pair => new SKPoint(pair[0] * Zoom, pair[1] * Zoom))];

    private static Cutout Draw(Action<SKPathBuilder> draw)
    {
        using var pen = new SKPathBuilder();
        draw(pen);
        return new Cutout(pen.Detach());
    }

    private Cutout Stroke(float width)
    {
        using var paint = new SKPaint { IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = width * Zoom;
        return new Cutout(paint.GetFillPath(path));
    }

    private Cutout Transformed(SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return new Cutout(copy);
    }

    private Cutout Combine(Cutout other, SKPathOp operation) =>
        new(path.Op(other.path, operation) ?? throw new ArgumentException("The shapes' edges run too close together."));
}
