namespace Downspire.Engine;

/// <summary>A small generator (SplitMix64) whose neighbouring seeds give unrelated draws, starting with the first.</summary>
public sealed class RandomGenerator(long seed)
{
    /// <summary>Everything that decides the coming draws; store it and put it back to leave no trace.</summary>
    public ulong State { get; set; } = unchecked((ulong)seed);

    /// <summary>A uniform float in [0, 1], both ends included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A uniform float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A uniform integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 UnitVector()
    {
        var z = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }

    internal ulong Next()
    {
        unchecked
        {
            var bits = State += 0x9E3779B97F4A7C15;
            bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
            bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
            return bits ^ (bits >> 31);
        }
    }
}
