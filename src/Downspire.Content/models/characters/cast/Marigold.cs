/*
 * Returns a new flower costume whose petals, clothes and watering can are lambdas over a model,
 * run only when invoked. The petal rows live in Locks, and there is no Hat or Train.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A flower in full bloom, with a watering can.</summary>
    private static Costume Marigold()
    {
        // petal also colours the belt and leaf the sleeves, so the clothes follow the flower; can
        // stays within the hammer.
        Color petal = 0xFFC820, leaf = 0x50B848, can = 0x58B8E0;
        // Nine petals over 250 degrees stand 250 / 8 = 31.25 apart, and eight over 219 stand 219 /
        // 7, about 31.3, apart, so the second row fills the gaps of the first. Change counts and
        // angles together. The can's spout rises 0.14 while running 0.14 sideways, which is why
        // its tip is turned by 45.
        return new Costume
        {
            Name = "Marigold",
            Skin = SkinTone.Umber,
            Eyes = 0x78C840,
            Gaze = Gaze.Starry,
            Mouth = Mouth.Grin,
            Sleeves = leaf,
            Shoes = 0xFF8A28,
            Accent = 0xFFD038,
            Poses = [Cheer, Hover, Curtsy],
            Hair = m => m.HairCap(0x4A2C24).Curls(0x5A362A, 0.285f, 0.07f, 9, 190).At(0, -0.01f, -0.13f),
            Locks = m => m
                .Fan(new Model().Extrude(petal, Leaf(0.21f, 0.3f), 0.04f, 0).Graded(0xFF9818).At(0, 0.29f), 9, 250)
                    .At(0, 0.02f, -0.02f).Glowing(0.45f)
                .Fan(new Model().Extrude(0xFF8A28, Leaf(0.2f, 0.28f), 0.04f, 0).At(0, 0.28f), 8, 219).At(0, 0.02f, 0.05f)
                    .Glowing(0.3f),
            Outfit = m => m.Bodice(leaf).Skirt(leaf.Darker(0.25f), 0.22f).Petals(leaf, 8, spread: 48).Belt(petal),
            Hammer = m => m
                .Cylinder(can, 0.14f, 0.26f, 0.03f, 14)
                .Cylinder(can.Lighter(0.4f), 0.15f, 0.04f, sides: 14).At(0, 0.12f)
                .Ring(can.Darker(0.15f), 0.1f, 0.04f).At(0.15f, 0.01f)
                .Tube(can, 0.04f, 0.03f, [(-0.1f, -0.07f, 0), (-0.24f, 0.07f, 0)])
                .Cone(Gold, 0.03f, 0.07f, tip: 0.08f).Turned(45).At(-0.23f, 0.06f)
                .Flat(Cream, Blossom(0.07f)).At(0, -0.01f, -0.145f)
                .OnShaft(leaf, petal),
        };
    }
}
