namespace Downspire;

/// <summary>An up-and-down ride at constant speed that slows smoothly into each turn.</summary>
[Copied]
public sealed class TranslationProfile
{
    private const float TurnSeconds = 0.4f;

    /// <summary>The ride reaches the mean of <see cref="Forward"/> and <see cref="Backward"/> each way.</summary>
    public float Forward;

    public float Backward;

    /// <summary>Seconds per cycle; must exceed the length of a turn.</summary>
    public float Period = 1;

    public float StartTime;

    /// <summary>The share taken off the offset.</summary>
    public float Attenuation;

    public Vector3 AtTime(double time)
    {
        var cycles = (time - StartTime) / Period;
        var phase = (float)(cycles - Math.Floor(cycles));
        var wave = phase < 0.5f ? Hump(phase) : -Hump(phase - 0.5f);
        return Vector3.Up * (wave * (Forward + Backward) / 2 * (1 - Attenuation));
    }

    /// <summary>Half a triangle wave of height 1 whose tip, at a quarter of the cycle, is a parabola.</summary>
    private float Hump(float phase)
    {
        var turn = TurnSeconds / Period;
        var slope = 4 / (1 - turn);
        var fromTip = MathF.Abs(phase - 0.25f);
        return fromTip < turn / 2 ? 1 - slope * fromTip * fromTip / turn : slope * (0.25f - fromTip);
    }
}
