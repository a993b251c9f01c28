/*
 * Builds the white button symbols and the control hints that Icons.Draw picks from. The properties
 * return bare Cutouts, built afresh at each access, so that they can be scaled, turned or joined
 * before Symbol makes a white sticker of them. The methods return finished Collages whose later
 * layers lie over earlier ones. Triangle and Twinkle also serve the coloured icons.
 */
namespace Downspire.Content;

public static partial class Icons
{
    private static Cutout Triangle => Cutout.Polygon(-0.18f, 0.3f, 0.33f, 0, -0.18f, -0.3f).Grown(0.09f);

    private static Cutout Arrow =>
        Cutout.Polygon(0.02f, 0.32f, 0.37f, 0, 0.02f, -0.32f).Grown(0.06f) + Cutout.Box(0.55f, 0.3f, 0.08f).At(-0.14f, 0);

    private static Cutout TickMark => Cutout.Line(0.23f, -0.31f, -0.02f, -0.09f, -0.24f, 0.32f, 0.25f);

    /// <summary>
    /// The arc runs from 66 to 316 degrees, leaving the gap on the right. The head is drawn at
    /// angle 0 with its tip down, so turning it by 60 sets it on the arc's start, pointing
    /// clockwise.
    /// </summary>
    private static Cutout CirclingArrow =>
        Cutout.Arc(0.32f, 66, 250, 0.19f) + Cutout.Polygon(0.12f, 0.02f, 0.48f, 0.02f, 0.27f, -0.24f).Grown(0.035f).Turned(60);

    /// <summary>
    /// Operators run left to right, so the hole is cut after the teeth are joined on. Each tooth
    /// spans 0.21 to 0.45 from the centre and so overlaps the disc.
    /// </summary>
    private static Cutout Gear =>
        Cutout.Disc(0.33f) + Cutout.Box(0.21f, 0.24f, 0.06f).At(0, 0.33f).Around(7) - Cutout.Disc(0.145f);

    private static Cutout Doorway =>
        Cutout.Line(0.14f, 0.02f, 0.34f, -0.35f, 0.34f, -0.35f, -0.34f, 0.02f, -0.34f) + Arrow.Scaled(0.66f).At(0.19f, 0);

    private static Cutout Notes =>
        Cutout.Line(0.11f, -0.13f, -0.24f, -0.13f, 0.28f, 0.32f, 0.37f, 0.32f, -0.15f)
        + Cutout.Line(0.12f, -0.1f, 0.2f, 0.29f, 0.28f)
        + Cutout.Oval(0.34f, 0.27f).Turned(20).At(-0.245f, -0.27f) + Cutout.Oval(0.34f, 0.27f).Turned(20).At(0.205f, -0.18f);

    private static Cutout Speaker =>
        Cutout.Polygon(-0.4f, 0.11f, -0.25f, 0.11f, -0.03f, 0.31f, -0.03f, -0.31f, -0.25f, -0.11f, -0.4f, -0.11f).Grown(0.05f);

    private static Cutout Twinkle => Cutout.Path("M0 .5 Q.06 .06 .5 0 Q.06 -.06 0 -.5 Q-.06 -.06 -.5 0 Q-.06 .06 0 .5Z");

    private static Collage Symbol(Cutout shape) => new Collage().Sticker(shape, Hue.White);

    /// <summary>
    /// The bar falls from upper left to lower right and must come last to cross over the symbol.
    /// </summary>
    private static Collage Struck(Collage icon) => icon.Sticker(Cutout.Pill(1.05f, 0.13f).Turned(-42), Hue.Red);

    private static Collage Podium()
    {
        var (first, second, third) = (Step(0, 0.78f), Step(-0.32f, 0.52f), Step(0.32f, 0.36f));
        return Symbol(first + second + third).Moulded(first, Hue.Gold);

        // Lifting each box by half its height puts every foot at -0.38, so the tops stand at 0.40,
        // 0.14 and -0.02.
        static Cutout Step(float x, float height) => Cutout.Box(0.26f, height, 0.06f).At(x, height / 2 - 0.38f);
    }

    private static Collage Gamepad() =>
        Symbol(Cutout.Box(0.8f, 0.44f, 0.2f).At(0, 0.07f) + Cutout.Line(0.3f, 0.27f, 0.1f, 0.34f, -0.16f).Mirrored())
            .Fill((Cutout.Box(0.25f, 0.08f, 0.025f) + Cutout.Box(0.08f, 0.25f, 0.025f)).At(-0.22f, 0.06f), Theme.Ink)
            .Fill(Cutout.Disc(0.06f).At(0.17f, 0.01f), Hue.Red.Main)
            .Fill(Cutout.Disc(0.06f).At(0.29f, 0.12f), Hue.Blue.Main);

    /// <summary>
    /// The short last line is shifted by -0.08 so that its left end, -0.08 - 0.11, matches the
    /// -0.19 of the longer ones.
    /// </summary>
    private static Collage Page() => Symbol(Cutout.Box(0.64f, 0.8f, 0.09f)).Fill(
        Cutout.Pill(0.38f, 0.07f).At(0, 0.19f) + Cutout.Pill(0.38f, 0.07f).At(0, 0.02f)
        + Cutout.Pill(0.22f, 0.07f).At(-0.08f, -0.15f),
        Hue.Stone.Dark);

    private static Collage Hand()
    {
        // The first stroke is the pointing finger; its round end reaches 0.37 + 0.095, about the
        // fingertip position noted in the Icon enum, so keep the two in step.
        var glove = Cutout.Line(0.19f, -0.1f, 0.37f, -0.1f, -0.1f) + Cutout.Line(0.17f, 0.05f, 0.08f, 0.05f, -0.1f)
            + Cutout.Line(0.17f, 0.19f, 0.04f, 0.19f, -0.1f) + Cutout.Line(0.15f, 0.32f, -0.02f, 0.31f, -0.16f)
            + Cutout.Line(0.18f, -0.33f, -0.04f, -0.13f, -0.26f) + Cutout.Box(0.56f, 0.36f, 0.16f).At(0.1f, -0.2f);
        // The fingers overlap and merge into one outline, so these thin lines draw the divisions
        // between them again.
        var creases = Cutout.Line(0.03f, -0.01f, 0.09f, -0.01f, -0.03f) + Cutout.Line(0.03f, 0.125f, 0.07f, 0.125f, -0.04f)
            + Cutout.Line(0.03f, 0.26f, 0.02f, 0.26f, -0.06f);
        return Symbol(glove).Fill(creases, Hue.White.Dark).Sticker(Cutout.Box(0.46f, 0.14f, 0.05f).At(0.1f, -0.42f), Hue.Blue);
    }

    /// <summary>
    /// Arrow points right, so 0 is right and 90 is up. The shift comes after the turn, which keeps
    /// it upward for every direction.
    /// </summary>
    private static Collage KeyCap(float degrees) => new Collage()
        .Inked(Cutout.Box(0.86f, 0.86f, 0.17f))
        .Moulded(Cutout.Box(0.86f, 0.86f, 0.17f), Hue.White, depth: 0.14f)
        .Fill(Arrow.Scaled(0.58f).Turned(degrees).At(0, 0.07f), Theme.Ink);
}
