namespace Downspire.Content;

/// <summary>How the particles of an <see cref="Effect"/> are shaded.</summary>
public enum EffectSurface
{
    /// <summary>Solid and lit like the rest of the world.</summary>
    Solid,

    /// <summary>Unlit, and able to fade.</summary>
    Flat,

    /// <summary>A soft spot of light.</summary>
    Glow,
}

/// <summary>One layer of a particle effect.</summary>
public sealed record Effect(EffectSurface Surface, ParticleStyle Style)
{
    /// <summary>The same effect with a changed style: <c>Effects.Dust.With(style => style with { Burst = 20 })</c>.</summary>
    public Effect With(Func<ParticleStyle, ParticleStyle> change) => this with { Style = change(Style) };

    public Effect Colored(params Color[] colors) => With(style => style with { Colors = colors });

    /// <summary>Sent one way, within a cone of that many degrees to each side.</summary>
    public Effect Aimed(Vector3 direction, float cone) => With(style => style with { Direction = direction, Cone = cone });

    /// <summary>Larger or smaller in every way.</summary>
    public Effect Scaled(float factor) => With(style => style with
    {
        Size = (style.Size.Least * factor, style.Size.Most * factor),
        Speed = (style.Speed.Least * factor, style.Speed.Most * factor),
        Volume = style.Volume * factor,
        Gravity = style.Gravity * factor,
        Wander = style.Wander * factor,
    });

    /// <summary>A steady stream of that many a second instead of a burst.</summary>
    public Effect Streaming(float rate) => With(style => style with { Rate = rate, Burst = 0 });

    /// <summary>For a screen: it scales with the view and ignores pauses.</summary>
    public Effect OnScreen() => new(Surface == EffectSurface.Solid ? EffectSurface.Flat : Surface, Style with { Local = true, RealTime = true });
}
