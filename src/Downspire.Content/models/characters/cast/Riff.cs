/*
 * Gives the rock musician's costume as fixed values plus lambdas for hair, locks, outfit and
 * hammer. The guitar is the hammer, and its neck takes the place of the usual shaft, so OnShaft is
 * not called. Parts are modelled only when their lambdas are invoked.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A rock musician, with her guitar.</summary>
    private static Costume Riff()
    {
        // hair also colours the shoes and petals, and lacquer the face bolt and guitar, so these
        // change together.
        Color hair = 0xFF38A0, tips = 0xFFE048, leather = 0x484060, lacquer = 0x30D8F0;
        // All and At lift the guitar's body to HammerReach before the neck is added, so the neck
        // keeps its own position; placed earlier, it would be lifted too. The neck is 0.62 long
        // around y 0.18, reaching from -0.13 to 0.49, and the five frets at 0.12, 0.19, 0.26, 0.33
        // and 0.40 lie within it.
        return new Costume
        {
            Name = "Riff",
            Skin = SkinTone.Sand,
            Eyes = 0xB038E0,
            Gaze = Gaze.Bold,
            Mouth = Mouth.Cheeky,
            Sleeves = leather,
            Shoes = hair,
            Accent = 0xFF48B0,
            Poses = [Strum, Somersault, Roar],
            BuiltInItems = ["BombX3", "HardBoots"],
            Hair = m => m
                .HairCap(0x7838A8).Fringe(hair, parting: 0.18f).Earrings(Steel)
                .Flat(lacquer, Bolt(0.1f)).At(0.205f, -0.09f, -0.016f).OnFace().Glowing(),
            Locks = m => m
                .Fan(new Model().Cone(tips, 0.115f, 0.34f, sides: 8).Graded(hair).At(0, 0.27f), 7, 150).At(0, 0.04f, 0.05f)
                    .Glowing(0.3f),
            Outfit = m => m
                .Bodice(leather)
                .Petals(hair, 9, spread: 58, length: 0.24f)
                .Skirt(leather, 0.2f, 0.16f).Belt(Soot)
                .Ball(Steel, 0.02f).At(0, 0.335f, -0.155f).Around(10, Vector3.UnitY)
                .Flat(tips, Outline.Star(5, 0.05f, 0.022f)).At(0, 0.41f, -0.13f).Glowing(),
            Hammer = m => m
                .Extrude(lacquer, Outline.Of([(0, -0.12f), (0.09f, -0.2f), (0.16f, -0.15f), (0.12f, -0.02f), (0.2f, 0.11f),
                    (0.13f, 0.22f), (0, 0.24f)]).Symmetric().Smoothed(2), 0.13f, 0.02f)
                .Flat(Cream, Bolt(0.26f)).At(0, 0.05f, -0.07f).Glowing(0.5f)
                .All().At(0, HammerReach)
                .Box(Wood, 0.07f, 0.62f, 0.05f, 0.01f).At(0, 0.18f)
                .Box(Cream, 0.072f, 0.012f, 0.01f, 0).At(0, 0.12f, -0.028f).Repeated(5, 0, 0.07f)
                .Box(lacquer, 0.12f, 0.14f, 0.05f).At(0, -0.17f),
        };
    }
}
