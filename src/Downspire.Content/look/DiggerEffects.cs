namespace Downspire.Content;

/// <summary>The particles of the digger's feet and of the items that she wears.</summary>
internal static class DiggerEffects
{
    public static readonly Vector3 Feet = new(0, -0.38f, -0.7f);

    /// <summary>Where dust rises: behind her, so that it never hides her.</summary>
    public static readonly Vector3 Heels = new(0, -0.44f, -0.1f);

    private static readonly Color Steel = 0xCFE4FF;
    private static readonly Color Ward = 0x7FE3FF;

    private static readonly Mesh Sphere = new Model()
        .Flat(Color.White.WithAlpha(0.13f), Outline.Circle(0.5f, sides: 28))
        .Ring(Color.White.WithAlpha(0.7f), 0.5f, 0.025f)
        .Ring(Color.White, 0.42f, 0.035f, 40).Turned(-42);

    public static readonly Effect[] Landing =
        Sideways(Effects.Dust.Scaled(0.8f).With(style => style with { Burst = 4, Speed = (3, 5.5f) }));

    public static readonly Effect Scuff =
        Effects.Dust.Scaled(0.6f).Aimed(Vector3.Up, 60).With(style => style with { Speed = (0.2f, 1) });

    public static readonly Effect[] Stomp =
    [
        Effects.Shockwave.Scaled(1.3f),
        .. Sideways(Effects.Dust.Scaled(1.2f).With(style => style with { Speed = (5, 11) })),
        .. Sideways(Effects.Sparks.Scaled(1.3f)),
    ];

    /// <summary>Grit that hops about heavy boots.</summary>
    public static readonly Effect Rumble = Effects.Debris.Scaled(0.45f).Colored(0xFFB14A, 0xC97B3A)
        .With(style => style with { Volume = new(0.7f, 0, 0.1f), Speed = (1.5f, 2.6f), Cone = 35, Life = (0.3f, 0.4f) });

    public static readonly Effect SteelGlints = Effects.Sparkles.Colored(Color.White, Steel)
        .With(style => style with { Volume = new(0.55f, 0.12f, 0), Speed = (0, 0.4f), Size = (0.2f, 0.34f), Local = true });

    public static readonly Effect Embers =
        Effects.Motes.Colored(0xE85A10).With(style => style with { Size = 1.1f, Volume = default, Speed = 0, Wander = 0, Local = true });

    /// <summary>Flies to the right from the first cell that a burning hammer strikes, through the second.</summary>
    public static readonly Effect[] FireBlast =
    [
        Effects.Flames.Scaled(1.3f).Aimed(Vector3.Right, 16)
            .With(style => style with { Burst = 22, Speed = (1, 10), Drag = 6, Gravity = new(0, 3, 0), Life = (0.22f, 0.4f) }),
        Effects.Sparks.Aimed(Vector3.Right, 28).Scaled(1.2f),
        Effects.Flare.Colored(0xFF9A3C),
    ];

    /// <summary>Each bubble fades in as the one before fades out, so the armour seems one shimmering whole.</summary>
    public static readonly Effect Bubble = new(EffectSurface.Flat, new()
    {
        Mesh = Sphere,
        Local = true,
        Life = 1,
        Size = 1.6f,
        Growth = Curve.Line(0.98f, 1.02f),
        Fade = new((0, 0), (0.3f, 0.6f), (0.7f, 0.6f), (1, 0)),
        Colors = [Ward],
    });

    public static readonly Effect ArmorGlints =
        SteelGlints.Colored(Color.White, Ward).With(style => style with { Volume = new(1.3f, 1.3f, 0) });

    public static readonly Effect[] ArmorBreak =
    [
        Effects.Confetti.Colored(Ward, Steel, Color.White)
            .With(style => style with { Burst = 22, Cone = 180, Volume = new(1, 1, 0), Speed = (3, 9), Life = (0.4f, 0.8f) }),
        Effects.Shockwave.Colored(Ward).Scaled(1.8f),
        Effects.Flare.Colored(Ward),
    ];

    private static Effect[] Sideways(Effect effect) => [effect.Aimed(new(-1, 0.15f, 0), 14), effect.Aimed(new(1, 0.15f, 0), 14)];
}
