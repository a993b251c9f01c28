/*
 * Models the theatre around the act and places it on the stage, from the backdrop at depth 2.4 to
 * the stalls at -4.2. Fixed scenery is merged into a few large meshes, while curtains and hanging
 * props are parts of their own, as clips move them. The long rows span -Reach to Reach with their
 * counts written out, so a new Reach needs new counts. Floor is shared with InterludeAct, which
 * stands its cubes on the same boards.
 */
namespace Downspire.Content;

/// <summary>
/// The interlude's theatre: boards, curtains, footlights and a cardboard night. It is wide enough for any window.
/// </summary>
internal static class InterludeSet
{
    /// <summary>The height of the boards.</summary>
    public const float Floor = -3.2f;

    private const float Reach = 30;
    private const float FoldWidth = 0.5f;

    private static readonly Color Velvet = 0xD23A55;
    private static readonly Color VelvetShade = 0x7C1A44;
    private static readonly Color Gold = 0xFFC845;

    private static readonly Mesh Backdrop = new Model()
        .Quad(0x2B2A78, 9, 9).At(0, 0.6f, 2.4f).Graded(0xE88A9A).Glowing()
        .Extrude(0x5D55A8, Hill(7, 2.3f), 0.1f).At(2.4f, Floor, 2.1f)
        .Extrude(0x46709A, Hill(6.5f, 1.7f), 0.1f).At(-2.2f, Floor, 1.9f)
        .Extrude(0x3F9A78, Hill(3.2f, 0.9f), 0.1f).At(2.3f, Floor, 1.4f)
        .Extrude(0x4FB070, Hill(2.2f, 0.6f), 0.1f).At(-2.6f, Floor, 1.3f);

    /// <summary>
    /// The 61 boards, one unit apart, run from -30 to 30. The five footlights start at -3 and lie
    /// 1.5 apart, a layout that Halo repeats for their glow.
    /// </summary>
    private static readonly Mesh Boards = new Model()
        .Box(0xC98A4E, 0.98f, 0.3f, 5, 0.05f).At(-Reach, Floor - 0.15f, -0.1f).Repeated(61, 1, 0)
        .Quad(0x5A2A55, 2 * Reach, 3).At(0, Floor - 1.8f, -2.5f).Graded(0x2A1838).Glowing()
        .Quad(0x2A1838, 2 * Reach, Reach).At(0, Floor - 3.3f - Reach / 2, -2.5f).Glowing()
        .Box(Gold, 2 * Reach, 0.14f, 0.14f, 0.04f).At(0, Floor - 0.36f, -2.65f)
        .Ball(0xFFF2B0, 0.15f).At(-3, Floor + 0.16f, -2.3f).Glowing().Repeated(5, 1.5f, 0)
        .Ball(Gold, 0.26f, 0.17f, 0.12f).At(-3, Floor + 0.04f, -2.5f).Repeated(5, 1.5f, 0);

    /// <summary>
    /// The side folds begin at 3.6, which leaves the stage open between them, and 54 at half a unit
    /// reach 30.1 before mirroring. The upper rows start at -Reach instead, since they cross the
    /// whole width.
    /// </summary>
    private static readonly Mesh Drapes = new Model()
        .Cylinder(Velvet, 0.3f, 10, sides: 10).Graded(VelvetShade).At(3.6f, Floor + 5, -1.7f).Repeated(54, FoldWidth, 0)
        .Mirrored()
        .Cylinder(Velvet, 0.3f, Reach, sides: 10).At(-Reach, 4.9f + Reach / 2, -2.2f).Repeated(121, FoldWidth, 0)
        .Ball(Velvet, 0.85f, 0.62f, 0.2f).Graded(VelvetShade).At(-Reach, 4.85f, -2.6f).Repeated(41, 1.5f, 0)
        .Ring(Gold, 0.85f, 0.05f, 170).Turned(180).Scaled(1, 0.73f, 1).At(-Reach, 4.85f, -2.7f).Repeated(41, 1.5f, 0)
        .Cone(Gold, 0.13f, 0.42f, 0.04f).At(0.75f - Reach, 4.15f, -2.85f).Repeated(41, 1.5f, 0)
        .Box(Gold, 2 * Reach, 0.2f, 0.2f, 0.06f).At(0, 5.4f, -2.9f);

    /// <summary>
    /// The folds run from the origin out to -3.7, so the origin is the edge that stays put when
    /// Open narrows the mesh: at 0.17 the farthest fold is only 0.63 away.
    /// </summary>
    private static readonly Mesh Curtain = new Model()
        .Cylinder(Velvet, 0.3f, 9, sides: 10).Graded(VelvetShade).At(-0.2f, 4.5f).Repeated(8, -FoldWidth, 0);

    private static readonly Mesh Moon = Hung(new Model()
        .Ball(0xFFF0B8, 0.62f, 0.62f, 0.2f).Glowing(0.7f)
        .Ring(0x8A6A50, 0.1f, 0.022f, 150).Turned(180).At(0.22f, 0.1f, -0.22f).Mirrored()
        .Ring(0x8A6A50, 0.12f, 0.022f, 110).Turned(180).At(0, -0.13f, -0.22f)
        .Ball(0xFFB8A0, 0.1f, 0.06f, 0.03f).At(0.38f, -0.12f, -0.17f).Glowing().Mirrored());

    private static readonly Mesh Star = Hung(new Model().Extrude(Gold, Outline.Star(5, 0.3f, 0.15f), 0.1f).Glowing(0.6f));

    private static readonly Mesh Cloud = Hung(new Model()
        .Ball(0xF4E6FF, 0.42f, 0.38f, 0.15f).Ball(0xE2D2F8, 0.36f, 0.25f, 0.12f).At(0.42f, -0.1f).Mirrored());

    // Seen only when the window is wider or taller than the stage.
    private static readonly Mesh Garlands = new Model()
        .Extrude(Gold, Outline.Star(5, 0.42f, 0.2f), 0.12f).At(5.25f, 2.2f, -2.1f).Repeated(8, 3, 0).Mirrored()
        .Extrude(0xFFE9A8, Outline.Star(5, 0.3f, 0.14f), 0.12f).At(6.75f, 0.2f, -2.1f).Repeated(8, 3, 0).Mirrored()
        .Quad(Gold, 0.035f, 3).At(5.25f, 3.7f, -2.05f).Repeated(8, 3, 0).Mirrored()
        .Quad(Gold, 0.035f, 5).At(6.75f, 2.7f, -2.05f).Repeated(8, 3, 0).Mirrored()
        .Extrude(Gold, Outline.Star(5, 0.85f, 0.42f), 0.2f, 0.05f).At(0, 7.2f, -2.7f)
        .Extrude(0xFFE9A8, Outline.Star(5, 0.42f, 0.2f), 0.12f).Turned(-15).At(1.5f, 6.85f, -2.7f).Mirrored();

    /// <summary>
    /// All gathers the figure and its seat into one group; without it Repeated would copy just the
    /// last shape, the seat. Six at 1.8 apart reach from -4.5 to 4.5.
    /// </summary>
    private static readonly Mesh PigsInTheStalls = new Model()
        .Ball(0x7A4478, 0.62f, 0.55f, 0.3f).Cone(0x7A4478, 0.22f, 0.4f).At(0, 0.42f).Turned(-35).Mirrored()
        .RoundBox(0x8E2248, 1.6f, 1.4f, 0.2f, 0.1f).Graded(0x2A1838).At(0, -0.95f, -0.4f)
        .All().At(-4.5f, 0).Repeated(6, 1.8f, 0);

    private static readonly Mesh Halo = new Model().Quad(Color.Hex(0xFFD890).WithAlpha(0.3f), 1.9f, 2.2f)
        .At(-3, Floor + 0.35f, -2.35f).Repeated(5, 1.5f, 0);

    private static readonly AnimationClip Sway =
        new AnimationClip("Sway", 3.2f).Wave(AnimationClip.Self, Channel.TurnZ, 2.2f).Loop();

    private static readonly AnimationClip Open = new AnimationClip("Open", 0.6f)
        .Keys(AnimationClip.Self, Channel.ScaleX, (0.6f, 0.17f, Ease.Out));

    public static void AddTo(SceneObject stage)
    {
        stage.Part("Backdrop", Backdrop, material: Materials.Gui);
        stage.Part("Boards", Boards, material: Materials.Gui);
        stage.Part("Drapes", Drapes, material: Materials.Gui);
        stage.Part("Garlands", Garlands, material: Materials.Gui);
        stage.Part("Stalls", PigsInTheStalls, 0, -6.1f, -3.2f, Materials.Gui);
        // Shifted by half a step, so these heads fall in the gaps of the row behind.
        stage.Part("Stalls", PigsInTheStalls, 0.9f, -7.4f, -4.2f, Materials.Gui);
        stage.Part("Footlights", Halo, material: Materials.Glow);
        stage.Joint("Right", 3.75f, Floor, -1.3f).Part("Curtain", Curtain, material: Materials.Gui).Animate(Open);
        // Half a turn about the upright axis lets the same mesh serve the left side, with its
        // folds running toward the middle.
        stage.Joint("Left", -3.75f, Floor, -1.3f).Turned(0, 180, 0).Part("Curtain", Curtain, material: Materials.Gui)
            .Animate(Open);

        (Mesh Prop, float X, float Y)[] props =
        [
            (Moon, -1.9f, 2.4f), (Star, -0.8f, 3.1f), (Star, 2.3f, 2.9f),
            (Star, -2.5f, 0.7f), (Star, 1.4f, 2.1f), (Cloud, 2.1f, 0.8f),
        ];
        // The hook is raised by 5 to undo the drop in Hung, so x and y say where the prop itself
        // hangs. Depth grows from 1.5 to 2.25, which keeps the props apart and in front of the
        // backdrop at 2.4.
        foreach (var (index, (prop, x, y)) in props.Index())
            stage.Joint("Hook", x, y + 5, 1.5f + index * 0.15f).Part("Prop", prop, material: Materials.Gui)
                .Animate(Sway, scattered: true);
    }

    /// <summary>
    /// Half an ellipse in 17 points, from right to left: Hill(7, 2.3) starts at (3.5, 0), peaks at
    /// (0, 2.3) on step 8 and ends at (-3.5, 0).
    /// </summary>
    private static Outline Hill(float width, float height) => new(Enumerable.Range(0, 17)
        .Select(step => new Vector2(width / 2 * MathF.Cos(MathF.PI * step / 16), height * MathF.Sin(MathF.PI * step / 16))));

    /// <summary>
    /// Adds a cord 5 long above the prop, then lowers the whole by 5, so that the origin is the
    /// cord's top and Sway swings the prop from there.
    /// </summary>
    private static Model Hung(Model prop) => prop.Quad(0xB8A8E0, 0.025f, 5).At(0, 2.5f, 0.04f).All().At(0, -5);
}
