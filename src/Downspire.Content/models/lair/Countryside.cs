/*
 * Builds the scenery round the tower and hangs it on a scene object through AddTo. The other
 * methods make the models, from theme colours and fixed ones, and AddTo sets them out in depth:
 * plants near the front edge, bushes behind them, then trees, then hills past the back of the
 * turf. Smaller z is nearer the viewer, so Front is less than Back. In a chain of shape calls, At,
 * Turned and the like act on the shape or group added last, so their order matters. Nothing here
 * is random: places and sizes come from loop indices, so the land looks the same each time.
 */
namespace Downspire.Content;

/// <summary>The land about the tower's foot, cut open at the front as the tower is. Its origin is under the tower.</summary>
internal static class Countryside
{
    // Enough for the widest and the tallest window.
    private const float Reach = 64, Bottom = -24;

    // The turf lies just below the lair's paving.
    private const float Turf = -0.1f, Front = -3.2f, Back = 9;

    private static readonly Color Bark = 0x7A4A34;
    /// <summary>
    /// From top to bottom. The length sets how many layers Ground draws, and the last one reaches
    /// down to Bottom whatever the count. The third colour also shades the stones.
    /// </summary>
    private static readonly Color[] Strata = [0x845038, 0x6A3E34, 0x523036, 0x3E2638];

    public static void AddTo(SceneObject land, CubeTheme theme)
    {
        land.Part("Ground", Ground(theme));
        land.Part("Hills", Hills(theme));
        land.Part("Cottage", Cottage(theme), 15.5f, Turf, 5);

        // Turned into meshes once, here, so that the loops below share them instead of building
        // the shapes again for each part.
        Mesh tree = Tree(theme), fir = Fir(theme), bush = Bush(theme);
        for (var index = 0; index < 8; index++)
            land.Part("Plant", theme.Floor.Plants[index % 2], index * 1.5f - 5.4f, Turf - 0.5f, -2.6f - 0.4f * Scatter(index));

        // These stand where the tower hides them, for the picture that is left when it has gone.
        land.Part("Tree", tree, -4.3f, Turf, 8).Sized(0.8f);
        land.Part("Tree", fir, 4.4f, Turf, 8.5f).Sized(0.75f);
        land.Part("Bush", bush, -4.2f, Turf, 3.4f);
        land.Part("Bush", bush, 4.3f, Turf, 4);

        // Spacing widens outward: the trees stand at 7.6, 9.9 and 12.6 from the middle, and the
        // twelfth at 54.9, still inside Reach.
        for (var index = 0; index < 12; index++)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The lowest index passed to Scatter is -1, which gives 8 * 2 * 0.618 = 9.888 and
                // so 0.888. Indices from -8 to -4 would make the product, and the result,
                // negative.
                var (x, scatter) = (side * (7.6f + index * index * 0.2f + index * 2.1f), Scatter(index * 2 + side));
                var kind = (index + side) % 3 == 0 ? fir : tree;
                // One scatter value drives both place and size: a tree further back is larger,
                // while a bush further back is smaller.
                land.Part("Tree", kind, x, Turf, 6.5f + 2 * scatter).Sized(0.85f + 0.5f * scatter);
                land.Part("Bush", bush, x + side * 1.2f, Turf, 1.6f + 2 * scatter).Sized(1.1f - 0.5f * scatter);
                // The drop below the turf grows with the size: 0.5 for a plant of size 1 becomes
                // 0.5 * 1.4 = 0.7 here, which keeps its foot on the turf.
                land.Part("Plant", theme.Floor.Plants[index % 2], x - side * scatter, Turf - 0.7f, -1.8f - scatter).Sized(1.4f);
            }
        }
    }

    /// <summary>From 0 to 1, with no pattern that shows.</summary>
    private static float Scatter(int index) => (index + 9) * (index + 3) * 0.618f % 1;

    /// <summary>
    /// The turf is 32 strips, each 4 wide, with centres from -62 to 62, so they fill -Reach to
    /// Reach exactly. The mossy fringe hangs 0.02 in front of the cut so that it covers the top of
    /// the first layer.
    /// </summary>
    private static Model Ground(CubeTheme theme)
    {
        // Light is worked out at the corners, so short strips keep the lair's lamps from reaching far.
        var ground = new Model()
            .Quad(theme.MossShade, 4, Back - Front).Graded(theme.Moss).Turned(90, 0, 0).At(2 - Reach, Turf, (Back + Front) / 2)
            .Repeated((int)Reach / 2, 4, 0)
            .Ball(0xE8C890, 0.6f, 0.05f, 0.75f, sides: 8).At(6.4f, Turf, -0.3f).Repeated(24, 1.35f, 0).FrontOnly()
            .Add(Band(theme.MossShade, _ => Turf, x => Turf - 0.3f - 0.16f * MathF.Abs(MathF.Sin(x * MathF.PI)), 0.25f))
            .At(0, 0, Front - 0.02f);

        // Neighbouring layers ask Seam for the same edge at the same x, so they meet without a
        // gap.
        for (var layer = 0; layer < Strata.Length; layer++)
        {
            var (upper, lower) = (layer, layer + 1);
            ground.Add(Band(Strata[layer], x => Seam(upper, x), x => Seam(lower, x), 1)).At(0, 0, Front).Glowing(0.7f);
        }

        // Stones and gems lie within 22 of the middle. Squaring the scatter crowds them towards
        // the top, between 1 and 10 below the origin. Index 3 is a blue gem, 11 a pink one, 19
        // blue again.
        for (var index = 0; index < 90; index++)
        {
            var (x, y) = ((index * 0.382f % 1 - 0.5f) * 44, -1 - 9 * Scatter(index) * Scatter(index));
            if (index % 8 == 3)
                ground.Ball(index % 16 == 3 ? 0x4FD6FF : 0xFF6F9A, 0.13f, 0.24f, 0.13f, sides: 4).Faceted().Glowing(0.6f);
            else
                ground.Ball(0x9C8478, 0.3f, 0.2f, 0.15f, sides: 6).Scaled(0.5f + Scatter(index + 40)).Graded(Strata[2]).Faceted();
            // Acts on whichever shape the branch above has just added, so it must stay inside the
            // loop and after both branches.
            ground.Turned(index * 47 % 70 - 35).At(x, y, Front).FrontOnly();
        }

        var bone = new Model().Box(0xE8D8B8, 0.8f, 0.13f, 0.1f).Ball(0xE8D8B8, 0.12f, sides: 8).At(0.4f, -0.08f)
            .Repeated(2, 0, 0.16f).Mirrored();
        return ground.Add(bone).Turned(20).At(-3.2f, -2.2f, Front).Add(bone).Turned(-35).At(4.4f, -3.3f, Front);

        // The first edge is the flat turf and the last is Bottom. Those between get further apart
        // with depth: about -1.7, -3.9 and -6.5, each waving by 0.25.
        static float Seam(int layer, float x) =>
            layer == 0 ? Turf
            : layer == Strata.Length ? Bottom
            : -1.5f * layer * (1 + 0.15f * layer) + 0.25f * MathF.Sin(x * 0.7f + layer * 2);
    }

    /// <summary>A stripe across the whole cut, between two wavy edges.</summary>
    private static Model Band(Color color, Func<float, float> top, Func<float, float> bottom, float step)
    {
        var band = new Model();
        // The steps in use, 0.25 and 1, are exact in binary and divide the width evenly, so x
        // lands on Reach without drift and the stripe ends there.
        for (var x = -Reach; x < Reach; x += step)
            band.Flat(color, [(x, bottom(x)), (x + step, bottom(x + step)), (x + step, top(x + step)), (x, top(x))]);
        return band;
    }

    private static Model Hills(CubeTheme theme)
    {
        var hills = new Model();
        // Even indices are the far hills: wider, paler and sunk deeper. Adding 6 keeps the index
        // for Scatter at 0 or above, so no height falls below its base.
        for (var index = -6; index <= 6; index++)
        {
            var far = index % 2 == 0;
            hills.Dome(Color.Lerp(theme.Moss, 0x9CC8E0, far ? 0.35f : 0.1f), 1, sides: 24)
                .Scaled(far ? 12 : 8, (far ? 1.1f : 0.6f) + Scatter(index + 6), 2).Graded(theme.MossShade)
                .At(index * 10 + 2, Turf - (far ? 0.9f : 0.3f), Back + (far ? 4 : 1.2f)).FrontOnly();
        }

        return hills;
    }

    /// <summary>
    /// The two Repeated calls multiply: one blossom becomes four, at (-0.7, 1.9), (-0.15, 2.7),
    /// (0.2, 1.7) and (0.75, 2.5).
    /// </summary>
    private static Model Tree(CubeTheme theme) => new Model()
        .Cone(Bark, 0.26f, 1.6f, tip: 0.16f, sides: 8)
        .Ball(theme.Ivy.Lighter(0.15f), 0.75f, sides: 12).Graded(theme.Ivy.Darker(0.3f)).At(0.55f, 1.8f).Mirrored()
        .Ball(theme.Ivy.Lighter(0.25f), 0.9f, sides: 12).Graded(theme.Ivy.Darker(0.15f)).At(0, 2.45f, -0.1f)
        .Ball(theme.Blossom, 0.11f, sides: 6).At(-0.7f, 1.9f, -0.8f).Repeated(2, 0.55f, 0.8f, -0.2f).Repeated(2, 0.9f, -0.2f)
        .All().FrontOnly();

    /// <summary>
    /// The warp narrows the three skirts with height, by 1.03 at y 0.6 and 0.73 at y 2.1. Its
    /// factor reaches zero at y 5.75, so a much taller fir would turn inside out.
    /// </summary>
    private static Model Fir(CubeTheme theme) => new Model()
        .Cone(Bark, 0.2f, 0.8f, tip: 0.16f, sides: 8)
        .Cone(theme.MossShade, 1, 1.4f, sides: 10).Graded(theme.MossShade.Darker(0.35f)).At(0, 0.6f).Repeated(3, 0, 0.75f)
        .Warped(point => point * new Vector3(1.15f - 0.2f * point.Y, 1, 1)).All().FrontOnly();

    private static Model Bush(CubeTheme theme) => new Model()
        .Ball(theme.Moss, 0.36f, sides: 8).Graded(theme.MossShade).At(0.4f, 0.15f).Mirrored()
        .Ball(theme.Moss, 0.48f, sides: 10).Graded(theme.MossShade).At(0, 0.28f, -0.1f).All().FrontOnly();

    /// <summary>
    /// The walls stand on the origin and end at 1.4. One window pane is repeated across and then
    /// up, making four with bars of 0.04 between them, and Glowing comes before All so that only
    /// the panes shine.
    /// </summary>
    private static Model Cottage(CubeTheme theme) => new Model()
        .Box(0xFFF0D8, 2.4f, 1.4f, 1.6f, 0.06f).At(0, 0.7f)
        .Wedge(theme.Paint, 3, 1.2f, 2).At(0, 2)
        .Box(theme.StoneShade, 0.35f, 0.9f, 0.35f).At(0.8f, 2.3f)
        .Extrude(Bark, Outline.RoundRectangle(0.6f, 1.8f, 0.29f), 0.1f).At(-0.5f, 0.1f, -0.8f)
        .Box(theme.Daylight, 0.24f, 0.24f, 0.1f).At(0.4f, 0.65f, -0.8f).Repeated(2, 0.28f, 0).Repeated(2, 0, 0.28f).Glowing()
        .All().FrontOnly();
}
