/*
 * Builds the torso, neck, tail, limb and wing meshes in one set of colours as soon as an instance
 * is made. DragonRig hangs them on its joints, using the one neck mesh and the one tail mesh for
 * link after link. NeckLink, TailLink and Wrist are shared with the rig so that the meshes end
 * where the next joint begins. A haunted hide changes shapes as well as colours: thinner belly
 * plates, notched wing hems and another tail tip. The viewer is on the negative z side.
 */
using static Downspire.Content.DragonHide;

namespace Downspire.Content;

/// <summary>All of the dragon below the head, facing along x. Each mesh lies about the joint that it turns on.</summary>
internal sealed class DragonBodyMeshes(DragonHide hide)
{
    public const float NeckLink = 0.36f, TailLink = 0.44f;

    public static readonly Vector2 Wrist = new(-0.1f, 1.15f);

    private static readonly Vector3 Girth = new(0.95f, 1.05f, 0.85f);

    public Mesh Torso { get; } = BuildTorso(hide);

    public Mesh Neck { get; } = new Model()
        .Tube(hide.Scales, 0.46f, 0.41f, [(0, 0, 0), (0, NeckLink, 0)], sides: 14)
        .Ball(hide.Belly, 0.36f, 0.23f, 0.36f, sides: 14).Graded(hide.Belly.Darker(0.2f)).At(0.14f, 0.16f, -0.07f).Glowing(0.2f)
        .Add(Fin(hide, 0.34f)).Turned(90).At(-0.38f, 0.2f);

    /// <summary>The thickest link; the others are smaller copies.</summary>
    public Mesh Tail { get; } = new Model()
        .Tube(hide.Scales, 0.5f, 0.41f, [(0, 0, 0), (-TailLink, 0, 0)], sides: 12).Graded(hide.Shade)
        .Add(Fin(hide, 0.4f)).At(-0.26f, 0.4f);

    /// <summary>
    /// The pumpkin's seven ribs reach 0.2 + 0.24 = 0.44 from its middle, so the face at z = -0.45
    /// lies just in front of them. It is built about the origin for Around to work, and only then
    /// moved back as a whole.
    /// </summary>
    public Mesh TailTip { get; } = hide.Haunted
        ? new Model()
            .Ball(0xFF8A1E, 0.24f, 0.36f, 0.24f, sides: 10).At(0.2f, 0).Around(7, Vector3.Up).Glowing(0.5f)
            .Cone(0x4E8A2E, 0.08f, 0.22f, tip: 0.05f).At(0, 0.3f)
            .Flat(0xFFF2A0, [(0.06f, 0.04f), (0.24f, 0.04f), (0.15f, 0.19f)]).At(0, 0, -0.45f).Mirrored().Glowing()
            .Flat(0xFFF2A0, [(-0.24f, -0.06f), (-0.1f, -0.2f), (0.1f, -0.2f), (0.24f, -0.06f), (0, -0.11f)]).At(0, 0, -0.45f)
            .Glowing().All().At(-0.3f, 0)
        : new Model().Extrude(hide.Crest, Outline.Heart(0.7f), 0.2f, 0.06f).Turned(-90).At(-0.26f, 0);

    public Mesh Arm { get; } = new Model()
        .Tube(hide.Scales, 0.23f, 0.15f, [(0, 0, 0), (0.12f, -0.34f, -0.08f), (0.5f, -0.36f, -0.06f)], sides: 10)
        .Graded(hide.Shade)
        .Ball(hide.Scales, 0.2f, sides: 10).At(0.56f, -0.34f, -0.06f)
        .Add(Claw).Turned(-20).At(0.68f, -0.23f, -0.06f).Repeated(3, -0.01f, -0.11f, -0.05f);

    /// <summary>
    /// The sole is at -0.6 - 0.3 / 2 = -0.75. The rig sets the leg 0.4 below a body at height 1.15,
    /// which brings the sole to the ground exactly.
    /// </summary>
    public Mesh Leg { get; } = new Model()
        .Ball(hide.Scales, 0.5f, 0.52f, 0.3f, sides: 16).Graded(hide.Shade).At(0.04f, -0.08f)
        .RoundBox(hide.Scales, 0.8f, 0.3f, 0.52f, 0.15f, steps: 2).At(0.24f, -0.6f, -0.04f)
        .Add(Claw).At(0.66f, -0.57f, 0.1f).Repeated(3, -0.06f, -0.01f, -0.18f);

    /// <summary>
    /// The corner at (-1.4, 0.4) is Wrist plus the last finger of BuildWingTip, (-0.1, 1.15) +
    /// (-1.3, -0.75), so the two membranes share an edge while the wing tip is unturned. Changing
    /// Wrist or that finger means changing this corner too.
    /// </summary>
    public Mesh Wing { get; } = new Model()
        .Extrude(hide.Membrane, [(0, 0), (Wrist.X, Wrist.Y), (-1.4f, 0.4f), (-1, 0.34f), (-0.7f, 0.12f), (-0.55f, -0.2f)], 0.04f, 0)
        .Graded(Color.Lerp(hide.Membrane, hide.Shade, 0.5f)).Glowing(0.3f)
        .Tube(hide.Scales, 0.17f, 0.11f, [(0, 0, 0), (0.1f, 0.55f, 0), (Wrist.X, Wrist.Y, 0)], sides: 8);

    public Mesh WingTip { get; } = BuildWingTip(hide);

    private static Mesh Claw => new Model()
        .Tube(Ivory, 0.075f, 0.015f, [(0, 0, 0), (0.14f, -0.01f, 0), (0.25f, -0.11f, 0)], sides: 6).Glowing(0.3f);

    /// <summary>A plate of the crest, standing on the origin and swept back.</summary>
    public static Mesh Fin(DragonHide hide, float size) => new Model()
        .Extrude(hide.Crest.Lighter(0.25f), [(0.55f, -0.2f), (0.3f, 0.5f), (-0.3f, 1), (-0.5f, -0.2f)], 0.36f, 0.1f)
        .Graded(hide.Crest).Scaled(size);

    private static Mesh BuildTorso(DragonHide hide)
    {
        var torso = new Model().Ball(hide.Scales, Girth.X, Girth.Y, Girth.Z, sides: 22).Graded(hide.Shade);

        // The plates are set a little toward the viewer, who would otherwise see only their edges.
        for (var height = -0.78f; height < 0.8f; height += 0.26f)
        {
            // The torso's relative width at this height, from the equation of an ellipse: 1 at the
            // middle and about 0.67 at 0.78. The height must stay within Girth.Y, or the root is
            // of a negative number.
            var reach = MathF.Sqrt(1 - MathF.Pow(height / Girth.Y, 2));
            // Plates are 0.26 apart. At a half height of 0.24 they overlap into a smooth belly; at
            // 0.13 they barely meet and read as ribs.
            torso.Ball(hide.Belly, 0.74f * reach, hide.Haunted ? 0.13f : 0.24f, 0.7f * reach, sides: 16)
                .Graded(hide.Belly.Darker(0.22f)).At(0.34f * reach, height, -0.2f * reach).Glowing(0.2f);
        }

        // Three fins, at 38, 64 and 90 degrees. Each is moved up first and turned second, which
        // swings it round the torso's centre and down the back.
        for (var degrees = 38; degrees < 110; degrees += 26)
            torso.Add(Fin(hide, 0.46f)).At(0, 0.92f).Turned(degrees);
        // Narrows the top and widens the bottom, by about 15% at either end. All comes first so
        // that plates and fins are warped with the body and stay attached.
        return torso.All().Warped(point => point * new Vector3(1 - 0.14f * point.Y, 1, 1 - 0.14f * point.Y));
    }

    private static Mesh BuildWingTip(DragonHide hide)
    {
        // Finger ends measured from the wrist. Neighbours are paired below, so three fingers give
        // two panels of membrane.
        Vector2[] fingers = [new(-0.85f, 1.2f), new(-1.6f, 0.3f), new(-1.3f, -0.75f)];
        var tip = new Model();
        foreach (var (from, to) in fingers.Zip(fingers[1..]))
        {
            // Seven points from finger to finger, drawn in toward the wrist by up to 20% at the
            // middle. Haunted wings pull the odd steps in by a further 17%; steps 0 and 6 are
            // even, so the hem still meets the finger ends.
            var hem = Enumerable.Range(0, 7).Select(step => Vector2.Lerp(from, to, step / 6f)
                * (1 - 0.2f * MathF.Sin(MathF.PI * step / 6) - (hide.Haunted && step % 2 == 1 ? 0.17f : 0)));
            tip.Extrude(hide.Membrane, new Outline(hem.Append(Vector2.Zero)), 0.05f, 0).Glowing(0.3f)
                .Painted((point, own) => Color.Lerp(Color.Lerp(own, hide.Shade, 0.4f), own.Lighter(0.2f), point.Length() / 1.6f));
        }

        // The middle point is shifted at right angles to the finger by a twentieth of its length,
        // which gives the bone a slight bow.
        foreach (var (x, y) in fingers.Select(finger => (finger.X, finger.Y)))
            tip.Tube(hide.Scales, 0.09f, 0.035f, [(0, 0, 0), (x / 2 + y * 0.05f, y / 2 - x * 0.05f, 0), (x, y, 0)], sides: 6);
        return tip.Ball(hide.Scales, 0.15f).Add(Claw).Turned(60).At(0.05f, 0.08f);
    }
}
