namespace Downspire.Engine;

/// <summary>A value drawn anew for each particle, written as one number or as <c>(least, most)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw(RandomGenerator random) => random.Range(Least, Most);
}
