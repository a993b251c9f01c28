/*
 * Makes the cactus costume out of fixed settings and four lambdas, for hair, hat, outfit and
 * hammer. The arms and spines belong to Hair, so they are built along with the hood. Every lambda
 * works on the model it is given and runs only when invoked.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A flowering cactus in her pot.</summary>
    private static Costume Opuntia()
    {
        // green is used for the sleeves, hood, arms and bodice alike, which lets them read as one
        // plant; clay joins the shoes to the pot.
        Color green = 0x48B868, clay = 0xD8703C, bloom = 0xFF5898;
        // The arms are written out separately, since they differ in height and reach. The small
        // spine fan sits on the first arm's tip at (0.54, 0.32), and Repeated moves its copy by
        // (-0.99, 0.16) to (-0.45, 0.48), exactly the second arm's tip. Moving either tip means
        // working out that step again.
        return new Costume
        {
            Name = "Opuntia",
            Skin = SkinTone.Copper,
            Eyes = 0xFF70A0,
            Gaze = Gaze.Gentle,
            Sleeves = green,
            Shoes = clay,
            Accent = 0x58D080,
            Poses = [Greet, Dance, Ponder],
            Hair = m => m
                .Hood(green, green.Lighter(0.2f)).Bangs(0x3A2428)
                .Tube(green, 0.095f, 0.095f, [(0.34f, 0.06f, 0.1f), (0.5f, 0.1f, 0.1f), (0.54f, 0.32f, 0.1f)], 10)
                .Tube(green, 0.095f, 0.095f, [(-0.3f, 0.2f, 0.1f), (-0.43f, 0.28f, 0.1f), (-0.45f, 0.48f, 0.1f)], 10)
                .Fan(new Model().Cone(Cream, 0.016f, 0.1f, sides: 4).At(0, 0.37f, 0.02f), 6, 110).At(0, 0.02f).Glowing(0.6f)
                .Fan(new Model().Cone(Cream, 0.016f, 0.09f, sides: 4).At(0, 0.08f), 3, 130).At(0.54f, 0.32f, 0.1f)
                    .Repeated(2, -0.99f, 0.16f).Glowing(0.6f),
            Hat = m => m
                .Extrude(bloom, Leaf(0.13f, 0.17f), 0.04f, 0).Around(7, Vector3.UnitZ).Glowing(0.4f)
                .Ball(Gold, 0.05f).At(0, 0, -0.03f)
                .All().Turned(25, 0, 0).At(0.12f, 0.42f, -0.12f),
            Outfit = m => m
                .Bodice(green)
                .Cone(clay, 0.16f, 0.2f, tip: 0.22f, sides: 16).At(0, 0.09f)
                .Cylinder(clay.Lighter(0.15f), 0.255f, 0.08f, 0.02f, 16).At(0, 0.3f)
                .Flat(Cream, Outline.Circle(0.04f, 4)).Turned(-16, 0, 0).At(0, 0.19f, -0.196f).Around(9, Vector3.UnitY),
            Hammer = m => m
                .Ball(0xFFD048, 0.22f, 0.16f, 0.16f, sides: 14)
                .Ring(bloom, 0.145f, 0.04f).Turned(0, 90, 0).At(0.1f, 0).Mirrored()
                .Flat(0x28B8C8, Blossom(0.07f)).At(0, 0, -0.165f).Glowing(0.5f)
                .OnShaft(0x28B8C8, bloom),
        };
    }
}
