/*
 * Models the diggable floor cubes, their moss and plants, and the pieces of the cracked form, in
 * the colours of one theme. The constructor builds all meshes once, and the properties then just
 * hand them out. In the model chains, a step such as At, Graded or Turned acts on the part added
 * last, until All widens it to the whole model. A cube spans -0.5 to 0.5 with its front at
 * negative z, so layers that lie on one another are kept apart by small steps in z.
 */
namespace Downspire.Content;

/// <summary>The floors that can be dug: warm blocks of clay under a cushion of moss, and its dried-out, cracked form.</summary>
internal sealed class FloorMeshes
{
    private readonly CubeTheme theme;

    public FloorMeshes(CubeTheme theme)
    {
        this.theme = theme;
        // This must be set before CrackedShards runs, since the shards are coloured from it.
        DryClay = Color.Lerp(theme.Clay, 0xD8C096, 0.7f);
        Blocks =
        [
            Block(0.02f, (-0.17f, 0, 0.4f), (0.19f, 0, 0.22f), (0.18f, -0.24f, 0.38f)),
            Block(0.1f, (0.14f, 0, 0.42f), (-0.2f, -0.25f, 0.34f), (0.16f, -0.25f, 0.22f)),
            Block(-0.07f, (-0.12f, 0.02f, 0.4f), (0.2f, -0.24f, 0.34f)),
            Block(-0.02f, (0.23f, 0.02f, 0.26f), (-0.14f, -0.22f, 0.42f)),
        ];
        // The second cushion is the first one mirrored, which gives two looks from one outline.
        Moss = [MossCushion(1), MossCushion(-1)];
        MossCurl = Curl();
        Sprig = Sprout();
        Plants = theme.Spooky ? [Pumpkin(), Candles()] : [Flowers(), Toadstools()];
        Hanging = Tendrils();
        // A dark core for the cracked cube. Its front is at z -0.42, behind the shards' faces at
        // -0.5, so it shows through the cracks as depth.
        CrackShadow = new Model().Box(theme.Mortar.Darker(0.3f), 0.96f, 0.88f, 0.84f, bevel: 0).At(0, 0.01f).FrontOnly();
        Shards = CrackedShards();
    }

    public Color DryClay { get; }

    public Mesh[] Blocks { get; }

    public Mesh[] Moss { get; }

    /// <summary>Moss that has crept down over the right edge.</summary>
    public Mesh MossCurl { get; }

    /// <summary>What has taken root in the seam between two cubes.</summary>
    public Mesh Sprig { get; }

    public Mesh[] Plants { get; }

    public Mesh Hanging { get; }

    public Mesh CrackShadow { get; }

    /// <summary>The left, right and bottom part of the cracked cube.</summary>
    public Mesh[] Shards { get; }

    /// <summary>One plump block, so that the cells can be counted at a glance, with a few bricks showing through.</summary>
    private Mesh Block(float light, params ReadOnlySpan<(float X, float Y, float Width)> bricks)
    {
        // Light works both ways: 0.1 makes the clay paler, while -0.07 mixes in 7% of the mortar
        // colour.
        var clay = Fired(theme.Clay, light);
        var shade = Color.Lerp(clay, theme.Mortar, 0.32f);
        var model = new Model().RoundBox(clay.Lighter(0.12f), 0.99f, 0.98f, 1, radius: 0.11f, steps: 2)
            .Graded(shade).At(0, -0.01f);
        foreach (var (x, y, width) in bricks)
        {
            // Lower bricks come out darker: at y 0 the colour goes 15% of the way to the shade, at
            // y -0.25 it goes 40%.
            var color = Color.Lerp(clay.Lighter(0.24f), shade, 0.15f - y);
            // The brick's front stands at z -0.55. The flat shape is its shadow, 0.002 before the
            // block's face so that the two do not flicker. It reaches down to y - 0.125 where the
            // brick ends at y - 0.09, which leaves a strip of 0.035 in view.
            model.Box(color, width, 0.18f, 0.1f, bevel: 0.04f).At(x, y, -0.5f)
                .Flat(Color.Lerp(shade, theme.Mortar, 0.45f), Outline.RoundRectangle(width, 0.16f, 0.04f, steps: 1))
                .At(x + 0.012f, y - 0.045f, -0.502f);
        }

        // The pits are placed opposite the first brick, so at least one brick must be given; an
        // empty list would throw here.
        var (firstX, _, _) = bricks[0];
        // The last quad is 1 wide where the block is 0.99, so it fills the narrow seam between
        // neighbouring cubes with dark mortar.
        return model
            .Flat(shade, Outline.RoundRectangle(0.17f, 0.06f, 0.03f, steps: 1)).At(-firstX, 0.29f, -0.502f)
            .Flat(shade, Outline.Circle(0.028f, sides: 6)).At(firstX * 1.3f, 0.24f, -0.502f)
            .Quad(theme.Mortar.Darker(0.3f), 1, 0.96f).At(0, 0.01f, -0.36f)
            .All().FrontOnly();
    }

    /// <summary>Its edge is at the same height at both ends, so that a row of cubes wears one unbroken carpet.</summary>
    private Mesh MossCushion(int side)
    {
        Outline edge =
        [
            (-0.5f, 0.37f), (-0.45f, 0.3f), (-0.35f, 0.27f), (-0.26f, 0.31f), (-0.2f, 0.35f), (-0.14f, 0.27f),
            (-0.03f, 0.2f), (0.09f, 0.25f),
            (0.16f, 0.34f), (0.23f, 0.31f), (0.34f, 0.28f), (0.45f, 0.31f), (0.5f, 0.37f),
        ];
        // Only the lower edge is smoothed, as an open line, so its ends stay put. The two upper
        // corners are added afterwards and lie within the height of the box above, which spans
        // 0.37 to 0.51.
        var drape = new Outline([.. edge.Smoothed(steps: 2, closed: false).Points, new(0.5f, 0.46f), new(-0.5f, 0.46f)]);
        // From front to back: the drape at z -0.572, the box's face at -0.57, the drape's shadow
        // at -0.552 and the bricks at -0.55. The shadow is the same outline lowered by 0.055, and
        // it must stay in front of the bricks to fall on them.
        return new Model()
            .Box(theme.Moss, 1.04f, 0.14f, 1.08f, bevel: 0.05f).At(0, 0.44f, -0.03f)
            .Painted((position, color) => Color.Lerp(color, theme.MossShade, (position.Z + 0.5f) * 0.6f))
            .Flat(theme.Moss, drape).Graded(Color.Lerp(theme.Moss, theme.MossShade, 0.8f)).At(0, 0, -0.572f)
            .Flat(Color.Lerp(theme.Clay, theme.Mortar, 0.65f), drape).At(0, -0.055f, -0.552f)
            .All().Scaled(side, 1, 1).FrontOnly();
    }

    private Mesh Curl()
    {
        Outline tongue =
            [(0.3f, 0.42f), (0.35f, 0.26f), (0.38f, 0.12f), (0.46f, 0.06f), (0.53f, 0.13f), (0.545f, 0.3f), (0.51f, 0.44f)];
        // The tongue lies just before the drape at -0.572. Its shadow at -0.556 is behind that
        // drape but before the clay, so it shows on the clay and not on the moss.
        return new Model()
            .Flat(theme.Moss, tongue.Smoothed(steps: 2)).Graded(theme.MossShade).At(0, 0, -0.576f)
            .Flat(Color.Lerp(theme.Clay, theme.Mortar, 0.65f), tongue.Smoothed(steps: 2)).At(-0.045f, -0.045f, -0.556f);
    }

    /// <summary>
    /// One leaf leans to the left from its foot at x 0, and the mirrored copy makes the pair.
    /// </summary>
    private Mesh Sprout() => new Model()
        .Flat(theme.Moss, [(0, 0), (0.06f, 0.06f), (0.055f, 0.14f), (0, 0.21f), (-0.055f, 0.14f), (-0.06f, 0.06f)])
        .Graded(theme.MossShade)
        .Turned(42).At(0, -0.2f, -0.56f).Mirrored();

    /// <summary>
    /// Returns a model rather than a finished mesh, so that the plants can be added to it. Its foot
    /// is at y 0.5, the top of the cube.
    /// </summary>
    private Model Tuft(float x) => new Model()
        .Flat(theme.Moss, [(-0.11f, 0), (-0.15f, 0.16f), (-0.04f, 0.07f), (0, 0.24f), (0.04f, 0.07f), (0.14f, 0.18f), (0.11f, 0)])
        .Graded(theme.MossShade).At(x, 0.5f, 0.3f);

    private Mesh Flowers()
    {
        var model = Tuft(0.28f);
        foreach (var (x, height, color) in new[] { (-0.26f, 0.28f, theme.Blossom), (-0.04f, 0.17f, Color.White) })
        {
            // The stem is placed by its middle, so half its height is added: a height of 0.28
            // reaches from 0.5 to 0.78, where the blossom sits. Petals and heart step forward in z
            // to cover the stem.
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
        // Each toadstool is turned before it is moved, so it leans about its own foot.
        return Tuft(-0.28f).Add(toadstool).Turned(-8).At(0.24f, 0.5f, 0.36f).Add(toadstool).Scaled(0.65f)
            .Turned(12).At(0.07f, 0.5f, 0.3f)
            .All().FrontOnly();
    }

    private Mesh Pumpkin() => Tuft(-0.28f).Add(PropMeshes.Pumpkin).Scaled(0.75f).At(0.2f, 0.62f, 0.34f).FrontOnly();

    private Mesh Candles()
    {
        var model = Tuft(0.3f);
        foreach (var (x, height) in new[] { (-0.28f, 0.24f), (-0.13f, 0.14f) })
        {
            model.Cylinder(0xFFF0D8, 0.05f, height, sides: 6).At(x, 0.5f + height / 2, 0.36f)
                .Flat(theme.Blossom, [(0, 0), (0.04f, 0.04f), (0, 0.14f), (-0.04f, 0.04f)]).Glowing()
                .At(x, 0.51f + height, 0.36f);
        }

        return model.All().FrontOnly();
    }

    /// <summary>Creepers that hang from the underside, at the back so that they hide nothing.</summary>
    private Mesh Tendrils()
    {
        var model = new Model();
        foreach (var (x, leaves) in new[] { (-0.25f, 4), (0.05f, 2), (0.28f, 3) })
        {
            // The stem's upper end is at y -0.48 for any number of leaves, just inside the cube.
            // Four leaves give a length of 0.68 and a lower end at -1.16, below the last leaf's
            // start at -1.12.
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
        // Where the cracks meet each other, bend, and reach the edge.
        const float Edge = 0.495f;
        (float, float) heart = (-0.06f, -0.02f), fork = (0.05f, 0.16f), upper = (-0.09f, 0.3f), top = (0.02f, Edge);
        (float, float) west = (-0.3f, 0.1f), left = (-Edge, 0.04f), lower = (-0.2f, -0.24f), bottom = (-0.3f, -Edge);
        (float, float) east = (0.28f, 0.22f), right = (Edge, 0.12f);
        (float, float) knee = (0.2f, -0.12f), heel = (0.3f, -0.3f), toe = (Edge, -0.26f);
        // Neighbouring outlines share their corner points, so the five plates fit together; move a
        // named point and both sides of the crack follow. The first two shards consist of two
        // plates each, the bottom one of a single plate.
        return
        [
            Shard(0.06f, [(-Edge, Edge), left, west, heart, fork, upper, top])
                .Add(Shard(-0.08f, [left, (-Edge, -Edge), bottom, lower, heart, west])),
            Shard(0, [top, upper, fork, east, right, (Edge, Edge)])
                .Add(Shard(0.1f, [fork, heart, knee, heel, toe, right, east])),
            Shard(-0.14f, [heart, lower, bottom, (Edge, -Edge), toe, heel, knee]),
        ];

        // Shrinking each outline by 0.016 opens a crack 0.032 wide between two plates.
        Model Shard(float light, Outline outline) => new Model()
            .Extrude(Fired(DryClay, light), outline.Grown(-0.016f), 1, bevel: 0.05f)
            .Graded(Color.Lerp(DryClay, theme.Clay, 0.5f)).FrontOnly();
    }

    /// <summary>Clay that came out of the kiln paler or, below zero, darker.</summary>
    private Color Fired(Color clay, float light) => light > 0 ? clay.Lighter(light) : Color.Lerp(clay, theme.Mortar, -light);
}
