/*
 * Builds the costume for Jellica from plain values for colours, face and poses, plus one lambda
 * for each modelled part. The method makes a new Costume on every call and keeps no state between
 * calls. A part's shapes are made only when its lambda is invoked, and each lambda chains steps on
 * the model it receives, so the order of the steps matters.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A jellyfish, with a puffer fish.</summary>
    private static Costume Jellica()
    {
        // The lambdas capture these locals, so one edit recolours several parts: deep reaches the
        // shoes, hair, one pair of tentacles and the bodice, while fish is used only on the
        // hammer.
        Color bell = 0xFF98E0, deep = 0x9868F0, fish = 0xFFD868;
        // In Locks, All comes before Mirrored and Glowing so that both tubes get them; without it
        // they would reach only the second. In Hat, the ring is scaled and turned before Around
        // copies it, so the five copies keep the same tilt about the Y axis.
        return new Costume
        {
            Name = "Jellica",
            Skin = 0xB8E4F8,
            Eyes = 0xE858C8,
            Gaze = Gaze.Starry,
            Mouth = Mouth.Muzzle,
            Sleeves = bell,
            Shoes = deep,
            Accent = 0xF888E8,
            Poses = [Hover, Dance, Giggle],
            BuiltInItems = ["Parachute"],
            Hair = m => m.HairCap(deep).Bangs(deep.Lighter(0.15f)),
            Locks = m => m
                .Tube(bell, 0.05f, 0.022f,
                    [(0.4f, 0.2f, 0.02f), (0.47f, 0.03f, 0.02f), (0.41f, -0.12f, 0.02f), (0.5f, -0.28f, 0.02f), (0.46f, -0.42f,
                    0.02f)])
                .Tube(deep.Lighter(0.3f), 0.05f, 0.022f,
                    [(0.3f, 0.1f, 0.1f), (0.35f, -0.1f, 0.1f), (0.29f, -0.26f, 0.1f), (0.37f, -0.4f, 0.1f), (0.33f, -0.55f,
                    0.1f)])
                .All().Mirrored().Glowing(0.5f),
            Hat = m => m
                .Dome(bell.Lighter(0.3f), 0.43f, 18).Scaled(1, 0.72f, 0.9f).Graded(bell)
                .Frill(Cream, 0.41f, 0, 0.07f, 16).Scaled(1, 1, 0.9f)
                .Ring(Color.White, 0.425f, 0.022f, 170).Scaled(0.95f, 0.73f, 1).Turned(0, 20, 0).Around(5, Vector3.UnitY)
                .All().Glowing(0.45f).Worn(0, 0.25f),
            Outfit = m => m
                .Bodice(deep)
                .Ball(bell, 0.24f, 0.12f, 0.22f, sides: 14).At(0, 0.27f).Glowing(0.4f)
                .Tube(Cream, 0.03f, 0.015f, [(0, 0.22f, -0.19f), (0.02f, 0.13f, -0.23f), (-0.01f, 0.06f, -0.22f)])
                    .Around(7, Vector3.UnitY).Glowing(0.4f),
            Hammer = m => m
                .Ball(fish, 0.17f, sides: 14).Graded(Cream)
                .Cone(0xF89038, 0.03f, 0.09f, sides: 5).At(0, 0.155f).Around(10, Vector3.UnitZ)
                .Ball(Color.White, 0.05f, 0.05f, 0.03f).At(0.07f, 0.04f, -0.14f).Mirrored().Glowing()
                .Ball(Soot, 0.024f).At(0.065f, 0.04f, -0.165f).Mirrored()
                .Ring(0xF86078, 0.025f, 0.022f).At(0, -0.045f, -0.165f)
                .OnShaft(0xFF7868, Cream),
        };
    }
}
