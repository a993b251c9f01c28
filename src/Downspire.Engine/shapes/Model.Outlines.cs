namespace Downspire.Engine;

public sealed partial class Model
{
    /// <summary>An outline in the screen's plane, given depth about z = 0 and a soft bevel on both faces.</summary>
    public Model Extrude(Color color, Outline outline, float depth, float bevel = 0.02f)
    {
        Begin(color);
        outline = outline.Anticlockwise();
        bevel = MathF.Min(bevel, depth / 2);
        var (rim, face, half) = (outline.Rim(closed: true), outline.Grown(-bevel), depth / 2);
        Face(face, -half, Vector3.Back);
        Face(face, half, Vector3.Forward);
        Sheet(4, rim.Count, (row, column) =>
        {
            var (corner, side) = (rim[column], row < 2 ? -1 : 1);
            return row is 0 or 3
                ? (new Vector3(face[corner.Index], side * half), Vector3.Forward * side)
                : (new Vector3(corner.Point, side * (half - bevel)), new Vector3(corner.Normal, 0));
        }, wrapColumns: true);
        return this;
    }

    /// <summary>An outline with no depth that faces the viewer: a crack, a highlight, a painted mark.</summary>
    public Model Flat(Color color, Outline outline)
    {
        Begin(color);
        Face(outline.Anticlockwise(), 0, Vector3.Back);
        return this;
    }

    /// <summary>Fills an anticlockwise outline by cutting off one convex, empty corner after another.</summary>
    private void Face(Outline outline, float z, Vector3 normal)
    {
        var left = outline.Points.Select(point => (Point: point, Vertex: Point(new Vector3(point, z), normal))).ToList();
        for (int at = 0, misses = 0; left.Count >= 3; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var isEar = Side(a.Point, b.Point, c.Point) > 0 && !left.Exists(other => Covers(a.Point, b.Point, c.Point, other.Point));

            // An outline that crosses itself may have no such corner; cutting any one keeps the loop finite.
            if (!isEar && ++misses <= left.Count)
                continue;

            Triangle(a.Vertex, b.Vertex, c.Vertex);
            left.RemoveAt(at);
            misses = 0;
        }

        static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

        static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
            point != a && point != b && point != c && Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0;
    }
}
