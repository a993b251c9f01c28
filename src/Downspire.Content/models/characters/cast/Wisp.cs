/*
 * Builds a costume whose glow is set piece by piece, since Glowing touches the latest piece unless
 * All comes first. Hair and hat are gathered and lit as a whole, while the outfit lights its coat
 * and frill separately and leaves the bow without a glow of its own. Worn seats the hat after its
 * parts are joined, and the weapon is placed by hand, because a chain stands where OnShaft would
 * draw a shaft.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A ghost in a steeple hat, with her ball and chain.</summary>
    private static Costume Wisp()
    {
        Color mist = 0xD8FFF4, deep = 0x58C8D8, iron = 0x8488B4;
        // The iron ball and its face are raised to HammerReach before the chain is added, so the
        // links stay low. Five rings start at -0.08 and climb by 0.105 to 0.34, where the
        // stretched top link meets the ball's underside at 0.56 - 0.19 = 0.37. Worn(-20, 0.3f)
        // also slides the hat 20 * 0.004 = 0.08 sideways to suit its tilt.
        return new Costume
        {
            Name = "Wisp",
            Skin = 0xE8FCFF,
            Eyes = 0x58A8E8,
            Gaze = Gaze.Gentle,
            Mouth = Mouth.Rosebud,
            Sleeves = mist,
            Shoes = deep,
            Accent = 0x8CF0E0,
            Poses = [Hover, Roar, Curtsy],
            WorldEvent = WorldEvent.Halloween,
            Hair = m => m.HairCap(deep).Fringe(deep.Lighter(0.2f)).SideLocks(deep, 0.3f).All().Glowing(0.5f),
            Locks = m => m
                .Tube(deep, 0.14f, 0.02f,
                    [(0.24f, 0, 0.16f), (0.36f, -0.18f, 0.16f), (0.5f, -0.16f, 0.16f), (0.53f, -0.02f, 0.16f)], 10).Graded(mist)
                    .Mirrored().Glowing(0.5f),
            Hat = m => m
                .Cone(mist, 0.19f, 0.44f, sides: 14)
                .Ring(0xB8A0F8, 0.18f, 0.06f).Turned(90, 0, 0).At(0, 0.02f)
                .Tube(0xD8C8FF, 0.02f, 0.06f, [(0, 0.43f, 0), (0.12f, 0.42f, 0.04f), (0.2f, 0.28f, 0.08f), (0.3f, 0.2f, 0.1f)], 8)
                .All().Glowing(0.5f).Worn(-20, 0.3f),
            Outfit = m => m
                .Coat(mist, 0.27f, 0.06f).Graded(deep).Glowing(0.6f)
                .Frill(deep.Lighter(0.3f), 0.24f, 0.06f, 0.07f, 9).Glowing(0.6f)
                .Bow(0xB8A0F8, 0.09f).At(0, 0.39f, -0.17f),
            Train = m => m
                .Tube(deep.Lighter(0.3f), 0.12f, 0.015f,
                    [(0, 0.14f, 0.1f), (0.26f, 0.1f, 0.14f), (0.4f, 0.17f, 0.14f), (0.4f, 0.29f, 0.14f)], 10).Glowing(0.6f),
            Hammer = m => m
                .Ball(iron, 0.19f, sides: 16).Graded(iron.Darker(0.3f))
                .Ball(mist, 0.03f, 0.045f, 0.02f).At(0.06f, 0.02f, -0.18f).Mirrored().Glowing()
                .Ball(mist, 0.025f).At(0, -0.06f, -0.17f).Glowing()
                .All().At(0, HammerReach)
                .Ring(Steel, 0.042f, 0.028f).Scaled(1, 1.4f, 1).At(0, -0.08f).Repeated(5, 0, 0.105f),
        };
    }
}
