/*
 * Makes the meshes and materials that a gallery portrait is put together from. One white frame
 * mesh serves three materials, whose light ramps come from Finish. The backdrops are flat
 * collages: Cell and Meadow paint the whole of Canvas, while Chamber leaves its wall open, and
 * Floored then lays the same floor and foot shadow over each of the three. Their sizes are worked
 * out from Width, Height, Rail and Ground or written to suit them, so a change to one of these
 * means checking the plain numbers too.
 */
namespace Downspire.Content;

/// <summary>A portrait's frame, and the three places that its sitter can be in.</summary>
internal static class PortraitArt
{
    /// <summary>
    /// The wall's pitch is 2.88 by 3.62, so neighbouring portraits stand 0.38 and 0.42 apart before
    /// they are scaled.
    /// </summary>
    public const float Width = 2.5f;
    public const float Height = 3.2f;

    /// <summary>Where the sitter's feet are.</summary>
    public const float Ground = -0.84f;

    /// <summary>
    /// The rails' inner edges are at 1.25 - 0.19 = 1.06 from the middle, and the canvas reaches
    /// 1.12, so its edge is tucked 0.06 behind them. A thinner rail could bare that edge.
    /// </summary>
    private const float Rail = 0.19f;

    /// <summary>White, since the state's material gives it its metal or wood.</summary>
    public static readonly Mesh Frame = new Model()
        .Box(Color.White, Rail, Height - 0.1f, 0.2f, bevel: 0.06f).At((Width - Rail) / 2, 0).Mirrored()
        .Box(Color.White, Width - 0.1f, Rail, 0.2f, bevel: 0.06f).At(0, (Height - Rail) / 2)
        .Box(Color.White, Width - 0.1f, 0.6f, 0.2f, bevel: 0.06f).At(0, 0.3f - Height / 2)
        .Box(Color.White, 0.34f, 0.34f, 0.3f, bevel: 0.09f).At(Width / 2 - 0.13f, Height / 2 - 0.13f).Mirrored()
        .Box(Color.White, 0.34f, 0.34f, 0.3f, bevel: 0.09f).At(Width / 2 - 0.13f, 0.13f - Height / 2).Mirrored()
        .Ball(Color.White, 0.08f, sides: 8).At(Width / 2 - 0.13f, Height / 2 - 0.13f, -0.15f).Mirrored()
        .Ball(Color.White, 0.3f, 0.15f, 0.15f, sides: 10).At(0, Height / 2 - 0.07f, -0.06f)
        .All().FrontOnly();

    /// <summary>
    /// The three finishes differ only in the colours for shade, face and shine, in that order.
    /// </summary>
    public static Material Iron => Assets.Once(static () => Finish(0x2C2848, 0x6F6C96, 0xB9BADF));

    public static Material Wood => Assets.Once(static () => Finish(0x5E2A2A, 0xC0713A, 0xF7BC7A));

    public static Material Gold => Assets.Once(static () => Finish(0xB05A14, 0xFFC42E, 0xFFF8B8));

    /// <summary>
    /// The ink is a ring and not a full sheet: it reaches 0.08 beyond the frame, and its hole is 2
    /// by 2.7. The soft shadow is centred 0.1 above the frame's lower edge and spreads below it.
    /// </summary>
    public static Mesh Backing => Pieces.Once((nameof(PortraitArt), nameof(Backing)), () => new Collage()
        .Soft(Cutout.Box(Width - 0.1f, 0.5f).At(0, 0.1f - Height / 2), Theme.Shadow, 0.2f)
        .Fill(Cutout.Box(Width + 0.16f, Height + 0.16f, 0.14f) - Cutout.Box(Width - 0.5f, Height - 0.5f), Theme.Ink));

    /// <summary>
    /// The cream is 0.07 smaller each way than the ink, which leaves a rim of 0.035. At 0.52 high,
    /// the plate is within the 0.6 of the frame's bottom bar.
    /// </summary>
    public static Mesh Plate => Pieces.Once((nameof(PortraitArt), nameof(Plate)), () => new Collage()
        .Fill(Cutout.Box(2.26f, 0.52f, 0.12f), Theme.Ink)
        .Fill(Cutout.Box(2.19f, 0.45f, 0.09f), Hue.Cream.Light, Hue.Cream.Dark));

    public static Mesh Cell => Pieces.Once((nameof(PortraitArt), nameof(Cell)), () =>
    {
        var cell = new Collage().Fill(Canvas, Color.Hex(0x453E70), Color.Hex(0x7870A8));
        // The bricks are not clipped, so they have to stay within the canvas: the outermost
        // reaches -0.78 - 0.28 = -1.06, short of -1.12.
        foreach (var (x, y) in ((float, float)[])[(-0.7f, 1.1f), (-0.4f, 0.78f), (0.62f, 0.95f), (0.75f, 0.1f), (-0.78f, -0.15f)])
            cell.Fill(Cutout.Box(0.56f, 0.26f).At(x, y), Color.White.WithAlpha(0.07f));
        return Floored(cell, 0x524B7C, 0x38325A);
    });

    public static Mesh Bars => Pieces.Once((nameof(PortraitArt), nameof(Bars)), () =>
    {
        // None runs down the middle, where her face is.
        var bars = new Collage();
        // The inner pair leaves 0.77 clear between them. The bars run from -1.01 to 1.41, which is
        // the height of the frame's opening.
        foreach (var x in (float[])[-0.78f, -0.44f, 0.44f, 0.78f])
        {
            // The metal lies 0.008 to the left on its ink, so the outline is heavier on the right,
            // as if in shadow.
            bars.Fill(Cutout.Box(0.11f, 2.42f).At(x, 0.2f), Theme.Ink)
                .Fill(Cutout.Box(0.055f, 2.42f).At(x - 0.008f, 0.2f), Hue.Stone.Light, Hue.Stone.Main);
        }

        // The crossbars come after the uprights, so they pass in front of them.
        foreach (var y in (float[])[1.2f, -0.76f])
        {
            bars.Fill(Cutout.Box(2.14f, 0.14f).At(0, y), Theme.Ink)
                .Fill(Cutout.Box(2.14f, 0.08f).At(0, y + 0.008f), Hue.Stone.Light, Hue.Stone.Dark);
        }

        // Squarer than the kit's padlock, which has too many corners to be hung on every portrait.
        static Cutout OnLock(Cutout shape) => shape.At(0.61f, -0.74f);
        // The lock hangs on the lower crossbar, midway between the bars at 0.44 and 0.78. Its
        // order is from back to front: the body hides the open ends of the shackle, and the
        // keyhole comes last.
        return bars
            .Fill(OnLock(Cutout.Polygon(-0.19f, 0, -0.19f, 0.3f, -0.09f, 0.41f, 0.09f, 0.41f, 0.19f, 0.3f, 0.19f, 0)), Theme.Ink)
            .Fill(OnLock(Cutout.Polygon(-0.14f, 0, -0.14f, 0.28f, -0.07f, 0.36f, 0.07f, 0.36f, 0.14f, 0.28f, 0.14f, 0)
                - Cutout.Box(0.14f, 0.56f)), Color.White, Hue.Stone.Main)
            .Fill(OnLock(Cutout.Box(0.54f, 0.44f, 0.1f)), Theme.Ink)
            .Fill(OnLock(Cutout.Box(0.45f, 0.35f, 0.06f)), Hue.Gold.Light, Hue.Gold.Dark)
            .Fill(OnLock(Cutout.Disc(0.06f).At(0, 0.04f) + Cutout.Box(0.05f, 0.16f).At(0, -0.03f)), Theme.Ink);
    });

    /// <summary>In greys, to be tinted with her colour.</summary>
    public static Mesh Wallpaper => Pieces.Once((nameof(PortraitArt), nameof(Wallpaper)), () => new Collage()
        .Fill(Canvas, Color.Hex(0xCEC8D6), Color.Hex(0xEEEAF2))
        .Soft(Cutout.Disc(0.45f).At(0, 0.2f), Color.White, 0.55f));

    public static Mesh Chamber => Pieces.Once((nameof(PortraitArt), nameof(Chamber)), () =>
    {
        // Only the right half is drawn, and mirrored. Its foot at -0.8 is below the floor's far
        // edge at -0.68, so the floor covers the hem.
        var curtains = Cutout.Path("M1.12 1.46 L0.3 1.46 Q0.5 0.8 1 0.5 Q0.86 -0.1 0.9 -0.8 L1.12 -0.8 Z").Mirrored();
        var folds = Cutout.Polygon(0.6f, 1.46f, 0.72f, 1.46f, 1.04f, 0.56f).Mirrored();
        // No wall is filled in here, so what lies behind, such as the tinted Wallpaper, shows
        // between the curtains.
        return Floored(new Collage()
            .Fill(curtains, Color.Hex(0xD23A66), Color.Hex(0x8E1E4C))
            .Fill(folds, Theme.Shadow)
            .Fill(Cutout.Box(0.2f, 0.09f).At(1.02f, 0.48f).Mirrored(), Hue.Gold.Main), 0xD99A5E, 0xA8643C);
    });

    public static Mesh Meadow => Pieces.Once((nameof(PortraitArt), nameof(Meadow)), () =>
    {
        var cloud = Cutout.Pill(0.7f, 0.2f) + Cutout.Disc(0.17f).At(-0.05f, 0.1f);
        // The hills are centred so far to the sides that they would spill past the canvas, hence
        // the cut with it. The nearer hill is filled after the other and overlaps it.
        var meadow = new Collage()
            .Fill(Canvas, Color.Hex(0x3FA9F5), Color.Hex(0xE2F9FF))
            .Soft(Cutout.Disc(0.2f).At(0.66f, 0.98f), Color.Hex(0xFFF3A8), 0.22f)
            .Fill(cloud.At(-0.62f, 0.95f), Color.White)
            .Fill(Cutout.Oval(2.2f, 1.3f).At(0.75f, -0.8f) & Canvas, Color.Hex(0x8FDC8A))
            .Fill(Cutout.Oval(2.2f, 1.1f).At(-0.8f, -0.85f) & Canvas, Color.Hex(0x6FCB62));
        return Floored(meadow, 0x8CDC48, 0x4FAE34);
    });

    public static Mesh Halo => Pieces.Once((nameof(PortraitArt), nameof(Halo)), () =>
        new Collage().Soft(Cutout.Box(Width, Height, 0.4f), Color.White.WithAlpha(0.5f), 0.55f));

    /// <summary>
    /// It spans 1.12 to either side, and from -1.08 up to 1.48.
    /// </summary>
    private static Cutout Canvas => Cutout.Box(2.24f, 2.56f).At(0, 0.2f);

    /// <summary>
    /// Call this last, since the floor must cover the feet of hills and curtains. It runs from
    /// -1.08, the canvas's lower edge, to -0.68, with the shadow at Ground, where the figure
    /// stands.
    /// </summary>
    private static Collage Floored(Collage room, Color far, Color near) => room
        .Fill(Cutout.Box(2.24f, 0.4f).At(0, Ground - 0.04f), far, near)
        .Fill(Cutout.Oval(1.1f, 0.18f).At(0, Ground), Theme.Shadow);

    // The toy shader doubles its ramp, and takes the ramp's alpha for a wash of white.
    private static Material Finish(Color shade, Color face, Color shine) =>
        Materials.Gui.Copy().SetTexture("_LightRamp", Texture.Paint(64, 1, (light, _) =>
        {
            // Light up to 0.3 gives plain shade, 0.5 is halfway to the face colour, and 0.7 is the
            // face colour itself, where both branches meet without a step; from there it climbs to
            // the shine at 1.
            const float Facing = 0.7f;
            var paint = light < Facing
                ? Color.Lerp(shade, face, Maths.Clamp01((light - 0.3f) / (Facing - 0.3f)))
                : Color.Lerp(face, shine, (light - Facing) / (1 - Facing));
            // Halved, so that the shader's doubling brings back the colour as given; the zero
            // alpha keeps the white wash out.
            return new Color(paint.R / 2, paint.G / 2, paint.B / 2, 0);
        }));
}
