namespace Downspire.Content;

/// <summary>The floors that can be dug: warm brickwork under a cushion of moss, and its dried-out, cracked form.</summary>
internal sealed class FloorMeshes
{
    private const float Front = -0.5f;
    private const float Joint = 0.035f;

    private readonly CubeTheme theme;

    public FloorMeshes(CubeTheme theme)
    {
        this.theme = theme;
        DryClay = Color.Lerp(theme.Clay, 0xF4DDB0, 0.6f);
        Bricks = [Brickwork(1, 0.5f, 0.3f, 0.62f), Brickwork(2, 0.38f, 0.68f, 0.42f), Brickwork(3, 0.6f, 0.36f, 0.7f)];
        Moss = MossCushion();
        MossCurl = new Model().Ball(theme.Moss, 0.11f, 0.21f, 0.12f, sides: 8).Graded(theme.MossShade).At(0, 0.28f, -0.5f).FrontOnly();
        Staple = new Model()
            .Box(theme.Clay.Lighter(0.3f), 0.36f, 0.2f, 0.1f, 0.04f).Graded(theme.Clay).At(0, -0.04f, -0.53f).FrontOnly();
        Plants = theme.Spooky ? [Pumpkin(), Candles()] : [Flowers(), Toadstools()];
        Hanging = Tendrils();
        CrackShadow = new Model().Box(theme.Mortar.Darker(0.45f), 0.86f, 0.8f, 0.8f, bevel: 0).At(0, 0.03f).FrontOnly();
        Shards = CrackedShards();
    }

    public Color DryClay { get; }

    public Mesh[] Bricks { get; }

    public Mesh Moss { get; }

    public Mesh MossCurl { get; }

    /// <summary>A brick that bonds a cube to its neighbour.</summary>
    public Mesh Staple { get; }

    public Mesh[] Plants { get; }

    public Mesh Hanging { get; }

    public Mesh CrackShadow { get; }

    /// <summary>The left, right and bottom part of the cracked cube.</summary>
    public Mesh[] Shards { get; }

    /// <summary>Three courses, each split at that share of the width, proud of a core of mortar.</summary>
    private Mesh Brickwork(int seed, params ReadOnlySpan<float> splits)
    {
        const float Width = 0.97f, Height = 0.33f;
        var random = new RandomGenerator(seed);
        var model = new Model();
        for (var course = 0; course < splits.Length; course++)
        {
            var split = (splits[course] - 0.5f) * Width;
            Brick(-Width / 2, split, course);
            Brick(split, Width / 2, course);
        }

        return model.Box(theme.Mortar, 1, 0.97f, 0.9f, bevel: 0).All().FrontOnly();

        void Brick(float left, float right, int course)
        {
            var color = Color.Lerp(theme.Clay.Lighter(random.Range(0, 0.16f)), theme.Mortar, 0.1f * course + random.Range(0, 0.1f));
            var depth = course == 0 ? 1 : 0.2f;
            model.Box(color, right - left - Joint / 2, Height - Joint / 2, depth, bevel: 0.05f).Graded(Color.Lerp(color, theme.Mortar, 0.15f))
                .At((left + right) / 2, Height * (1 - course), Front + depth / 2 - random.Range(0, 0.03f));
        }
    }

    /// <summary>Its edge is at the same height at both ends, so that a row of cubes wears one unbroken carpet.</summary>
    private Mesh MossCushion()
    {
        Outline edge =
        [
            (-0.5f, 0.36f), (-0.42f, 0.3f), (-0.32f, 0.27f), (-0.22f, 0.35f), (-0.13f, 0.3f), (-0.04f, 0.21f), (0.07f, 0.24f), (0.14f, 0.34f),
            (0.23f, 0.31f), (0.33f, 0.27f), (0.42f, 0.3f), (0.5f, 0.36f),
        ];
        var drape = new Outline([.. edge.Smoothed(steps: 2, closed: false).Points, new(0.5f, 0.46f), new(-0.5f, 0.46f)]);
        return new Model()
            .Box(theme.Moss, 1.03f, 0.14f, 1.1f, bevel: 0.06f).At(0, 0.445f, -0.03f)
            .Painted((position, color) => Color.Lerp(color, theme.MossShade, (position.Z + 0.5f) * 0.55f))
            .Flat(theme.Moss, drape).Graded(Color.Lerp(theme.Moss, theme.MossShade, 0.8f)).At(0, 0, -0.582f)
            .Flat(theme.Mortar, drape).At(0, -0.05f, -0.545f)
            .All().FrontOnly();
    }

    private Model Tuft(float x) => new Model()
        .Flat(theme.Moss, [(-0.11f, 0), (-0.15f, 0.16f), (-0.04f, 0.07f), (0, 0.24f), (0.04f, 0.07f), (0.14f, 0.18f), (0.11f, 0)])
        .Graded(theme.MossShade).At(x, 0.5f, 0.3f);

    private Mesh Flowers()
    {
        var model = Tuft(0.28f);
        foreach (var (x, height, color) in new[] { (-0.26f, 0.28f, theme.Blossom), (-0.04f, 0.17f, Color.White) })
        {
            model.Quad(theme.MossShade, 0.03f, height).At(x, 0.5f + height / 2, 0.38f)
                .Flat(color, Outline.Star(5, 0.11f, 0.065f).Smoothed(steps: 2)).Glowing(0.3f).At(x, 0.5f + height, 0.36f)
                .Flat(0xFFD23F, Outline.Circle(0.035f, sides: 6)).At(x, 0.5f + height, 0.35f);
        }

        return model;
    }

    private Mesh Toadstools()
    {
        Mesh toadstool = new Model()
            .Cylinder(0xFFF0D8, 0.04f, 0.14f, sides: 6).At(0, 0.07f)
            .Dome(0x6FD0F0, 0.12f, sides: 8).Glowing(0.45f).At(0, 0.12f);
        return Tuft(-0.28f).Add(toadstool).Turned(-8).At(0.24f, 0.5f, 0.36f).Add(toadstool).Scaled(0.65f).Turned(12).At(0.07f, 0.5f, 0.3f)
            .All().FrontOnly();
    }

    private Mesh Pumpkin() => Tuft(-0.28f).Add(PropMeshes.Pumpkin).Scaled(0.75f).At(0.2f, 0.62f, 0.34f).FrontOnly();

    private Mesh Candles()
    {
        var model = Tuft(0.3f);
        foreach (var (x, height) in new[] { (-0.28f, 0.24f), (-0.13f, 0.14f) })
        {
            model.Cylinder(0xFFF0D8, 0.05f, height, sides: 6).At(x, 0.5f + height / 2, 0.36f)
                .Flat(theme.Blossom, [(0, 0), (0.04f, 0.04f), (0, 0.14f), (-0.04f, 0.04f)]).Glowing().At(x, 0.51f + height, 0.36f);
        }

        return model.All().FrontOnly();
    }

    /// <summary>Creepers that hang from the underside, at the back so that they hide nothing.</summary>
    private Mesh Tendrils()
    {
        var model = new Model();
        foreach (var (x, leaves) in new[] { (-0.25f, 4), (0.05f, 2), (0.28f, 3) })
        {
            model.Quad(theme.MossShade.Darker(0.2f), 0.025f, leaves * 0.12f + 0.2f).At(x, -0.58f - leaves * 0.06f, 0.4f);
            for (var leaf = 0; leaf < leaves; leaf++)
            {
                model.Flat(theme.MossShade, [(0, 0), (0.05f, -0.06f), (0, -0.15f), (-0.05f, -0.06f)])
                    .Turned(leaf % 2 == 0 ? 50 : -50).At(x, -0.76f - leaf * 0.12f, 0.39f);
            }
        }

        return model;
    }

    private Mesh[] CrackedShards()
    {
        return
        [
            Shard(0.06f, [(-0.49f, 0.5f), (-0.49f, 0.04f), (-0.3f, 0.1f), (-0.06f, -0.02f), (0.05f, 0.16f), (-0.09f, 0.3f), (0.02f, 0.5f)])
                .Add(Shard(-0.08f, [(-0.49f, 0.04f), (-0.49f, -0.49f), (-0.3f, -0.49f), (-0.2f, -0.24f), (-0.06f, -0.02f), (-0.3f, 0.1f)])),
            Shard(0, [(0.02f, 0.5f), (-0.09f, 0.3f), (0.05f, 0.16f), (0.28f, 0.22f), (0.49f, 0.12f), (0.49f, 0.5f)])
                .Add(Shard(0.1f, [(0.05f, 0.16f), (-0.06f, -0.02f), (0.2f, -0.12f), (0.3f, -0.3f), (0.49f, -0.26f), (0.49f, 0.12f), (0.28f, 0.22f)])),
            Shard(-0.14f, [(-0.06f, -0.02f), (-0.2f, -0.24f), (-0.3f, -0.49f), (0.49f, -0.49f), (0.49f, -0.26f), (0.3f, -0.3f), (0.2f, -0.12f)]),
        ];

        Model Shard(float light, Outline outline) => new Model()
            .Extrude(light > 0 ? DryClay.Lighter(light) : Color.Lerp(DryClay, theme.Mortar, -light), outline.Grown(-0.02f), 1, bevel: 0.035f)
            .Graded(Color.Lerp(DryClay, theme.Clay, 0.5f)).FrontOnly();
    }
}
