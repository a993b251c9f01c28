/*
 * Makes a costume's smile and its frown. Smile picks its shapes by costume.Mouth, modelled about
 * the mouth's own centre, and then moves all of them to MouthY, so no case has to place itself on
 * the face. Frown ends at the same height, so one can take the other's place. Curl draws the lip
 * line where there is one, in the colour from LipsOn.
 */
namespace Downspire.Content;

internal static partial class Faces
{
    public static Mesh Smile(Costume costume)
    {
        var (line, mouth) = (LipsOn(costume.Skin), new Model());
        Outline bowl = [(-0.062f, 0.016f), (0, 0.01f), (0.062f, 0.016f), (0.04f, -0.03f), (0, -0.046f), (-0.04f, -0.03f)];
        // In Muzzle, a curl with a half-width of 0.045 * 0.7 = 0.0315, moved 0.031 aside, meets
        // its mirror image at the centre, which gives two small arcs side by side.
        return (costume.Mouth switch
        {
            Mouth.Grin => mouth.Flat(0x6A1430, bowl.Smoothed()).At(0, 0, -0.006f)
                .Flat(Color.White, Outline.RoundRectangle(0.092f, 0.022f, 0.01f, 2)).At(0, 0, -0.01f)
                .Ball(0xFF7D92, 0.026f, 0.012f, 0.004f, sides: 8).At(0, -0.032f, -0.01f),
            Mouth.Smirk => mouth.Curl(line, 0.01f).Turned(16).At(0.018f, 0),
            Mouth.Muzzle => mouth.Curl(line, 0.012f).Scaled(0.7f, 1, 1).At(0.031f, 0.008f).Mirrored(),
            Mouth.Fangs => mouth.Curl(line, 0.01f).Scaled(1.3f, 1, 1)
                .Flat(Color.White, [(0.018f, -0.01f), (0.052f, -0.002f), (0.037f, -0.052f)]).At(0, 0, -0.012f).Mirrored(),
            Mouth.Buckteeth => mouth.Curl(line, 0.01f).Scaled(1.2f, 1, 1)
                .Flat(Color.White, Outline.RoundRectangle(0.025f, 0.034f, 0.007f, 2)).At(0.014f, -0.028f, -0.008f).Mirrored(),
            Mouth.Rosebud => mouth.Flat(0xE0305A, Outline.Heart(0.07f)).Scaled(1, 0.75f, 1).At(0, -0.004f, -0.008f),
            Mouth.Cheeky => mouth.Curl(line, 0.012f).Ball(0xFF6F8C, 0.024f, 0.028f, 0.008f, sides: 10)
                .At(0.02f, -0.028f, -0.002f),
            _ => mouth.Curl(line, 0.014f),
        }).All().At(0, MouthY).OnFace().Glowing();
    }

    public static Mesh Frown(Costume costume) => new Model().Curl(LipsOn(costume.Skin), -0.011f).At(0, MouthY).OnFace().Glowing();

    private static Color LipsOn(Color skin) => IsDark(skin) ? 0x40101E : 0xA8304A;

    /// <summary>
    /// The ends sit at +corners and the middle at -corners, so the sign sets the mood: 0.014 lifts
    /// the ends 0.028 above the middle, and Frown's -0.011 drops them 0.022 below it.
    /// </summary>
    private static Model Curl(this Model model, Color color, float corners) => model
        .Tube(color, 0.011f, 0.011f, [(-0.045f, corners, 0), (-0.02f, -corners, 0), (0.02f, -corners, 0), (0.045f, corners, 0)]);
}
