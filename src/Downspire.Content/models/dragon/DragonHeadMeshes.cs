/*
 * Builds the skull, jaw and eye parts in the colours of one hide, ready for DragonRig to join and
 * move. Jaw, Lid and Brow are separate meshes because the rig gives them their own parts; the jaw
 * and lid turn about their origins. The head looks along x, so its left and right sides differ in
 * z, and Pair makes the twin that a mirror in x could not. The eye parts are modelled facing
 * negative z and the rig turns them into place.
 */
using static Downspire.Content.DragonHide;

namespace Downspire.Content;

/// <summary>The head, which looks along x from the top of the neck, and an eye, which looks at the viewer.</summary>
internal sealed class DragonHeadMeshes(DragonHide hide)
{
    /// <summary>
    /// The lid has to clear the pupil, which bulges out to 0.228 + 0.04 = 0.268, as well as the
    /// eyeball.
    /// </summary>
    private const float EyeRadius = 0.25f, LidRadius = 0.295f;

    private static readonly Color Gullet = 0x6A1230;

    /// <summary>
    /// It is the same for both forms, hence static. The pale core is pushed toward the viewer and
    /// reaches z = -0.32, past the outer ball's -0.28, so it shows.
    /// </summary>
    public static readonly Mesh Ember = new Model()
        .Ball(0xFF8A1E, 0.42f, 0.24f, 0.28f, sides: 12).Glowing()
        .Ball(0xFFF2A0, 0.28f, 0.16f, 0.22f, sides: 12).At(0.08f, 0, -0.1f).Glowing();

    /// <summary>
    /// Features inside Pair are given for the near side, at negative z. The cones are turned by 180
    /// degrees to hang as teeth.
    /// </summary>
    public Mesh Skull { get; } = new Model()
        .Ball(hide.Scales, 0.66f, 0.58f, 0.6f).At(0.1f, 0.3f)
        .RoundBox(hide.Scales.Lighter(0.12f), 1.1f, 0.5f, 0.86f, 0.24f).At(0.84f, 0.19f).Graded(hide.Scales)
        .Ball(Gullet, 0.62f, 0.1f, 0.34f, sides: 12).At(0.7f, -0.02f)
        .Ball(Gullet, 0.3f, 0.3f, 0.34f, sides: 10).At(0.3f, -0.08f)
        .Add(Pair(new Model()
            .Ball(hide.Scales.Lighter(0.12f), 0.17f, sides: 12).At(1.14f, 0.43f, -0.21f)
            .Ball(Ink, 0.075f, 0.085f, 0.075f).At(1.22f, 0.47f, -0.28f)
            .Ball(hide.Scales.Lighter(0.18f), 0.27f, 0.23f, 0.16f, sides: 12).At(0.16f, 0.06f, -0.48f)
            .Cone(Ivory, 0.085f, 0.26f, sides: 8).Turned(180).At(1.12f, 0.02f, -0.31f).Glowing(0.3f)
            .Cone(Ivory, 0.06f, 0.17f, sides: 8).Turned(180).At(0.88f, 0.01f, -0.35f).Repeated(2, -0.2f, 0).Glowing(0.3f)
            .Tube(Ivory, 0.17f, 0.03f, [(-0.08f, 0.7f, -0.3f), (-0.36f, 1.02f, -0.42f), (-0.5f, 1.3f, -0.46f),
                (-0.4f, 1.56f, -0.42f)], sides: 10).Graded(hide.Belly.Darker(0.15f)).Glowing(0.25f)
            .Extrude(hide.Crest, [(0, 0.2f), (-0.62f, 0.46f), (-0.42f, 0.14f), (-0.7f, 0.02f), (-0.4f, -0.1f), (-0.52f, -0.34f),
                (0, -0.16f)], 0.07f).Turned(0, -20, 0).At(-0.12f, 0.28f, -0.52f)))
        .Add(DragonBodyMeshes.Fin(hide, 0.36f)).Turned(12).At(0, 0.82f);

    /// <summary>
    /// The hinge is the origin, near the back end: the box runs from x = -0.1 to 1.1. The lower
    /// teeth stand at z = -0.25 to -0.29, inside the upper ones at -0.31 to -0.35.
    /// </summary>
    public Mesh Jaw { get; } = new Model()
        .RoundBox(hide.Scales, 1.2f, 0.3f, 0.74f, 0.15f).At(0.5f, -0.15f).Graded(hide.Belly)
        .Ball(Gullet, 0.52f, 0.05f, 0.29f, sides: 12).At(0.5f, 0)
        .Ball(0xFF7D92, 0.4f, 0.08f, 0.17f, sides: 10).At(0.52f, 0.04f)
        .Add(Pair(new Model().Cone(Ivory, 0.06f, 0.17f, sides: 8).At(0.94f, -0.02f, -0.25f).Repeated(3, -0.22f, 0, -0.02f)))
        .Cone(hide.Crest, 0.1f, 0.28f, sides: 8).Turned(155).At(0.55f, -0.24f).Repeated(2, -0.24f, 0);

    /// <summary>
    /// The final dome is a fixed lower lid. Its radius of 0.275 lies between the pupil's 0.268 and
    /// the moving lid's 0.295, so the lid can slide over it.
    /// </summary>
    public Mesh Eye { get; } = new Model()
        .Ball(hide.Eyes, EyeRadius, sides: 14).Glowing(hide.Haunted ? 1 : 0.7f)
        .Ball(hide.Iris, 0.15f, 0.16f, 0.06f, sides: 12).At(0, 0, -0.195f).Glowing(0.8f)
        .Ball(Ink, 0.07f, 0.125f, 0.04f, sides: 10).At(0, 0, -0.228f).Glowing()
        .Ball(Color.White, 0.04f, 0.045f, 0.02f).At(-0.06f, 0.06f, -0.232f).Glowing()
        .Dome(hide.Scales, LidRadius - 0.02f, sides: 14).Turned(138, 0, 0);

    /// <summary>
    /// Centred on the eyeball, so a turn about x opens or closes it. The ring inks the dome's edge.
    /// </summary>
    public Mesh Lid { get; } = new Model()
        .Dome(hide.Scales, LidRadius, sides: 14)
        .Ring(Ink, LidRadius, 0.05f, 200).Turned(-90, 0, 0);

    public Mesh Brow { get; } = new Model()
        .Tube(hide.Shade, 0.06f, 0.09f, [(-0.24f, -0.04f, 0.04f), (0, 0.04f, -0.06f), (0.2f, 0, -0.02f)], sides: 8);

    /// <summary>A feature of the near side, with its twin on the far side.</summary>
    private static Mesh Pair(Mesh near) => new Model().Add(near).Add(near).Scaled(1, 1, -1);
}
