/*
 * Holds the meshes of the two shooters, the bow block and the gargoyle, along with what they
 * shoot. The meshes are built once, when the class is first used, and shared. Moving pieces are
 * kept apart from their block: the string hangs from its own origin at the bow's tip, and skull
 * and jaw both turn about theirs. Details on a face are modelled at negative z and passed through
 * BothSides. Extra pieces, the lid and the eyelid, go over the others to mark the kind that shoots
 * singly.
 */
using static Downspire.Content.TrapShapes;

namespace Downspire.Content;

/// <summary>A steel block with a drawn bow, and a clay gargoyle with fire in its mouth. Both face right.</summary>
internal static class ShooterMeshes
{
    /// <summary>
    /// The bow's limbs end here, and the string halves must be hung here too. A half is 0.47 long
    /// and the tip is 0.39 from the middle, so when the halves meet they do so about 0.26 behind
    /// the tips, near x -0.3, which is where the nocked arrow's shaft ends.
    /// </summary>
    public const float BowTipX = -0.04f, BowTipY = 0.39f;

    /// <summary>
    /// Set before the meshes that use them, since static fields are filled in written order. For
    /// the same reason Arrow must come before NockedArrow and SpareArrow.
    /// </summary>
    public static readonly Color Terracotta = 0xE8563A, Ember = 0xFFB02E;

    /// <summary>It points up. Its head is red-hot, since what it breaks catches fire.</summary>
    public static readonly Mesh Arrow = new Model()
        .Box(0xFFE0A8, 0.075f, 0.62f, 0.06f, bevel: 0).Glowing(0.4f).At(0, -0.06f)
        .Extrude(0xFFF0B0, [(0, 0.46f), (-0.17f, 0.13f), (0, 0.19f), (0.17f, 0.13f)], 0.08f, bevel: 0).Graded(0xFF7A2A).Glowing()
        .Extrude(Danger, [(0.02f, -0.14f), (0.02f, -0.34f), (0.15f, -0.44f), (0.15f, -0.25f)], 0.04f, bevel: 0)
        .Glowing(0.5f).Mirrored();

    /// <summary>
    /// The dark panel lies 0.005 in front of the steel, enough to keep the two from flickering.
    /// </summary>
    public static readonly Mesh BowBlock = new Model()
        .Box(Steel.Lighter(0.1f), 1, 1, 0.9f, bevel: 0.07f).Graded(Steel.Darker(0.2f))
        .Cone(Brass, 0.17f, 0.17f, tip: 0.27f, sides: 10).Turned(-90).At(0.48f, -0.04f)
        .Add(BothSides(new Model()
            .Flat(Iron.Darker(0.35f), Outline.RoundRectangle(0.8f, 0.76f, 0.14f, steps: 2)).At(0, 0, -0.455f)
            .Add(Rivets(0.41f, -0.44f))));

    /// <summary>
    /// The limbs meet at (0.22, 0). The lower one is written out with y negated, because Mirrored
    /// flips left and right, not up and down.
    /// </summary>
    public static readonly Mesh Bow = BothSides(new Model()
        .Tube(Brass, 0.075f, 0.04f, [(0.22f, 0, 0), (0.17f, 0.2f, 0), (BowTipX, BowTipY, 0)], sides: 6).Glowing(0.25f)
        .At(0, 0, -0.5f)
        .Tube(Brass, 0.075f, 0.04f, [(0.22f, 0, 0), (0.17f, -0.2f, 0), (BowTipX, -BowTipY, 0)], sides: 6).Glowing(0.25f)
        .At(0, 0, -0.5f));

    /// <summary>Half of the string, hanging from the bow's tip.</summary>
    public static readonly Mesh BowString =
        BothSides(new Model().Quad(Ivory, 0.035f, 0.47f).Glowing(0.5f).At(0, -0.235f, -0.53f));

    /// <summary>
    /// The arrow points up, so a turn of -90 makes it face right. It lies at -0.58, in front of the
    /// string at -0.53 and the bow at -0.5.
    /// </summary>
    public static readonly Mesh NockedArrow = BothSides(new Model().Add(Arrow).Turned(-90).At(0.08f, 0, -0.58f));

    /// <summary>
    /// At 0.7 of full size it covers x -0.21 to 0.42 and stays within 0.12 of its axis. QuiverLid,
    /// from -0.26 to 0.44 and 0.13 to each side, just hides it, so change them together.
    /// </summary>
    public static readonly Mesh SpareArrow = BothSides(new Model().Add(Arrow).Scaled(0.7f).Turned(-90).At(0.1f, -0.25f, -0.48f));

    /// <summary>Hides the spare arrow of a bow that shoots only one at a time.</summary>
    public static readonly Mesh QuiverLid =
        BothSides(new Model().Box(Iron, 0.7f, 0.26f, 0.06f, bevel: 0.02f).At(0.09f, -0.25f, -0.485f));

    /// <summary>
    /// The foot rests at y -0.5, the bottom of the cube, and the body is set to the left to leave
    /// room for the head on the right.
    /// </summary>
    public static readonly Mesh Plinth = new Model()
        .Box(Terracotta.Darker(0.35f), 0.94f, 0.16f, 0.9f, bevel: 0.04f).At(0, -0.42f)
        .RoundBox(Terracotta.Darker(0.15f), 0.5f, 0.6f, 0.74f, radius: 0.1f, steps: 2).At(-0.22f, -0.12f)
        .Box(0x4A0E18, 0.5f, 0.4f, 0.2f, bevel: 0).At(0.1f, -0.14f);

    /// <summary>The head's hinge is the origin of both skull and jaw.</summary>
    public static readonly Mesh Skull = new Model()
        .RoundBox(Terracotta.Lighter(0.15f), 0.68f, 0.56f, 0.84f, radius: 0.14f, steps: 2).Graded(Terracotta).At(0.12f, 0.3f)
        .RoundBox(Terracotta.Lighter(0.2f), 0.5f, 0.3f, 0.7f, radius: 0.1f, steps: 2).Graded(Terracotta).At(0.56f, 0.21f)
        .Add(BothSides(new Model()
            .Ball(Terracotta.Lighter(0.25f), 0.085f, sides: 8).At(0.7f, 0.37f, -0.22f)
            .Flat(Ink, Outline.Circle(0.035f, sides: 6)).At(0.71f, 0.3f, -0.355f)
            .Cone(Ivory, 0.06f, 0.15f, sides: 5).Glowing(0.3f).Turned(180).At(0.52f, 0.08f, -0.3f).Repeated(2, 0.18f, 0)
            .Tube(Ivory, 0.085f, 0.015f, [(-0.02f, 0.4f, -0.42f), (-0.17f, 0.46f, -0.5f), (-0.25f, 0.64f, -0.5f)], sides: 6)
            .Flat(Ink, Outline.Circle(0.145f, sides: 12)).At(0.22f, 0.32f, -0.423f)
            .Flat(0xFFF07A, Outline.Circle(0.12f, sides: 12)).Glowing().At(0.22f, 0.32f, -0.427f)
            .Flat(Ink, Outline.RoundRectangle(0.06f, 0.17f, 0.03f, steps: 1)).At(0.26f, 0.31f, -0.431f)
            .Box(Ink, 0.34f, 0.07f, 0.04f, bevel: 0).Turned(-20).At(0.23f, 0.45f, -0.45f)));

    /// <summary>A gargoyle that spits only one ball at a time is drowsy.</summary>
    public static readonly Mesh Eyelid =
        BothSides(new Model().Quad(Terracotta.Darker(0.2f), 0.29f, 0.12f).At(0.22f, 0.39f, -0.436f));

    /// <summary>
    /// Set off to the right of the hinge, so that turning the mesh swings it open. Its teeth, at
    /// 0.42 and 0.62, are staggered against the skull's at 0.52 and 0.7.
    /// </summary>
    public static readonly Mesh Jaw = new Model()
        .RoundBox(0xFFC078, 0.78f, 0.17f, 0.76f, radius: 0.07f, steps: 2).Graded(Terracotta).At(0.36f, -0.2f)
        .Add(BothSides(new Model()
            .Cone(Ivory, 0.05f, 0.12f, sides: 5).Glowing(0.3f).At(0.42f, -0.13f, -0.3f).Repeated(2, 0.2f, 0)));

    public static readonly Mesh Coal = new Model().Ball(0xFFFFD0, 0.15f, 0.13f, 0.24f, sides: 12).Graded(Ember).Glowing();

    /// <summary>It flies up: three tongues of flame, one within the other.</summary>
    public static readonly Mesh Fireball =
        Tongue(0xF0401E, 1, 0).Add(Tongue(Ember, 0.74f, -0.02f)).Add(Tongue(0xFFF8C8, 0.44f, -0.04f));

    /// <summary>
    /// Larger all round than the fireball, which is 0.6 wide and 0.98 long.
    /// </summary>
    public static readonly Mesh Halo = new Model().Quad(0xA04A10, 1.5f, 1.5f);

    /// <summary>
    /// Only the right half is listed, from the round nose down to the tail; both ends lie on x 0,
    /// so Symmetric can close it. Scaling comes before the move, so z is not scaled with it, and
    /// smaller tongues are given a lower z to lie in front. At 0.74 the tongue runs from 0.22 down
    /// to -0.5.
    /// </summary>
    private static Model Tongue(Color color, float size, float z)
    {
        Outline half = [(0, 0.3f), (0.15f, 0.26f), (0.26f, 0.15f), (0.3f, 0), (0.26f, -0.42f), (0.14f, -0.28f), (0, -0.68f)];
        return new Model().Flat(color, half.Symmetric()).Glowing().Scaled(size).At(0, 0, z);
    }
}
