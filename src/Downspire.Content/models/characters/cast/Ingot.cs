/*
 * Dresses a smith in a horned helmet, coat and leather apron, with an anvil for a hammer. The
 * helmet and horns are part of Hair and no Hat is set, so they are placed in head coordinates. The
 * anvil is modelled about the origin with its work on top, and OnShaft closes the chain.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A smith with a ram's horns, and an anvil.</summary>
    private static Costume Ingot()
    {
        Color hair = 0xF8E0A0, horn = 0xC89868, leather = 0x9A5434, iron = 0x7884A8;
        // The helmet's dome is tilted by 14 degrees and its gold rim by 104, which is the 90 that
        // lays a ring flat plus the same 14; change both together. The anvil's steel plate spans x
        // -0.155 to 0.225, leaving the beak bare out to -0.34. The plate's top is at 0.1575 and
        // the glowing bar starts at 0.155, so the bar rests on it without a gap.
        return new Costume
        {
            Name = "Ingot",
            Skin = SkinTone.Olive,
            Eyes = 0x4890D8,
            Gaze = Gaze.Bold,
            Mouth = Mouth.Smirk,
            Sleeves = Cream,
            Shoes = iron,
            Accent = 0xE87848,
            Poses = [Roar, Lean, Juggle],
            BuiltInItems = ["HeavyBoots"],
            Hair = m => m
                .HairCap(hair).Fringe(hair)
                .Dome(iron, 0.35f, 16).Scaled(1, 0.7f, 0.95f).Turned(14, 0, 0).At(0, 0.21f, 0.04f)
                .Ring(Gold, 0.34f, 0.055f).Turned(104, 0, 0).At(0, 0.22f, 0.04f)
                .Cone(Gold, 0.05f, 0.12f).At(0, 0.44f, 0.08f)
                .Tube(horn, 0.1f, 0.025f,
                    [(0.24f, 0.3f, 0), (0.43f, 0.38f, 0), (0.57f, 0.22f, 0), (0.5f, 0.04f, -0.04f), (0.4f, 0.1f, -0.1f), (0.45f,
                    0.19f, -0.13f)], 8).Graded(Cream).Mirrored(),
            Locks = m => m.Plait(hair, 0xD84038).Scaled(1.15f).Turned(6).At(0.3f, -0.1f, -0.02f).Mirrored(),
            Outfit = m => m
                .Coat(0xD84038, 0.26f, 0.16f)
                .Apron(leather).Scaled(1.15f, 1.1f, 1)
                .Frill(0xE8D8C8, 0.15f, 0.44f, 0.065f, 9)
                .Ring(Steel, 0.045f, 0.03f, 270).Turned(180).At(0, 0.25f, -0.28f),
            Hammer = m => m
                .Extrude(iron, [(-0.34f, 0.14f), (-0.2f, 0.02f), (-0.08f, -0.01f), (-0.07f, -0.08f), (-0.16f, -0.15f), (0.18f,
                    -0.15f), (0.09f, -0.08f), (0.1f, -0.01f), (0.22f, 0.03f), (0.22f, 0.14f)], 0.22f, 0.02f)
                .Box(Steel, 0.38f, 0.035f, 0.23f, 0.01f).At(0.035f, 0.14f)
                .Box(0xFF7828, 0.17f, 0.05f, 0.1f, 0.015f).At(0.02f, 0.18f).Glowing()
                .OnShaft(leather, Gold),
        };
    }
}
