/*
 * Returns the tea service costume, with a teapot as the hat and a sugar lump as the hammer. Fixed
 * values cover face and poses, while lambdas model the parts when invoked. Locks and Train are not
 * set, so they keep whatever Costume starts them with.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A tea service, with a sugar lump.</summary>
    private static Costume Oolong()
    {
        // china and glaze are shared by clothes and teapot, so the two stay a matching set.
        Color china = 0xF4FAFF, glaze = 0x3868D8, hair = 0x4C4670;
        // The pot is stacked by height: body at 0.17, lid at 0.32, knob at 0.41, so a taller body
        // means raising the others. The lid is scaled before At, which keeps the halving away from
        // its height. The spout runs towards positive X and the handle ring sits at x -0.29, on
        // the other side.
        return new Costume
        {
            Name = "Oolong",
            Skin = SkinTone.Sand,
            Eyes = 0x8A5430,
            Gaze = Gaze.Sleepy,
            Sleeves = china,
            Shoes = glaze,
            Accent = 0x68A0F8,
            Poses = [Curtsy, TipHat, Ponder],
            Hair = m => m.Bob(hair).Bangs(hair.Lighter(0.06f)),
            Hat = m => m
                .Brim(glaze, 0.33f, curl: 0.03f)
                .Ball(china, 0.25f, 0.18f, 0.23f, sides: 16).At(0, 0.17f).Glowing(0.3f)
                .Dome(glaze, 0.13f, 12).Scaled(1, 0.5f, 1).At(0, 0.32f)
                .Ball(Gold, 0.04f).At(0, 0.41f)
                .Tube(china, 0.065f, 0.035f, [(0.2f, 0.12f, 0), (0.35f, 0.17f, 0), (0.39f, 0.3f, 0), (0.46f, 0.33f, 0)], 8)
                .Ring(Gold, 0.1f, 0.045f).At(-0.29f, 0.19f)
                .Flat(glaze, Blossom(0.075f)).At(0, 0.17f, -0.235f)
                .Worn(-6, 0.29f),
            Outfit = m => m
                .Bodice(glaze).Skirt(china).Glowing(0.2f)
                .Cylinder(glaze, 0.3f, 0.04f, 0.01f, 20).At(0, 0.11f)
                .Belt(Gold)
                .Flat(glaze, Blossom(0.05f)).OnSkirt(7),
            Hammer = m => m
                .Box(Color.White, 0.29f, 0.29f, 0.27f, 0.04f).Turned(0, 20, 0).Glowing(0.4f)
                .Ball(Steel, 0.035f, 0.13f, 0.1f).At(0.165f, -0.03f).Mirrored()
                .Ring(Steel, 0.17f, 0.04f, 170).Turned(180).At(0, -0.07f)
                .Flat(Gold, Outline.Star(4, 0.07f, 0.018f)).At(0.08f, 0.12f, -0.2f).Glowing()
                .OnShaft(Steel, glaze),
        };
    }
}
