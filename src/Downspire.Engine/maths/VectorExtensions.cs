namespace Downspire.Engine;

/// <summary>The world's directions (x right, y up, z away from the viewer) and comparisons that forgive rounding.</summary>
public static class VectorExtensions
{
    private const float Tolerance = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);
    }

    extension(Vector3 vector)
    {
        public bool IsNearZero => vector.LengthSquared() < Tolerance * Tolerance;

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.IsNearZero ? Vector3.Zero : Vector3.Normalize(vector);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Equal to within a small tolerance.</summary>
        public bool Is(Vector3 other) => (vector - other).IsNearZero;

        public Vector3 ClampLength(float longest) => vector.LengthSquared() > longest * longest ? vector.Normalized * longest : vector;
    }
}
