/*
 * Dresses a sleepwalker in a drooping nightcap and a long flannel coat, with a pillow for a
 * hammer. The cap is modelled about its own origin and Worn comes last, so the pompom and moons
 * move with it. No Locks are set, as the bob and fringe make up the hair.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A sleepwalker, with her pillow.</summary>
    private static Costume Dozy()
    {
        Color hair = 0x8A5A3C, flannel = 0x7C90F0, moon = 0xFFE878;
        // The pillow's warp scales each point by 1 + 4|xy|, which draws out the corners and leaves
        // the middles of the sides alone: (0.22, 0.15) grows by 1.132 to about (0.249, 0.17),
        // while (0.22, 0) stays. The heart is added after the warp and keeps its shape. The
        // negative parting puts the wider sweep of fringe, 0.26, on the positive x side.
        return new Costume
        {
            Name = "Dozy",
            Skin = SkinTone.Sand,
            Eyes = 0x7A68D0,
            Gaze = Gaze.Sleepy,
            Mouth = Mouth.Rosebud,
            Sleeves = flannel,
            Shoes = 0xFFB8D0,
            Accent = 0x98A8FF,
            Poses = [Doze, Hover, Wobble],
            Hair = m => m.Bob(hair).Fringe(hair.Lighter(0.1f), parting: -0.12f),
            Hat = m => m
                .Tube(flannel, 0.27f, 0.03f,
                    [(0, 0.04f, 0), (0.08f, 0.17f, 0), (0.32f, 0.21f, 0), (0.5f, 0.06f, 0), (0.55f, -0.14f, 0)], 12)
                .Ring(Cream, 0.29f, 0.11f).Turned(90, 0, 0)
                .Puff(Cream, 0.09f).At(0.55f, -0.22f)
                .Flat(moon, Outline.Star(5, 0.065f, 0.03f)).At(0.02f, 0.14f, -0.265f).Repeated(2, 0.22f, 0.05f, 0.09f).Glowing()
                .Worn(-6, 0.28f),
            Outfit = m => m
                .Coat(flannel, 0.27f, 0.08f)
                .Frill(Cream, 0.25f, 0.085f, 0.045f, 14)
                .Buttons(moon).Scarf(Cream),
            Hammer = m => m
                .RoundBox(Cream, 0.44f, 0.3f, 0.2f, 0.1f).Warped(point => point * (1 + 4 * MathF.Abs(point.X * point.Y)))
                    .Glowing(0.3f)
                .Ball(0xFFB8D0, 0.04f).At(0.23f, 0.15f).Repeated(2, 0, -0.3f).Mirrored()
                .Flat(flannel, Outline.Heart(0.15f)).At(0, 0, -0.115f)
                .OnShaft(flannel, moon),
        };
    }
}
