/*
 * Turns a few control points into a denser smooth path, for tubes and smoothed outlines, by
 * evaluating one cubic per stretch from its four nearest points.
 */
namespace Downspire.Engine;

internal static class Spline
{
    /// <summary>Points on a Catmull-Rom curve through the given ones, that many to each stretch.</summary>
    public static Vector3[] Through(Vector3[] points, int steps, bool closed)
    {
        // Four points at 3 steps give 12 when closed, but 10 when open: the extra one lands on the
        // last point.
        var curve = new Vector3[closed ? points.Length * steps : (points.Length - 1) * steps + 1];
        for (var index = 0; index < curve.Length; index++)
        {
            var (stretch, t) = (index / steps, index % steps / (float)steps);
            var (a, b, c, d) = (At(stretch - 1), At(stretch), At(stretch + 1), At(stretch + 2));
            curve[index] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return curve;

        // Closed indices wrap, with the added length covering -1; open ones repeat the end points.
        Vector3 At(int index) => points[closed ? (index + points.Length) % points.Length : Math.Clamp(index, 0, points.Length - 1)];
    }
}
