/*
 * Builds the vampire's costume, tagged with WorldEvent.Halloween, from fixed values and lambdas
 * for hair, hat, outfit, wings and hammer. The hat is a small bat, and the hammer is a coffin laid
 * across the shaft. Each lambda makes its shapes only when invoked.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A vampire, with a coffin in her own size.</summary>
    private static Costume Vesper()
    {
        // night and wine trade places through the design: night sleeves, bat and coffin against
        // wine shoes, bodice, wings and lid.
        Color hair = 0xE8E4FF, wine = 0xC81E50, night = 0x6E50B4;
        // The coffin is 0.22 deep, so its face lies at z -0.11; the lid at -0.113 and the heart at
        // -0.118 sit just in front, in that order, to stay visible. A deeper coffin needs both
        // moved. Body and lid each take Turned(90) so that they line up, and their outlines list
        // one half only, which Symmetric completes.
        return new Costume
        {
            Name = "Vesper",
            Skin = 0xDCD0F0,
            Eyes = 0xF03050,
            Gaze = Gaze.Sleepy,
            Mouth = Mouth.Fangs,
            Sleeves = night,
            Shoes = wine,
            Accent = 0xE8386A,
            Poses = [Curtsy, Roar, Doze],
            WorldEvent = WorldEvent.Halloween,
            Hair = m => m
                .Bob(hair).Fringe(hair)
                .Extrude(hair, [(-0.08f, 0.08f), (0.08f, 0.08f), (0, -0.07f)], 0.06f).Turned(25, 0, 0).At(0, 0.19f, -0.24f),
            Hat = m => m
                .Extrude(night, BatWing, 0.05f, 0).Scaled(0.85f).Turned(28).At(0.14f, 0.33f, 0).Mirrored().Glowing(0.3f)
                .Ball(night, 0.1f, 0.085f, 0.08f).At(0, 0.38f, -0.06f)
                .Cone(night, 0.04f, 0.09f).At(0.055f, 0.43f, -0.06f).Mirrored()
                .Ball(Gold, 0.02f).At(0.04f, 0.39f, -0.135f).Mirrored().Glowing(),
            Outfit = m => m
                .Bodice(wine).Tiers(night, wine, night)
                .Ball(Cream, 0.06f, 0.07f, 0.03f).At(0, 0.4f, -0.13f)
                .Ball(wine, 0.03f).At(0, 0.41f, -0.165f).Glowing(),
            Train = m => m
                .Wings(wine, [(-0.04f, 0.1f), (0.2f, 0.1f), (0.44f, -0.14f), (0.33f, -0.15f), (0.29f, -0.27f), (0.18f, -0.22f),
                    (0.1f, -0.31f), (-0.04f, -0.26f)]),
            Hammer = m => m
                .Extrude(night, Outline.Of([(0, -0.26f), (0.085f, -0.26f), (0.155f, 0.1f), (0.09f, 0.25f), (0,
                    0.25f)]).Symmetric(), 0.22f, 0.03f).Turned(90)
                .Flat(wine, Outline.Of([(0, -0.22f), (0.055f, -0.22f), (0.115f, 0.1f), (0.065f, 0.21f), (0, 0.21f)]).Symmetric())
                    .Turned(90).At(0, 0, -0.113f).Glowing(0.4f)
                .Flat(Gold, Outline.Heart(0.12f)).At(-0.07f, 0, -0.118f).Glowing(0.5f)
                .OnShaft(Steel, wine),
        };
    }
}
