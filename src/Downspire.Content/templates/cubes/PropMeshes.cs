/*
 * Models the steel cube's plates and hinge, the wheelbarrow's parts and the firefly's parts in the
 * colours of one theme. The constructor builds them all once; some steps read values set by
 * earlier ones, so their order matters. The barrow and its load are drawn in the cube's
 * coordinates and then shifted to the axle, while body, wings and halo stay separate meshes so
 * that each can be animated by itself.
 */
namespace Downspire.Content;

/// <summary>The riveted steel cube, the wheelbarrow and the firefly.</summary>
internal sealed class PropMeshes
{
    public static readonly Color Wood = 0xC8864A;

    /// <summary>Where the wheelbarrow's wheel turns. Its other meshes have their origin there too.</summary>
    public static readonly Vector3 Axle = new(0.27f, -0.29f, 0);

    /// <summary>
    /// Shared by all themes and centred on its origin, so users can scale it first and then set it
    /// in place. The face lies at z -0.21, just before the middle ball, which is 0.2 deep.
    /// </summary>
    public static readonly Mesh Pumpkin = new Model()
        .Ball(0xF07818, 0.14f, 0.17f, 0.17f, sides: 8).At(0.09f, 0).Mirrored()
        .Ball(0xFF9428, 0.14f, 0.18f, 0.2f, sides: 8)
        .Cone(0x4C7A30, 0.04f, 0.1f, tip: 0.025f, sides: 5).Turned(-15).At(0, 0.15f)
        .Flat(0xFFF08A, [(0.03f, 0.01f), (0.12f, 0.01f), (0.07f, 0.09f)]).Glowing().At(0, 0.03f, -0.21f).Mirrored()
        .Flat(0xFFF08A, [(-0.11f, -0.03f), (-0.05f, -0.11f), (0.05f, -0.11f), (0.11f, -0.03f), (0, -0.06f)])
        .Glowing().At(0, 0.03f, -0.21f);

    private static readonly Color DarkIron = 0x9AA2C0;

    private readonly CubeTheme theme;

    public PropMeshes(CubeTheme theme)
    {
        this.theme = theme;
        // The bracing lies near z -0.47, between the sunken panel at -0.42 and the frame's front
        // at about -0.51. The second plate adds a large rivet where the braces cross.
        SteelPlates = [Steel(Brace(45).Add(Brace(-45))), Steel(Brace(45).Add(Brace(-45)).Add(Rivet(0.1f)).At(0, 0, -0.52f))];
        SteelHinge = new Model()
            .Box(theme.Steel.Darker(0.2f), 0.28f, 0.2f, 0.06f, 0.025f).At(0, 0, -0.53f)
            .Add(Rivet(0.035f)).At(0.07f, 0, -0.56f).Mirrored();

        // This must be set before Harvest runs, since the apples are coloured from it. The
        // wheelbarrow's splinters use it too.
        LoadColor = theme.Spooky ? 0xFF9428 : 0xF0483C;
        Wheel = SpokedWheel();
        // Subtracting the axle moves the point (0.27, -0.29) to the origin, so that a turn of the
        // joint tips the barrow about its wheel. All is needed here, or just the last part would
        // move.
        Barrow = Frame().All().At(-Axle);
        Load = Harvest().All().At(-Axle);

        Firefly = FireflyBody();
        // The wing is moved out first and turned afterwards, so it swings up around the body's
        // middle instead of tilting in place.
        Wings = new Model().Ball(0xE4F6FF, 0.15f, 0.075f, 0.02f, sides: 8).Glowing(0.7f).At(0.17f, 0).Turned(32).Mirrored();
        Halo = new Model().Quad(theme.Firefly.WithAlpha(0.4f), 1.3f, 1.3f);
    }

    public Mesh[] SteelPlates { get; }

    /// <summary>The strap across the seam between two steel cubes.</summary>
    public Mesh SteelHinge { get; }

    public Color LoadColor { get; }

    public Mesh Wheel { get; }

    public Mesh Barrow { get; }

    public Mesh Load { get; }

    public Mesh Firefly { get; }

    public Mesh Wings { get; }

    public Mesh Halo { get; }

    /// <summary>
    /// Each bar runs through the hub, so three of them make six spokes. The wheel is drawn around
    /// the origin and needs no shift to the axle.
    /// </summary>
    private static Mesh SpokedWheel() => new Model()
        .Ring(DarkIron, 0.175f, 0.075f)
        .Box(Wood.Lighter(0.25f), 0.32f, 0.05f, 0.05f, bevel: 0).Around(3, Vector3.UnitZ)
        .Ball(0xFFD23F, 0.055f, sides: 6).At(0, 0, -0.03f);

    /// <summary>
    /// A dome bulges upwards by default; the turn points it at the viewer, towards negative z.
    /// </summary>
    private Mesh Rivet(float radius) => new Model().Dome(theme.Steel.Lighter(0.55f), radius, sides: 6).Turned(-90, 0, 0);

    /// <summary>
    /// The angle also shifts the depth a little: 45 degrees gives z -0.4745 and -45 gives -0.4655.
    /// Without that the faces of the two crossing braces would coincide and flicker.
    /// </summary>
    private Model Brace(float degrees) =>
        new Model().Box(theme.Steel.Darker(0.12f), 0.94f, 0.12f, 0.06f, 0.025f).Turned(degrees)
            .At(0, 0, -0.47f - degrees * 1e-4f);

    /// <summary>A frame with a rivet in each corner, around a sunken panel that bears <paramref name="bracing"/>.</summary>
    private Mesh Steel(Mesh bracing) => new Model()
        .Box(theme.Steel, 0.99f, 0.18f, 1.02f, 0.045f).At(0, 0.41f)
        .Box(theme.Steel.Darker(0.15f), 0.99f, 0.18f, 0.2f, 0.045f).At(0, -0.41f, -0.41f)
        .Box(theme.Steel.Lighter(0.05f), 0.18f, 0.8f, 0.2f, 0.045f).Graded(theme.Steel.Darker(0.15f))
        .At(0.405f, 0, -0.405f).Mirrored()
        .Add(Rivet(0.052f)).At(0.39f, 0.4f, -0.51f).Around(4, Vector3.UnitZ)
        .Add(bracing)
        .Quad(theme.Steel.Darker(0.62f), 1, 0.96f).Graded(theme.Steel.Darker(0.4f)).At(0, 0, -0.42f)
        .All().FrontOnly();

    /// <summary>
    /// The long pole starts near the axle and ends in the handle on the left, at x -0.55. The star
    /// is 0.005 before the body's front, which is half of 0.62 deep. The legs end at y -0.46, just
    /// above the bottom of the cell.
    /// </summary>
    private Model Frame() => new Model()
        .Extrude(theme.Paint, [(-0.36f, 0.2f), (-0.27f, -0.15f), (0.2f, -0.15f), (0.48f, 0.2f)], 0.62f, bevel: 0.04f)
        .Graded(theme.Paint.Darker(0.3f))
        .Box(theme.Paint.Lighter(0.2f), 0.92f, 0.08f, 0.66f, 0.03f).At(0.06f, 0.2f)
        .Flat(0xFFF0C0, Outline.Star(5, 0.095f, 0.045f)).At(0, 0.02f, -0.315f)
        .Tube(Wood, 0.04f, 0.04f, [(Axle.X, Axle.Y + 0.04f, -0.1f), (-0.2f, -0.13f, -0.35f), (-0.48f, 0.02f, -0.35f)], sides: 6)
        .Tube(DarkIron, 0.052f, 0.052f, [(-0.45f, 0.01f, -0.35f), (-0.55f, 0.06f, -0.35f)], sides: 6)
        .Tube(Wood.Darker(0.2f), 0.04f, 0.04f, [(-0.3f, -0.05f, 0.3f), (-0.53f, 0.06f, 0.3f)], sides: 6)
        .Tube(Wood, 0.04f, 0.036f, [(-0.2f, -0.13f, -0.3f), (-0.29f, -0.46f, -0.3f)], sides: 6)
        .Tube(Wood.Darker(0.2f), 0.04f, 0.036f, [(-0.14f, -0.13f, 0.25f), (-0.2f, -0.46f, 0.25f)], sides: 6);

    private Model Harvest()
    {
        if (theme.Spooky)
            return new Model().Add(Pumpkin).Scaled(0.8f).At(-0.16f, 0.28f, -0.1f).Add(Pumpkin).Turned(-8)
                .At(0.17f, 0.32f, -0.14f);

        Mesh apple = new Model()
            .Ball(LoadColor.Lighter(0.1f), 0.115f, sides: 8).Graded(LoadColor.Darker(0.2f))
            .Flat(theme.Moss, [(0, 0.09f), (0.07f, 0.11f), (0.09f, 0.18f), (0.02f, 0.16f)]).At(0, 0, -0.06f)
            .All().FrontOnly();
        // The front row stands at x -0.17, 0.05 and 0.27. The upper row, at -0.06 and 0.16, lies
        // midway between those apples, a little higher and further back.
        return new Model()
            .Add(apple).At(-0.17f, 0.26f, -0.2f).Repeated(3, 0.22f, 0)
            .Add(apple).Turned(30).At(-0.06f, 0.31f, -0.02f).Repeated(2, 0.22f, 0);
    }

    /// <summary>Seen from the front: a big lantern of a belly under a small, wide-eyed head.</summary>
    private Mesh FireflyBody()
    {
        Color shell = 0x7E50C8;
        // The head's front is at z -0.17, so the eyes at -0.18 and the pupils at -0.19 lie before
        // it in that order.
        return new Model()
            .Ball(theme.Firefly.Lighter(0.7f), 0.16f, 0.17f, 0.15f, sides: 10).Graded(theme.Spooky ? 0x8CFF3C : 0xFFAA14)
            .Glowing().At(0, -0.09f)
            .Ball(shell, 0.125f, 0.105f, 0.11f, sides: 8).At(0, 0.11f, -0.06f)
            .Flat(Color.White, Outline.Circle(0.046f, sides: 8)).Glowing().At(0.055f, 0.14f, -0.18f).Mirrored()
            .Flat(0x201030, Outline.Circle(0.024f, sides: 6)).At(0.05f, 0.138f, -0.19f).Mirrored()
            .Quad(shell.Lighter(0.2f), 0.018f, 0.12f).Turned(-25).At(0.06f, 0.25f).Mirrored()
            .Flat(theme.Firefly, Outline.Circle(0.026f, sides: 6)).Glowing().At(0.09f, 0.31f, -0.01f).Mirrored()
            .All().FrontOnly();
    }
}
