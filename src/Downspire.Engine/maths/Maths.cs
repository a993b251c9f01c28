namespace Downspire.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another, with <paramref name="share"/> held to [0, 1].</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Clamp01(share));

    /// <summary>1 or -1; zero counts as positive.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>The nearest integer, halves going to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>Equal to within a millionth of the larger magnitude.</summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float delta)
    {
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        var frequency = 2 / smoothTime;
        var offset = (current - target).ClampLength(maxSpeed * smoothTime);
        var drift = (velocity + frequency * offset) * delta;
        var decay = MathF.Exp(-frequency * delta);
        var next = current - offset + (offset + drift) * decay;
        velocity = (velocity - frequency * drift) * decay;
        if (Vector3.Dot(target - current, next - target) <= 0)
            return next;

        velocity = Vector3.Zero;
        return target;
    }

    /// <inheritdoc cref="SmoothDamp(Vector3, Vector3, ref Vector3, float, float, float)"/>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float delta)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = SmoothDamp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref speed, smoothTime, maxSpeed, delta);
        velocity = speed.X;
        return next.X;
    }

    /// <summary>Smooth gradient noise in about [0, 1], the same in every run.</summary>
    public static float PerlinNoise(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Fade(x - column), Fade(y - row));
        var top = Lerp(Slope(column, row), Slope(column + 1, row), u);
        var bottom = Lerp(Slope(column, row + 1), Slope(column + 1, row + 1), u);
        return 0.5f + 0.7f * Lerp(top, bottom, v);

        static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

        float Slope(int cornerX, int cornerY)
        {
            var hash = unchecked((uint)(cornerX * 374761393 + cornerY * 668265263));
            hash = unchecked((hash ^ (hash >> 13)) * 1274126177);
            var (sin, cos) = MathF.SinCos((hash >> 16) * MathF.Tau / 65536);
            return cos * (x - cornerX) + sin * (y - cornerY);
        }
    }
}
