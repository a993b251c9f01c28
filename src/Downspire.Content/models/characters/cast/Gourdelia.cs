/*
 * Dresses a pumpkin, whose head, body and lantern are built from overlapping balls that leave
 * grooves between them like ribs. WorldEvent ties the costume to Halloween. The stem, leaf and
 * tendril of the Hat are placed straight in head coordinates, without Worn, so they depend on the
 * height of the ribs in Hair.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A pumpkin, with a lantern of the same.</summary>
    private static Costume Gourdelia()
    {
        // Accent and the lantern's face follow rind, but the shading 0xD85A10 is a literal
        // repeated in Hair and Outfit, to be changed along with it.
        Color rind = 0xFF8418, vine = 0x4FB040, flame = 0xFFE860;
        // The body's eight balls are 0.2 wide and about 0.12 apart, so they close into one shape.
        // The lantern's ribs reach z -0.22, and its eyes and mouth lie at -0.225 to stay in front.
        // A circle of three sides gives the triangular eyes.
        return new Costume
        {
            Name = "Gourdelia",
            Skin = SkinTone.Copper,
            Eyes = 0x58C040,
            Gaze = Gaze.Starry,
            Mouth = Mouth.Buckteeth,
            Sleeves = vine,
            Shoes = 0x5A3A7A,
            Accent = rind,
            Poses = [Roar, Wobble, Twirl],
            WorldEvent = WorldEvent.Halloween,
            Hair = m => m
                .Ring(rind.Darker(0.08f), 0.335f, 0.1f).Scaled(1, 0.88f, 1).At(0, 0.01f, -0.1f)
                .Ball(rind, 0.2f, 0.35f, 0.24f, sides: 14).At(0.29f, 0.04f, 0.1f).Mirrored().Graded(0xD85A10)
                .Ball(rind, 0.2f, 0.37f, 0.28f, sides: 14).At(0.13f, 0.06f, 0.12f).Mirrored().Graded(0xD85A10)
                .Bangs(0x6A3068),
            Hat = m => m
                .Tube(0x5A8A30, 0.07f, 0.04f, [(0, 0.38f, 0.08f), (0.01f, 0.5f, 0.08f), (0.08f, 0.56f, 0.08f)], 8)
                .Extrude(vine, Leaf(0.18f, 0.28f), 0.03f, 0).Turned(70).At(-0.02f, 0.43f, 0)
                .Tube(vine, 0.016f, 0.012f,
                    [(0.05f, 0.43f, 0), (0.2f, 0.5f, 0), (0.29f, 0.46f, 0), (0.25f, 0.42f, 0), (0.23f, 0.47f, 0)]),
            Outfit = m => m
                .Bodice(0x5A3A7A)
                .Ball(rind, 0.1f, 0.125f, 0.13f, sides: 10).At(0, 0.22f, -0.16f).Graded(0xD85A10).Around(8, Vector3.UnitY)
                .Frill(vine, 0.12f, 0.42f, 0.06f, 7),
            Hammer = m => m
                .Ball(0xF4EED8, 0.12f, 0.16f, 0.12f, sides: 10).At(0, 0, -0.1f).Around(6, Vector3.UnitY).Graded(0xD8C898)
                .Cone(vine, 0.04f, 0.1f, tip: 0.025f).At(0, 0.13f)
                .Flat(rind, Outline.Circle(0.045f, 3)).At(0.075f, 0.03f, -0.225f).Mirrored().Glowing()
                .Flat(rind, [(-0.11f, -0.03f), (-0.04f, -0.055f), (0, -0.035f), (0.04f, -0.055f), (0.11f, -0.03f), (0.05f,
                    -0.11f), (-0.05f, -0.11f)]).At(0, 0, -0.225f).Glowing()
                .OnShaft(vine, flame),
        };
    }
}
