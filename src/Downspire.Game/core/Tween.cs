/*
 * Each easing but Linear turns t / d into a fraction, bends it through a private curve, either
 * directly or by way of Out, InOut or OutIn, and scales the result by c from b. The curves go from
 * 0 at 0 to 1 at 1, which the three combinators need to join their halves without a jump. Nothing
 * is kept between calls. The fraction is not clamped, so callers keep t within 0 to d, and d must
 * not be zero.
 */
namespace Downspire;

/// <summary>
/// Penner's easing equations: the value at time t of a change by c from b that takes d. Each family is one rising
/// shape on [0, 1], from which its four variants follow.
/// </summary>
public static class Tween
{
    /// <summary>
    /// Makes Back dip to about -0.1, a tenth of the change, before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// Makes WideBack dip to about -0.2; InOut halves the height, so the whole ease again strays by
    /// about a tenth of the change.
    /// </summary>
    private const float InOutOvershoot = 2.5949094f;

    /// <summary>
    /// Here c is the change, not the end value: going from 10 to 4 takes c = -6, and a quarter of
    /// the way through gives 8.5.
    /// </summary>
    public static float Linear(float t, float b, float c, float d) => b + c * t / d;

    public static float ExpoEaseIn(float t, float b, float c, float d) => b + c * Expo(t / d);
    public static float ExpoEaseOut(float t, float b, float c, float d) => b + c * Out(Expo, t / d);
    public static float ExpoEaseInOut(float t, float b, float c, float d) => b + c * InOut(Expo, t / d);
    public static float ExpoEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Expo, t / d);

    public static float CircEaseIn(float t, float b, float c, float d) => b + c * Circ(t / d);
    public static float CircEaseOut(float t, float b, float c, float d) => b + c * Out(Circ, t / d);
    public static float CircEaseInOut(float t, float b, float c, float d) => b + c * InOut(Circ, t / d);
    public static float CircEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Circ, t / d);

    public static float QuadEaseIn(float t, float b, float c, float d) => b + c * Quad(t / d);
    public static float QuadEaseOut(float t, float b, float c, float d) => b + c * Out(Quad, t / d);
    public static float QuadEaseInOut(float t, float b, float c, float d) => b + c * InOut(Quad, t / d);
    public static float QuadEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Quad, t / d);

    public static float SineEaseIn(float t, float b, float c, float d) => b + c * Sine(t / d);
    public static float SineEaseOut(float t, float b, float c, float d) => b + c * Out(Sine, t / d);
    public static float SineEaseInOut(float t, float b, float c, float d) => b + c * InOut(Sine, t / d);
    public static float SineEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Sine, t / d);

    public static float CubicEaseIn(float t, float b, float c, float d) => b + c * Cubic(t / d);
    public static float CubicEaseOut(float t, float b, float c, float d) => b + c * Out(Cubic, t / d);
    public static float CubicEaseInOut(float t, float b, float c, float d) => b + c * InOut(Cubic, t / d);
    public static float CubicEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Cubic, t / d);

    public static float QuartEaseIn(float t, float b, float c, float d) => b + c * Quart(t / d);
    public static float QuartEaseOut(float t, float b, float c, float d) => b + c * Out(Quart, t / d);
    public static float QuartEaseInOut(float t, float b, float c, float d) => b + c * InOut(Quart, t / d);
    public static float QuartEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Quart, t / d);

    public static float QuintEaseIn(float t, float b, float c, float d) => b + c * Quint(t / d);
    public static float QuintEaseOut(float t, float b, float c, float d) => b + c * Out(Quint, t / d);
    public static float QuintEaseInOut(float t, float b, float c, float d) => b + c * InOut(Quint, t / d);
    public static float QuintEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Quint, t / d);

    public static float ElasticEaseIn(float t, float b, float c, float d) => b + c * Elastic(t / d);
    public static float ElasticEaseOut(float t, float b, float c, float d) => b + c * Out(Elastic, t / d);
    /// <summary>
    /// InOut squeezes the curve into half the time, so the wider period keeps the swings from
    /// becoming too quick: 0.45 becomes 0.225 of the whole duration.
    /// </summary>
    public static float ElasticEaseInOut(float t, float b, float c, float d) => b + c * InOut(WideElastic, t / d);
    public static float ElasticEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Elastic, t / d);

    public static float BounceEaseIn(float t, float b, float c, float d) => b + c * Bounce(t / d);
    public static float BounceEaseOut(float t, float b, float c, float d) => b + c * Out(Bounce, t / d);
    public static float BounceEaseInOut(float t, float b, float c, float d) => b + c * InOut(Bounce, t / d);
    public static float BounceEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Bounce, t / d);

    public static float BackEaseIn(float t, float b, float c, float d) => b + c * Back(t / d);
    public static float BackEaseOut(float t, float b, float c, float d) => b + c * Out(Back, t / d);
    public static float BackEaseInOut(float t, float b, float c, float d) => b + c * InOut(WideBack, t / d);
    public static float BackEaseOutIn(float t, float b, float c, float d) => b + c * OutIn(Back, t / d);

    /// <summary>
    /// Turns the curve half a circle about its middle, so that a slow start becomes a slow end:
    /// Quad at 0.25 gives 1 - 0.5625 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> rise, float u) => 1 - rise(1 - u);

    /// <summary>
    /// Each half runs the curve at double speed and half height, meeting at 0.5: Quad gives 0.125
    /// at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> rise, float u) => (u < 0.5f ? rise(2 * u) : 1 + Out(rise, 2 * u - 1)) / 2;

    /// <summary>
    /// The halves are swapped, so the motion is slowest in the middle: Quad gives 0.375 at 0.25 and
    /// 0.625 at 0.75.
    /// </summary>
    private static float OutIn(Func<float, float> rise, float u) => (u < 0.5f ? Out(rise, 2 * u) : 1 + rise(2 * u - 1)) / 2;

    /// <summary>
    /// The power alone would give 2^-10, about 0.001, at 0, so the exact 0 is a special case that
    /// lets eases start, and Out finish, on their exact values.
    /// </summary>
    private static float Expo(float u) => u == 0 ? 0 : MathF.Pow(2, 10 * (u - 1));

    /// <summary>
    /// Beyond 1 the root is of a negative number and the result is NaN, so a late t spoils
    /// CircEaseIn instead of merely overshooting.
    /// </summary>
    private static float Circ(float u) => 1 - MathF.Sqrt(1 - u * u);

    private static float Quad(float u) => u * u;

    private static float Sine(float u) => 1 - MathF.Cos(u * MathF.PI / 2);

    private static float Cubic(float u) => u * u * u;

    private static float Quart(float u) => u * Cubic(u);

    private static float Quint(float u) => u * Quart(u);

    private static float Elastic(float u) => Ringing(u, period: 0.3f);

    private static float WideElastic(float u) => Ringing(u, period: 0.45f);

    /// <summary>
    /// The cosine is timed back from u = 1, where it is 1, so the curve ends on 1 whatever the
    /// period. Half a period earlier it is -1: with 0.3, u = 0.85 gives about -0.35.
    /// </summary>
    private static float Ringing(float u, float period) => Expo(u) * MathF.Cos((u - 1) * MathF.Tau / period);

    private static float Back(float u) => PulledBack(u, Overshoot);

    private static float WideBack(float u) => PulledBack(u, InOutOvershoot);

    /// <summary>
    /// Negative until u reaches pull / (pull + 1), about 0.63 for Overshoot, and exactly 1 at the
    /// end for any pull.
    /// </summary>
    private static float PulledBack(float u, float pull) => u * u * ((pull + 1) * u - pull);

    private static float Bounce(float u)
    {
        // Four parabolas, counted back from the end, each a quarter as high as the one before.
        var time = (1 - u) * 2.75f;
        var (peak, height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        // Neighbouring parabolas are both 0 where they meet, as at time 1, where 1 - 1 and 1/4 -
        // 0.25 agree. For u = 0.5 the time is 1.375 and the result 0.25 - 0.015625, about 0.234.
        return height - Quad(time - peak);
    }
}
