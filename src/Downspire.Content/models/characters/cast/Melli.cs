/*
 * Puts together the bee from fixed settings and lambdas that model hair, locks, hat, outfit, wings
 * and hammer. Each lambda works on the model handed to it and runs only when invoked, using the
 * colours captured from the method.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A honey bee, with a dipper.</summary>
    private static Costume Melli()
    {
        // honey is also the accent, the belly bands and the dipper, so changing it shifts the
        // whole figure; stripe covers only the shoes and the dark tiers.
        Color hair = 0x63382F, honey = 0xFFC21F, stripe = 0x4A3036;
        // The dipper head is one disc at x 0 and two mirrored pairs at 0.095 and 0.19, with sizes
        // falling from 0.18 to 0.16 to 0.115, which makes five discs tapering outwards. All grades
        // and lights them before the honey drip is added, so the drip keeps its own colour and
        // glow.
        return new Costume
        {
            Name = "Melli",
            Skin = SkinTone.Chestnut,
            Eyes = 0xE09020,
            Mouth = Mouth.Grin,
            Sleeves = Cream,
            Shoes = stripe,
            Accent = honey,
            Poses = [Hover, Dance, Greet],
            Hair = m => m
                .HairCap(hair)
                .Curls(hair.Lighter(0.06f), 0.27f, 0.075f, 6, 120).At(0, -0.02f, -0.15f)
                .Ring(honey, 0.35f, 0.05f, 150).At(0, 0.03f, -0.03f),
            Locks = m => m.Puff(hair, 0.19f).At(0.38f, 0.25f, 0.1f).Mirrored(),
            Hat = m => m
                .Tube(honey.Darker(0.2f), 0.016f, 0.014f, [(0.08f, 0.33f, 0), (0.1f, 0.48f, -0.02f), (0.18f, 0.55f, -0.04f)])
                .Ball(honey, 0.055f, sides: 10).At(0.2f, 0.55f, -0.04f).Glowing(0.6f)
                .All().Mirrored(),
            Outfit = m => m.Bodice(honey).Tiers(stripe, honey, stripe, honey).Frill(Cream, 0.12f, 0.44f, 0.055f, 9),
            Train = m => m
                .Wings(0xD8F6FF, Outline.Of([(0, 0), (0.22f, 0.2f), (0.44f, 0.18f), (0.42f, 0.02f), (0.26f, -0.03f), (0.34f,
                    -0.14f), (0.2f, -0.18f)]).Smoothed()),
            Hammer = m => m
                .Cylinder(honey, 0.18f, 0.075f, 0.03f, 14).Turned(90)
                .Cylinder(honey, 0.16f, 0.075f, 0.03f, 14).Turned(90).At(0.095f, 0).Mirrored()
                .Cylinder(honey, 0.115f, 0.075f, 0.03f, 14).Turned(90).At(0.19f, 0).Mirrored()
                .All().Graded(0xF08A10).Glowing(0.3f)
                .Tube(0xF7A018, 0.02f, 0.04f, [(-0.1f, -0.14f, -0.04f), (-0.12f, -0.25f, -0.04f)]).Glowing(0.4f)
                .OnShaft(Wood, honey),
        };
    }
}
