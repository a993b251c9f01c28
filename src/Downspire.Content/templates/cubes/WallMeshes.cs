/*
 * Models the border stones, ledges, ivy, window, light rays, battlement and back wall in the
 * colours of one theme. The constructor builds every mesh once and makes the right-hand faces and
 * ivy by mirroring the left-hand ones, which must therefore exist first. Stones and ivy vary
 * through random generators with fixed seeds, so the same theme gives the same shapes each time.
 */
namespace Downspire.Content;

/// <summary>The tower's shell: cool dressed stone, barred windows, battlements, and the dark wall behind the play.</summary>
internal sealed class WallMeshes
{
    /// <summary>Just behind the cubes.</summary>
    public const float BackWallDepth = 0.6f;

    private static readonly Color Iron = 0x4A4A68;

    private readonly CubeTheme theme;

    public WallMeshes(CubeTheme theme)
    {
        this.theme = theme;
        // The seeds differ, so the three stones differ in joint, colour and pits. With no jut they
        // keep to the cell's width.
        Stones = [Masonry(1, 0, 0), Masonry(2, 0, 0), Masonry(3, 0, 0)];
        LeftFaces = [Masonry(4, 0.13f, 0.04f), Masonry(5, 0.09f, 0.02f), Masonry(6, 0.15f, 0.06f)];
        RightFaces = Array.ConvertAll(LeftFaces, Mirror);
        // The ledge is 1.12 wide and so overlaps its neighbours by 0.06 on each side.
        Ledge = new Model().Box(theme.Stone.Darker(0.04f), 1.12f, 0.18f, 1.2f, 0.05f).Graded(theme.Stone.Lighter(0.15f))
            .At(0, 0, -0.04f).FrontOnly();
        Lintel = new Model().Box(theme.Stone, 1.08f, 0.16f, 1.16f, 0.04f).Graded(theme.StoneShade).At(0, 0, -0.02f).FrontOnly();
        LeftIvy = Ivy();
        RightIvy = Mirror(LeftIvy);
        Window = BarredWindow();
        Rays = LightRays();
        Merlon = Battlement();
        BackWall = new Model().Quad(theme.BackWall);
    }

    public Mesh[] Stones { get; }

    /// <summary>Stones whose ends jut out of the tower's outline.</summary>
    public Mesh[] LeftFaces { get; }

    public Mesh[] RightFaces { get; }

    public Mesh Ledge { get; }

    public Mesh Lintel { get; }

    public Mesh LeftIvy { get; }

    public Mesh RightIvy { get; }

    public Mesh Window { get; }

    /// <summary>The light from a window, falling to the right.</summary>
    public Mesh Rays { get; }

    public Mesh Merlon { get; }

    public Mesh BackWall { get; }

    private static Mesh Mirror(Mesh mesh) => new Model().Add(mesh).Scaled(-1, 1, 1);

    /// <summary>One long stone over two short ones; each course juts out to the left by that much.</summary>
    private Mesh Masonry(int seed, float upperJut, float lowerJut)
    {
        // The draws follow a fixed order: the joint, one colour for each stone, then the pits. A
        // draw added in between changes all that come after it.
        var random = new RandomGenerator(seed);
        var model = new Model();
        var split = random.Range(-0.16f, 0.16f);
        // A jut of 0.13 starts the stone at -0.63, while its right end stays at the cell's edge.
        Stone(-0.5f - upperJut, 0.5f, 0.25f);
        Stone(-0.5f - lowerJut, split, -0.25f);
        Stone(split, 0.5f, -0.25f);

        // These ranges keep both pits on the upper stone, whatever the joint below.
        var (x, y) = (random.Range(-0.3f, 0.2f), random.Range(0.15f, 0.28f));
        var pit = Color.Lerp(theme.Stone, theme.StoneShade, 0.8f);
        // The pits lie at z -0.565, just before the stones' front at -0.56. The dark box reaches
        // only to -0.45 and shows as mortar in the joints.
        return model
            .Flat(pit, Outline.RoundRectangle(0.13f, 0.06f, 0.03f, steps: 2)).At(x, y, -0.565f)
            .Flat(pit, Outline.Circle(0.025f, sides: 6)).At(x + 0.14f, y + 0.07f, -0.565f)
            .Box(theme.StoneShade.Darker(0.5f), 1, 0.98f, 0.9f, bevel: 0)
            .All().FrontOnly();

        void Stone(float left, float right, float middle)
        {
            var color = Color.Lerp(theme.Stone, theme.StoneShade, random.Range(0, 0.45f));
            // The stone is 0.01 narrower than its span and 0.015 lower than half the cell, which
            // leaves the joints open.
            model.Box(color, right - left - 0.01f, 0.485f, 1.06f, bevel: 0.07f).Graded(Color.Lerp(color, theme.StoneShade, 0.55f))
                .At((left + right) / 2, middle, -0.03f);
        }
    }

    private Mesh Ivy()
    {
        var random = new RandomGenerator(7);
        Outline leaf = [(0, -0.13f), (0.1f, -0.01f), (0.085f, 0.08f), (0, 0.05f), (-0.085f, 0.08f), (-0.1f, -0.01f)];
        var model = new Model();
        for (var index = 0; index < 13; index++)
        {
            // Runs from 0 for the first leaf to 1 for the thirteenth, so the divisor must stay one
            // less than the count.
            var fall = index / 12f;
            var color = Color.Lerp(theme.Ivy.Lighter(0.2f), theme.Ivy.Darker(0.3f), random.Value());
            // Three columns draw together on the way down: the third is 0.32 from the first at the
            // start, but just 0.06 near the end.
            var x = -0.52f + index % 3 * 0.17f * (1.1f - fall) + random.Range(-0.04f, 0.04f);
            // Leaves shrink from 1.15 to 0.75 as they fall from y 0.42 to -0.53. Each lies 0.002
            // before the last one, so overlapping leaves do not flicker.
            model.Flat(color, leaf).Scaled(1.15f - 0.4f * fall).Turned(random.Range(-45f, 45f))
                .At(x, 0.42f - fall * 0.95f, -0.66f - index * 0.002f);
        }

        return model;
    }

    private Mesh BarredWindow()
    {
        var stone = Color.Lerp(theme.Stone, theme.StoneShade, 0.25f);
        // The right half of the arch. It begins at x 0, so the mirrored copy closes it without a
        // gap.
        Outline halfArch =
        [
            (0, 0.5f), (0, 0.41f), (0.13f, 0.38f), (0.24f, 0.29f), (0.3f, 0.16f), (0.31f, 0.04f),
            (0.31f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f),
        ];
        // The crossbar reaches to 0.33 on both sides, 0.02 into the stone, whose opening ends at
        // 0.31.
        return new Model()
            .Extrude(stone, halfArch, 0.5f, bevel: 0.04f).Graded(theme.StoneShade).At(0, 0, -0.25f).Mirrored()
            .Box(theme.Stone.Lighter(0.15f), 0.25f, 0.1f, 0.1f).At(0.4f, 0, -0.52f).Mirrored()
            .Cylinder(Iron, 0.032f, 1, sides: 6).At(-0.16f, 0, -0.3f).Repeated(3, 0.16f, 0)
            .Box(Iron, 0.66f, 0.06f, 0.08f, 0.015f).At(0, -0.14f, -0.33f)
            .Quad(theme.StoneShade.Darker(0.35f), 0.17f, 1).At(0.42f, 0, 0.4f).Mirrored()
            .All().FrontOnly();
    }

    private Mesh LightRays()
    {
        var model = new Model();
        foreach (var (from, to, length) in new[] { (0.32f, -0.34f, 2.6f), (0.28f, 0.12f, 3.6f), (0.02f, -0.1f, 2.4f) })
        {
            // The lower edge drops faster than the upper, so a ray widens: the first is 0.66 high
            // at the window and about 0.89 at its far end. Near corners get an alpha of 0.2 and
            // far ones 0, so the light fades out along the way.
            model.Flat(theme.Daylight, [(0.5f, from), (0.5f, to), (length, to - 0.24f * length), (length, from - 0.15f * length)])
                .Painted((position, color) => color.WithAlpha(position.X < 1 ? 0.2f : 0));
        }

        return model;
    }

    private Mesh Battlement()
    {
        var model = new Model()
            .Box(theme.Stone, 0.96f, 0.42f, 1, 0.07f).Graded(theme.StoneShade).At(0, -0.29f)
            .Box(theme.Stone.Lighter(0.08f), 0.9f, 0.42f, 0.96f, 0.07f).Graded(theme.StoneShade).At(0, 0.12f)
            .Box(theme.Stone.Lighter(0.05f), 1.08f, 0.2f, 1.1f, 0.06f).Graded(theme.Stone).At(0, 0.4f)
            .Flat(theme.StoneShade.Darker(0.6f), Outline.RoundRectangle(0.1f, 0.26f, 0.05f, steps: 2)).At(0, 0.1f, -0.485f);
        // The enlarged pumpkin's underside is at y 0.47, so it sinks 0.03 into the cap, whose top
        // is at 0.5.
        return (theme.Spooky ? model.Add(PropMeshes.Pumpkin).Scaled(1.5f).At(0, 0.74f) : model).All().FrontOnly();
    }
}
