/*
 * Builds the interlude's meshes once, as chains of shapes on a Model, where calls such as At,
 * Turned and Mirrored act on the shape just added. Badge and Earth return models that can still
 * grow, so the close button and the turf cube add to the same base that the timer disc and the
 * earth cube use plain. Details on the front have negative depth, as the camera looks from that
 * side. The colours have to stay above the meshes, since static fields initialise in the order of
 * the text.
 */
namespace Downspire.Content;

/// <summary>The interlude's players and props. Each stands on its origin.</summary>
internal static class InterludeModels
{
    public const float CubeSide = 1.2f;

    private static readonly Color Ink = 0x2A1838;
    private static readonly Color Gold = 0xFFC845;

    /// <summary>
    /// The glints in the eyes are repeated, not mirrored, so both lean to the same side: -0.235 and
    /// 0.185 against eyes at -0.21 and 0.21.
    /// </summary>
    public static readonly Mesh Hammer = new Model()
        .Cylinder(0xC98A4E, 0.13f, 1.1f, 0.04f).At(0, 0.6f)
        .Ball(0xE0476A, 0.19f, 0.13f, 0.19f).At(0, 0.12f)
        .RoundBox(0xEDEAF8, 1.25f, 0.8f, 0.7f, 0.18f).Graded(0xB4B2DA).At(0, 1.4f)
        .RoundBox(Gold, 0.2f, 0.9f, 0.8f, 0.08f).At(0.6f, 1.4f).Mirrored()
        .Ball(Ink, 0.075f, 0.12f, 0.04f).At(0.21f, 1.52f, -0.36f).Mirrored()
        .Ball(0xFFFFFF, 0.032f).At(-0.235f, 1.57f, -0.4f).Glowing().Repeated(2, 0.42f, 0)
        .Ball(0xFF9AA8, 0.09f, 0.055f, 0.02f).At(0.35f, 1.34f, -0.35f).Mirrored()
        .Ring(Ink, 0.12f, 0.025f, 140).Turned(180).At(0, 1.39f, -0.36f)
        .Cone(0xE0476A, 0.17f, 0.32f).At(0, -0.32f).Turned(-90).At(0, 0.85f, -0.16f).Mirrored()
        .Ball(0xFF7A95, 0.09f).At(0, 0.85f, -0.22f);

    public static readonly Mesh EarthCube = Earth();

    /// <summary>
    /// The turf is 0.06 wider than the cube, so it juts out 0.03 on each side and its faces don't
    /// coincide with the earth's.
    /// </summary>
    public static readonly Mesh TurfCube = Earth()
        .RoundBox(0x8FD44A, CubeSide + 0.06f, 0.3f, CubeSide + 0.06f, 0.1f).At(0, CubeSide - 0.14f)
        .Ball(0x8FD44A, 0.17f, 0.14f, 0.06f).At(-0.42f, CubeSide - 0.27f, -0.6f).Repeated(4, 0.28f, 0);

    public static readonly Mesh Present = new Model()
        .RoundBox(0x35C4C0, 1.25f, 1.08f, 1.2f, 0.08f).Graded(0x1F8FA8).At(0, 0.54f)
        .Box(Gold, 0.26f, 1.08f, 1.24f).At(0, 0.54f)
        .Box(0x17456A, 1.08f, 0.02f, 1.02f, 0).At(0, 1.09f);

    public static readonly Mesh Lid = new Model()
        .RoundBox(0x52DCD2, 1.42f, 0.26f, 1.36f, 0.08f).At(0, 0.06f)
        .Box(Gold, 0.28f, 0.29f, 1.4f).At(0, 0.06f)
        .Ring(Gold, 0.14f, 0.06f).Scaled(1.4f, 1, 1).Turned(20).At(0.24f, 0.14f, -0.76f).Mirrored()
        .Ball(0xFFE08A, 0.11f).At(0, 0.07f, -0.8f);

    /// <summary>
    /// Centred on its origin. At the act's starting scale of 0.3 its points reach 0.315, so at
    /// height 0.6 it is hidden inside the present.
    /// </summary>
    public static readonly Mesh Prize = new Model()
        .Extrude(0xFFD84A, Outline.Star(5, 1.05f, 0.58f).Smoothed(), 0.35f, 0.08f).Glowing(0.45f)
        .Ring(Ink, 0.1f, 0.028f, 160).At(0.22f, 0.05f, -0.19f).Mirrored()
        .Ring(Ink, 0.15f, 0.028f, 140).Turned(180).At(0, -0.08f, -0.19f)
        .Ball(0xFF9A6A, 0.1f, 0.06f, 0.02f).At(0.38f, -0.12f, -0.18f).Mirrored();

    public static readonly Mesh Firefly = new Model()
        .Ball(0xFFE85A, 0.13f, 0.15f, 0.13f).Glowing().Ball(0x5A3A50, 0.08f).At(0, 0.15f, -0.04f);

    public static readonly Mesh Wings =
        new Model().Ball(0xFFFFFF, 0.13f, 0.06f, 0.02f).Turned(30).At(0.16f, 0.06f).Glowing(0.6f).Mirrored();

    public static readonly Mesh Halo = new Model().Quad(Color.Hex(0xFFD860).WithAlpha(0.55f), 1.2f, 1.2f);

    public static readonly Mesh TimerDisc = Badge(0x4A3A80);

    public static readonly Mesh CloseButton = Badge(0x4A3A80)
        .RoundBox(0xFFF6DC, 0.62f, 0.16f, 0.1f, 0.05f).Turned(45).At(0, 0.02f, -0.12f).Mirrored();

    public static readonly Mesh DialQuad = new Model().Quad(Gold, 1, 1);

    /// <summary>
    /// Paints a ring of radius 0.42 and half-width 0.055. The factor of 100 makes the last 0.01
    /// before its edge a soft ramp: at radius 0.47 alpha is 0.5, at 0.475 it is 0.
    /// </summary>
    public static readonly Texture Dial = Texture.Paint(128, 128, (u, v) =>
        Color.White.WithAlpha(Maths.Clamp01((0.055f - MathF.Abs(new Vector2(u - 0.5f, v - 0.5f).Length() - 0.42f)) * 100)));

    private static Model Badge(Color face) => new Model()
        .Flat(Ink, Outline.Circle(0.62f, 40)).At(0, -0.04f, 0.1f).Extrude(face, Outline.Circle(0.55f, 40), 0.14f, 0.05f);

    private static Model Earth() => new Model()
        .RoundBox(0xE8984C, CubeSide, CubeSide, CubeSide, 0.12f).Graded(0xC0703A).At(0, CubeSide / 2)
        .Ball(0xA85E34, 0.14f, 0.08f, 0.04f).At(-0.25f, 0.32f, -0.6f).Repeated(2, 0.5f, 0.32f)
        .Ball(0xF8C080, 0.08f, 0.05f, 0.04f).At(0.3f, 0.25f, -0.6f).Repeated(2, -0.55f, 0.42f);
}
