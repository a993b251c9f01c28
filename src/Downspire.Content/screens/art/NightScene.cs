/*
 * Paints a dusk scene into a parent object, from back to front: sky, stars, moon, far clouds, the
 * tower with its hammer, and near clouds. AddNightScene is the entry point; the meshes come from
 * Pieces.Once and are still, while movement comes from clips put on the cloud banks and fireflies
 * and from the sparkles. The clouds hang from the window's bottom edge, whereas the tower and the
 * moon are placed from the parent's centre.
 */
namespace Downspire.Content;

/// <summary>The tower above the clouds at dusk: the picture behind the logo at start-up.</summary>
public static class NightScene
{
    private static readonly Hue Masonry = new(Color.Hex(0x8E7FD0), Color.Hex(0x5F4FA6), Color.Hex(0x43357F));

    private static Mesh Stars => Pieces.Once((nameof(NightScene), nameof(Stars)), () =>
    {
        // The fixed seed gives the same sky each time the mesh is built.
        var (picture, random) = (new Collage(), new RandomGenerator(7));
        for (var count = 0; count < 220; count++)
        {
            // All three values come from one generator, so adding or reordering a draw moves the
            // stars that follow. Stars fade towards the horizon: the opacity is 0.15 at a height
            // of -3 and 0.9 at 5.
            var (x, y, size) = (random.Range(-14f, 14), random.Range(-3f, 11), random.Range(0.03f, 0.09f));
            picture.Fill(Cutout.Star(4, size, size * 0.45f).At(x, y),
                Color.White.WithAlpha(Maths.Lerp(0.15f, 0.9f, (y + 3) / 8)));
        }

        return picture;
    });

    /// <summary>
    /// The glow is painted first, so the disc covers its middle and only the halo outside shows.
    /// </summary>
    private static Mesh Moon => Pieces.Once((nameof(NightScene), nameof(Moon)), () => new Collage()
        .Soft(Cutout.Disc(3.1f), Color.Hex(0xFFC9E0).WithAlpha(0.3f), 1.6f)
        .Fill(Cutout.Disc(3.1f), Color.Hex(0xFFF6DC), Color.Hex(0xFFB9A6))
        .Fill(
            Cutout.Disc(0.5f).At(-2, 0.7f) + Cutout.Disc(0.26f).At(-1.5f, 1.7f)
                + Cutout.Disc(0.38f).At(2.1f, 0.9f) + Cutout.Disc(0.2f).At(2.3f, 0),
            Color.Hex(0xF09AA0).WithAlpha(0.28f)));

    /// <summary>Its battlements are at the origin, and it reaches down out of any window.</summary>
    private static Mesh Tower => Pieces.Once((nameof(NightScene), nameof(Tower)), () =>
    {
        var shaft = Cutout.Box(2.5f, 16).At(0, -8.5f);
        // Two merlons mirrored make four, 0.88 apart. They reach down to -0.4, into the slab that
        // they are joined to, so the crown has one unbroken outline.
        var merlons = (Cutout.Box(0.56f, 0.8f, 0.08f).At(1.32f, 0) + Cutout.Box(0.56f, 0.8f, 0.08f).At(0.44f, 0)).Mirrored();
        var crown = Cutout.Polygon(-1.58f, -0.05f, 1.58f, -0.05f, 1.58f, -0.6f, 1.2f, -1, -1.2f, -1, -1.58f, -0.6f) + merlons;
        var picture = new Collage()
            .Inked(shaft, 0.07f)
            .Fill(shaft, Masonry.Main, Theme.Ink)
            .Fill(Cutout.Box(0.3f, 16).At(-1.05f, -8.5f), Color.White.WithAlpha(0.14f))
            .Fill(Cutout.Box(0.6f, 16).At(0.95f, -8.5f), Theme.Ink.WithAlpha(0.25f));
        // A sine scatters the bricks without random numbers and keeps their centres within 0.85,
        // so that, being 0.5 wide, they stay inside the shaft's 1.25.
        for (var row = 0; row < 16; row++)
            picture.Fill(Cutout.Box(0.5f, 0.22f, 0.07f).At(MathF.Sin(row * 2.4f + 1) * 0.85f, -1.4f - row * 0.42f),
                Masonry.Light.WithAlpha(0.4f));

        // The windows alternate between -0.4 and 0.4 across, and go down from -1.85 in steps of
        // 1.3.
        for (var floor = 0; floor < 4; floor++)
        {
            var window = Cutout.Path("M-.22 -.36 V.1 C-.22 .42 .22 .42 .22 .1 V-.36Z")
                .At(floor % 2 * 0.8f - 0.4f, -1.85f - floor * 1.3f);
            picture.Soft(window, Hue.Gold.Main.WithAlpha(0.45f), 0.4f).Inked(window)
                .Fill(window, Hue.Gold.Light.Lighter(0.4f), Hue.Orange.Light);
        }

        // The crown comes last to cover the top of the shaft, which ends at -0.5, inside it.
        return picture.Inked(crown, 0.07f).Moulded(crown, Masonry, 0.16f);
    });

    public static void AddNightScene(this SceneObject parent)
    {
        parent.Blocker("Sky")
            .Add(new MeshRenderer { Mesh = Pieces.Sheet(Color.Hex(0x1D1650), Color.Hex(0xC2559B)), Material = Theme.Paper });
        parent.Picture("Stars", Stars);
        parent.Sparkles(18, 16, 0, 3, count: 24);
        parent.Picture("Moon", Moon, 0, -1.4f);

        var ground = parent.Edge("Ground", 0, -1);
        ground.Picture("FarClouds", Clouds(Color.Hex(0xD778B4), Color.Hex(0x9A4FA8)), 1.3f, 2.3f)
            .Animate(Drifting(-0.3f), realTime: true);

        var tower = parent.Group("Tower", 0, -1.7f);
        // The handle's end lies 0.48 * 1.9 = 0.91 below the hammer's centre, which is raised by
        // 0.85, so it stands on the battlements. The masonry is added afterwards to be in front of
        // it.
        tower.Picture("Hammer", Emblems.Hammer, 0.1f, 0.85f).Sized(1.9f).Turned(0, 0, -18);
        tower.Picture("Masonry", Tower);
        foreach (var (x, y) in new[] { (-2.7f, 0.4f), (2.6f, -0.5f), (-2.1f, -1.5f) })
            tower.Icon(Icon.Firefly, x, y, 0.6f).Animate(Motions.Bob, realTime: true, scattered: true);

        // Comes after the tower to hide its lower part. Its reach has the opposite sign to the far
        // clouds', so the two banks drift against each other.
        parent.Edge("Front", 0, -1)
            .Picture("NearClouds", Clouds(Color.Hex(0xFFD9E6), Color.Hex(0xD98CC4)), 0, 0.7f)
            .Animate(Drifting(0.4f), realTime: true);
    }

    private static AnimationClip Drifting(float reach) =>
        new AnimationClip("Drift", 8).Wave(AnimationClip.Self, Channel.MoveX, reach).Loop();

    /// <summary>
    /// Only the top colour is in the key, so a given top must always go with the same bottom.
    /// </summary>
    private static Mesh Clouds(Color top, Color bottom) => Pieces.Once((nameof(Clouds), top), () =>
    {
        var bank = Cutout.Box(40, 3).At(0, -1.5f);
        // The 29 puffs reach 18.9 to either side, almost the whole bank. The smallest radius, 0.7,
        // is more than half their spacing of 1.35, so neighbours overlap.
        for (var puff = -14; puff <= 14; puff++)
            bank += Cutout.Disc(0.95f + 0.25f * MathF.Sin(puff * 2.1f))
                .At(puff * 1.35f, -0.2f + 0.25f * MathF.Cos(puff * 1.3f + 2));
        return new Collage().Fill(bank, top, bottom);
    });
}
