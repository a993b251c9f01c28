/*
 * Dresses a deep-sea diver in a brass helmet with a bolted rim, a canvas suit and a fish for a
 * hammer. The helmet belongs to Hair, while Hat adds the valve and bubbles above it. Those are
 * given straight in head coordinates, with no Worn. Gaze is left unset and keeps the Costume's
 * default.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A deep-sea diver, with a fish.</summary>
    private static Costume Fathom()
    {
        Color brass = 0xE8A840, canvas = 0x48A0B8, fish = 0xFF7860, foam = 0xC8F8FF;
        // The bolts must follow the rim: both use radius 0.34, a squash of 0.92 and a lift of
        // 0.02, and the bolts' z of -0.175 is the rim's -0.12 less half its thickness of 0.11.
        // Around comes before Scaled, so the finished circle is squashed into the rim's oval. The
        // helmet tops out at 0.49, which is why the valve starts around 0.5. The fish faces
        // negative x, with its tail fin rooted inside the body at 0.17.
        return new Costume
        {
            Name = "Fathom",
            Skin = SkinTone.Copper,
            Eyes = 0x38B8D8,
            Mouth = Mouth.Rosebud,
            Sleeves = canvas,
            Shoes = brass,
            Accent = 0x48C8E0,
            Poses = [Wobble, March, Hover],
            BuiltInItems = ["Armor"],
            Hair = m => m
                .Ball(brass, 0.46f, 0.43f, 0.33f, sides: 20).At(0, 0.06f, 0.12f).Graded(0xB86828)
                .Ring(brass.Lighter(0.25f), 0.34f, 0.11f).Scaled(1, 0.92f, 1).At(0, 0.02f, -0.12f)
                .Ball(Steel, 0.028f).At(0, 0.34f, -0.175f).Around(8, Vector3.UnitZ).Scaled(1, 0.92f, 1).At(0, 0.02f)
                .Bangs(0x28485C)
                .Cylinder(brass, 0.13f, 0.12f, 0.02f, 12).Turned(90).At(0.45f, 0.05f, 0.08f).Mirrored()
                .Ball(foam, 0.04f, 0.1f, 0.1f).At(0.51f, 0.05f, 0.08f).Mirrored().Glowing(0.6f),
            Hat = m => m
                .Cylinder(Steel, 0.04f, 0.1f).At(0, 0.5f, 0.1f)
                .Cylinder(0xE84040, 0.13f, 0.04f, 0.015f, 10).At(0, 0.56f, 0.1f)
                .Ring(foam, 0.045f, 0.016f).At(0.3f, 0.56f).Repeated(2, 0.12f, -0.09f).Glowing(),
            Outfit = m => m
                .Tummy(canvas, canvas.Lighter(0.4f))
                .Cylinder(brass, 0.23f, 0.07f, 0.025f, 16).At(0, 0.41f)
                .Ring(brass, 0.05f, 0.025f).At(0, 0.27f, -0.205f),
            Hammer = m => m
                .Ball(fish, 0.23f, 0.14f, 0.11f, sides: 14).Graded(Cream)
                .Extrude(fish, [(0.17f, 0), (0.34f, 0.13f), (0.3f, 0), (0.34f, -0.13f)], 0.05f, 0)
                .Extrude(Gold, Leaf(0.17f, 0.14f), 0.03f, 0).Turned(-30).At(0, 0.08f)
                .Ball(Color.White, 0.045f, 0.045f, 0.02f).At(-0.12f, 0.035f, -0.09f).Glowing()
                .Ball(Soot, 0.022f).At(-0.125f, 0.035f, -0.105f)
                .Extrude(Gold, Leaf(0.08f, 0.13f), 0.02f, 0).Turned(-110).At(-0.03f, -0.01f, -0.115f)
                .OnShaft(Steel, brass),
        };
    }
}
