/*
 * Creates the old queen's costume: set values for the face, poses and item, and lambdas for the
 * modelled parts, including a shield for her back. The lambdas hold on to the method's colours and
 * run only when invoked.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>The old queen, with her knitting.</summary>
    private static Costume Nan()
    {
        // yarn links the shoes, spectacles, scarf, shield trim and the ball on the hammer, so they
        // change together.
        Color hair = 0xE8E0F8, robe = 0x9040C0, yarn = 0xFF7898;
        // In Hat, All and Scaled enlarge the crown with its two balls, and the Cream ring comes
        // afterwards so that its own size is kept; moving it earlier would stretch it. Each needle
        // ends at (0.21, 0.21) with its knob at (0.22, 0.22), and Mirrored turns one slanted
        // needle into a crossed pair.
        return new Costume
        {
            Name = "Nan",
            Skin = SkinTone.Chestnut,
            Eyes = 0x9868D8,
            Gaze = Gaze.Beady,
            Sleeves = robe,
            Shoes = yarn,
            Accent = 0xC078F0,
            Poses = [Dance, Doze, Strum],
            BuiltInItems = ["Armor"],
            Hair = m => m.HairCap(hair).Curls(hair, 0.29f, 0.09f, 7, 170).At(0, -0.01f, -0.12f).Spectacles(yarn),
            Locks = m => m.Puff(hair, 0.14f).At(0.38f, -0.04f, 0.05f).Mirrored(),
            Hat = m => m
                .Crown(Gold, 0x40D0E8, points: 7)
                .Ball(0xE03058, 0.125f, 0.12f, 0.125f, sides: 12).At(0, 0.13f)
                .Ball(Gold, 0.035f).At(0, 0.27f).All().Scaled(1.65f, 1.35f, 1.5f)
                .Ring(Cream, 0.22f, 0.08f).Turned(90, 0, 0)
                .Worn(5, 0.3f),
            Outfit = m => m
                .Bodice(robe).Skirt(robe, 0.32f, 0.08f)
                .Frill(Cream, 0.29f, 0.09f, 0.06f, 12)
                .Scarf(yarn)
                .Box(yarn, 0.09f, 0.2f, 0.03f).Turned(32, 0, 0).At(0.06f, 0.3f, -0.22f),
            BackShield = m => m.Buckler(0x40C0C8, yarn),
            Hammer = m => m
                .Ball(yarn, 0.175f, sides: 12)
                .Ring(yarn.Lighter(0.3f), 0.17f, 0.03f).Turned(0, 60, 0).Turned(30).Around(3, Vector3.UnitZ)
                .Tube(Steel, 0.01f, 0.016f, [(-0.18f, -0.18f, 0), (0.21f, 0.21f, 0)]).Mirrored()
                .Ball(Gold, 0.035f).At(0.22f, 0.22f).Mirrored()
                .OnShaft(Wood, Gold),
        };
    }
}
