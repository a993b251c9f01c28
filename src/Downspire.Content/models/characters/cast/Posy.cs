/*
 * Builds the costume for Posy, with fixed values for face and poses and lambdas that model each
 * part when invoked.
 */
using static Downspire.Content.PortraitClips;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>
    /// Being private, this can be called only from within Cast, and each call returns a separate
    /// Costume.
    /// </summary>
    private static Costume Posy()
    {
        // Wardrobe has no static import here, so its members need their class name; the local gold
        // shortens the one used most.
        Color hair = 0xF2486E, dress = 0x2CC9E0, lace = 0xFFFAF0, gold = Wardrobe.Gold;
        // The hammer is built from Shaft and Mallet, and its heart is set 0.02 past
        // Wardrobe.HammerReach so that it follows the head if that length changes.
        return new Costume
        {
            Name = "Posy",
            Skin = 0xFFD9BA,
            Eyes = 0x2E9FD0,
            Sleeves = lace,
            Shoes = 0xD8305C,
            Accent = 0xFF6F9C,
            Poses = [Greet, Cheer, Twirl],
            Hair = m => m.HairCap(hair).Fringe(hair.Lighter(0.1f), parting: 0.08f).SideLocks(hair),
            Locks = m => m
                .Tube(hair, 0.125f, 0.035f,
                    [(0.41f, 0.13f, 0.13f), (0.47f, -0.04f, 0.15f), (0.43f, -0.21f, 0.15f), (0.5f, -0.31f, 0.13f)], 12)
                .Graded(hair.Darker(0.2f))
                .Ball(dress, 0.05f, 0.1f, 0.1f, sides: 12).Turned(30).At(0.325f, 0.21f, 0.08f)
                .All().Mirrored(),
            Hat = m => m.Crown(gold, dress).All().Turned(-8).At(0.03f, 0.32f, -0.02f),
            Outfit = m => m.Bodice(dress).Skirt(dress).Frill(lace, 0.255f, 0.115f).Belt(gold)
                .Flat(lace, Outline.Heart(0.09f)).OnSkirt(7),
            Train = m => m.Ball(gold, 0.13f, 0.08f, 0.05f).Turned(20).At(0.13f, 0.37f, 0.19f).Mirrored(),
            Hammer = m => m.Shaft(0xB9733E, gold).Mallet(lace, gold)
                .Extrude(hair, Outline.Heart(0.19f), 0.33f, bevel: 0).At(0, Wardrobe.HammerReach + 0.02f).Glowing(0.3f),
        };
    }
}
