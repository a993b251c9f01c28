/*
 * Draws the prize jar as separate layers, so that the light can be put between its back and its
 * front. The glass shapes all derive from one outline, Hollow: Body is that outline grown by the
 * wall, and the walls are Body less Hollow. Every mesh goes through Once, which keys it by name,
 * so a drawing must not depend on anything that changes between calls.
 */
namespace Downspire.Content;

/// <summary>The pictures of the prize jar, about the middle of its hollow.</summary>
public static class JarArt
{
    /// <summary>
    /// Hollow's path repeats these sizes as plain numbers, so change them together: its sides at
    /// ±1.55 give 3.1, its floor at -1.65 is -3.3 / 2, and its neck ends at 2.5. The height leaves
    /// out the upper neck, which rises above 1.65.
    /// </summary>
    public const float HollowWidth = 3.1f;
    public const float HollowHeight = 3.3f;
    public const float MouthHeight = 2.5f;

    /// <summary>Thick enough to hide the square corners of the light inside.</summary>
    private const float Wall = 0.2f;

    private static readonly Hue Glass = new(Color.Hex(0xE4FBFF), Color.Hex(0x9FDDF2), Color.Hex(0x5FA3D6));
    private static readonly Hue Wood = new(Color.Hex(0xE3A566), Color.Hex(0xB9733A), Color.Hex(0x7E4630));

    /// <summary>
    /// The pale oval rests on the floor: its middle is at 0.3 - 1.65 = -1.35, and half its height
    /// of 0.6 reaches down to -1.65.
    /// </summary>
    public static Mesh Back => Once(nameof(Back), () => new Collage()
        .Inked(Body, 0.07f)
        .Fill(Body, Color.Hex(0x4B5FB0), Color.Hex(0x2C2F75))
        .Fill(Cutout.Oval(HollowWidth, 0.6f).At(0, 0.3f - HollowHeight / 2), Glass.Main.WithAlpha(0.16f)));

    /// <summary>The walls, their reflections, the lip and a bow.</summary>
    public static Mesh Front => Once(nameof(Front), () =>
    {
        var lip = Cutout.Pill(2.7f, 0.36f).At(0, MouthHeight);
        var band = Cutout.Box(2.4f, 0.24f, 0.1f).At(0, 2.13f);
        var loops = Cutout.Path("M0 0 C.3 .42 .78 .36 .72 0 C.68 -.3 .3 -.24 0 0Z").Mirrored();
        var tails = Cutout.Polygon(0, 0, 0.44f, -0.52f, 0.24f, -0.5f, 0.16f, -0.68f, -0.06f, -0.1f).Mirrored();
        // Later pieces cover earlier ones, so the lip overlaps the band and the knot comes last.
        // Body less Hollow leaves the middle open for the light. Hollow less a copy of itself
        // moved left and up leaves a thin shade along the right and the bottom.
        return new Collage()
            .Fill(Body - Hollow, Glass.Light, Glass.Dark)
            .Fill(Hollow - Hollow.At(-0.3f, 0.14f), Glass.Dark.WithAlpha(0.28f))
            .Fill(Cutout.Pill(0.26f, 1.7f).At(-1.17f, 0.2f), Color.White.WithAlpha(0.65f), Color.White.WithAlpha(0.2f))
            .Fill(Cutout.Disc(0.13f).At(-1.1f, 1.32f), Color.White.WithAlpha(0.75f))
            .Fill(Cutout.Pill(0.1f, 1.1f).At(-0.88f, 0.42f), Color.White.WithAlpha(0.28f), Color.White.WithAlpha(0.05f))
            .Fill(Cutout.Pill(0.1f, 1.5f).At(1.3f, -0.3f), Color.White.WithAlpha(0.08f), Color.White.WithAlpha(0.45f))
            .Sticker(band, Hue.Pink)
            .Sticker(lip, Glass)
            .Fill(Cutout.Pill(0.8f, 0.08f).At(-0.7f, MouthHeight + 0.06f), Color.White)
            .Sticker(Bow(tails), Hue.Pink)
            .Sticker(Bow(loops), Hue.Pink)
            .Sticker(Bow(Cutout.Disc(0.14f)), Hue.Pink);

        // Turned before it is moved, so tails, loops and knot all tilt about the knot's middle and
        // stay joined.
        static Cutout Bow(Cutout part) => part.Turned(14).At(0.85f, 2.08f);
    });

    /// <summary>A cork whose lower half sits in the neck.</summary>
    public static Mesh Cork => Once(nameof(Cork), () => new Collage()
        .Sticker(Cutout.Polygon(-0.85f, -0.3f, 0.85f, -0.3f, 0.98f, 0.42f, -0.98f, 0.42f).Grown(0.1f), Wood)
        .Fill(
            Cutout.Oval(0.2f, 0.09f).At(-0.55f, 0.34f) + Cutout.Oval(0.14f, 0.07f).At(0.2f, 0.38f)
                + Cutout.Oval(0.2f, 0.08f).At(0.68f, 0.3f),
            Wood.Dark.WithAlpha(0.45f)));

    /// <summary>The top of the light in the jar, and its shimmer.</summary>
    public static Mesh Surface => Once(nameof(Surface), () => new Collage()
        .Soft(Cutout.Oval(HollowWidth - 0.9f, 0.2f), Hue.Gold.Light.WithAlpha(0.5f), 0.55f)
        .Fill(Cutout.Oval(HollowWidth + 0.1f, 0.34f), Color.Hex(0xFFFFE2), Hue.Gold.Light));

    public static Mesh Halo => Once(nameof(Halo), () =>
        new Collage().Soft(Cutout.Disc(1.5f), Hue.Gold.Main.WithAlpha(0.6f), 2.2f));

    /// <summary>The tag on the jar's belly.</summary>
    public static Mesh Tag => Once(nameof(Tag), () => new Collage().Sticker(Cutout.Box(1.9f, 0.8f, 0.26f), Hue.Purple));

    /// <summary>A board on two brackets, with its top at the origin.</summary>
    public static Mesh Shelf => Once(nameof(Shelf), () => new Collage()
        .Sticker(Cutout.Path("M1.75 -.2 H2.3 C2.3 -.5 2.1 -.68 1.75 -.72Z").Mirrored(), Wood)
        .Sticker(Cutout.Box(5.8f, 0.36f, 0.12f).At(0, -0.18f), Wood)
        .Fill(Cutout.Pill(1.5f, 0.05f).At(-1.4f, -0.16f) + Cutout.Pill(0.9f, 0.05f).At(1.7f, -0.21f), Wood.Dark.WithAlpha(0.4f)));

    /// <summary>
    /// Only the left half is traced, then mirrored. It runs to .01 past the axis so that the halves
    /// overlap and leave no seam.
    /// </summary>
    private static Cutout Hollow =>
        Cutout.Path("M-.95 2.5 V2.05 C-.95 1.8 -1.55 1.85 -1.55 1.25 V-1.25 Q-1.55 -1.65 -1.15 -1.65 H.01 V2.5Z").Mirrored();

    /// <summary>
    /// The copy lowered by 0.14 thickens the floor to 0.2 + 0.14 = 0.34. The box spans 2.5 to 3.5
    /// and cuts away what growing added over the neck, which keeps the mouth open.
    /// </summary>
    private static Cutout Body =>
        (Hollow.Grown(Wall) + Hollow.Grown(Wall).At(0, -0.14f)) - Cutout.Box(4, 1).At(0, MouthHeight + 0.5f);

    /// <summary>
    /// The class name is part of the key, so plain names such as Back cannot clash with pieces
    /// drawn elsewhere.
    /// </summary>
    private static Mesh Once(string name, Func<Collage> draw) => Pieces.Once((nameof(JarArt), name), draw);
}
