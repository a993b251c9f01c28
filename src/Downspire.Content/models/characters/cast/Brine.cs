/*
 * Builds the costume of a sea captain from plain settings and a set of lambdas that add hair, hat,
 * coat and anchor to the model they are given. The shape calls run when a lambda is invoked, each
 * working on what the chain before it returned. Every call makes a new Costume, and its lambdas
 * share the colour locals.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A sea captain, with an anchor.</summary>
    private static Costume Brine()
    {
        // Fringe and plaits both lighten hair by 0.08, so they stay matched when it changes.
        Color hair = 0x64343C, navy = 0x2F58B8, red = 0xE8403C;
        // The hat's gold outline peaks at 0.34 and the navy one at 0.3, so gold shows as a trim
        // along the edge. The star sits at z -0.155, just ahead of the navy's half depth of 0.15,
        // since the front is towards negative z. A parting of 0.12 gives one sweep of fringe 0.14
        // wide at x 0.225 and the other 0.26 wide at x -0.105.
        return new Costume
        {
            Name = "Brine",
            Skin = SkinTone.Amber,
            Eyes = 0x2AB090,
            Gaze = Gaze.Bold,
            Mouth = Mouth.Grin,
            Sleeves = navy,
            Shoes = Soot,
            Accent = 0x4A86F0,
            Poses = [Lean, Roar, March],
            Hair = m => m.HairCap(hair).Fringe(hair.Lighter(0.08f), parting: 0.12f).Earrings(Gold),
            Locks = m => m.Plait(hair.Lighter(0.08f), red).Turned(14).At(0.33f, -0.04f, 0.08f).Mirrored(),
            Hat = m => m
                .Extrude(Gold, Outline.Of([(0, 0.02f), (0.3f, 0), (0.52f, 0.02f), (0.44f, 0.13f), (0.26f, 0.2f), (0.14f, 0.31f),
                    (0, 0.34f)]).Symmetric(), 0.16f, 0.03f)
                .Extrude(navy, Outline.Of([(0, -0.01f), (0.3f, -0.02f), (0.47f, 0.02f), (0.41f, 0.1f), (0.24f, 0.17f), (0.12f,
                    0.28f), (0, 0.3f)]).Symmetric(), 0.3f, 0.05f)
                .Flat(Cream, Outline.Star(4, 0.1f, 0.035f)).At(0, 0.14f, -0.155f).Glowing(0.5f)
                .Tube(red, 0.03f, 0.06f, [(0.18f, 0.2f, 0), (0.28f, 0.33f, 0), (0.4f, 0.33f, 0)], 8)
                .All().At(0, 0, -0.08f).Worn(-6, 0.24f),
            Outfit = m => m
                .Coat(navy)
                .Ball(Cream, 0.075f, 0.15f, 0.05f).Turned(22, 0, 0).At(0, 0.3f, -0.17f)
                .Cylinder(red, 0.215f, 0.06f, 0.015f, 16).At(0, 0.28f)
                .Box(Gold, 0.08f, 0.08f, 0.04f, 0.015f).At(0, 0.28f, -0.22f)
                .Cylinder(Gold, 0.257f, 0.03f, sides: 18).At(0, 0.14f),
            Hammer = m => m
                .Ring(Steel, 0.22f, 0.095f, 170).At(0, -0.06f)
                .Cone(Steel, 0.085f, 0.15f).Turned(195).At(0.215f, -0.01f).Mirrored()
                .Cone(Steel, 0.06f, 0.1f).At(0, 0.18f)
                .Tube(Steel, 0.045f, 0.045f, [(0, -0.24f, 0), (0, 0.14f, 0)], 8)
                .Tube(Gold, 0.03f, 0.03f, [(-0.11f, -0.22f, 0), (0.11f, -0.22f, 0)])
                .OnShaft(Steel.Darker(0.2f), Gold),
        };
    }
}
