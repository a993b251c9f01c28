/*
 * Dresses a girl as an ice cream, with scoops for hair and hat, a wafer cone for a skirt and an
 * ice lolly for a hammer. The lolly is modelled upright, then All().Turned(-90) lays it across
 * before OnShaft. No Locks are set: the strands beside the face are part of Hair.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>Two scoops and a cherry, with an ice lolly.</summary>
    private static Costume Gelata()
    {
        Color berry = 0xFF9CC0, mint = 0x98F0CC, wafer = 0xE8B068, cherry = 0xE82848;
        // The wafer's lattice strand is given by hand to follow the cone: at height 0.22 both lie
        // about 0.205 from the axis, so resizing the cone means moving the strand's points.
        // Mirrored makes the crossing strand, and Around then repeats the pair. The scallops of
        // hair are tilted after Around, so the ring tips as a whole. The lolly's coating is 0.02
        // wider and deeper than its body, enough to cover it.
        return new Costume
        {
            Name = "Gelata",
            Skin = SkinTone.Honey,
            Eyes = 0x30B890,
            Gaze = Gaze.Starry,
            Mouth = Mouth.Cheeky,
            Sleeves = mint,
            Shoes = cherry,
            Accent = 0x78E8C0,
            Poses = [Twirl, Wobble, Flourish],
            Hair = m => m
                .HairCap(berry)
                .Ball(berry.Lighter(0.15f), 0.1f, 0.075f, 0.09f, sides: 8).At(0, 0.19f, -0.27f).Around(11, Vector3.UnitY)
                    .Turned(10, 0, 0).At(0, 0, 0.04f)
                .Tube(berry, 0.05f, 0.065f, [(0.32f, 0.12f, -0.05f), (0.335f, -0.1f, -0.06f)], 8).Mirrored(),
            Hat = m => m
                .Ball(mint, 0.21f, 0.19f, 0.21f, sides: 14).At(0, 0.12f)
                .Frill(mint, 0.19f, 0.03f, 0.06f, 10)
                .Ball(0x5A3428, 0.02f).At(0.08f, 0.17f, -0.19f).Around(5, Vector3.UnitY)
                .Ball(cherry, 0.07f, sides: 10).At(0, 0.35f)
                .Tube(0x58A038, 0.01f, 0.01f, [(0, 0.4f, 0), (0.05f, 0.49f, 0)])
                .Tube(wafer, 0.035f, 0.035f, [(0.1f, 0.15f, 0), (0.33f, 0.33f, 0)], 8)
                .Worn(4, 0.33f),
            Outfit = m => m
                .Bodice(mint)
                .Cone(wafer, 0.29f, 0.27f, tip: 0.1f, sides: 16).At(0, 0.1f)
                .Tube(wafer.Darker(0.25f), 0.008f, 0.008f,
                    [(-0.14f, 0.11f, -0.25f), (0, 0.22f, -0.205f), (0.07f, 0.33f, -0.105f)], 4).Mirrored()
                    .Around(8, Vector3.UnitY)
                .Frill(Cream, 0.14f, 0.34f, 0.055f, 9),
            Hammer = m => m
                .RoundBox(0xFF8A30, 0.27f, 0.44f, 0.16f, 0.1f).Graded(cherry)
                .RoundBox(0x6A3C2C, 0.29f, 0.2f, 0.18f, 0.09f).At(0, 0.14f)
                .Box(Cream, 0.05f, 0.018f, 0.02f, 0).Turned(30).At(-0.08f, 0.13f, -0.09f).Repeated(3, 0.075f, 0.015f)
                .All().Turned(-90).OnShaft(0xF0D8A8, mint),
        };
    }
}
