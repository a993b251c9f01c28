/*
 * Defines the particle effects of the roaming dragon as shared, read-only values. Most take a
 * general effect and replace some of its style through a with expression, which copies, so the
 * general effect is unchanged; Snores is put together from scratch. Bursts release their particles
 * at once, while Draught and Jet set Burst to 0 and stream at a rate for a fixed duration. Blaze
 * is a set of layers meant for one cell, whose smoke has no size for the first 35 percent of its
 * life, so the flames are seen first.
 */
namespace Downspire.Content;

/// <summary>The roaming dragon's smoke and fire. What has a direction goes along x, away from the dragon.</summary>
internal static class DragonEffects
{
    /// <summary>
    /// With no volume the puffs all start from one point, and the cone alone spreads them.
    /// </summary>
    public static readonly Effect NostrilSmoke = Effects.Smoke.Colored(0xD8D2E4, 0xB4ACC8).With(style => style with
    {
        Burst = 4,
        Volume = Vector3.Zero,
        Cone = 45,
        Size = (0.16f, 0.32f),
    });

    /// <summary>
    /// At 2.5 a second for 1.25 seconds this gives about three letters. Each swells until 80
    /// percent of its life and then shrinks to nothing, so it does not pop out of sight. The grown
    /// copy in ink lies behind the white one and shows as its outline.
    /// </summary>
    public static readonly Effect Snores = new(EffectSurface.Flat, new()
    {
        Mesh = new Model().Flat(Theme.Ink, Zed.Grown(0.09f)).Flat(Color.White, Zed).At(0, 0, -0.02f),
        Rate = 2.5f,
        Duration = 1.25f,
        Direction = new(1, 1.1f, 0),
        Cone = 5,
        Speed = 0.95f,
        Wander = 0.08f,
        Life = 1.7f,
        Size = 0.5f,
        Growth = new Curve((0, 0.2f), (0.8f, 1, Ease.Out), (1, 0)),
    });

    public static readonly Effect Rubble = Effects.Debris.Colored(0xA89AB8, 0x7C7094).With(style => style with
    {
        Burst = 12,
        Volume = new(0.4f, 2, 0.2f),
    });

    /// <summary>Air drawn in along the row, which shows the player what is about to burn.</summary>
    public static readonly Effect Draught = Effects.Sparks.Colored(0xFFFFFF, 0xFFE2A0).Aimed(Vector3.Left, 2).With(style => style with
    {
        Burst = 0,
        Rate = 55,
        Duration = 1.1f,
        Volume = new(5, 0.7f, 0),
        Speed = (6, 9),
        Drag = 0,
        Life = (0.2f, 0.3f),
        Size = (0.5f, 0.9f),
    });

    /// <summary>
    /// The rate and duration come to about 80 flames. Without gravity they stay level along the
    /// row.
    /// </summary>
    public static readonly Effect Jet = Effects.Flames.Aimed(Vector3.Right, 9).With(style => style with
    {
        Burst = 0,
        Rate = 130,
        Duration = 0.62f,
        Volume = new(0.3f, 0.15f, 0.1f),
        Speed = (9, 13),
        Gravity = Vector3.Zero,
        Life = (0.22f, 0.34f),
        Size = (0.55f, 1),
        EndColor = 0xFFB52A,
    });

    /// <summary>One cell's worth of the flame: red tongues, a white-hot core, and the smoke that is left.</summary>
    public static readonly Effect[] Blaze =
    [
        Effects.Flames.Colored(0xFFA52A, 0xFF7A1E).Aimed(Vector3.Right, 25).With(style => style with
        {
            Burst = 9,
            Volume = new(1, 0.35f, 0.1f),
            Speed = (1, 3),
            Gravity = new(0, 2, 0),
            Life = (0.55f, 0.85f),
            Size = (0.7f, 1.15f),
        }),
        Effects.Flames.Colored(0xFFFBD8, 0xFFE45A).Aimed(Vector3.Right, 10).With(style => style with
        {
            Burst = 6,
            Volume = new(1, 0.15f, 0),
            Speed = (1.5f, 3.5f),
            Gravity = Vector3.Zero,
            Life = (0.5f, 0.7f),
            Size = (0.45f, 0.7f),
            EndColor = 0xFFB52A,
        }),
        Effects.Smoke.With(style => style with
        {
            Burst = 2,
            Life = (1.1f, 1.5f),
            Growth = new Curve((0, 0), (0.35f, 0), (0.6f, 1, Ease.Out), (1, 0)),
        }),
        Effects.Sparks.With(style => style with { Burst = 2, Life = (0.3f, 0.6f) }),
    ];

    /// <summary>
    /// This is a property because static fields are initialised in the order they are written: a
    /// field down here would not be set yet when Snores reads it. The last five points are the
    /// first five negated, so the letter looks the same after half a turn.
    /// </summary>
    private static Outline Zed =>
    [
        (-0.4f, 0.45f), (0.4f, 0.45f), (0.4f, 0.25f), (-0.06f, -0.23f), (0.4f, -0.23f),
        (0.4f, -0.45f), (-0.4f, -0.45f), (-0.4f, -0.25f), (0.06f, 0.23f), (-0.4f, 0.23f),
    ];
}
