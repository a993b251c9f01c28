namespace Downspire.Engine;

/// <summary>How a value travels to a key.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,

    /// <summary>Starts slowly and arrives at speed.</summary>
    In,

    /// <summary>Starts at speed and settles.</summary>
    Out,

    /// <summary>Pulls back before it goes.</summary>
    Anticipate,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,

    /// <summary>Wobbles around its goal.</summary>
    Spring,

    /// <summary>Keeps the old value until the key is reached.</summary>
    Hold,
}

public static class Easing
{
    private const float Pull = 1.70158f;

    /// <summary>The share of the way covered when the share <paramref name="t"/> of the time has passed.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t * t,
        Ease.Out => 1 - Ease.In.At(1 - t),
        Ease.Anticipate => t * t * ((Pull + 1) * t - Pull),
        Ease.Overshoot => 1 - Ease.Anticipate.At(1 - t),
        Ease.Spring => 1 - MathF.Exp(-5 * t) * MathF.Cos(t * 4.5f * MathF.PI),
        Ease.Hold => 0,
        _ => t,
    };
}
