namespace Downspire.Engine;

/// <summary>A frequency that glides through three values over the life of a tone, evenly to the ear.</summary>
public readonly record struct Sweep(float From, float Via, float To)
{
    public static implicit operator Sweep(float steady) => new(steady, steady, steady);

    public static implicit operator Sweep((float From, float To) ends) =>
        new(ends.From, MathF.Sqrt(ends.From * ends.To), ends.To);

    public static implicit operator Sweep((float From, float Via, float To) path) => new(path.From, path.Via, path.To);

    public static Sweep operator *(Sweep sweep, float factor) => new(sweep.From * factor, sweep.Via * factor, sweep.To * factor);

    public float At(float share) =>
        share < 0.5f ? From * MathF.Pow(Via / From, share * 2) : Via * MathF.Pow(To / Via, MathF.Min(share * 2 - 1, 1));
}
