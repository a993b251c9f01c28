namespace Downspire.Engine;

public sealed partial class Model
{
    public Model Ball(Color color, float radius, int sides = 0) => Ball(color, radius, radius, radius, sides);

    /// <summary>An egg or a bun, by its three radii. With no count of sides it gets as many as its size needs.</summary>
    public Model Ball(Color color, float x, float y, float z, int sides = 0) =>
        Cap(color, MathF.PI, SidesFor(MathF.Max(x, MathF.Max(y, z)), sides)).Scaled(x, y, z);

    /// <summary>The upper half of a ball, open below, standing on the origin.</summary>
    public Model Dome(Color color, float radius, int sides = 0) => Cap(color, MathF.PI / 2, SidesFor(radius, sides)).Scaled(radius);

    /// <summary>An upright cylinder about the origin. Turn it 90 degrees about x for a wheel or a coin.</summary>
    public Model Cylinder(Color color, float radius, float height, float bevel = 0, int sides = 0)
    {
        var (top, inner) = (height / 2, radius - bevel);
        return Lathe(color, [(0, -top), (inner, -top), (radius, bevel - top), (radius, top - bevel), (inner, top), (0, top)], sides);
    }

    /// <summary>A cone that stands on the origin and points up; with a tip radius it is cut short.</summary>
    public Model Cone(Color color, float radius, float height, float tip = 0, int sides = 0) =>
        Lathe(color, [(0, 0), (radius, 0), (tip, height), (0, height)], sides);

    /// <summary>A profile of (radius, height) points, from the bottom up, spun about the y axis. Sharp corners stay sharp.</summary>
    public Model Lathe(Color color, Outline profile, int sides = 0)
    {
        Begin(color);
        sides = SidesFor(profile.Max(point => point.X), sides);
        var rim = profile.Rim(closed: false);
        Sheet(rim.Count, sides, (row, side) => (Spun(rim[row].Point, side, sides), Spun(rim[row].Normal, side, sides)), wrapColumns: true);
        return this;
    }

    /// <summary>A ring that faces the viewer; with fewer than 360 degrees, an arch about its top.</summary>
    public Model Ring(Color color, float radius, float thickness, float degrees = 360)
    {
        var steps = Math.Max(3, (int)(SidesFor(radius, 0) * degrees / 300));
        var path = Enumerable.Range(0, steps + 1)
            .Select(step => Vector3.Transform(Vector3.Up * radius, Turn.AboutZ(degrees * (step / (float)steps - 0.5f))));
        return Sweep(color, thickness / 2, thickness / 2, [.. path], 0);
    }

    /// <summary>A limb, horn, tail or strand that curves through the points, from one radius to another, with round ends.</summary>
    public Model Tube(Color color, float fromRadius, float toRadius, ReadOnlySpan<(float X, float Y, float Z)> through, int sides = 0)
    {
        var path = Array.ConvertAll(through.ToArray(), point => new Vector3(point.X, point.Y, point.Z));
        return Sweep(color, fromRadius, toRadius, path.Length > 2 ? Spline.Through(path, steps: 3, closed: false) : path, sides);
    }

    private static int SidesFor(float radius, int asked) => asked > 0 ? asked : Math.Clamp((int)(MathF.Sqrt(radius) * 14) * 2, 6, 28);

    private static Vector3 Spun(Vector2 point, int side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
        return new Vector3(point.X * sin, point.Y, point.X * cos);
    }

    private Model Cap(Color color, float fromPole, int sides)
    {
        Begin(color);
        var bands = Math.Max(2, (int)MathF.Ceiling(sides * fromPole / MathF.Tau));
        Sheet(bands + 1, sides, (row, side) =>
        {
            var (reach, height) = MathF.SinCos(fromPole * row / bands);
            var point = Spun(new Vector2(reach, height), side, sides);
            return (point, point);
        }, wrapColumns: true);
        return this;
    }

    private Model Sweep(Color color, float fromRadius, float toRadius, Vector3[] path, int sides)
    {
        Begin(color);
        sides = SidesFor(MathF.Max(fromRadius, toRadius), sides);
        var last = path.Length - 1;
        var frames = new (Vector3 Ahead, Vector3 Side)[path.Length];
        for (var index = 0; index <= last; index++)
        {
            // Carrying the sideways direction along keeps the tube from twisting.
            var ahead = (path[Math.Min(index + 1, last)] - path[Math.Max(index - 1, 0)]).Normalized;
            var side = index == 0 ? Tangents(ahead).Along : frames[index - 1].Side;
            frames[index] = (ahead, (side - ahead * Vector3.Dot(side, ahead)).Normalized);
        }

        // Two more rows at each end close it like half a ball.
        Sheet(path.Length + 4, sides, (row, side) =>
        {
            var index = Math.Clamp(row - 2, 0, last);
            var (lean, reach) = MathF.SinCos((row - 2 - index) * MathF.PI / 4);
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var (ahead, aside) = frames[index];
            var normal = (aside * cos + Vector3.Cross(ahead, aside) * sin) * reach + ahead * lean;
            return (path[index] + normal * float.Lerp(fromRadius, toRadius, index / (float)last), normal);
        }, wrapColumns: true);
        return this;
    }
}
