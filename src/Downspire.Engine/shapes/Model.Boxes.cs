namespace Downspire.Engine;

public sealed partial class Model
{
    /// <summary>A box about the origin with softly shaded chamfers: 44 triangles, or 12 with no bevel.</summary>
    public Model Box(Color color, float width, float height, float depth, float bevel = 0.03f)
    {
        Begin(color);
        var half = new Vector3(width, height, depth) / 2;
        var inner = half - new Vector3(Fitted(bevel, half));

        // Each corner has three points, one on each face that meets there.
        for (var point = 0; point < 24; point++)
        {
            var (corner, axis) = Math.DivRem(point, 3);
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            Point(signs * inner.WithElement(axis, half[axis]), Vector3.Zero.WithElement(axis, signs[axis]));
        }

        for (var corner = 0; corner < 8; corner++)
        {
            Triangle(On(corner, 0), On(corner, 1), On(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
                var (along, u, v) = (1 << axis, 1 << second, 1 << third);
                if ((corner & (u | v)) == 0)
                    Strip(On(corner, axis), On(corner | u, axis), On(corner | v, axis), On(corner | u | v, axis));
                if ((corner & along) == 0)
                    Strip(On(corner, second), On(corner | along, second), On(corner, third), On(corner | along, third));
            }
        }

        return this;

        int On(int corner, int axis) => firstVertex + corner * 3 + axis;

        void Strip(int a, int b, int c, int d)
        {
            Triangle(a, b, c);
            Triangle(b, d, c);
        }
    }

    /// <summary>A box about the origin with round edges and corners, each turned in that many steps.</summary>
    public Model RoundBox(Color color, float width, float height, float depth, float radius, int steps = 3)
    {
        Begin(color);
        var half = new Vector3(width, height, depth) / 2;
        radius = Fitted(radius, half);
        var inner = half - new Vector3(radius);
        var points = steps + 1;

        // A ball cut into eighths, which are pulled apart to the corners; the first and last rows close top and bottom.
        Sheet(2 * points + 2, 4 * points, (row, column) =>
        {
            var ring = Math.Clamp(row - 1, 0, 2 * points - 1);
            var (quarter, upper) = (column / points, ring / points);
            var (rise, reach) = MathF.SinCos((upper - 1 + ring % points / (float)steps) * MathF.PI / 2);
            var (z, x) = MathF.SinCos((quarter + column % points / (float)steps) * MathF.PI / 2);
            var normal = new Vector3(x * reach, rise, z * reach);
            var spread = ring == row - 1 ? 1 : 0;
            var signs = new Vector3(quarter is 0 or 3 ? spread : -spread, upper * 2 - 1, quarter < 2 ? spread : -spread);
            return (signs * inner + normal * radius, normal);
        }, wrapColumns: true);
        return this;
    }

    /// <summary>A roof about the origin. Its ridge runs in depth, at the left end for -1 and at the right end for 1.</summary>
    public Model Wedge(Color color, float width, float height, float depth, float ridge = 0) =>
        Extrude(color, [(-width / 2, -height / 2), (width / 2, -height / 2), (ridge * width / 2, height / 2)], depth, bevel: 0);

    /// <summary>A flat rectangle that faces the viewer, with a whole texture across it.</summary>
    public Model Quad(Color color, float width = 1, float height = 1)
    {
        Begin(color);
        Sheet(2, 2, (row, column) => (new Vector3(column - 0.5f, row - 0.5f, 0), Vector3.Back), wrapColumns: false);
        return Changed(vertex => vertex with { Uv = vertex.Position.XY + new Vector2(0.5f) }).Scaled(width, height, 1);
    }

    private static float Fitted(float bevel, Vector3 half) => MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
}
