/*
 * Builds the shop's scenery and its owl as static meshes, each about an origin that suits its
 * placing: the middle case for the room, the hanging point for a lantern, the perch for the owl's
 * body. The room fills the height between Floor and BeamHeight, and much of its detail is one
 * piece repeated at even steps. Stripe, Bottle and Barrel are small builders for pieces that
 * recur. Nearer layers have a more negative z, and the small steps between flat layers keep them
 * from lying in one plane.
 */
namespace Downspire.Content;

/// <summary>The shop: its display cases, and the room on the wall behind them, which is drawn about the middle case.</summary>
public static class ShopModels
{
    /// <summary>The height of the beam that cases and lanterns hang from.</summary>
    public const float BeamHeight = 2.15f;

    /// <summary>
    /// Measured from the middle case. With BeamHeight it makes the wall 3.75 high, centred on y =
    /// 0.275.
    /// </summary>
    private const float Floor = -1.6f;

    private static readonly Color Gold = 0xFFC93C;
    private static readonly Color Wood = 0xC9823F;
    private static readonly Color DarkWood = 0x7E4630;
    private static readonly Color Red = 0xF0506E;
    private static readonly Color Cream = 0xFFF1D6;

    /// <summary>
    /// The top edge is at 0.45 + 0.1 / 2 = 0.5. The cords in Room end lower, at 0.3, so a case hung
    /// there covers their ends.
    /// </summary>
    public static Mesh Case { get; } = new Model()
        .Box(0x9CFFE6, 0.9f, 0.9f, 0.1f, 0).Graded(0x22A8B8).At(0, 0, -0.1f).Glowing(0.75f)
        .Box(Gold, 0.11f, 0.96f, 0.6f, 0.025f).Graded(Wood).At(0.49f, 0, -0.1f).Mirrored().Glowing(0.4f)
        .Box(Gold, 1.16f, 0.1f, 0.66f, 0.025f).At(0, -0.44f, -0.1f).Glowing(0.3f)
        .Box(Gold, 1.16f, 0.1f, 0.76f, 0.025f).At(0, 0.45f, -0.06f).Glowing(0.3f);

    /// <summary>
    /// Rows of 14 in steps of 0.5 run from x = -3.25 to 3.25 and so fill the wall's width of 7.
    /// Bottles and barrels have their base at the origin, which lets them be scaled first and still
    /// stand where they are put. The small barrel's top is at 0.08 + 0.8 * 0.76 = 0.69 above the
    /// floor, and the yellow bottle rests there at 0.7. The three cords hang at x = -2, 0 and 2.
    /// </summary>
    public static Mesh Room { get; } = new Model()
        .Quad(0x6A3F86, 7, BeamHeight - Floor).Graded(0x4A2E6C).At(0, (BeamHeight + Floor) / 2)
        .Quad(0x774A92, 0.22f, BeamHeight - Floor).Graded(0x533576).At(-3.25f, (BeamHeight + Floor) / 2, -0.01f)
        .Repeated(14, 0.5f, 0)
        .Box(DarkWood, 0.5f, 0.8f, 0.06f).Graded(DarkWood.Darker(0.3f)).At(-3.25f, Floor + 0.4f, -0.03f).Repeated(14, 0.5f, 0)
        .Box(Wood, 7, 0.1f, 0.14f).At(0, Floor + 0.84f, -0.05f)
        .Box(Wood, 0.24f, BeamHeight - Floor, 0.16f).Graded(DarkWood).At(3.42f, (BeamHeight + Floor) / 2, -0.06f).Mirrored()
        .Box(Wood, 1.3f, 0.09f, 0.24f).At(1, 0.84f, -0.1f).Mirrored()
        .Add(Bottle(0x6BE0FF)).At(-1.42f, 0.88f, -0.12f)
        .Add(Bottle(0xB6F06A)).Scaled(0.9f, 1.35f, 0.9f).At(-1.02f, 0.88f, -0.12f)
        .Add(Bottle(0xFF9BC8)).Scaled(1.1f, 0.85f, 1).At(-0.6f, 0.88f, -0.12f)
        .Add(Barrel()).At(-2.85f, Floor + 0.08f, -0.12f)
        .Add(Barrel()).Scaled(0.8f).At(2.9f, Floor + 0.08f, -0.12f)
        .Add(Bottle(0xFFD95A)).At(2.9f, Floor + 0.7f, -0.16f)
        .Tube(Cream, 0.022f, 0.022f, [(0, 0.3f, -0.1f), (0, BeamHeight, -0.1f)]).At(-2, 0).Repeated(3, 2, 0)
        .FrontOnly();

    /// <summary>The striped canopy over the beam, with the board that bears the shop's name.</summary>
    public static Mesh Awning { get; } = new Model()
        .Add(Stripe(Red)).At(-3.27f, 0).Repeated(8, 0.934f, 0)
        .Add(Stripe(Cream)).At(-2.803f, 0).Repeated(7, 0.934f, 0)
        .Box(DarkWood, 7, 0.12f, 0.1f).At(0, 0.5f, -0.02f)
        .Extrude(Gold, Outline.RoundRectangle(2.5f, 0.86f, 0.26f), 0.06f).At(0, 0.46f, -0.1f)
        .Flat(0x5836B0, Outline.RoundRectangle(2.34f, 0.7f, 0.19f)).At(0, 0.46f, -0.14f);

    /// <summary>It hangs from the origin.</summary>
    public static Mesh Lantern { get; } = new Model()
        .Cylinder(DarkWood, 0.018f, 0.6f).At(0, -0.3f)
        .Ball(0xFFF0A0, 0.23f, 0.26f, 0.1f).Graded(0xFF9A3A).At(0, -0.84f).Glowing()
        .Box(DarkWood, 0.22f, 0.07f, 0.12f, 0.02f).At(0, -0.58f).Repeated(2, 0, -0.52f);

    /// <summary>The shopkeeper, an owl in spectacles, perched on the origin.</summary>
    public static Mesh OwlBody { get; } = new Model()
        .Ball(0xB9835A, 0.3f, 0.3f, 0.14f).Graded(0x8A5A44).At(0, 0.28f)
        .Ball(0x7E4F3C, 0.1f, 0.22f, 0.1f).Turned(14).At(0.28f, 0.27f, -0.04f).Mirrored()
        .Ball(0x52C19A, 0.19f, 0.2f, 0.08f).At(0, 0.23f, -0.1f)
        .Ball(Gold, 0.07f, 0.035f, 0.06f).At(0.11f, 0.02f, -0.14f).Mirrored();

    /// <summary>
    /// Kept apart from the body and eyes, with its origin near the neck, so that it can be posed
    /// separately.
    /// </summary>
    public static Mesh OwlHead { get; } = new Model()
        .Ball(0xC8946A, 0.32f, 0.24f, 0.15f).At(0, 0.1f)
        .Cone(0x8A5A44, 0.09f, 0.2f).Turned(-30).At(0.19f, 0.24f).Mirrored()
        .Ball(0xFFFFFF, 0.12f, 0.12f, 0.04f).At(0.135f, 0.11f, -0.13f).Mirrored()
        .Ring(Gold, 0.125f, 0.03f).At(0.135f, 0.11f, -0.16f).Mirrored()
        .Cone(0xFF9A1F, 0.05f, 0.11f).Turned(180).At(0, 0.04f, -0.18f);

    /// <summary>
    /// Centred on its own origin rather than on the head's, so it has to be placed at the height of
    /// the spectacles, 0.11 up the head.
    /// </summary>
    public static Mesh OwlEyes { get; } = new Model().Ball(0x2B2140, 0.055f, 0.065f, 0.02f).At(0.125f, 0).Mirrored();

    /// <summary>
    /// A stripe is 0.467 wide, half of the 0.934 step in Awning, so red and cream alternate without
    /// gaps: 15 stripes make about 7. The quad in front covers the upper corners and leaves only
    /// the lower end looking rounded.
    /// </summary>
    private static Model Stripe(Color color) => new Model()
        .Flat(color, Outline.RoundRectangle(0.467f, 0.6f, 0.22f)).Graded(color.Darker(0.12f)).At(0, -0.05f, -0.02f)
        .Quad(color.Darker(0.25f), 0.467f, 0.42f).Graded(color).At(0, 0.25f, -0.03f);

    /// <summary>
    /// Stands on the origin: the ball's radius and its height are both 0.15. Scaling it therefore
    /// doesn't lift it off its shelf.
    /// </summary>
    private static Model Bottle(Color potion) => new Model()
        .Ball(potion, 0.15f, 0.15f, 0.08f, sides: 10).At(0, 0.15f).Glowing(0.5f)
        .Cylinder(Cream, 0.05f, 0.12f, sides: 6).At(0, 0.33f)
        .Cylinder(Wood, 0.06f, 0.06f, sides: 6).At(0, 0.41f);

    /// <summary>
    /// The profile is listed from the base up and starts and ends on the axis, which closes both
    /// ends. The last scale flattens hoops and staves together, so that the barrel stays close to
    /// the wall.
    /// </summary>
    private static Model Barrel() => new Model()
        .Lathe(Wood.Lighter(0.1f), [(0, 0), (0.28f, 0), (0.35f, 0.25f), (0.35f, 0.5f), (0.28f, 0.76f), (0, 0.76f)], sides: 12)
        .Cylinder(0x5B5680, 0.35f, 0.06f, sides: 12).At(0, 0.18f).Repeated(2, 0, 0.4f)
        .All().Scaled(1, 1, 0.4f);
}
