/*
 * Creates the knight's costume from fixed values and lambdas for hair, locks, hat, outfit, shield
 * and hammer. The helmet is split between them: the hood is in Hair, the plume in Locks and the
 * visor in Hat, so a change to its shape touches all three. Each lambda runs only when invoked.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A knight, with a turret on a lance.</summary>
    private static Costume Tilda()
    {
        // tabard also colours the shield and the lance, so the knight's arms match; plume is used
        // for the plume alone.
        Color plume = 0xF03C50, tabard = 0x3C6CE0, hair = 0xF0C050;
        // The plume is two tubes that meet at (0.19, 0.56, 0.17) with the same thickness, 0.11, so
        // change both sides of the joint together. The visor slots start at x -0.12 and step by
        // 0.08 to -0.04, 0.04 and 0.12, centred on the face. Tabard and star share a tilt of 32,
        // with the star slightly further towards negative Z so that it lies on the cloth.
        return new Costume
        {
            Name = "Tilda",
            Skin = SkinTone.Porcelain,
            Eyes = 0x3C8C60,
            Gaze = Gaze.Bold,
            Sleeves = Steel,
            Shoes = Steel,
            Accent = 0x6C9CFF,
            Poses = [March, Flourish, Lean],
            Hair = m => m
                .Hood(Steel, Steel.Darker(0.15f)).Fringe(hair, parting: 0.1f)
                .Ball(Gold, 0.04f, 0.07f, 0.07f).At(0.4f, 0.08f, 0).Mirrored(),
            Locks = m => m
                .Tube(plume, 0.06f, 0.11f, [(0, 0.4f, 0.1f), (0.03f, 0.54f, 0.12f), (0.19f, 0.56f, 0.17f)], 10)
                .Tube(plume, 0.11f, 0.025f, [(0.19f, 0.56f, 0.17f), (0.38f, 0.44f, 0.2f), (0.48f, 0.2f, 0.2f)], 10),
            Hat = m => m
                .Ball(Steel.Lighter(0.3f), 0.33f, 0.095f, 0.22f, sides: 14).Turned(22, 0, 0).At(0, 0.29f, -0.11f)
                .Box(Soot, 0.025f, 0.08f, 0.03f, 0).Turned(15, 0, 0).At(-0.12f, 0.35f, -0.295f).Repeated(4, 0.08f, 0)
                .Cone(Gold, 0.07f, 0.09f, tip: 0.05f).At(0, 0.38f, 0.1f),
            Outfit = m => m
                .Bodice(Steel)
                .Tiers(Steel, Steel.Darker(0.15f), Steel)
                .Belt(Gold)
                .Extrude(tabard, Outline.Of([(0, -0.16f), (0.11f, -0.09f), (0.09f, 0.12f), (0, 0.12f)]).Symmetric(), 0.03f, 0)
                    .Turned(32, 0, 0).At(0, 0.25f, -0.26f)
                .Flat(Gold, Outline.Star(5, 0.065f, 0.03f)).Turned(32, 0, 0).At(0, 0.25f, -0.285f),
            BackShield = m => m.Buckler(tabard, Gold),
            Hammer = m => m
                .Cylinder(0xB0A8C0, 0.125f, 0.36f, sides: 12)
                .Cylinder(0xC8C0D8, 0.165f, 0.07f, 0.01f, 12).At(0, 0.15f).Mirrored()
                .Cylinder(0xC8C0D8, 0.165f, 0.07f, 0.01f, 12).At(0, -0.17f)
                .Box(0xC8C0D8, 0.08f, 0.08f, 0.05f, 0.01f).At(0, 0.22f, -0.135f).Around(6, Vector3.UnitY)
                .Box(Gold, 0.06f, 0.11f, 0.03f).At(0, 0, -0.12f).Glowing()
                .All().Turned(90).OnShaft(tabard, Gold),
        };
    }
}
