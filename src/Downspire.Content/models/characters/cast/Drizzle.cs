/*
 * Dresses a rain cloud in a coat and scarf, with raindrops for locks, a rainbow for a hat and a
 * thunderbolt before a dark cloud for a hammer. Mouth is left unset, so the Costume's own default
 * stands. The rainbow is placed directly in head coordinates, with no Worn.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A rain cloud in oilskins, with a thunderbolt.</summary>
    private static Costume Drizzle()
    {
        // Eyes repeats the value of rain as a literal, so changing one leaves the other behind.
        Color cloud = 0xEAF2FF, oilskin = 0xFFD42A, rain = 0x48B4FF;
        // The rainbow's rings step in by 0.045, less than their 0.05 thickness, so no gap opens
        // between them. The bolt stands at z -0.15 to lie in front of the puffs.
        return new Costume
        {
            Name = "Drizzle",
            Skin = SkinTone.Umber,
            Eyes = 0x48B4FF,
            Gaze = Gaze.Gentle,
            Sleeves = oilskin,
            Shoes = 0xF04A50,
            Accent = 0x7CC8FF,
            Poses = [Hover, Twirl, Ponder],
            Hair = m => m
                .HairCap(cloud)
                .Curls(cloud, 0.36f, 0.16f, 7, 200).Scaled(1.12f, 0.9f, 1).At(0, 0.04f, 0.08f).Graded(0x9FB4E0).Glowing(0.3f)
                .Curls(cloud, 0.29f, 0.095f, 5, 110).At(0, -0.02f, -0.15f).Glowing(0.35f),
            Locks = m => m
                .Tube(rain, 0.008f, 0.042f, [(0.46f, -0.18f, 0), (0.46f, -0.27f, 0)], 8).Repeated(2, -0.09f, -0.14f).Mirrored()
                    .Glowing(0.6f),
            Hat = m => m
                .Ring(0xFF6070, 0.21f, 0.05f, 190).Ring(oilskin, 0.165f, 0.05f, 190).Ring(rain, 0.12f, 0.05f, 190)
                .All().Turned(-14).At(0.1f, 0.42f, 0).Glowing(0.5f),
            Outfit = m => m.Coat(oilskin, 0.27f).Buttons(rain).Scarf(oilskin.Darker(0.1f)),
            Hammer = m => m
                .Puff(0x8490C0, 0.15f).At(0.11f, 0).Mirrored()
                .Extrude(oilskin, Bolt(0.42f), 0.06f, 0.01f).At(0, 0, -0.15f).Glowing(0.8f)
                .OnShaft(rain, oilskin),
        };
    }
}
