/*
 * Produces the fox costume, with ears and cheek fur in Hair, the tail in Train and an acorn for
 * the hammer. Each part is a lambda that runs only when invoked and adds to the model it receives.
 * No Hat or Locks is set.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A fox, with an acorn.</summary>
    private static Costume Russet()
    {
        // fur covers the sleeves, hair, ears, body and tail, so the coat stays one colour; moss is
        // kept for the scarf, leaves and shaft.
        Color fur = 0xF07428, sock = 0x5A3430, moss = 0x48A060;
        // The acorn is modelled upright, then All and Turned(-90) lay it on its side as one piece
        // before OnShaft. The last leaf comes after that, so it takes only its own turn of 50. The
        // tail works the same way: fur and tip are joined first, then tilted and moved together,
        // which keeps the tip attached.
        return new Costume
        {
            Name = "Russet",
            Skin = SkinTone.Peach,
            Eyes = 0xF0A820,
            Gaze = Gaze.Feline,
            Mouth = Mouth.Muzzle,
            Sleeves = fur,
            Shoes = sock,
            Accent = 0xFF8C3C,
            Poses = [Sneak, Somersault, Giggle],
            Hair = m => m
                .HairCap(fur).Fringe(fur.Lighter(0.1f))
                .Ear(fur, Cream, 0.34f).Turned(-24).At(0.22f, 0.28f, -0.02f).Mirrored()
                .Extrude(Cream, [(0, 0.1f), (0.2f, 0.02f), (0.1f, -0.02f), (0.17f, -0.11f), (-0.06f, -0.12f)], 0.12f, 0.03f)
                    .At(0.28f, -0.08f, -0.02f).Mirrored()
                .Ball(sock, 0.03f, 0.021f, 0.025f, sides: 8).At(0, -0.045f, -0.005f).OnFace(),
            Outfit = m => m
                .Tummy(fur, Cream).Scarf(moss)
                .Extrude(moss, Leaf(0.17f, 0.17f), 0.03f, 0).Turned(180).Turned(18, 0, 0).At(0, 0.45f, -0.17f),
            Train = m => m
                .Ball(fur, 0.14f, 0.25f, 0.13f, sides: 12)
                .Tube(Cream, 0.13f, 0.015f, [(0, 0.13f, 0), (0.01f, 0.24f, 0), (0.06f, 0.35f, 0)], 10)
                .All().Turned(-48).At(0.35f, 0.27f, 0.1f),
            Hammer = m => m
                .Ball(0xD89848, 0.15f, 0.21f, 0.15f, sides: 14).At(0, -0.04f)
                .Cone(0xD89848, 0.04f, 0.06f).Turned(180).At(0, -0.24f)
                .Dome(0x8A5634, 0.175f, 14).Scaled(1, 0.75f, 1).At(0, 0.06f)
                .Frill(0x8A5634, 0.15f, 0.06f, 0.04f, 10)
                .Tube(sock, 0.025f, 0.02f, [(0, 0.18f, 0), (0.02f, 0.26f, 0)])
                .All().Turned(-90).OnShaft(Wood, moss)
                .Extrude(moss, Leaf(0.1f, 0.19f), 0.02f, 0).Turned(50).At(0, 0.27f),
        };
    }
}
