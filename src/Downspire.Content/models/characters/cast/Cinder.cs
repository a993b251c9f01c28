/*
 * Dresses a dragon's child in a hood with horns, snout and a second pair of eyes, adds wings and a
 * tail, and arms them with a toasted marshmallow. There is no Hat: everything on the head goes
 * through Hair, in head coordinates. Train holds the wings and tail apart from the Outfit.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A dragon's child, with a toasted marshmallow.</summary>
    private static Costume Cinder()
    {
        // The hood, snout, sleeves, body and tail take their colour from scales, so a change there
        // recolours them together.
        Color scales = 0x28B8A0, belly = 0xFFD888, wing = 0xFFA040;
        // The marshmallow is painted before Turned(90), while its length still runs along Y, so
        // the toast gathers at one end: the blend is 0 at Y -0.04, 0.2 at the middle and 1 at Y
        // 0.16. On the hood, the gold eyes reach z -0.14 and the dark pupils -0.151, so the pupils
        // show. Built-in items are plain strings, which the compiler cannot check.
        return new Costume
        {
            Name = "Cinder",
            Skin = SkinTone.Amber,
            Eyes = 0xFFC020,
            Gaze = Gaze.Feline,
            Mouth = Mouth.Fangs,
            Sleeves = scales,
            Shoes = Cream,
            Accent = 0x38D0B0,
            Poses = [Roar, Hover, Sneak],
            BuiltInItems = ["FireWeapon", "Parachute"],
            Hair = m => m
                .Hood(scales, scales.Darker(0.12f)).Bangs(0x48283C)
                .Tube(Cream, 0.07f, 0.015f, [(0.2f, 0.32f, 0.05f), (0.31f, 0.45f, 0.05f), (0.29f, 0.6f, 0.05f)], 8).Mirrored()
                .Ball(scales.Lighter(0.1f), 0.2f, 0.085f, 0.15f, sides: 12).At(0, 0.29f, -0.19f)
                .Ball(Soot, 0.022f).At(0.07f, 0.32f, -0.32f).Mirrored()
                .Cone(Color.White, 0.03f, 0.07f).Turned(180).At(0.1f, 0.245f, -0.28f).Mirrored()
                .Extrude(wing, BatWing, 0.04f, 0).Scaled(0.5f).Turned(20).At(0.36f, 0.08f, 0.04f).Mirrored()
                .Cone(wing, 0.06f, 0.14f).At(0, 0.38f, 0.06f)
                .Ball(Gold, 0.055f, 0.06f, 0.04f, sides: 10).At(0.14f, 0.385f, -0.1f).Mirrored().Glowing(0.6f)
                .Ball(Soot, 0.016f, 0.04f, 0.016f).At(0.14f, 0.39f, -0.135f).Mirrored(),
            Outfit = m => m
                .Tummy(scales, belly)
                .Box(wing, 0.2f, 0.012f, 0.02f, 0).At(0, 0.23f, -0.2f).Repeated(2, 0, 0.08f),
            Train = m => m
                .Wings(wing, BatWing).Scaled(1.1f, 1, 1)
                .Tube(scales, 0.1f, 0.03f, [(0, 0.18f, 0.1f), (0.25f, 0.09f, 0.12f), (0.42f, 0.13f, 0.12f)], 8)
                .Extrude(wing, Leaf(0.14f, 0.16f), 0.04f, 0).Turned(-55).At(0.41f, 0.12f, 0.12f),
            Hammer = m => m
                .Cylinder(Cream, 0.16f, 0.36f, 0.06f, 14).Painted((point, own) => Color.Lerp(own, 0xC87028, point.Y * 5 + 0.2f))
                    .Turned(90).Glowing(0.25f)
                .Tube(Wood, 0.025f, 0.012f, [(0, 0.1f, 0), (0.02f, 0.25f, 0)])
                .OnShaft(Wood, Wood),
        };
    }
}
