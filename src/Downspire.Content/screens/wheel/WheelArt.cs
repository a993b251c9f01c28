/*
 * Draws the wheel's parts as layered meshes, each made through Pieces.Once under a key of class
 * and member name. The measures are shared: WheelScreen places spokes, bulbs and pointer by them,
 * and WheelPointer derives the angle of a slot from Slots. Layers are listed from back to front,
 * so their order matters as much as their sizes.
 */
namespace Downspire.Content;

/// <summary>The painted parts of the lucky wheel, each about the axle unless it says otherwise.</summary>
internal static class WheelArt
{
    /// <summary>
    /// Sets the width of a slice, the number of spokes and the rhythm of the pointer: 8 slots are
    /// 45 degrees each.
    /// </summary>
    public const int Slots = 8;
    public const float Radius = 3.3f;
    public const float RimWidth = 0.5f;

    /// <summary>
    /// The top edge, at -3, has its corners 3.45 from the axle, within the rim's outer 3.93, so the
    /// rim covers the joint.
    /// </summary>
    public static Mesh Stand => Pieces.Once((nameof(WheelArt), nameof(Stand)), () => new Collage()
        .Sticker(Cutout.Polygon(-1.7f, -3, 1.7f, -3, 3, -6, -3, -6), Hue.Purple)
        .Sticker(Cutout.Box(7, 0.36f, 0.16f).At(0, -6.1f), Hue.Gold));

    /// <summary>
    /// Each band leaves a border of the one before it: ink spans 3.24 to 3.93, gold 3.3 to 3.86 and
    /// red 3.38 to 3.77.
    /// </summary>
    public static Mesh Rim => Pieces.Once((nameof(WheelArt), nameof(Rim)), () => new Collage()
        .Fill(Band(Radius - 0.2f, Radius), Theme.Shadow)
        .Fill(Band(Radius - 0.06f, Radius + RimWidth + 0.13f), Theme.Ink)
        .Fill(Band(Radius, Radius + RimWidth + 0.06f), Hue.Gold.Light, Hue.Gold.Dark)
        .Fill(Band(Radius + 0.08f, Radius + RimWidth - 0.03f), Hue.Red.Main, Hue.Red.Dark));

    /// <summary>One spoke, with the peg at its end that flicks the pointer.</summary>
    public static Mesh Spoke => Pieces.Once((nameof(WheelArt), nameof(Spoke)), () => new Collage()
        .Fill(Cutout.Box(0.13f, Radius).At(0, Radius / 2), Theme.Ink)
        .Fill(Cutout.Box(0.06f, Radius).At(0, Radius / 2), Hue.Gold.Light, Hue.Gold.Main)
        .Sticker(Cutout.Disc(0.11f).At(0, Radius - 0.24f), Hue.Gold));

    public static Mesh Hub => Pieces.Once((nameof(WheelArt), nameof(Hub)), () => new Collage()
        .Soft(Cutout.Disc(0.8f), Theme.Shadow, 0.25f)
        .Sticker(Cutout.Star(12, 0.8f, 0.68f).Grown(0.04f), Hue.Gold)
        .Sticker(Cutout.Disc(0.52f), Hue.Red));

    /// <summary>About the bulb.</summary>
    public static Mesh Bulb => Pieces.Once((nameof(WheelArt), nameof(Bulb)), () => new Collage()
        .Fill(Cutout.Disc(0.14f), Hue.Orange.Main, Hue.Orange.Dark));

    /// <summary>
    /// Slightly smaller than Bulb, which stays visible as its edge; the soft disc adds the glow.
    /// </summary>
    public static Mesh LitBulb => Pieces.Once((nameof(WheelArt), nameof(LitBulb)), () => new Collage()
        .Soft(Cutout.Disc(0.12f), Hue.Gold.Light.WithAlpha(0.85f), 0.2f)
        .Fill(Cutout.Disc(0.13f), Color.White, Hue.Gold.Light));

    /// <summary>About its pivot.</summary>
    public static Mesh Pointer => Pieces.Once((nameof(WheelArt), nameof(Pointer)), () => new Collage()
        .Sticker(Cutout.Polygon(-0.46f, 0.24f, 0, 0.1f, 0.46f, 0.24f, 0, -0.78f).Grown(0.08f), Hue.Gold)
        .Sticker(Cutout.Star(4, 0.22f, 0.15f).At(0, -0.14f), Hue.Teal));

    /// <summary>The slot that points straight up.</summary>
    public static Mesh Slice(Hue hue) => Pieces.Once((nameof(WheelArt), nameof(Slice), hue), () =>
    {
        // Half the slice's width at twice the radius: tan(22.5°) * 6.6 is about 2.73.
        var reach = MathF.Tan(MathF.PI / Slots) * Radius * 2;
        // The triangle reaches past the disc, so the cut with the disc alone shapes the outer edge
        // into an arc. The hue is part of the key, or differently coloured slices would share one
        // mesh.
        return new Collage()
            .Fill(Cutout.Polygon(0, 0, reach, Radius * 2, -reach, Radius * 2) & Cutout.Disc(Radius), hue.Main, hue.Dark)
            .Soft(Cutout.Disc(0.35f).At(0, 2.2f), hue.Light, 0.45f);
    });

    /// <summary>
    /// The smaller radius comes first; an inner one as large as the outer leaves nothing.
    /// </summary>
    private static Cutout Band(float inner, float outer) => Cutout.Disc(outer) - Cutout.Disc(inner);
}
