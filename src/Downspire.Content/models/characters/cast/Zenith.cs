/*
 * Builds a costume whose hat, coat and hammer depend on grouping pieces in stages. In the hat, one
 * All tips the rings flat, a second tilts rings and planets together, and the star comes last so
 * that it stays upright. The hammer is a telescope stacked along the y axis, then laid across the
 * shaft.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>An astronomer who wears her subject, with a telescope.</summary>
    private static Costume Zenith()
    {
        Color sky = 0x4850C8, orbit = 0xFFB0D8, brass = 0xF0B040;
        // The first planet sits at x = 0.53, the outer ring's radius, so it stays on the ring
        // however that is tipped about x. The skirt stars are lowered by 0.02 to 0.215, where the
        // coat is about 0.248 wide and they stand at 0.256, just clear of the cloth. The
        // telescope's tubes overlap by about 0.02, which leaves no gap between them.
        return new Costume
        {
            Name = "Zenith",
            Skin = SkinTone.Amber,
            Eyes = 0x6A48C0,
            Sleeves = sky,
            Shoes = brass,
            Accent = 0x8088FF,
            Poses = [Ponder, Hover, TipHat],
            Hair = m => m.Hood(sky, sky.Lighter(0.3f)).Fringe(0xF0E8FF, parting: 0.08f).Spectacles(Cream),
            Hat = m => m
                .Ring(orbit, 0.53f, 0.05f).Scaled(1, 1, 0.7f)
                .Ring(Cream, 0.47f, 0.025f)
                .All().Turned(84, 0, 0).Glowing(0.6f)
                .Ball(0xFF8A48, 0.085f, sides: 10).At(0.53f, 0.02f)
                .Ball(0x70E8D8, 0.06f, sides: 10).At(-0.42f, 0.02f, -0.3f)
                .All().Turned(-12).At(0, 0.33f, 0.08f)
                .Extrude(Gold, Outline.Star(5, 0.13f, 0.065f), 0.06f).At(0, 0.52f, 0.05f).Glowing(0.8f),
            Outfit = m => m
                .Coat(sky, 0.28f, 0.09f).Scarf(sky.Lighter(0.3f))
                .Flat(Gold, Outline.Star(5, 0.045f, 0.02f)).OnSkirt(7).At(0, -0.02f).Glowing()
                .Cylinder(orbit, 0.285f, 0.03f, sides: 18).At(0, 0.1f),
            Hammer = m => m
                .Cylinder(brass, 0.145f, 0.18f, 0.02f, 14).At(0, 0.15f)
                .Cylinder(sky, 0.115f, 0.2f, sides: 14).At(0, -0.02f)
                .Cylinder(brass, 0.08f, 0.17f, 0.015f, 12).At(0, -0.19f)
                .Ball(0xB8F4FF, 0.12f, 0.05f, 0.12f).At(0, 0.24f).Glowing()
                .Cylinder(Cream, 0.125f, 0.03f, sides: 14).At(0, -0.11f)
                .All().Turned(90).OnShaft(Wood, brass),
        };
    }
}
