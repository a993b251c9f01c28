/*
 * Dresses a pastry cook in a puffed hat, a checked dress with an apron and a rolling pin for a
 * hammer. Wardrobe supplies the shared pieces, and the lambdas add the rest in the same chain. The
 * hammer is modelled about the origin and ends with OnShaft, so pieces belonging to the head have
 * to come before that call.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A pastry cook, with a rolling pin.</summary>
    private static Costume Brioche()
    {
        Color hair = 0xA85A28, check = 0xF0504A, crust = 0xF0B060;
        // The check band joins the hat after All().Glowing, so it takes no glow, but before Worn,
        // so it is placed with the rest. The crust ring at z -0.285 clears the skirt, whose bell
        // is about 0.267 wide at height 0.206. The roller ends at x 0.21 and its handles start at
        // 0.2, which leaves no gap.
        return new Costume
        {
            Name = "Brioche",
            Skin = SkinTone.Peach,
            Eyes = 0x6A9A3A,
            Gaze = Gaze.Gentle,
            Mouth = Mouth.Cheeky,
            Sleeves = Cream,
            Shoes = 0x8A4A2A,
            Accent = 0xFFA860,
            Poses = [Juggle, TipHat, Giggle],
            Hair = m => m.HairCap(hair).Fringe(hair.Lighter(0.08f)).Freckles(0xC87848),
            Locks = m => m
                .Ball(hair, 0.1f, 0.15f, 0.15f, sides: 12).At(0.37f, -0.08f, 0.04f)
                .Ball(hair.Lighter(0.15f), 0.07f, 0.09f, 0.09f).At(0.44f, -0.08f, 0.03f)
                .All().Mirrored(),
            Hat = m => m
                .Cylinder(Cream, 0.23f, 0.18f, 0.02f, 16).At(0, 0.08f)
                .Ball(Cream, 0.15f, 0.13f, 0.15f, sides: 10).At(0, 0.24f, -0.19f).Around(7, Vector3.UnitY)
                .Ball(Cream, 0.22f, 0.14f, 0.22f).At(0, 0.3f)
                .All().Glowing(0.35f)
                .Cylinder(check, 0.238f, 0.05f, sides: 16).At(0, 0.04f)
                .Worn(-8),
            Outfit = m => m
                .Bodice(check).Skirt(check).Apron(Cream).Belt(Cream)
                .Bow(0x3A8AE0, 0.1f).At(0, 0.41f, -0.16f)
                .Ring(crust, 0.045f, 0.04f, 220).At(0, 0.2f, -0.285f),
            Train = m => m.Bow(Cream, 0.24f).At(0, 0.34f, 0.2f),
            Hammer = m => m
                .Cylinder(crust, 0.125f, 0.42f, 0.03f, 14).Turned(90).Glowing(0.2f)
                .Tube(check, 0.035f, 0.05f, [(0.2f, 0, 0), (0.3f, 0, 0)], 8).Mirrored()
                .Flat(Cream, Blossom(0.07f)).At(0, 0, -0.13f).Glowing(0.4f)
                .OnShaft(Wood, check),
        };
    }
}
