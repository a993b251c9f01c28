/*
 * Describes the jester as fixed values for face, limbs and poses, and as lambdas that add shapes
 * to a model for hair, locks, hat, outfit and hammer. Nothing is modelled until a lambda is
 * invoked.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A jester, with a squeaky toy.</summary>
    private static Costume Jingle()
    {
        // Both hex numbers convert to Color on assignment. The pair alternates over the design,
        // with lime sleeves and breeches against plum shoes, bodice and petals.
        Color plum = 0xD038B0, lime = 0x38D0B8;
        // Each bell is placed by hand near the end of its tube. The lime tube ends at (0.57, 0.12,
        // 0.08) and its Gold ball sits 0.06 lower, so moving the last point means moving the ball
        // too. Tube and ball each call Mirrored because that chain has no All.
        return new Costume
        {
            Name = "Jingle",
            Skin = SkinTone.Olive,
            Eyes = 0x9048D8,
            Mouth = Mouth.Grin,
            Sleeves = lime,
            Shoes = plum,
            Accent = 0xF058D0,
            Poses = [Juggle, Somersault, Wobble],
            Hair = m => m
                .Hood(plum, Gold).Fringe(0x5A3424)
                .Flat(lime, Outline.Star(4, 0.04f, 0.02f)).At(0.2f, -0.085f, -0.016f).Mirrored().OnFace().Glowing(),
            Locks = m => m
                .Tube(lime, 0.16f, 0.025f,
                    [(0.17f, 0.24f, 0.08f), (0.37f, 0.38f, 0.08f), (0.53f, 0.3f, 0.08f), (0.57f, 0.12f, 0.08f)], 10).Mirrored()
                .Ball(Gold, 0.06f, sides: 10).At(0.57f, 0.06f, 0.08f).Mirrored().Glowing(0.4f),
            Hat = m => m
                .Tube(plum, 0.14f, 0.025f, [(0, 0.3f, 0.06f), (0, 0.48f, 0.04f), (0.06f, 0.58f, -0.04f)], 10)
                .Ball(Gold, 0.06f, sides: 10).At(0.09f, 0.6f, -0.09f).Glowing(0.4f),
            Outfit = m => m
                .Bodice(plum).Breeches(lime)
                .Petals(plum, 6, spread: 55, length: 0.25f)
                .Ball(Gold, 0.035f).At(0, 0.21f, -0.31f).Around(6, Vector3.UnitY)
                .Frill(Cream, 0.15f, 0.44f, 0.06f, 10),
            Hammer = m => m
                .Lathe(lime, [(0, 0), (0.11f, 0), (0.16f, 0.04f), (0.11f, 0.08f), (0.16f, 0.12f), (0.11f, 0.16f), (0, 0.16f)],
                    12).Turned(-90).At(0.05f, 0).Mirrored()
                .Ball(plum, 0.06f, 0.155f, 0.155f, sides: 12).At(0.22f, 0).Mirrored()
                .Ball(Gold, 0.1f, 0.13f, 0.13f).OnShaft(plum, Gold),
        };
    }
}
