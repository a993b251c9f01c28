/*
 * Dresses a miner in a lamp helmet and overalls with red sticks at the belt, and gives her a pick.
 * Each lambda extends the model it receives and returns the result. The helmet is built about its
 * own origin, and Worn comes last to set all of it on the head.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A miner, with a pick.</summary>
    private static Costume Galena()
    {
        Color hair = 0x5E3A48, helmet = 0xFFB818, overall = 0xF06830, gem = 0x68E8F8;
        // The plaster ends with OnFace, which reads each point's final x and y to find the depth
        // of the head there, so it must be placed first; its z of -0.012 then keeps it proud of
        // the skin. The helmet's ridge rises to about 0.292 against the dome's 0.273, so it shows.
        // The red sticks stand at x -0.06, 0 and 0.06, a step equal to their width, so they touch.
        return new Costume
        {
            Name = "Galena",
            Skin = SkinTone.Chestnut,
            Eyes = 0x68C8E8,
            Gaze = Gaze.Bold,
            Mouth = Mouth.Grin,
            Sleeves = 0x586890,
            Shoes = Soot,
            Accent = 0xFFA030,
            Poses = [Lean, Cheer, March],
            BuiltInItems = ["BombX3"],
            Hair = m => m
                .HairCap(hair).Fringe(hair.Lighter(0.08f))
                .Box(Cream, 0.085f, 0.032f, 0.012f, 0).Turned(20).At(0.2f, -0.085f, -0.012f).OnFace(),
            Locks = m => m.Puff(hair.Lighter(0.08f), 0.15f).At(0.39f, -0.12f, 0.06f).Mirrored(),
            Hat = m => m
                .Dome(helmet, 0.35f, 18).Scaled(1, 0.78f, 1)
                .Brim(helmet, 0.43f)
                .Ring(helmet.Lighter(0.3f), 0.33f, 0.07f, 170).Scaled(1, 0.8f, 1).Turned(0, 90, 0)
                .Cylinder(Steel, 0.115f, 0.12f, 0.02f, 12).Turned(90, 0, 0).At(0, 0.14f, -0.31f)
                .Ball(0xFFFFD0, 0.09f, 0.09f, 0.04f).At(0, 0.14f, -0.37f).Glowing()
                .Worn(0, 0.24f),
            Outfit = m => m
                .Bodice(overall).Breeches(overall)
                .Cylinder(Cream, 0.155f, 0.035f, sides: 14).At(0, 0.38f).Glowing(0.5f)
                .Cylinder(0xE02838, 0.03f, 0.15f).At(-0.06f, 0.28f, -0.215f).Repeated(3, 0.06f, 0),
            Hammer = m => m
                .Tube(Steel, 0.085f, 0.015f, [(0, 0.04f, 0), (0.17f, 0.02f, 0), (0.32f, -0.08f, 0)], 8).Mirrored()
                .Box(Soot.Lighter(0.2f), 0.15f, 0.2f, 0.19f).At(0, 0.03f)
                .Ball(gem, 0.055f, 0.075f, 0.05f, sides: 4).Faceted().At(0, 0.03f, -0.1f).Glowing(0.6f)
                .OnShaft(Wood, helmet),
        };
    }
}
