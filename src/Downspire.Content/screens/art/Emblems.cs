/*
 * Draws small flat meshes from cut-out shapes, for use as pictures on the screens. Each public
 * property hands Pieces.Once a key, made of the class name and its own name, and a function that
 * builds the picture, so a new emblem needs a key of its own. Within a collage the layers are
 * painted in the order of the calls, later ones over earlier ones, and many shapes rely on this to
 * hide their ends. PigFace and Bird hold what two animals share, and return the collage or take
 * one so that a caller can add layers after or before theirs.
 */
namespace Downspire.Content;

/// <summary>Flat pictures of the tower's things and creatures, each about one unit across.</summary>
public static class Emblems
{
    /// <summary>
    /// Shared by the cube, the hammer's handle, the wild pig and the wheelbarrow, so a change here
    /// recolours all four.
    /// </summary>
    private static readonly Hue Earth = new(Color.Hex(0xF0A860), Color.Hex(0xD07F3E), Color.Hex(0x96512E));

    /// <summary>
    /// The grass is the cube's own box cut to a band and its scallops, so it cannot stick out past
    /// the rounded corners. The band starts at 0.38 - 0.2 = 0.18 and the scallops hang below it to
    /// about 0.06.
    /// </summary>
    public static Mesh Cube => Pieces.Once((nameof(Emblems), nameof(Cube)), () => new Collage()
        .Sticker(Cutout.Box(0.78f, 0.78f, 0.12f), Earth)
        .Moulded(Cutout.Box(0.78f, 0.78f, 0.12f) & (Cutout.Box(1, 0.4f).At(0, 0.38f) + Scallops), Hue.Green, 0.04f)
        .Fill(Cutout.Pill(0.17f, 0.09f).At(-0.15f, -0.1f) + Cutout.Pill(0.13f, 0.08f).At(0.16f, -0.2f), Earth.Dark));

    /// <summary>Upright, with the end of its handle at (0, -0.48).</summary>
    public static Mesh Hammer => Pieces.Once((nameof(Emblems), nameof(Hammer)), () => new Collage()
        .Sticker(Cutout.Pill(0.13f, 0.8f).At(0, -0.08f), Earth)
        .Sticker(Cutout.Box(0.68f, 0.38f, 0.1f).At(0, 0.22f), Hue.Pink)
        .Moulded(Cutout.Box(0.12f, 0.4f, 0.05f).At(0.29f, 0.22f).Mirrored(), Hue.Gold, 0.04f)
        .Fill(Cutout.Star(5, 0.11f, 0.055f).At(0, 0.23f), Color.White));

    public static Mesh Pig => Pieces.Once((nameof(Emblems), nameof(Pig)), () => PigFace(Hue.Pink));

    /// <summary>
    /// The tusks go on after the face is complete and so lie over the snout; one is drawn and
    /// mirrored into a pair.
    /// </summary>
    public static Mesh WildPig => Pieces.Once((nameof(Emblems), nameof(WildPig)), () => PigFace(Earth)
        .Fill(Cutout.Polygon(0.19f, -0.22f, 0.29f, -0.2f, 0.31f, 0.02f).Grown(0.015f).Mirrored(), Color.White));

    public static Mesh Fireball => Pieces.Once((nameof(Emblems), nameof(Fireball)), () =>
    {
        var flame = Cutout.Path(
            "M0 -.42 C-.42 -.42 -.44 0 -.26 .22 L-.15 .1 Q-.12 .34 .06 .46 Q.08 .24 .2 .14 L.28 .24 C.46 0 .4 -.42 0 -.42Z");
        // The gold core is the same flame, shrunk and then lowered by 0.1. Its foot comes to -0.42
        // * 0.62 - 0.1 = -0.36, just inside the red one at -0.42.
        return new Collage().Sticker(flame, Hue.Red).Fill(flame.Scaled(0.62f).At(0, -0.1f), Hue.Gold.Main, Hue.Gold.Light);
    });

    /// <summary>
    /// The pole is painted last and spans -0.36 to -0.24, which hides the straight edge of the
    /// cloth at -0.26.
    /// </summary>
    public static Mesh Flag => Pieces.Once((nameof(Emblems), nameof(Flag)), () => new Collage()
        .Sticker(
            Cutout.Path("M-.26 .38 Q-.05 .48 .1 .37 Q.24 .28 .42 .34 L.3 .13 L.42 -.06 Q.24 -.14 .1 -.05 Q-.05 .05 -.26 -.04Z"),
            Hue.Green)
        .Sticker(Cutout.Pill(0.12f, 0.9f).At(-0.3f, 0), Hue.White));

    /// <summary>
    /// Painted from back to front: handle and leg, tray, wheel, hub. The wheel's top at -0.06
    /// overlaps the tray's bottom, so it must follow the tray.
    /// </summary>
    public static Mesh Wheelbarrow => Pieces.Once((nameof(Emblems), nameof(Wheelbarrow)), () => new Collage()
        .Sticker(Cutout.Line(0.08f, -0.46f, 0.22f, -0.22f, -0.04f, -0.24f, -0.32f), Earth)
        .Sticker(Cutout.Polygon(-0.28f, 0.26f, 0.44f, 0.26f, 0.24f, -0.1f, -0.18f, -0.1f).Grown(0.03f), Hue.Blue)
        .Sticker(Cutout.Disc(0.16f).At(0.2f, -0.22f), Hue.Stone)
        .Fill(Cutout.Disc(0.05f).At(0.2f, -0.21f), Theme.Ink));

    /// <summary>
    /// Leg and foot are joined before they become a sticker, so no edge is drawn between them.
    /// </summary>
    public static Mesh Boot => Pieces.Once((nameof(Emblems), nameof(Boot)), () => new Collage()
        .Sticker(Cutout.Box(0.4f, 0.66f, 0.08f).At(-0.14f, 0.04f) + Cutout.Box(0.72f, 0.34f, 0.16f).At(0.04f, -0.14f), Hue.Orange)
        .Sticker(Cutout.Box(0.5f, 0.14f, 0.06f).At(-0.14f, 0.33f), Hue.Cream)
        .Sticker(Cutout.Box(0.78f, 0.1f, 0.04f).At(0.02f, -0.33f), Hue.Stone));

    /// <summary>
    /// The neck is turned about the origin before it is moved to the body's centre, which swings it
    /// round the body: (0, 0.36) turned by -30 degrees is (0.18, 0.31), and lands at (0.14, 0.22),
    /// where the fuse begins. Fuse and neck come before the body, which covers the neck's lower
    /// end.
    /// </summary>
    public static Mesh Bomb => Pieces.Once((nameof(Emblems), nameof(Bomb)), () => new Collage()
        .Sticker(Cutout.Line(0.06f, 0.14f, 0.2f, 0.24f, 0.36f, 0.34f, 0.38f), Hue.Cream)
        .Sticker(Cutout.Box(0.22f, 0.2f, 0.04f).At(0, 0.36f).Turned(-30).At(-0.04f, -0.09f), Hue.Stone)
        .Sticker(Cutout.Disc(0.34f).At(-0.04f, -0.09f), new Hue(Color.Hex(0x6F6AA6), Color.Hex(0x443C73), Color.Hex(0x342A5C)))
        .Fill(Cutout.Oval(0.2f, 0.11f).Turned(45).At(-0.18f, 0.06f), Color.White.WithAlpha(0.8f))
        .Fill(Cutout.Star(6, 0.16f, 0.08f).At(0.38f, 0.39f), Color.White, Hue.Gold.Light));

    public static Mesh Pigeon => Pieces.Once((nameof(Emblems), nameof(Pigeon)), () => Bird(new Collage(), Hue.Stone, Hue.Teal));

    /// <summary>
    /// The comb is in the collage before Bird adds the head, so the head covers the comb's lower
    /// edge.
    /// </summary>
    public static Mesh Chicken => Pieces.Once((nameof(Emblems), nameof(Chicken)), () =>
        Bird(new Collage().Sticker(Cutout.Disc(0.08f).At(0.08f, 0.39f) + Cutout.Disc(0.09f).At(0.2f, 0.41f), Hue.Red),
            Hue.White, Hue.Cream));

    /// <summary>
    /// The rod ends at 0.2, inside the body that starts at -0.01, and is painted first so that it
    /// seems to slide into it.
    /// </summary>
    public static Mesh Piston => Pieces.Once((nameof(Emblems), nameof(Piston)), () => new Collage()
        .Sticker(Cutout.Box(0.6f, 0.17f).At(-0.1f, 0), Hue.Gold)
        .Sticker(Cutout.Box(0.14f, 0.5f, 0.04f).At(-0.38f, 0), Hue.Stone)
        .Sticker(Cutout.Box(0.42f, 0.74f, 0.1f).At(0.2f, 0), Hue.Stone)
        .Fill(Cutout.Disc(0.05f).At(0.2f, 0.2f) + Cutout.Disc(0.05f).At(0.2f, -0.16f), Hue.Stone.Dark));

    /// <summary>
    /// The base reaches up to -0.17 and is painted last, hiding the spikes' bottom edge at -0.2 but
    /// not the notches at -0.14.
    /// </summary>
    public static Mesh Spikes => Pieces.Once((nameof(Emblems), nameof(Spikes)), () => new Collage()
        .Sticker(Cutout.Polygon(-0.38f, -0.2f, -0.26f, 0.26f, -0.13f, -0.14f, 0, 0.4f, 0.13f, -0.14f, 0.26f, 0.26f, 0.38f, -0.2f),
            Hue.White)
        .Sticker(Cutout.Box(0.84f, 0.2f, 0.05f).At(0, -0.27f), Hue.Stone));

    /// <summary>The jagged flash behind a shout.</summary>
    public static Mesh Bang => Pieces.Once((nameof(Emblems), nameof(Bang)), () => new Collage()
        .Sticker(Cutout.Star(9, 0.5f, 0.34f), Hue.Red)
        .Fill(Cutout.Star(9, 0.38f, 0.26f).At(0, 0.02f), Hue.Gold.Main, Hue.Orange.Main));

    /// <summary>
    /// Three discs side by side; the outer ones end at 0.26 + 0.13 = 0.39, which is half the cube's
    /// width.
    /// </summary>
    private static Cutout Scallops => Cutout.Disc(0.13f).At(0.26f, 0.2f).Mirrored() + Cutout.Disc(0.14f).At(0, 0.2f);

    /// <summary>
    /// Ears, nostrils, eyes and brows are drawn on the right and mirrored, so the face stays
    /// symmetrical. The ears are joined to the head before the sticker is made, and the result is
    /// left open for more layers.
    /// </summary>
    private static Collage PigFace(Hue hue) => new Collage()
        .Sticker(Cutout.Polygon(0.12f, 0.26f, 0.38f, 0.38f, 0.36f, 0.08f).Grown(0.02f).Mirrored()
            + Cutout.Oval(0.8f, 0.7f).At(0, -0.03f), hue)
        .Fill(Cutout.Oval(0.36f, 0.25f).At(0, -0.13f), hue.Light.Lighter(0.5f))
        .Fill(Cutout.Oval(0.07f, 0.11f).At(0.07f, -0.13f).Mirrored(), hue.Dark)
        .Fill((Cutout.Disc(0.055f).At(0.17f, 0.07f) + Cutout.Line(0.045f, 0.09f, 0.12f, 0.25f, 0.19f)).Mirrored(), Theme.Ink);

    /// <summary>
    /// Paints onto the collage it is given, so whatever that already holds ends up behind the bird.
    /// The beak comes first because the head, which reaches to 0.34, has to cover its root at 0.3.
    /// </summary>
    private static Collage Bird(Collage picture, Hue body, Hue wing) => picture
        .Sticker(Cutout.Polygon(0.3f, 0.25f, 0.48f, 0.17f, 0.3f, 0.1f), Hue.Gold)
        .Sticker(
            Cutout.Oval(0.66f, 0.52f).At(0, -0.13f) + Cutout.Disc(0.19f).At(0.15f, 0.17f)
                + Cutout.Polygon(-0.46f, 0.14f, -0.1f, 0, -0.3f, -0.2f),
            body)
        .Moulded(Cutout.Oval(0.34f, 0.22f).Turned(-18).At(-0.05f, -0.12f), wing, 0.04f)
        .Fill(Cutout.Disc(0.045f).At(0.2f, 0.21f), Theme.Ink);
}
