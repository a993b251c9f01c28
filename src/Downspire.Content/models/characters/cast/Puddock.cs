/*
 * Assembles the frog costume from fixed values and lambdas for hair, hat, outfit and hammer, each
 * run only when invoked. The frog's eyes are part of Hair, on top of the hood, apart from the Eyes
 * colour of the face.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A frog, with a bulrush.</summary>
    private static Costume Puddock()
    {
        // lily ties together the crown, the petals and the small blossoms on the hammer.
        Color green = 0x62CC48, belly = 0xEAF8B0, lily = 0xFF9CC8;
        // Each frog eye is three balls stepping towards negative Z, at 0, -0.065 and -0.145, so
        // the white shows in front of the green and the pupil in front of the white. Shift all
        // three together. The crown is scaled before At so that its height stays 0.38.
        return new Costume
        {
            Name = "Puddock",
            Skin = SkinTone.Sand,
            Eyes = 0x8A5A2A,
            Gaze = Gaze.Beady,
            Mouth = Mouth.Cheeky,
            Sleeves = green,
            Shoes = 0xFFA030,
            Accent = 0x70DC58,
            Poses = [Somersault, Cheer, Doze],
            Hair = m => m
                .Hood(green, green.Lighter(0.2f)).Bangs(0x3E4A60)
                .Ball(green, 0.135f, sides: 12).At(0.25f, 0.35f, 0).Mirrored()
                .Ball(Color.White, 0.095f, sides: 12).At(0.25f, 0.365f, -0.065f).Mirrored().Glowing(0.6f)
                .Ball(Soot, 0.058f, 0.04f, 0.03f, sides: 10).At(0.25f, 0.375f, -0.145f).Mirrored(),
            Hat = m => m.Crown(Gold, lily).All().Scaled(0.62f).At(0, 0.38f, 0),
            Outfit = m => m
                .Tummy(green, belly)
                .Petals(lily, 8, spread: 68, length: 0.26f)
                .Ball(0x38A048, 0.31f, 0.025f, 0.29f, sides: 14).At(0, 0.19f),
            Hammer = m => m
                .Tube(0x9A5A30, 0.125f, 0.125f, [(-0.14f, 0, 0), (0.14f, 0, 0)], 12).Graded(0x6A3A20)
                .Tube(belly, 0.022f, 0.01f, [(0.2f, 0, 0), (0.35f, 0, 0)]).Mirrored()
                .Extrude(green, Leaf(0.1f, 0.3f), 0.02f, 0).Turned(35).At(0, -0.36f)
                .Fan(new Model().Ball(lily, 0.03f, 0.06f, 0.03f).At(0, 0.06f), 5, 150).At(0, 0.1f, -0.05f)
                .OnShaft(0x48A040, belly),
        };
    }
}
