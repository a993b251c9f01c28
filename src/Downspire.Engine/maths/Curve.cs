namespace Downspire.Engine;

/// <summary>A value at a time, and how the curve travels there from the key before.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A number over time, through keys in rising order. Before the first key and after the last it stays level.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>A straight line from time 0 to time 1.</summary>
    public static Curve Line(float from, float to) => new((0, from), (1, to, Ease.Linear));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var index = 1; index < keys.Length; index++)
        {
            var (from, to) = (keys[index - 1], keys[index]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
