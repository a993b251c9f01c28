/*
 * Turns an SKPath's curves into closed point lists for Cutout.Contours. Flatten walks the path's
 * verbs and starts a list at each Move; straight edges go directly to Append, while curves go
 * through Follow, which samples them as finely as their Bend requires. Append drops points that
 * barely move, so both paths obey the same minimum spacing.
 */
using SkiaSharp;

namespace Downspire.Content;

/// <summary>Replaces the curves of a path by short straight edges.</summary>
internal static class PathFlattener
{
    /// <summary>How far an edge may stray from its curve, and how close two points may lie, in the path's units.</summary>
    private const float Tolerance = 0.5f;

    public static IEnumerable<List<Vector2>> Flatten(SKPath path)
    {
        List<List<Vector2>> contours = [];
        var points = new SKPoint[4];
        using var steps = path.CreateIterator(forceClose: true);
        // A quadratic is treated as a conic of weight 1, so the last branch serves both.
        while (steps.Next(points) is var verb and not SKPathVerb.Done)
        {
            var (a, b, c, d) = (Vector(points[0]), Vector(points[1]), Vector(points[2]), Vector(points[3]));
            if (verb == SKPathVerb.Move)
                contours.Add([a]);
            else if (verb == SKPathVerb.Line)
                Append(contours[^1], b);
            else if (verb == SKPathVerb.Cubic)
                Follow(contours[^1], 3 * MathF.Max(Bend(a, b, c), Bend(b, c, d)), t => Cubic(a, b, c, d, t));
            else if (verb != SKPathVerb.Close && (verb == SKPathVerb.Conic ? steps.ConicWeight() : 1) is var weight)
                Follow(contours[^1], Bend(a, b, c), t => Conic(a, b, c, weight, t));
        }

        // Each contour has come back to its first point.
        return contours.Where(contour => contour.Count > 3).Select(contour => contour[..^1]);
    }

    private static Vector2 Vector(SKPoint point) => new(point.X, point.Y);

    private static float Bend(Vector2 a, Vector2 b, Vector2 c) => (a - 2 * b + c).Length();

    private static Vector2 Conic(Vector2 a, Vector2 b, Vector2 c, float weight, float t)
    {
        var (first, middle, last) = ((1 - t) * (1 - t), 2 * t * (1 - t) * weight, t * t);
        return (first * a + middle * b + last * c) / (first + middle + last);
    }

    /// <summary>
    /// Blending two quadratics over neighbouring control points gives the cubic.
    /// </summary>
    private static Vector2 Cubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        Vector2.Lerp(Conic(a, b, c, 1, t), Conic(b, c, d, 1, t), t);

    private static void Follow(List<Vector2> contour, float bend, Func<float, Vector2> curve)
    {
        // A quadratic cut into n equal steps strays by bend / (4n²), hence the root. A bend of 32
        // gives 1 + 4 = 5 steps; a straight curve gives 1, its end point.
        var count = 1 + (int)MathF.Sqrt(bend / (4 * Tolerance));
        for (var step = 1; step <= count; step++)
            Append(contour, curve((float)step / count));
    }

    /// <summary>
    /// The contour must already hold a point, which the Move verb supplies.
    /// </summary>
    private static void Append(List<Vector2> contour, Vector2 point)
    {
        if (Vector2.Distance(contour[^1], point) > Tolerance)
            contour.Add(point);
    }
}
