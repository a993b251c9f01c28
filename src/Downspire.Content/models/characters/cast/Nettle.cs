/*
 * Sets up the witch's costume, tagged with WorldEvent.Halloween, from fixed face and pose values
 * and lambdas for hair, locks, hat, outfit and hammer. Each lambda builds its part when invoked,
 * with later steps acting on shapes made by earlier ones.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A hedge witch, with her cauldron on a broomstick.</summary>
    private static Costume Nettle()
    {
        // brew colours the hat band and belt as well as the cauldron's contents, so the clothes
        // match the potion.
        Color hair = 0xFF8A2A, felt = 0x7B45D0, brew = 0xA6F23C;
        // The hat band starts at 0.275, just wider than the felt cone's 0.27, so it shows outside
        // the felt; keep it the larger of the two. Repeated(2, -0.11f, 0.06f) puts bubbles at
        // (0.05, 0.23) and (-0.06, 0.29). The broom's bristles follow OnShaft because they belong
        // low on the shaft, not with the cauldron at its head.
        return new Costume
        {
            Name = "Nettle",
            Skin = 0xB9E6A0,
            Eyes = 0xB050E0,
            Gaze = Gaze.Bold,
            Mouth = Mouth.Smirk,
            Sleeves = felt,
            Shoes = Soot,
            Accent = 0xA470FF,
            Poses = [Sneak, Giggle, Hover],
            WorldEvent = WorldEvent.Halloween,
            Hair = m => m.HairCap(hair).Fringe(hair, parting: -0.1f).Freckles(0x5E9A50),
            Locks = m => m.Tresses(hair, flick: 0.48f),
            Hat = m => m
                .Brim(felt, 0.52f, curl: -0.02f)
                .Cone(felt, 0.27f, 0.22f, tip: 0.15f, sides: 16)
                .Tube(felt, 0.16f, 0.02f, [(0, 0.17f, 0), (0.04f, 0.33f, 0), (0.17f, 0.42f, 0), (0.3f, 0.34f, 0)], 12)
                .Cone(brew, 0.275f, 0.07f, tip: 0.24f, sides: 16).At(0, 0.03f)
                .Box(Gold, 0.1f, 0.1f, 0.03f).At(0, 0.07f, -0.26f)
                .Worn(-7),
            Outfit = m => m.Bodice(felt).Skirt(Soot, 0.24f).Petals(felt, 9).Belt(brew),
            Hammer = m => m
                .Ball(0x6A6890, 0.22f, 0.17f, 0.19f, sides: 16)
                .Ring(0x6E6C90, 0.16f, 0.06f).Turned(90, 0, 0).At(0, 0.13f)
                .Ball(brew, 0.15f, 0.06f, 0.15f).At(0, 0.14f).Glowing()
                .Ball(brew, 0.05f).At(0.05f, 0.23f).Repeated(2, -0.11f, 0.06f).Glowing()
                .Ring(Gold, 0.05f, 0.025f).At(0.23f, 0.03f).Mirrored()
                .Flat(brew, Outline.Star(5, 0.08f, 0.04f)).At(0, 0, -0.195f).Glowing()
                .OnShaft(Wood, Gold)
                .Cone(0xF0C868, 0.09f, 0.17f, tip: 0.03f).At(0, -0.24f),
        };
    }
}
