/*
 * Dresses a poultry farmer in a straw hat with a chick on top, dungarees and plaits, with an egg
 * in its cup for a hammer. The chick is part of the Hat chain, so the closing Worn moves it along
 * with the brim. Gaze is left unset and keeps the Costume's default.
 */
using static Downspire.Content.PortraitClips;
using static Downspire.Content.Wardrobe;

namespace Downspire.Content;

public static partial class Cast
{
    /// <summary>A poultry farmer, with an egg that is boiled very hard.</summary>
    private static Costume Henny()
    {
        Color hair = 0xE86828, straw = 0xF4D070, denim = 0x4880D0, shirt = 0xF05850;
        // The egg's warp narrows x with height: the factor is about 0.77 at the top, Y 0.21, and
        // 1.23 at the bottom. It runs before At, so Y is measured from the egg's own middle. The
        // cup is a dome turned over, its dots set near the surface at that height. The chick's
        // body starts at 0.135, below the crown's top of 0.169, so it sits in the straw.
        return new Costume
        {
            Name = "Henny",
            Skin = SkinTone.Porcelain,
            Eyes = 0x58A848,
            Mouth = Mouth.Buckteeth,
            Sleeves = shirt,
            Shoes = 0x48A058,
            Accent = 0xF8C850,
            Poses = [Lean, Juggle, Dance],
            BuiltInItems = ["Chicken"],
            Hair = m => m.HairCap(hair).Bangs(hair.Lighter(0.08f)).Freckles(0xC86838),
            Locks = m => m.Plait(hair, denim, knots: 2).Turned(38).At(0.34f, -0.07f, 0.03f).Mirrored(),
            Hat = m => m
                .Brim(straw, 0.5f, curl: 0.05f)
                .Dome(straw, 0.26f, 14).Scaled(1, 0.65f, 1)
                .Cylinder(shirt, 0.26f, 0.06f, sides: 14).At(0, 0.05f)
                .Ball(0xFFE838, 0.1f, 0.085f, 0.09f, sides: 10).At(0, 0.22f)
                .Ball(0xFFE838, 0.075f, sides: 10).At(0, 0.33f, -0.03f)
                .Cone(0xFF8020, 0.025f, 0.06f).Turned(-90, 0, 0).At(0, 0.32f, -0.095f)
                .Ball(Soot, 0.013f).At(0.035f, 0.345f, -0.095f).Mirrored()
                .Ball(0xFFD020, 0.06f, 0.03f, 0.04f).Turned(30).At(0.11f, 0.25f).Mirrored()
                .Worn(5),
            Outfit = m => m
                .Bodice(shirt).Breeches(denim)
                .Box(denim, 0.19f, 0.16f, 0.06f).At(0, 0.33f, -0.115f)
                .Ball(Gold, 0.022f).At(0.06f, 0.38f, -0.15f).Mirrored(),
            Hammer = m => m
                .Ball(Cream, 0.16f, 0.21f, 0.16f, sides: 16).Warped(point => point with { X = point.X * (1 - point.Y * 1.1f) })
                    .At(0, 0.06f).Glowing(0.3f)
                .Dome(denim, 0.185f, 14).Turned(180).At(0, -0.02f)
                .Ball(Cream, 0.022f).At(0, -0.08f, -0.17f).Around(8, Vector3.UnitY)
                .Flat(0xB07848, Bolt(0.12f)).At(0.02f, 0.12f, -0.165f)
                .OnShaft(Wood, shirt),
        };
    }
}
