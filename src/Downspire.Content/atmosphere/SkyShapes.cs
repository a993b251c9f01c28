/*
 * Builds the meshes that Sky hangs behind the tower, and the cloud that SkyLife scatters. Each
 * shape is modelled around its own origin, then Anchored writes its anchor and nearness into the
 * normals, and Joined merges the shapes into one mesh. Anchoring has to come first, since the
 * joined shapes have different anchors. Land, Clouds and Stars are built once from fixed seeds,
 * while suns and moons are built for each call.
 */
namespace Downspire.Content;

/// <summary>
/// The flat shapes of the sky, measured in half heights of the view. A vertex's normal holds where its shape is anchored and
/// how near it is. Land and clouds take their colours from the time of day: red says where along that time's colours, and
/// green how much haze lies over it.
/// </summary>
internal static class SkyShapes
{
    // The land covers a view three times as wide as it is high, and is stretched for a wider one.
    private const float LandReach = 3;

    public static readonly Mesh Land = BuildLand();
    public static readonly Mesh Clouds = BuildClouds();
    public static readonly Mesh Stars = BuildStars();

    public static Mesh Sun(Vector2 anchor, float radius, Color core, Color halo) =>
        Anchored(Haloed(halo, radius, 0.75f).Flat(core, Outline.Circle(radius, 40)), anchor, 0);

    public static Mesh Moon(Vector2 anchor)
    {
        Color crater = 0xC9CFEA;
        // The craters come after the disc so that they are drawn over it. They reach 0.061 from
        // the centre at most, well within its radius of 0.085.
        var moon = Haloed(0x9FB4FF, 0.085f, 0.4f).Flat(0xF4F3E6, Outline.Circle(0.085f, 40))
            .Flat(crater, Outline.Circle(0.02f)).At(0.028f, 0.03f)
            .Flat(crater, Outline.Circle(0.013f)).At(-0.035f, -0.004f)
            .Flat(crater, Outline.Circle(0.016f)).At(0.014f, -0.042f)
            .Flat(crater, Outline.Circle(0.007f)).At(-0.022f, 0.046f);
        return Anchored(moon, anchor, 0);
    }

    /// <summary>
    /// Callers add their disc afterwards, so that it covers the middle of the halo. The two rings
    /// overlap, which makes the glow denser towards the disc.
    /// </summary>
    private static Model Haloed(Color color, float radius, float strength) => new Model()
        .Quad(color.WithAlpha(strength), radius * 6.5f, radius * 6.5f).Glowing()
        .Flat(color.WithAlpha(strength * 0.2f), Outline.Circle(radius * 1.7f, 40))
        .Flat(color.WithAlpha(strength * 0.35f), Outline.Circle(radius * 1.3f, 40));

    /// <summary>
    /// Blue stays 0 here, because CloudBank sets it to 1 to tell its cloud from land.
    /// </summary>
    private static Color Tone(float along, float haze = 0) => new(along, haze, 0);

    private static Mesh Anchored(Mesh mesh, Vector2 anchor, float nearness) =>
        mesh.Changed(vertex => vertex with { Normal = new Vector3(anchor, nearness) });

    private static Mesh Joined(IEnumerable<Mesh> meshes)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var mesh in meshes)
        {
            // Indices go in before the vertices, while the count is still that of the earlier
            // meshes: after a mesh of 4 vertices, the next one's index 0 becomes 4.
            foreach (var index in mesh.Indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(mesh.Vertices);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>
    /// From the nearest hills to the peaks, anchors rise from -1 to -0.74 and nearness falls from
    /// 0.5 to 0.1. The cloud bank's 0.2 puts it between the last hills and the peaks.
    /// </summary>
    private static Mesh BuildLand() => Joined(
    [
        Anchored(Hills(seed: 3, along: 0.02f, height: 0.16f, trees: 110), new(0, -1.0f), 0.5f),
        Anchored(Hills(seed: 5, along: 0.25f, height: 0.2f, trees: 70), new(0, -0.88f), 0.4f),
        Anchored(Hills(seed: 8, along: 0.5f, height: 0.24f, trees: 0), new(0, -0.76f), 0.3f),
        Anchored(Peaks(), new(0, -0.74f), 0.1f),
        Anchored(CloudBank(seed: 2), new(0, -0.72f), 0.2f),
    ]);

    private static Mesh Hills(int seed, float along, float height, int trees)
    {
        const int steps = 120;
        const float foot = -0.26f;
        var hills = new Model();
        for (var step = 0; step < steps; step++)
        {
            // The slices run from -3 to 3, and each one's right edge is the next one's left, with
            // the same height from Ground, so no gaps open.
            var (left, right) = (LandReach * (2f * step / steps - 1), LandReach * (2f * (step + 1) / steps - 1));
            hills.Flat(Tone(along), [(left, foot), (right, foot), (right, Ground(right)), (left, Ground(left))])
                .Painted((place, _) => Tone(along, place.Y < 0 ? along * 0.9f : 0));
        }

        var random = new RandomGenerator(seed);
        // The foot lies below 0, so a tree set on the ridge is rooted in the hill even on a slope.
        Outline fir = [(-0.3f, -0.2f), (0.3f, -0.2f), (0.12f, 0.4f), (0.22f, 0.4f), (0, 1), (-0.22f, 0.4f), (-0.12f, 0.4f)];
        for (var tree = 0; tree < trees; tree++)
        {
            var x = random.Range(-LandReach, LandReach);
            // Farther trees are smaller: the factor is 0.97 for an along of 0.02 and 0.6 for 0.25.
            // It would turn negative above 0.625, and the tone would below 0.02.
            hills.Flat(Tone(along - 0.02f), fir)
                .Scaled(random.Range(0.04f, 0.075f) * (1 - along * 1.6f)).At(x, Ground(x));
        }

        return hills;

        float Ground(float x) => height * Maths.PerlinNoise(x * 1.7f + seed * 7.3f, seed + 0.5f);
    }

    private static Mesh Peaks()
    {
        var random = new RandomGenerator(11);
        var peaks = new Model();
        // Even the smallest peak is 0.83 wide at its foot, twice the longest step, so neighbours
        // overlap.
        for (var x = -LandReach; x < LandReach; x += random.Range(0.24f, 0.42f))
        {
            var (lit, shaded) = (Tone(0.78f, 0.12f), Tone(0.7f, 0.05f));
            var peak = new Model()
                .Flat(lit, [(-1.6f, -0.4f), (1.6f, -0.4f), (0, 1)])
                .Flat(shaded, [(0.1f, -0.4f), (1.6f, -0.4f), (0, 1), (0.12f, 0.62f), (-0.04f, 0.4f)])
                .Flat(Tone(1), [(0, 1), (-0.34f, 0.7f), (-0.18f, 0.74f), (-0.08f, 0.62f), (0.04f, 0.73f), (0.12f, 0.62f)])
                .Flat(Tone(0.88f), [(0, 1), (0.12f, 0.62f), (0.21f, 0.75f), (0.34f, 0.7f)]);
            peaks.Add(peak).Scaled(random.Range(0.26f, 0.46f)).At(x, 0);
        }

        return peaks;
    }

    // Blue marks it as cloud among the land.
    private static Mesh CloudBank(int seed)
    {
        var random = new RandomGenerator(seed);
        var bank = new Model();
        for (var x = -LandReach; x < LandReach; x += random.Range(0.06f, 0.12f))
        {
            bank.Flat(Color.White, Outline.Circle(random.Range(0.05f, 0.11f))).At(x, 0.06f + 0.05f * MathF.Sin(x * 4))
                .Painted((place, _) => Tone(0.3f + place.Y * 3.5f, 0.2f) with { B = 1 });
        }

        return bank;
    }

    private static Mesh BuildClouds()
    {
        const int count = 20;
        // One generator serves all the clouds, in order, so an extra draw anywhere changes every
        // cloud after it.
        var random = new RandomGenerator(7);

        // Steps of the golden ratio spread them evenly without lining them up.
        return Joined(Enumerable.Range(0, count).Select(index =>
        {
            // A nearness of 0 gives a haze of 0.7 and a scale of 0.05; towards 1 they approach
            // 0.15 and 0.11, so near clouds are large and clear.
            var nearness = random.Value();
            var shape = Cloud(random, random.Range(3, 8), haze: 0.7f - 0.55f * nearness);
            var cloud = new Model().Add(shape).Scaled(0.05f + 0.06f * nearness);
            return Anchored(cloud, new Vector2(index * 0.618f % 1, (float)index / count), nearness);
        }));
    }

    public static Mesh Cloud(RandomGenerator random, int puffs, float haze)
    {
        // Moves the thickest part off the middle: at 0.7 it lies about 0.37 of the way along, at
        // 1.4 about 0.61.
        var lean = random.Range(0.7f, 1.4f);
        // The list must be made here, because both copies below read it; a lazy query would draw
        // new random radii for the second, and the copies would not match.
        var discs = Enumerable.Range(0, puffs).Select(index =>
        {
            var swell = MathF.Sin(MathF.PI * MathF.Pow((index + 0.5f) / puffs, lean));
            return (X: (index - puffs / 2f) * 0.55f, Radius: 0.25f + 0.6f * swell * swell * random.Range(0.6f, 1.1f));
        }).ToList();

        // A paler copy behind shows as a rim of light.
        var cloud = new Model();
        // The second copy is smaller and shifted right and down, so the rim is widest at the upper
        // left. All discs of one copy come before any of the other, which keeps the rim to the
        // cloud's outline instead of round each disc.
        foreach (var (shrink, foot, crown) in new[] { (0f, 0.6f, 1.2f), (0.09f, 0.1f, 0.95f) })
        {
            foreach (var (x, radius) in discs)
            {
                cloud.Flat(Color.White, Outline.Circle(radius - shrink * 0.6f, 24))
                    .At(x + shrink * 0.3f, radius * 0.6f - shrink * 0.7f)
                    .Painted((place, _) => Tone(float.Lerp(foot, crown, place.Y), haze));
            }
        }

        // Raises whatever hangs below 0 to 0, which gives the cloud a flat underside. The -9 is
        // far enough left to leave x alone.
        return cloud.ToMesh().Changed(vertex => vertex with { Position = Vector3.Max(vertex.Position, new Vector3(-9, 0, 0)) });
    }

    private static Mesh BuildStars()
    {
        var random = new RandomGenerator(21);
        return Joined(Enumerable.Range(0, 170).Select(index =>
        {
            // Every ninth star is a large one, 19 of the 170.
            var size = index % 9 == 0 ? random.Range(0.013f, 0.022f) : random.Range(0.004f, 0.008f);
            var color = random.Pick<Color>([0xFFFFFF, 0xFFF0C8, 0xC8DCFF]);
            // Small stars would get inner corners too fine at 0.24 of their size, so 0.0022 is the
            // least; it applies to sizes below about 0.009, which means all the small ones.
            var star = new Model().Flat(color, Outline.Star(4, size, MathF.Max(size * 0.24f, 0.0022f)));
            return Anchored(star, new Vector2(random.Range(-1f, 1), random.Range(-0.6f, 1)), random.Value());
        }));
    }
}
