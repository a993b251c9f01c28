/*
 * Holds the shapes of the lift, the ram and the stalker as meshes that are built once, when the
 * class is first used, and then shared. Each mover is split into separate meshes, such as skull
 * and jaw, so that its pieces can be placed and moved apart from one another. The pieces are
 * modelled round the middle of a cube one unit wide, with the front at negative z. Marks on a face
 * lie slightly in front of it, as the lift's arrows do at -0.425 before a hull that ends at -0.42,
 * because surfaces at the same depth would flicker.
 */
using static Downspire.Content.TrapShapes;

namespace Downspire.Content;

/// <summary>The cubes that get about by themselves: the lift, the ram and the stalker.</summary>
internal static class MoverMeshes
{
    /// <summary>
    /// These must stay above the meshes: static fields are set in the order they are written, and a
    /// mesh built earlier would see unset colours.
    /// </summary>
    public static readonly Color Sandstone = 0xF2C94C, Plum = 0xD0609C, Teal = 0x2FB7C0;

    /// <summary>A friendly deck on a striped hull, with the marks of a lift.</summary>
    public static readonly Mesh Deck = new Model()
        .Box(Wood.Lighter(0.25f), 0.325f, 0.18f, 1, bevel: 0.035f).Graded(Wood).At(-0.335f, 0.41f).Repeated(3, 0.335f, 0)
        .RoundBox(Teal.Lighter(0.15f), 0.86f, 0.56f, 0.84f, radius: 0.16f, steps: 2).Graded(Teal.Darker(0.25f)).At(0, 0.06f)
        .Flat(Ivory, [(-0.33f, -0.09f), (-0.03f, -0.09f), (-0.18f, 0.17f)]).Glowing(0.5f).At(0, 0.02f, -0.425f)
        .Flat(Ivory, [(0.33f, 0.15f), (0.03f, 0.15f), (0.18f, -0.11f)]).Glowing(0.5f).At(0, 0.02f, -0.425f)
        .Cone(Brass, 0.16f, 0.2f, tip: 0.05f, sides: 8).Turned(180).At(0, -0.2f);

    /// <summary>
    /// The blade is pitched by 25 degrees before it is moved out, so it tilts about its own length.
    /// Around then makes three of them, 120 degrees apart.
    /// </summary>
    public static readonly Mesh Propeller = new Model()
        .Ball(Brass, 0.07f, sides: 6)
        .Ball(Ivory, 0.21f, 0.035f, 0.1f, sides: 8).Turned(25, 0, 0).At(0.25f, 0).Around(3, Vector3.UnitY);

    /// <summary>A battering ram with a ram's face: a fleece, a muzzle and two curled horns.</summary>
    public static readonly Mesh RamBody = new Model()
        .RoundBox(Sandstone.Lighter(0.15f), 0.9f, 0.9f, 0.9f, radius: 0.12f, steps: 2).Graded(0xD8862E)
        .Ball(Ivory, 0.2f, 0.15f, 0.1f, sides: 10).Glowing(0.2f).At(0, -0.22f, -0.47f)
        .Flat(Ink, [(-0.07f, 0), (0, -0.07f), (0.07f, 0)]).At(0, -0.15f, -0.575f)
        .Ring(Ink, 0.08f, 0.025f, degrees: 130).At(0, -0.34f, -0.575f)
        .Ball(Ivory, 0.095f, sides: 6).Glowing(0.2f).At(-0.13f, 0.31f, -0.46f).Repeated(3, 0.13f, 0)
        .All().FrontOnly()
        .Tube(0x9A5A34, 0.1f, 0.03f,
            [(0.22f, 0.28f, 0), (0.37f, 0.33f, 0), (0.47f, 0.17f, 0), (0.42f, 0, -0.03f), (0.32f, -0.04f, -0.06f)], sides: 6)
        .At(0, 0, -0.54f).Mirrored();

    /// <summary>The iron shoe on the ram's right end.</summary>
    public static readonly Mesh RamShoe = new Model()
        .Box(Danger, 0.12f, 0.98f, 0.96f, bevel: 0.04f).Graded(Danger.Darker(0.2f)).At(0.43f, 0)
        .Ball(Ivory, 0.035f, sides: 5).At(0.43f, -0.3f, -0.48f).Repeated(3, 0, 0.3f);

    /// <summary>
    /// The points are built upright, and the turn lays them to the right, the side of RamShoe. They
    /// are repeated after the turn, which puts them at y -0.3, 0 and 0.3, level with the shoe's
    /// rivets.
    /// </summary>
    public static readonly Mesh RamHorns =
        new Model().Add(Point(0.15f, 0.42f)).Turned(-90).At(0.16f, -0.3f, -0.25f).Repeated(3, 0, 0.3f);

    /// <summary>The upper half of a block that is mostly mouth.</summary>
    public static readonly Mesh StalkerSkull = new Model()
        .RoundBox(Plum.Lighter(0.2f), 0.94f, 0.62f, 0.92f, radius: 0.14f, steps: 2).Graded(Plum).At(0, 0.17f).FrontOnly()
        .Flat(Ivory, [(-0.075f, 0), (0, -0.15f), (0.075f, 0)]).Glowing(0.5f).At(-0.24f, -0.11f, -0.475f).Repeated(4, 0.16f, 0)
        .Cone(Ivory, 0.09f, 0.2f, sides: 6).Turned(-25).At(0.35f, 0.42f, -0.32f).Mirrored();

    /// <summary>
    /// The dark box is the inside of the mouth. It reaches up to 0.17, well into the skull, whose
    /// lower edge is at -0.14, so no gap opens until the jaw has dropped by 0.31. The two teeth at
    /// 0.37 to either side stand outside the skull's outermost, at 0.24.
    /// </summary>
    public static readonly Mesh StalkerJaw = new Model()
        .RoundBox(Plum, 0.96f, 0.3f, 0.92f, radius: 0.12f, steps: 2).Graded(Plum.Darker(0.3f)).At(0, -0.33f)
        .Box(0x4A0E28, 0.8f, 0.5f, 0.76f, bevel: 0).At(0, -0.08f)
        .Flat(Ivory, [(-0.06f, 0), (0.06f, 0), (0, 0.19f)]).Glowing(0.5f).At(0.37f, -0.22f, -0.48f).Mirrored()
        .All().FrontOnly();

    /// <summary>
    /// Turned before it is moved, so the arc flips about its own centre and stays at the height of
    /// the eye.
    /// </summary>
    public static readonly Mesh ClosedEyes =
        new Model().Ring(Ink, 0.11f, 0.045f, degrees: 160).Turned(180).At(0.18f, 0.04f).Mirrored();

    /// <summary>
    /// A letter Z, centred on the origin. The last five points are the first five with both signs
    /// changed, so move them in pairs.
    /// </summary>
    public static readonly Mesh Snore = new Model().Flat(Color.White,
    [
        (-0.4f, 0.5f), (-0.4f, 0.28f), (0.08f, 0.28f), (-0.4f, -0.28f), (-0.4f, -0.5f),
        (0.4f, -0.5f), (0.4f, -0.28f), (-0.08f, -0.28f), (0.4f, 0.28f), (0.4f, 0.5f),
    ]);
}
