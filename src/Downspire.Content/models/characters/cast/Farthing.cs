/*
 * Dresses a baroness in a tall hat, a silk gown with coins on the skirt and a magnet for a hammer.
 * Hat and hammer are each modelled about their own origin, then placed by Worn and OnShaft. A
 * piece added after such a call is not moved by it, as with the gold collar at height 0.39.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A baroness of means, with a magnet.</summary>
    private static Costume Farthing()
    {
        Color hair = 0xD8DCF0, silk = 0x20A078, red = 0xF03848;
        // The skirt is 0.31 wide instead of the default 0.29, so the coins are scaled by 1.07
        // across and in depth to stay on its surface; change the two together. The locks step down
        // by 0.1 while each ball is 0.13 tall, so they overlap into one ringlet. The magnet's legs
        // stand at x 0.15, the ring's radius, to meet its open ends.
        return new Costume
        {
            Name = "Farthing",
            Skin = SkinTone.Umber,
            Eyes = 0x48D0A0,
            Gaze = Gaze.Sleepy,
            Mouth = Mouth.Smirk,
            Sleeves = silk,
            Shoes = Gold,
            Accent = 0x30C898,
            Poses = [TipHat, Lean, Flourish],
            BuiltInItems = ["CoinMagnet"],
            Hair = m => m.HairCap(hair).Fringe(hair, parting: 0.14f).Lens(Gold),
            Locks = m => m
                .Ball(hair, 0.1f, 0.065f, 0.1f, sides: 10).At(0.37f, 0.04f, 0.02f).Repeated(4, 0.012f, -0.1f).Mirrored(),
            Hat = m => m
                .Brim(silk, 0.36f, curl: 0.04f)
                .Cone(silk, 0.19f, 0.34f, tip: 0.25f, sides: 16)
                .Cone(Gold, 0.2f, 0.08f, tip: 0.215f, sides: 16).At(0, 0.03f)
                .Extrude(0xFFF078, Leaf(0.13f, 0.36f), 0.03f, 0).Turned(-28).At(0.17f, 0.05f, -0.13f).Glowing(0.6f)
                .Ball(red, 0.045f).At(0.15f, 0.07f, -0.17f)
                .Worn(-10, 0.3f),
            Outfit = m => m
                .Bodice(silk).Skirt(silk, 0.31f)
                .Frill(Cream, 0.14f, 0.44f, 0.065f, 9)
                .Belt(Gold)
                .Flat(Gold, Outline.Circle(0.04f, 10)).OnSkirt(8).Scaled(1.07f, 1, 1.07f).Glowing(0.6f),
            Hammer = m => m
                .Ring(red, 0.15f, 0.135f, 180).Turned(180)
                .Cylinder(red, 0.067f, 0.08f, sides: 8).At(0.15f, 0.04f).Mirrored()
                .Cylinder(Steel, 0.072f, 0.1f, 0.01f, 8).At(0.15f, 0.13f).Mirrored().Glowing(0.3f)
                .Ball(0xFFF078, 0.035f).At(0.03f, 0.22f).Repeated(2, -0.08f, -0.1f).Glowing()
                .All().At(0, 0.06f).OnShaft(Soot.Lighter(0.2f), Gold)
                .Cylinder(Gold, 0.06f, 0.06f).At(0, 0.39f),
        };
    }
}
