/*
 * Returns the clockwork doll's costume: fixed values for face, poses and item, and lambdas that
 * model hair, hat, outfit and hammer when invoked. The head casing is made in Hair and the winding
 * key in Hat. Cogs of three sizes recur on the head, skirt and hammer.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A clockwork doll, with a cog.</summary>
    private static Costume Tock()
    {
        // brass is used for the cogs, rivets and key, and enamel for the skirt and small caps, so
        // each material changes in one place.
        Color copper = 0xE08848, enamel = 0x30B8B0, brass = 0xF8C848;
        // The five rivets run from x -0.2 in steps of 0.1 to 0.2, centred on the brow plate. The
        // two Soot tubes on the dial are clock hands, and both end at (0, 0.265, -0.24), so a
        // moved dial needs that shared point moved in both. All lets the whole key glow, not just
        // its last ball.
        return new Costume
        {
            Name = "Tock",
            Skin = 0xD8E4F0,
            Eyes = 0x30E0E8,
            Gaze = Gaze.Beady,
            Sleeves = copper,
            Shoes = Steel,
            Accent = 0x40D8D0,
            Poses = [March, Wobble, Dance],
            BuiltInItems = ["HardBoots"],
            Hair = m => m
                .RoundBox(copper, 0.74f, 0.56f, 0.46f, 0.13f).At(0, 0.08f, 0.11f).Graded(copper.Darker(0.2f))
                .RoundBox(copper.Lighter(0.15f), 0.6f, 0.16f, 0.2f, 0.05f).At(0, 0.22f, -0.18f)
                .Ball(brass, 0.022f).At(-0.2f, 0.22f, -0.285f).Repeated(5, 0.1f, 0)
                .Extrude(brass, Cog(0.15f), 0.07f, 0).Turned(0, 60, 0).At(0.39f, 0, 0).Mirrored()
                .Ball(enamel, 0.06f).At(0.43f, 0, -0.02f).Mirrored(),
            Hat = m => m
                .Cylinder(brass, 0.035f, 0.16f).At(0, 0.42f, 0.05f)
                .Ring(brass, 0.085f, 0.055f).At(0.11f, 0.54f, 0.05f).Mirrored()
                .Ball(brass, 0.06f).At(0, 0.52f, 0.05f)
                .All().Glowing(0.3f),
            Outfit = m => m
                .Bodice(copper)
                .Cone(enamel, 0.27f, 0.22f, tip: 0.17f, sides: 8).At(0, 0.13f).Faceted()
                .Extrude(brass, Cog(0.32f), 0.04f, 0).Turned(90, 0, 0).At(0, 0.13f)
                .Cylinder(Cream, 0.085f, 0.04f, sides: 12).Turned(110, 0, 0).At(0, 0.27f, -0.21f).Glowing(0.5f)
                .Tube(Soot, 0.009f, 0.009f, [(0, 0.32f, -0.225f), (0, 0.265f, -0.24f)])
                .Tube(Soot, 0.009f, 0.009f, [(0.04f, 0.25f, -0.245f), (0, 0.265f, -0.24f)]),
            Hammer = m => m
                .Extrude(brass, Cog(0.22f), 0.2f, 0.01f)
                .Cylinder(copper, 0.1f, 0.23f, 0.02f, 12).Turned(90, 0, 0)
                .Ball(enamel, 0.05f).At(0, 0, -0.11f).Glowing(0.6f)
                .OnShaft(Steel, enamel),
        };
    }
}
