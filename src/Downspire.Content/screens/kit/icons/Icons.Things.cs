/*
 * Draws the icons that have colours of their own, one method for each picture, called from
 * Icons.Draw. Each starts a new Collage and adds layers from back to front, so the order of calls
 * decides what hides what. Symmetrical parts are mostly drawn for one side and mirrored across the
 * y axis. Glint adds the small highlight that several of them share.
 */
namespace Downspire.Content;

public static partial class Icons
{
    /// <summary>
    /// The highlight is an oval half as thick as it is long, turned before it is moved so that it
    /// tilts about its own middle.
    /// </summary>
    private static Collage Glint(this Collage icon, float x, float y, float length = 0.16f, float degrees = 40) =>
        icon.Fill(Cutout.Oval(length, length * 0.5f).Turned(degrees).At(x, y), Color.White.WithAlpha(0.8f));

    /// <summary>
    /// The shackle is a full ring 0.12 thick, reaching down to -0.35. The body, whose top is at
    /// 0.09, is laid over it and hides the lower part.
    /// </summary>
    private static Collage Lock() => new Collage()
        .Sticker((Cutout.Pill(0.52f, 0.8f) - Cutout.Pill(0.28f, 0.56f)).At(0, 0.05f), Hue.Stone)
        .Sticker(Cutout.Box(0.72f, 0.52f, 0.13f).At(0, -0.17f), Hue.Gold)
        .Fill(Cutout.Disc(0.08f).At(0, -0.1f) + Cutout.Pill(0.08f, 0.2f).At(0, -0.2f), Theme.Ink)
        .Glint(-0.23f, -0.02f, 0.13f);

    private static Collage Crown()
    {
        // The body and the balls on its points are joined before the sticker is made, so they
        // share one outline.
        var body = Cutout.Polygon(-0.3f, -0.24f, -0.38f, 0.16f, -0.17f, 0, 0, 0.28f, 0.17f, 0, 0.38f, 0.16f, 0.3f, -0.24f)
            .Grown(0.03f);
        var tips = Cutout.Disc(0.08f).At(0.39f, 0.21f).Mirrored() + Cutout.Disc(0.09f).At(0, 0.34f);
        return new Collage()
            .Sticker(body + tips, Hue.Gold)
            .Sticker(Cutout.Box(0.72f, 0.15f, 0.06f).At(0, -0.3f), Hue.Gold)
            .Moulded(Cutout.Box(0.15f, 0.15f, 0.03f).Turned(45).At(0, -0.03f), Hue.Red, 0.03f)
            .Fill(Cutout.Disc(0.04f).At(0.22f, -0.1f).Mirrored(), Hue.Blue.Main);
    }

    private static Collage Wheel()
    {
        // Eight hues at 45 degrees each fill the circle; another number of hues needs another
        // angle and another slice width.
        Hue[] hues = [Hue.Red, Hue.White, Hue.Blue, Hue.White, Hue.Green, Hue.White, Hue.Purple, Hue.White];
        // The wedge's half-width of 0.207 at height 0.5 is the tangent of 22.5 degrees, so it
        // spans 45. The triangle reaches past the disc, which gives the slice its round edge.
        var slice = Cutout.Disc(0.34f) & Cutout.Polygon(0, 0, -0.207f, 0.5f, 0.207f, 0.5f);
        var icon = new Collage().Sticker(Cutout.Disc(0.44f), Hue.Gold).Fill(Cutout.Disc(0.365f), Theme.Ink);
        // Fill adds to the collage it is called on, so its result can be ignored here. The extra
        // 10 degrees put the first slice from -12.5 to 32.5 degrees off the top, so the pointer
        // stands over red but not at its middle.
        foreach (var (index, hue) in hues.Index())
            icon.Fill(slice.Turned(index * 45 + 10), hue.Light, hue.Main);
        return icon
            .Fill(Cutout.Disc(0.115f), Theme.Ink).Moulded(Cutout.Disc(0.08f), Hue.Gold, 0.025f)
            .Inked(Pointer(), 0.04f).Moulded(Pointer(), Hue.Red, 0.03f);

        // The grown tip reaches down to about 0.30, inside the slices' radius of 0.34, so the
        // pointer overlaps the wheel.
        static Cutout Pointer() => Cutout.Polygon(-0.07f, 0.47f, 0.07f, 0.47f, 0, 0.33f).Grown(0.03f);
    }

    private static Collage Video()
    {
        var holes = Cutout.Box(0.08f, 0.09f, 0.02f);
        // Three holes on the right, 0.18 apart, become six when mirrored. At 0.355 they lie midway
        // between the screen's edge at 0.26 and the frame's at 0.46, near enough.
        var strip = (holes.At(0.355f, 0.2f) + holes.At(0.355f, 0.02f) + holes.At(0.355f, -0.16f)).Mirrored();
        return new Collage()
            .Sticker(Cutout.Box(0.92f, 0.7f, 0.13f), Hue.Purple)
            .Fill(strip, Hue.Cream.Light)
            .Fill(Cutout.Box(0.52f, 0.5f, 0.07f).At(0, 0.02f), Hue.Purple.Dark)
            .Fill(Triangle.Scaled(0.46f).At(-0.01f, 0.02f), Color.White);
    }

    /// <summary>
    /// The path uses y upward, so -.36 is the bottom point. It closes along x = 0, where its mirror
    /// image meets it, and is grown only after the halves are one shape.
    /// </summary>
    private static Collage Heart() => new Collage()
        .Sticker(Cutout.Path("M0 -.36 C-.12 -.28 -.42 -.08 -.42 .13 C-.42 .4 -.1 .42 0 .19Z").Mirrored().Grown(0.03f), Hue.Red)
        .Glint(-0.25f, 0.21f, 0.2f);

    private static Collage Firefly()
    {
        var wings = Cutout.Oval(0.42f, 0.23f).Turned(24).At(0.3f, 0.13f).Mirrored();
        var feelers = (Cutout.Line(0.035f, 0.07f, 0.3f, 0.15f, 0.47f) + Cutout.Disc(0.045f).At(0.16f, 0.48f)).Mirrored();
        var (lantern, head) = (Cutout.Disc(0.29f).At(0, -0.15f), Cutout.Oval(0.42f, 0.34f).At(0, 0.18f));
        // The glow lies behind everything, the lantern covers the wings' roots, and the head
        // covers the top of the lantern. The pupils sit at 0.08 and the whites at 0.09, so the
        // eyes turn slightly inward.
        return new Collage()
            .Soft(lantern, Hue.Gold.Light.WithAlpha(0.55f), 0.24f)
            .Fill(feelers, Theme.Ink)
            .Inked(wings, 0.045f).Fill(wings, Color.White, Hue.Blue.Light.Lighter(0.5f))
            .Sticker(lantern, Hue.Gold)
            .Soft(Cutout.Disc(0.08f).At(0, -0.18f), Color.Hex(0xFFFFE0), 0.14f)
            .Inked(head, 0.04f).Moulded(head, Hue.Purple, 0.03f)
            .Fill(Cutout.Oval(0.15f, 0.18f).At(0.09f, 0.2f).Mirrored(), Color.White)
            .Fill(Cutout.Oval(0.075f, 0.1f).At(0.08f, 0.19f).Mirrored(), Theme.Ink);
    }

    private static Collage Gem()
    {
        // The facets below reuse these corners along with (±0.17, 0.08) and (0, 0.34), so moving
        // one corner means changing each facet that touches it. Areas without a facet, such as the
        // lower left, show the main teal.
        var stone = Cutout.Polygon(-0.24f, 0.34f, 0.24f, 0.34f, 0.45f, 0.08f, 0, -0.41f, -0.45f, 0.08f);
        return new Collage()
            .Inked(stone, 0.06f)
            .Fill(stone, Hue.Teal.Main)
            .Fill(Cutout.Polygon(0.17f, 0.08f, 0.45f, 0.08f, 0, -0.41f), Hue.Teal.Dark)
            .Fill(Cutout.Polygon(-0.17f, 0.08f, 0.17f, 0.08f, 0, -0.41f), Hue.Teal.Light, Hue.Teal.Main)
            .Fill(Cutout.Polygon(-0.45f, 0.08f, -0.24f, 0.34f, -0.17f, 0.08f), Hue.Teal.Light.Lighter(0.5f))
            .Fill(Cutout.Polygon(-0.17f, 0.08f, 0, 0.34f, 0.17f, 0.08f), Hue.Teal.Light.Lighter(0.75f))
            .Fill(Cutout.Polygon(0.45f, 0.08f, 0.24f, 0.34f, 0.17f, 0.08f), Hue.Teal.Light)
            .Fill(Twinkle.Scaled(0.3f).At(-0.23f, 0.26f), Color.White);
    }

    /// <summary>
    /// Grown, the star reaches from about -0.39 to 0.47, because its lower tips are not straight
    /// down. The shift of -0.03 roughly centres it.
    /// </summary>
    private static Collage Star() => new Collage()
        .Sticker(Cutout.Star(5, 0.41f, 0.205f).Grown(0.06f).At(0, -0.03f), Hue.Gold)
        .Glint(-0.1f, 0.12f, 0.17f, 55);

    /// <summary>
    /// The handles are whole rings, laid first so that the cup hides their inner halves.
    /// </summary>
    private static Collage Trophy() => new Collage()
        .Sticker((Cutout.Disc(0.17f) - Cutout.Disc(0.095f)).At(0.3f, 0.18f).Mirrored(), Hue.Gold)
        .Sticker(Cutout.Path("M-.28 .42 H.28 V.16 Q.27 -.06 .07 -.12 L.1 -.3 H-.1 L-.07 -.12 Q-.27 -.06 -.28 .16Z"), Hue.Gold)
        .Sticker(Cutout.Box(0.5f, 0.15f, 0.05f).At(0, -0.35f), Hue.Orange)
        .Fill(Cutout.Star(5, 0.12f, 0.06f).Grown(0.015f).At(0, 0.18f), Color.White);

    /// <summary>
    /// The lid spans 0.03 to 0.23 and overlaps the box's top at 0.08, so it must follow the box and
    /// its ribbon. The bow comes first and is partly hidden by the lid.
    /// </summary>
    private static Collage Gift() => new Collage()
        .Sticker((Cutout.Oval(0.32f, 0.2f) - Cutout.Oval(0.13f, 0.06f)).Turned(28).At(0.16f, 0.33f).Mirrored(), Hue.Gold)
        .Sticker(Cutout.Box(0.68f, 0.5f, 0.07f).At(0, -0.17f), Hue.Pink)
        .Moulded(Cutout.Box(0.17f, 0.5f).At(0, -0.17f), Hue.Gold)
        .Inked(Cutout.Box(0.82f, 0.2f, 0.06f).At(0, 0.13f), 0.045f)
        .Moulded(Cutout.Box(0.82f, 0.2f, 0.06f).At(0, 0.13f), Hue.Pink, 0.03f)
        .Moulded(Cutout.Box(0.2f, 0.2f).At(0, 0.13f), Hue.Gold, 0.03f);

    private static Collage Warning() => new Collage()
        .Sticker(Cutout.Polygon(0, 0.33f, 0.37f, -0.29f, -0.37f, -0.29f).Grown(0.09f), Hue.Gold)
        .Fill(Cutout.Pill(0.11f, 0.31f).At(0, 0.06f) + Cutout.Disc(0.062f).At(0, -0.2f), Theme.Ink);

    /// <summary>
    /// The stem goes first so that the body covers its foot. The mouth is half a shape closed along
    /// x = 0, and mirroring makes it whole.
    /// </summary>
    private static Collage Pumpkin() => new Collage()
        .Sticker(Cutout.Line(0.13f, 0, 0.25f, 0.07f, 0.39f), Hue.Green)
        .Sticker(Cutout.Oval(0.52f, 0.68f).At(0.19f, -0.06f).Mirrored() + Cutout.Oval(0.44f, 0.73f).At(0, -0.06f), Hue.Orange)
        .Fill(Cutout.Polygon(0.08f, -0.01f, 0.28f, -0.01f, 0.18f, 0.15f).Mirrored(), Theme.Ink)
        .Fill(Cutout.Path("M0 -.16 L.08 -.1 L.13 -.15 L.27 -.1 Q.2 -.29 0 -.29Z").Mirrored(), Theme.Ink);
}
