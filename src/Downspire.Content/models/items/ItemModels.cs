/*
 * Builds each item's mesh once, when the class is first initialised, and hands out that same mesh
 * from then on. The items are stacked from simple solids, with the front toward negative z, and
 * many end in a small turn that shows some of their side. Boot and WheelSlices supply the larger
 * pieces, and the bomb bundles reuse the single Bomb. Initialisers run from top to bottom, so
 * colours, outlines and Bomb must stay above whatever uses them.
 */
namespace Downspire.Content;

/// <summary>The run items as they appear in shops, on the wheel and on the overlay: each one mesh, about a unit across.</summary>
public static class ItemModels
{
    private static readonly Color Gold = 0xFFC93C;
    private static readonly Color Steel = 0xDCE6F5;
    private static readonly Color DarkSteel = 0x7F8DB0;
    private static readonly Color Wood = 0xB9733A;
    private static readonly Color Ink = 0x2B2140;

    /// <summary>
    /// Only the right half, from the top of the centre line to the bottom; Symmetric adds the left.
    /// The first and last points need x = 0 for the halves to join.
    /// </summary>
    private static readonly Outline Shield =
        Outline.Of([(0, 0.48f), (0.2f, 0.39f), (0.42f, 0.37f), (0.42f, 0.02f), (0.34f, -0.22f), (0.19f, -0.39f), (0, -0.5f)])
        .Symmetric();

    /// <summary>
    /// The burst on the right side only, which HeavyBoots mirrors.
    /// </summary>
    private static readonly Outline Blow =
        [(0.25f, -0.47f), (0.58f, -0.47f), (0.49f, -0.37f), (0.6f, -0.22f), (0.47f, -0.26f), (0.47f, -0.08f)];

    /// <summary>
    /// The two sides differ on purpose of shape, so the whole outline is listed. FireWeapon uses it
    /// twice, large and small.
    /// </summary>
    private static readonly Outline Flame = Outline.Of(
    [
        (0, -0.4f), (0.3f, -0.25f), (0.36f, 0.05f), (0.25f, 0.32f), (0.15f, 0.17f), (0, 0.55f), (-0.17f, 0.2f), (-0.28f, 0.3f),
        (-0.36f, 0), (-0.28f, -0.27f),
    ]).Smoothed();

    /// <summary>
    /// The layers step forward, at z = 0, -0.06 and -0.14, so that each shows in front of the last.
    /// Shrinking the shield by 0.08 leaves a steel rim round the blue. All makes the turn apply to
    /// the whole stack, not just the star.
    /// </summary>
    public static Mesh Armor { get; } = new Model()
        .Extrude(Steel, Shield, 0.16f, 0.05f).Graded(DarkSteel)
        .Extrude(0x4FA8FF, Shield.Grown(-0.08f), 0.12f).Graded(0x2A55D4).At(0, 0, -0.06f)
        .Extrude(Gold, Outline.Star(5, 0.22f, 0.11f), 0.1f, 0.025f).At(0, 0.03f, -0.14f)
        .All().Turned(0, -18, 0);

    public static Mesh Bomb { get; } = new Model()
        .Ball(0x625E96, 0.37f, sides: 20).Graded(0x25203F).At(0, -0.1f)
        .Ball(0xCFD2FF, 0.085f, 0.05f, 0.02f).Turned(45).At(-0.17f, 0.07f, -0.29f).Glowing(0.7f)
        .Cylinder(Gold, 0.12f, 0.13f, 0.025f).Turned(-25).At(0.16f, 0.25f)
        .Tube(0xF0D9A8, 0.032f, 0.028f, [(0.18f, 0.29f, 0), (0.24f, 0.41f, 0), (0.35f, 0.41f, 0)])
        .Extrude(0xFF8A2A, Outline.Star(6, 0.15f, 0.07f), 0.04f, 0).At(0.38f, 0.4f, -0.04f).Glowing()
        .Ball(0xFFF6B0, 0.055f).At(0.38f, 0.4f, -0.06f).Glowing();

    /// <summary>
    /// Scaling comes before moving, so the offsets are in final units. A bomb is then 0.37 * 0.62 =
    /// 0.23 in radius, and the front two at x = 0.24 and -0.24 sit side by side without
    /// overlapping. Only the last bomb is mirrored.
    /// </summary>
    public static Mesh ThreeBombs { get; } = new Model()
        .Add(Bomb).Scaled(0.62f).At(0, 0.22f, 0.2f)
        .Add(Bomb).Scaled(0.62f).At(0.24f, -0.18f).Mirrored();

    /// <summary>
    /// Two bombs behind, from the mirror, and three in front at x = -0.31, 0 and 0.31. The crate's
    /// slats and bands hide their lower parts.
    /// </summary>
    public static Mesh FiveBombs { get; } = new Model()
        .Add(Bomb).Scaled(0.52f).At(0.17f, 0.26f, 0.2f).Mirrored()
        .Add(Bomb).Scaled(0.52f).At(-0.31f, 0.02f).Repeated(3, 0.31f, 0)
        .Box(Wood, 1.02f, 0.18f, 0.6f, 0.03f).Graded(Wood.Darker(0.2f)).At(0, -0.39f).Repeated(2, 0, 0.18f)
        .Box(Gold, 0.09f, 0.39f, 0.63f, 0.02f).At(0.42f, -0.3f).Mirrored();

    /// <summary>A chick looking out of its shell.</summary>
    public static Mesh Chicken { get; } = new Model()
        .Ball(0xFFFFFF, 0.33f, 0.35f, 0.3f).Graded(0xFFE9C4).At(0, 0.05f)
        .Dome(0xFFD98A, 0.39f).Scaled(1, -0.95f, 0.95f).At(0, -0.13f).Graded(0xE8A552)
        .Cone(0xFFD98A, 0.115f, 0.13f, sides: 4).Scaled(1, 1, 0.3f).At(0, -0.14f, -0.34f).Around(10, Vector3.Up)
        .Ball(0xFF4B55, 0.08f, 0.12f, 0.07f).At(0, 0.42f)
        .Ball(0xFF4B55, 0.07f, 0.1f, 0.06f).Turned(-30).At(0.11f, 0.39f).Mirrored()
        .Ball(Ink, 0.042f, 0.058f, 0.03f, sides: 10).At(0.13f, 0.18f, -0.255f).Mirrored()
        .Cone(0xFF9A1F, 0.08f, 0.16f).Turned(-100, 0, 0).At(0, 0.08f, -0.27f);

    /// <summary>
    /// The arch is 0.23 thick, which matches the legs' radius of 0.115, and the legs reach up to y
    /// = 0.09, just past the arch's ends at 0.08. Changing one size alone would leave a step or a
    /// gap.
    /// </summary>
    public static Mesh CoinMagnet { get; } = new Model()
        .Ring(0xFF4550, 0.27f, 0.23f, degrees: 180).At(0, 0.08f)
        .Cylinder(0xFF4550, 0.115f, 0.24f).At(0.27f, -0.03f).Mirrored()
        .Cylinder(Steel, 0.125f, 0.19f, 0.03f).At(0.27f, -0.23f).Mirrored()
        .Extrude(Gold, Outline.Star(4, 0.19f, 0.06f), 0.05f, 0).At(0, -0.42f, -0.1f).Glowing()
        .All().Turned(30);

    /// <summary>
    /// The flames stand upright behind the weapon. Handle, head and bands are added as one inner
    /// model so that the tilt turns them together and leaves the flames alone.
    /// </summary>
    public static Mesh FireWeapon { get; } = new Model()
        .Extrude(0xFF5A2A, Flame, 0.1f).Graded(0xFFA52A).Scaled(1.15f, 0.9f, 1).At(0, 0.08f, 0.25f).Glowing(0.8f)
        .Extrude(0xFFD040, Flame, 0.1f).Scaled(0.8f, 0.62f, 1).At(0, 0.06f, 0.2f).Glowing()
        .Add(new Model()
            .Cylinder(Wood, 0.05f, 0.55f, 0.02f).At(0, -0.25f)
            .RoundBox(0x5B5680, 0.5f, 0.28f, 0.26f, 0.06f).At(0, 0.06f)
            .Box(Gold, 0.07f, 0.32f, 0.3f, 0.02f).At(0.16f, 0.06f).Mirrored())
        .Turned(0, -15, -22).At(0, -0.02f);

    /// <summary>A little lucky wheel.</summary>
    public static Mesh Fortune { get; } = new Model()
        .Ring(Gold, 0.42f, 0.1f)
        .Add(WheelSlices())
        .Ball(Gold, 0.1f).At(0, 0, -0.05f)
        .Extrude(0xFFFFFF, [(-0.11f, 0.52f), (0.11f, 0.52f), (0, 0.28f)], 0.08f).At(0, 0, -0.1f);

    /// <summary>Shining steel, proof against spikes.</summary>
    public static Mesh HardBoots { get; } = new Model()
        .Add(Boot(Steel, DarkSteel, cuff: 0x4FA8FF, sole: Gold))
        .Ball(Gold, 0.035f).At(-0.12f, 0.14f, -0.19f).Repeated(2, 0, -0.15f)
        .Extrude(0xFFFFFF, Outline.Star(4, 0.17f, 0.045f), 0.02f, 0).At(0.3f, 0.12f, -0.25f).Glowing()
        .All().Turned(0, -15, 8);

    /// <summary>A stamping boot, with the blow going out to both sides.</summary>
    public static Mesh HeavyBoots { get; } = new Model()
        .Add(Boot(0xE8683A, 0xB8402E, cuff: 0xFFF4E0, sole: Ink.Lighter(0.3f))).Turned(0, -15, 0).At(-0.02f, 0.04f)
        .Box(Gold, 0.14f, 0.12f, 0.05f, 0.02f).At(-0.08f, 0.14f, -0.23f)
        .Extrude(Gold, Blow, 0.06f, 0).At(0, 0, -0.28f).Mirrored().Glowing(0.8f);

    /// <summary>
    /// The stripes come from three nested domes: each is narrower than the last (0.48, 0.30, 0.12)
    /// but deeper (0.24, 0.29, 0.35), so it breaks through in front.
    /// </summary>
    public static Mesh Parachute { get; } = new Model()
        .Dome(0xFF5D8F, 0.48f).Scaled(1, 0.85f, 0.5f).At(0, 0.08f)
        .Dome(0xFFFFFF, 0.49f).Scaled(0.62f, 0.85f, 0.6f).At(0, 0.08f)
        .Dome(0xFF5D8F, 0.5f).Scaled(0.24f, 0.85f, 0.7f).At(0, 0.08f)
        .Tube(0xFFF4E0, 0.016f, 0.016f, [(0.44f, 0.09f, 0), (0.08f, -0.3f, 0)]).Mirrored()
        .Tube(0xFFF4E0, 0.016f, 0.016f, [(0.17f, 0.09f, -0.1f), (0.03f, -0.3f, 0)]).Mirrored()
        .RoundBox(Gold, 0.26f, 0.22f, 0.2f, 0.06f).At(0, -0.38f)
        .All().Turned(-10);

    /// <summary>
    /// The toe points along positive x, with the shaft set back at x = -0.12. It is left unturned
    /// so that callers choose the angle: HardBoots turns boot and trimmings together, while
    /// HeavyBoots turns only the boot and keeps its blow level and symmetrical.
    /// </summary>
    private static Model Boot(Color top, Color bottom, Color cuff, Color sole) => new Model()
        .Cylinder(top, 0.2f, 0.6f).Graded(bottom).At(-0.12f, 0.05f)
        .RoundBox(top, 0.76f, 0.34f, 0.42f, 0.16f).Graded(bottom).At(0.05f, -0.2f)
        .Cylinder(cuff, 0.25f, 0.16f, 0.05f).At(-0.12f, 0.35f)
        .RoundBox(sole, 0.82f, 0.12f, 0.46f, 0.04f).At(0.05f, -0.37f);

    /// <summary>
    /// Eight slices of 45 degrees make the full circle. A slice is 0.4 tall and 0.165 to either
    /// side, since 0.4 * tan(22.5°) is about 0.166, so neighbours meet edge to edge. Another number
    /// of colours would need a new angle and width.
    /// </summary>
    private static Model WheelSlices()
    {
        Color[] colors = [0xFF5D8F, 0xFFF4E0, 0x4FD6FF, 0xFFF4E0, 0x7BE36B, 0xFFF4E0, 0xB98CFF, 0xFFF4E0];
        var wheel = new Model();
        // Slot 0 points straight up, under the pointer that Fortune adds. The slices' outer
        // corners, about 0.43 from the centre, are covered by its gold ring.
        foreach (var (slot, color) in colors.Index())
            wheel.Flat(color, [(0, 0), (0.165f, 0.4f), (-0.165f, 0.4f)]).Turned(slot * 45);
        return wheel;
    }
}
