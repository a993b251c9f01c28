/*
 * Builds the open pair of eyes and the wink as single meshes from a costume's gaze, iris and skin
 * colours. Eye layers up one eye on the viewer's right, and a side of -1 flips the finished result
 * to the left. The callers join both halves first and pass the whole through OnFace last.
 */
namespace Downspire.Content;

internal static partial class Faces
{
    public static Mesh Eyes(Costume costume) => new Model().Add(Eye(costume, side: 1)).Add(Eye(costume, side: -1)).All().OnFace();

    public static Mesh Wink(Costume costume) => Lashes(arch: 0.036f).At(EyeX, 0).Add(Eye(costume, side: -1)).All().OnFace();

    private static Model Eye(Costume costume, int side)
    {
        var (gaze, iris, eye) = (costume.Gaze, costume.Eyes, new Model());

        // Ink alone would be lost on a dark face.
        if (IsDark(costume.Skin))
            eye.Flat(0xFFF8F0, Outline.Circle(1)).Scaled(0.076f, 0.088f, 1).At(0.007f, 0, -0.004f);

        // Towards the viewer is -z, so each layer's front must lie further that way to show: ink
        // at -0.012, iris at -0.018, pupil at -0.023, glint at -0.028.
        eye.Ball(Ink, 0.064f, 0.084f, 0.012f, sides: 16)
            .Ball(iris, 0.046f, 0.044f, 0.01f, sides: 12).Graded(iris.Lighter(0.45f)).At(0, -0.027f, -0.008f);
        if (gaze == Gaze.Feline)
            eye.Ball(iris, 0.05f, 0.068f, 0.01f, sides: 12).At(0, 0, -0.007f);
        eye.Ball(Ink, gaze == Gaze.Feline ? 0.018f : 0.034f, gaze == Gaze.Feline ? 0.058f : 0.042f, 0.01f, sides: 10)
            .At(0, 0, -0.013f);

        // The glints are not mirrored: one light shines on both eyes.
        var lid = LidOf(gaze);
        eye.Flat(Color.White, gaze == Gaze.Starry ? Outline.Star(4, 0.052f, 0.018f) : Outline.Circle(0.025f, 12))
            .At(-0.018f * side, gaze == Gaze.Sleepy ? 0.004f : 0.026f, -0.028f);

        if (lid is var (height, slant))
        {
            // Points above the lid's line are pressed down onto it: for Bold at x = 0.05 the line
            // is at 0.058 + 0.17 * 0.05 = 0.0665. The lash is sheared by the same slant
            // afterwards, so that it follows the cut.
            eye.All().Warped(point => point with { Y = MathF.Min(point.Y, height + slant * point.X) })
                .Tube(Ink, 0.009f, 0.012f, [(-0.058f, height - 0.022f, 0), (0, height, -0.01f), (0.085f, height - 0.012f, 0)])
                .Warped(point => point with { Y = point.Y + slant * point.X });
        }
        else if (gaze != Gaze.Beady)
        {
            eye.Tube(Ink, 0.015f, 0.007f, [(0.025f, 0.057f, 0), (0.06f, 0.033f, 0), (0.088f, 0.039f, 0)]);
        }

        var size = gaze switch { Gaze.Beady => 0.72f, Gaze.Starry => 1.08f, _ => 1 };
        // The size is applied before the move, so the centre stays put; the flip comes last and
        // carries shape and place together.
        return eye.All().Glowing().Scaled(size, size, 1).At(EyeX, 0.015f).Scaled(side, 1, 1);
    }

    /// <summary>The line at which a lowered lid cuts the eye, rising by the slant towards the temple.</summary>
    private static (float Height, float Slant)? LidOf(Gaze gaze) => gaze switch
    {
        Gaze.Sleepy => (0.034f, -0.16f),
        Gaze.Bold => (0.058f, 0.17f),
        Gaze.Gentle => (0.068f, -0.2f),
        _ => null,
    };
}
