/*
 * Builds the candle costume, where Hair holds the wax and its drips, Hat the wick and flame, and
 * Outfit the dish. These are lambdas run only when invoked; the rest are fixed values. The item is
 * named by a string, which the compiler does not check.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A candle, with a match.</summary>
    private static Costume Tallow()
    {
        // flame and core serve only the hat, while wax and dish are shared with the sleeves and
        // shoes.
        Color wax = 0xFFF0D0, flame = 0xFF7020, core = 0xFFE858, dish = 0xF0A830;
        // The core's outline is smaller than the flame's, 0.21 against 0.36, but its depth is
        // greater, 0.18 against 0.14, so it shows through on both faces; a thinner core would be
        // hidden inside. The match head is raised to HammerReach before the stick is added, which
        // leaves the stick at its own height.
        return new Costume
        {
            Name = "Tallow",
            Skin = SkinTone.Honey,
            Eyes = 0xFF7828,
            Gaze = Gaze.Gentle,
            Mouth = Mouth.Grin,
            Sleeves = wax,
            Shoes = dish,
            Accent = 0xFF9838,
            Poses = [Flourish, Twirl, Roar],
            BuiltInItems = ["FireWeapon"],
            Hair = m => m
                .Cylinder(wax, 0.35f, 0.24f, 0.05f, 18).At(0, 0.27f, 0.03f)
                .HairCap(wax)
                .Tube(wax, 0.05f, 0.06f, [(0.31f, 0.2f, -0.09f), (0.33f, -0.1f, -0.08f)], 8).Mirrored()
                .Tube(wax, 0.05f, 0.045f, [(0.12f, 0.3f, -0.265f), (0.12f, 0.17f, -0.27f)], 8).Repeated(2, -0.16f, 0.02f)
                .Tube(wax, 0.05f, 0.045f, [(-0.22f, 0.3f, -0.21f), (-0.23f, 0.12f, -0.21f)], 8)
                .All().Glowing(0.35f),
            Hat = m => m
                .Cylinder(Soot, 0.018f, 0.1f).At(0, 0.42f)
                .Extrude(flame, Flame(0.36f), 0.14f, 0.05f).At(0, 0.42f).Glowing()
                .Extrude(core, Flame(0.21f), 0.18f, 0.04f).At(0, 0.44f).Glowing(),
            Outfit = m => m
                .Coat(0xE84838, 0.2f)
                .Brim(dish, 0.31f, curl: 0.05f).At(0, 0.12f)
                .Ring(dish, 0.07f, 0.035f).At(0.35f, 0.2f)
                .Frill(wax, 0.14f, 0.42f, 0.055f, 9),
            Hammer = m => m
                .Ball(0xE03038, 0.16f, 0.19f, 0.16f, sides: 14).Graded(0xA01830)
                .Ball(Cream, 0.03f, 0.045f, 0.015f).At(-0.06f, 0.06f, -0.14f).Glowing()
                .All().At(0, HammerReach)
                .Box(0xF0CC90, 0.085f, 0.6f, 0.085f, 0.015f).At(0, 0.18f),
        };
    }
}
