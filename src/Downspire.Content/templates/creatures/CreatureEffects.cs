/*
 * Holds the particle effects that the creature templates share, mostly variants of the common
 * Effects with a few style values replaced. The fields are built once and used by several
 * templates, while Breath is a method because its direction depends on the side.
 */
namespace Downspire.Content;

internal static class CreatureEffects
{
    public static readonly Effect Poof = Effects.Dust.With(style => style with { Burst = 9, Speed = (3, 6), Drag = 8 });

    public static readonly Effect Kicked = Effects.Dust.Scaled(0.8f).Aimed(Vector3.Up, 80);

    public static readonly Effect Feathers =
        Effects.Confetti.With(style => style with { Burst = 12, Cone = 180, Speed = (2, 6), Life = (0.7f, 1.3f) });

    /// <summary>
    /// Enlist streams this at 2.5 a second, so with a life of 0.9 about two overlap (2.5 × 0.9 =
    /// 2.25), and the halo swells and fades without going out.
    /// </summary>
    public static readonly Effect Riches = Effects.Flare.With(style => style with
    {
        Life = 0.9f,
        Size = 1.9f,
        Local = true,
        Fade = new((0, 0), (0.5f, 0.5f), (1, 0)),
        Colors = [0xFFD83D],
    });

    /// <summary>
    /// The outline is a letter Z, which drifts up to the right for about 0.4 × 1.6 = 0.64 units.
    /// </summary>
    public static readonly Effect Snores = new(EffectSurface.Flat, new()
    {
        Mesh = new Model().Flat(Color.White,
        [
            (-0.4f, -0.5f), (0.4f, -0.5f), (0.4f, -0.26f), (-0.04f, -0.26f), (0.4f, 0.26f), (0.4f, 0.5f), (-0.4f, 0.5f),
            (-0.4f, 0.26f), (0.04f, 0.26f), (-0.4f, -0.26f),
        ]),
        Local = true,
        Direction = new(0.6f, 1, 0),
        Cone = 6,
        Speed = 0.4f,
        Life = 1.6f,
        Size = 0.26f,
        Growth = new((0, 0.3f), (0.75f, 1), (1, 0)),
        Colors = [0xDDEBFF],
    });

    /// <summary>A jet that reaches the cell diagonally below.</summary>
    public static Effect Breath(int side) => Effects.Flames.Aimed(new(side, -1.1f, 0), 13).With(style => style with
    {
        Burst = 8,
        Rate = 90,
        Duration = 0.3f,
        Volume = new(0.1f),
        Speed = (5, 10),
        Drag = 5,
        Life = (0.22f, 0.36f),
    });
}
