using System.Runtime.InteropServices;

namespace Downspire.Content;

/// <summary>
/// A picture made of cut-outs pasted one over another. It becomes a mesh of coloured triangles, which is sharp at any
/// size, needs no texture, and is drawn with <see cref="Theme.Paper"/>.
/// </summary>
public sealed class Collage
{
    /// <summary>About one pixel: every shape fades out over this distance, which smooths its edge.</summary>
    private const float Hairline = 0.011f;

    // Each corner once, in the order first pasted, with its place in that order.
    private readonly Dictionary<(Vector2 At, Color Color), int> cornerIndex = [];
    private readonly List<(Vector2 At, Color Color)> corners = [];
    private readonly List<int> indices = [];

    public Collage Fill(Cutout shape, Color color) => Fill(shape, color, color);

    /// <summary>Pastes a shape that shades from its top to its bottom.</summary>
    public Collage Fill(Cutout shape, Color top, Color bottom) => Paste(shape, top, bottom, Hairline);

    /// <summary>
    /// Pastes a shadow or a glow, which fades out over <paramref name="blur"/> beyond a shape that has no hollows.
    /// </summary>
    public Collage Soft(Cutout shape, Color color, float blur) => Paste(shape, color, color, blur);

    /// <summary>Pastes the dark outline, heavier below, that goes under a sticker or under several at once.</summary>
    public Collage Inked(Cutout shape, float width = 0.055f)
    {
        var outline = shape.Grown(width);
        return Fill(outline.At(0, -width * 0.7f), Theme.Ink).Fill(outline, Theme.Ink);
    }

    /// <summary>Pastes a shape that looks moulded: lit from above, with a darker lower edge.</summary>
    public Collage Moulded(Cutout shape, Hue hue, float depth = 0.05f) =>
        Fill(shape, hue.Dark).Fill(shape & shape.At(0.003f, depth), hue.Light, hue.Main);

    /// <summary>Pastes a moulded shape with its outline.</summary>
    public Collage Sticker(Cutout shape, Hue hue) => Inked(shape).Moulded(shape, hue);

    /// <summary>Pastes one triangle with a colour at each corner and hard edges.</summary>
    public Collage Triangle((Vector2 At, Color Color) a, (Vector2 At, Color Color) b, (Vector2 At, Color Color) c)
    {
        indices.AddRange(AddCorner(a.At, a.Color), AddCorner(b.At, b.Color), AddCorner(c.At, c.Color));
        return this;
    }

    public Mesh ToMesh() => new(
        [.. corners.Select(corner => new Vertex(new Vector3(corner.At, 0), -Vector3.UnitZ, Vector2.Zero, corner.Color))],
        [.. indices]);

    private Collage Paste(Cutout shape, Color top, Color bottom, float feather)
    {
        var (contours, box) = (shape.Contours(), shape.Bounds);
        FillBands(contours, ColorAt);
        foreach (var contour in contours)
            Feather(contour, feather * OutwardSide(shape, contour), ColorAt);
        return this;

        Color ColorAt(float y) => Color.Lerp(bottom, top, (y - box.Min.Y) / box.Size.Y);
    }

    /// <summary>Cuts the shape at the height of every corner; between two cuts it is a row of trapezoids, holes or not.</summary>
    private void FillBands(List<Vector2[]> contours, Func<float, Color> colorAt)
    {
        // Swept from the bottom up, so each band looks only at the edges that reach it rather than at every edge.
        var edges = contours.SelectMany(EdgesOf).Select(edge => edge.A.Y <= edge.B.Y ? edge : (A: edge.B, B: edge.A))
            .OrderBy(edge => edge.A.Y).ToList();
        var cuts = edges.Select(edge => edge.A.Y).Concat(edges.Select(edge => edge.B.Y)).Distinct().Order().ToList();
        List<(Vector2 A, Vector2 B)> reaching = [];
        List<(float Low, float High)> sides = [];
        var next = 0;
        foreach (var (low, high) in cuts.Zip(cuts.Skip(1)))
        {
            for (; next < edges.Count && edges[next].A.Y <= low; next++)
                reaching.Add(edges[next]);
            reaching.RemoveAll(edge => edge.B.Y < high);

            sides.Clear();
            foreach (var (a, b) in reaching)
                sides.Add((CrossingAt(low, a, b), CrossingAt(high, a, b)));

            sides.Sort((a, b) => (a.Low + a.High).CompareTo(b.Low + b.High));
            var (below, above) = (colorAt(low), colorAt(high));
            for (var side = 0; side < sides.Count; side += 2)
            {
                var (left, right) = (sides[side], sides[side + 1]);
                AddQuad(AddCorner(new(left.Low, low), below), AddCorner(new(left.High, high), above),
                    AddCorner(new(right.High, high), above), AddCorner(new(right.Low, low), below));
            }
        }
    }

    private void Feather(Vector2[] contour, float reach, Func<float, Color> colorAt)
    {
        var normals = EdgesOf(contour).Select(edge => LeftOf(edge.A, edge.B)).ToList();
        var rungs = contour.Select((point, index) =>
        {
            var (before, after, color) = (normals[index == 0 ? ^1 : index - 1], normals[index], colorAt(point.Y));
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.5f);
            return (Inner: AddCorner(point, color), Outer: AddCorner(point + mitre * reach, color.WithAlpha(0)));
        }).ToList();

        foreach (var (here, next) in rungs.Zip([.. rungs[1..], rungs[0]]))
            AddQuad(here.Inner, here.Outer, next.Outer, next.Inner);
    }

    private static IEnumerable<(Vector2 A, Vector2 B)> EdgesOf(Vector2[] contour) => contour.Zip([.. contour[1..], contour[0]]);

    /// <summary>1 when the outside lies to the left of the contour's direction, otherwise -1.</summary>
    private static int OutwardSide(Cutout shape, Vector2[] contour)
    {
        const float Probe = 0.004f;
        var (from, to) = EdgesOf(contour).MaxBy(edge => Vector2.DistanceSquared(edge.A, edge.B));
        return shape.Contains((from + to) / 2 + LeftOf(from, to) * Probe) ? -1 : 1;
    }

    private static float CrossingAt(float y, Vector2 a, Vector2 b) => float.Lerp(a.X, b.X, (y - a.Y) / (b.Y - a.Y));

    private static Vector2 LeftOf(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

    private int AddCorner(Vector2 at, Color color)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(cornerIndex, (at, color), out var known);
        if (!known)
        {
            index = corners.Count;
            corners.Add((at, color));
        }

        return index;
    }

    // Paper shows from both sides, so the winding does not matter.
    private void AddQuad(int a, int b, int c, int d) => indices.AddRange(a, b, c, a, c, d);
}
