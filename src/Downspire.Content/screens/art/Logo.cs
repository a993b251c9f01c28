/*
 * Writes words in the logo's lettering, with a scene object for each letter so that callers can
 * animate them separately. LogoWord measures the word, sets the letters along an arch and asks
 * Draw for each mesh; Draw takes the outline from ShapeOf and stacks it into a raised, outlined
 * letter. Outlines, widths and tracking are in units of a letter's height and are multiplied by
 * the size only at the end. Only the letters listed in Widths can be written.
 */
namespace Downspire.Content;

/// <summary>The game's name in letters of its own: the O points down, and the I is the spire.</summary>
public static class Logo
{
    private const float Tracking = 0.11f;

    private static readonly Hue Sunny = new(Color.Hex(0xFFF27D), Color.Hex(0xFFA71F), Color.Hex(0xC4501F));
    private static readonly Hue Moonlit = new(Color.White, Color.Hex(0xB9C6FF), Color.Hex(0x6753C4));

    /// <summary>
    /// How far each letter moves the pen, which need not be its exact extent: W is drawn from -0.02
    /// to 1.22. A letter missing here makes LogoWord throw.
    /// </summary>
    private static readonly Dictionary<char, float> Widths = new()
    {
        ['D'] = 0.84f,
        ['O'] = 0.92f,
        ['W'] = 1.2f,
        ['N'] = 0.84f,
        ['S'] = 0.74f,
        ['P'] = 0.76f,
        ['I'] = 0.42f,
        ['R'] = 0.8f,
        ['E'] = 0.66f,
    };

    /// <summary>
    /// The stem and ring shared by P and R, with the hole already cut out.
    /// </summary>
    private static Cutout Bowl =>
        Cutout.Path("M0 0 V1 H.4 C.9 1 .9 .3 .4 .3 H.27 V0Z") - Cutout.Path("M.26 .52 V.78 H.37 C.56 .78 .56 .52 .37 .52Z");

    /// <summary>Writes a part of the name on a gentle arch, centred on (x, y), and returns its letters.</summary>
    public static SceneObject[] LogoWord(this SceneObject parent, string word, float x, float y, float size, float arch = 0.03f)
    {
        var line = parent.Group(word, x, y);
        // Starts half the word's width to the left, without the gap after the last letter. DOWN is
        // 3.8 of letters and 3 * 0.11 of gaps, 4.13 in all, so the pen starts at -2.065.
        var pen = -(word.Sum(letter => Widths[letter] + Tracking) - Tracking) / 2;
        // The function moves the pen as it goes, so it must run once for each letter and in order;
        // the spread into an array does that at once.
        return [.. word.Select(letter =>
        {
            var middle = pen + Widths[letter] / 2;
            pen += Widths[letter] + Tracking;
            var place = line.Group($"{letter}", middle * size, -arch * middle * middle * size);
            // Tilts the letter along the slope of the parabola it stands on. With an arch of 0.03
            // the D of DOWN, at -1.645, turns by about 5.6 degrees.
            place.Turned(0, 0, -float.RadiansToDegrees(MathF.Atan(2 * arch * middle)));
            return place.Picture("Letter", Pieces.Once((nameof(Logo), letter, size), () => Draw(letter, size)));
        })];
    }

    private static Collage Draw(char letter, float size)
    {
        // Goes by the letter alone, which works because DOWN and SPIRE have no letter in common.
        var hue = "DOWN".Contains(letter) ? Sunny : Moonlit;
        var face = Placed(ShapeOf(letter).Grown(0.025f));
        var side = face.At(0.001f, -0.11f * size);
        // From back to front: ink, the dark side, then the face. The last layer is clipped by a
        // copy of the face moved right and down, which leaves a light rim at the upper left.
        var picture = new Collage()
            .Fill(side.Grown(0.085f * size).At(0, -0.03f * size), Theme.Ink)
            .Fill(face.Grown(0.085f * size), Theme.Ink)
            .Fill(side, hue.Dark)
            .Fill(face.At(0, -0.055f * size), hue.Dark)
            .Fill(face, Color.White, hue.Light)
            .Fill(face & face.At(0.012f * size, -0.04f * size), hue.Light, hue.Main);
        if (letter != 'I')
            return picture;

        // The roof is wider than the I, from -0.1 to 0.52, and rises to 1.46. Widths ignores this,
        // so it overhangs the neighbours.
        var roof = Placed(Cutout.Path("M-.1 .84 Q.14 1.1 .21 1.46 Q.28 1.1 .52 .84 Q.21 .76 -.1 .84Z").Grown(0.02f));
        return picture
            .Fill(Placed(Cutout.Box(0.14f, 0.22f, 0.06f).At(0.21f, 0.48f)), Theme.Ink)
            .Fill(Placed(Cutout.Box(0.08f, 0.15f, 0.04f).At(0.21f, 0.47f)), Hue.Gold.Light, Hue.Gold.Main)
            .Inked(roof, 0.06f * size)
            .Moulded(roof, Hue.Pink, 0.06f * size);

        // Centres before scaling, because the offsets are in unscaled letter units.
        Cutout Placed(Cutout shape) => shape.At(-Widths[letter] / 2, -0.5f).Scaled(size);
    }

    // One unit high, from the origin to the right.
    private static Cutout ShapeOf(char letter) => letter switch
    {
        'D' => Cutout.Path("M0 0 V1 H.35 C.68 1 .84 .8 .84 .5 C.84 .2 .68 0 .35 0Z")
            - Cutout.Path("M.26 .24 V.76 H.34 C.5 .76 .57 .65 .57 .5 C.57 .35 .5 .24 .34 .24Z"),
        'O' => Cutout.Oval(0.95f, 1.04f).At(0.46f, 0.5f)
            - Cutout.Polygon(0.34f, 0.8f, 0.58f, 0.8f, 0.58f, 0.55f, 0.76f, 0.55f, 0.46f, 0.16f, 0.16f, 0.55f, 0.34f, 0.55f),
        'W' => Cutout.Path("M-.02 1 H.25 L.37 .44 L.5 .88 H.7 L.83 .44 L.95 1 H1.22 L.99 0 H.73 L.6 .44 L.47 0 H.21Z"),
        'N' => Cutout.Path("M0 0 V1 H.26 L.58 .47 V1 H.84 V0 H.59 L.26 .53 V0Z"),
        'S' => Cutout.Path(
            "M.69 .94 L.61 .72 C.5 .79 .3 .82 .3 .7 C.3 .58 .74 .64 .74 .31 C.74 -.04 .28 -.08 0 .07 " +
            "L.08 .3 C.24 .2 .46 .18 .46 .3 C.46 .43 .02 .36 .02 .69 C.02 1.04 .46 1.07 .69 .94Z"),
        'P' => Bowl,
        'I' => Cutout.Polygon(0.02f, 0, 0.06f, 0.9f, 0.36f, 0.9f, 0.4f, 0),
        'R' => Bowl + Cutout.Polygon(0.3f, 0.38f, 0.56f, 0.42f, 0.8f, 0, 0.5f, 0),
        _ => Cutout.Path("M0 0 V1 H.65 V.78 H.27 V.61 H.58 V.4 H.27 V.22 H.66 V0Z"),
    };
}
