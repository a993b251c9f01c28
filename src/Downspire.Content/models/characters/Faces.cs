/*
 * Holds the measures, ink and helpers that the face meshes share, the head, and the expressions
 * that are the same for every costume. Those are built once as static fields, while a mesh that
 * depends on skin or costume is made on each call. Rig.AddHead puts the expressions on the skull
 * and hides the alternatives to the open eyes and the smile.
 */
namespace Downspire.Content;

/// <summary>The head and its expressions, about the head's centre.</summary>
internal static partial class Faces
{
    private const float EyeX = 0.128f;
    private const float MouthY = -0.105f;

    /// <summary>
    /// Static fields are set in the order of the text, so this one must stay above the meshes that
    /// read it, and in the same file.
    /// </summary>
    private static readonly Color Ink = 0x33182E;

    public static readonly Mesh Shout = new Model()
        .Ball(0x7A1C38, 0.058f, 0.05f, 0.012f, sides: 12).At(0, MouthY - 0.01f).OnFace()
        .Ball(0xFF7D92, 0.038f, 0.022f, 0.012f).At(0, MouthY - 0.033f, -0.006f).OnFace();

    /// <summary>
    /// Both strokes meet towards the nose, at x = 0.128 - 0.045 = 0.083; All() makes the mirroring
    /// take in both.
    /// </summary>
    public static readonly Mesh Squint = new Model()
        .Tube(Ink, 0.016f, 0.02f, [(EyeX + 0.05f, 0.06f, 0), (EyeX - 0.045f, 0.01f, 0)])
        .Tube(Ink, 0.016f, 0.02f, [(EyeX + 0.05f, -0.03f, 0), (EyeX - 0.045f, 0.01f, 0)])
        .All().Mirrored().OnFace();

    public static readonly Mesh Joy = Lashes(arch: 0.042f).At(EyeX, 0).Mirrored().OnFace();

    public static readonly Mesh Shut = Lashes(arch: -0.026f).At(EyeX, 0.01f).Mirrored().OnFace();

    /// <summary>
    /// The first mirroring turns the stroke into a cross about x = 0; only then is it moved to EyeX
    /// and mirrored for the other eye.
    /// </summary>
    public static readonly Mesh Dazed = new Model()
        .Tube(Ink, 0.017f, 0.017f, [(-0.045f, -0.045f, 0), (0.045f, 0.045f, 0)]).Mirrored().At(EyeX, 0.015f).Mirrored().OnFace();

    public static Mesh Head(Color skin) => new Model()
        .Ball(skin, Rig.HeadRadii.X, Rig.HeadRadii.Y, Rig.HeadRadii.Z, sides: 24).Glowing(0.55f)
        .Graded(Color.Lerp(skin, 0xFF9A7A, 0.2f))
        .Ball(Color.Lerp(skin, 0xFF5F7A, 0.5f), 0.056f, 0.034f, 0.01f, sides: 14).At(0.2f, -0.078f).Mirrored().OnFace()
        .Glowing(0.6f)
        .Ball(skin.Darker(0.08f), 0.02f, 0.015f, 0.018f).At(0, -0.04f).OnFace().Glowing(0.3f);

    private static Model Lashes(float arch) =>
        new Model().Tube(Ink, 0.016f, 0.016f, [(-0.055f, 0, 0), (-0.03f, arch, 0), (0.03f, arch, 0), (0.055f, 0, 0)]);

    /// <summary>
    /// The limit is a mean channel of 0.5; a sum of exactly 1.5 counts as light.
    /// </summary>
    private static bool IsDark(Color skin) => skin.R + skin.G + skin.B < 1.5f;
}
