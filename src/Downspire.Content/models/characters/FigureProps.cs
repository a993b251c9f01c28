/*
 * Models the hammer's trail and the parachute in a costume's accent colour. FigureMeshes makes
 * both, and Rig adds them hidden, with the trail a second time, turned by 180 degrees, for the
 * other side. The trail fades through its vertex alpha, so it needs a blended material such as
 * Materials.Flat.
 */
namespace Downspire.Content;

internal static class FigureProps
{
    /// <summary>The smear that a hammer's head leaves to the left of its shaft, thinning out behind it.</summary>
    public static Mesh Trail(Color accent)
    {
        const int Steps = 12;
        const float Sweep = 125, Outer = Wardrobe.HammerReach + 0.17f;
        var model = new Model();
        Crescent(accent.Lighter(0.35f), 0.36f, 0);
        Crescent(Color.White, 0.18f, -0.01f);
        return model;

        void Crescent(Color color, float width, float z)
        {
            for (var step = 0; step < Steps; step++)
            {
                Outline slice = new([At(step, 0), At(step + 1, 0), At(step + 1, width), At(step, width)]);
                model.Flat(color.WithAlpha(1 - 0.06f * step), slice).At(0, 0, z);
            }
        }

        // The width shrinks as the angle grows: at step 6 of 12 the turn is 62.5 degrees and a
        // width of 0.36 has become 0.18; at step 12 both edges meet in a tip.
        static Vector2 At(int step, float width) =>
            Vector3.Transform(Vector3.Up * (Outer - width * (1 - step / (float)Steps)), Turn.AboutZ(Sweep * step / Steps)).XY;
    }

    /// <summary>A canopy of puffed gores, on cords that meet at the origin.</summary>
    public static Mesh Canopy(Color accent)
    {
        const float Rim = 1.02f;
        var model = new Model();
        foreach (var (color, degrees) in new[] { (accent, 0), (Color.Hex(0xFFF8EC), 36) })
        {
            // The second turn follows the move, so it swings the gore about the canopy's axis.
            // Five copies stand 72 degrees apart, and the other colour, 36 degrees on, falls
            // midway between them.
            model.Ball(color, 0.21f, 0.17f, 0.38f, sides: 12).Turned(-33, 0, 0).At(0, Rim + 0.15f, -0.29f)
                .Turned(0, degrees, 0).Around(5, Vector3.UnitY);
        }

        return model
            .Ball(Wardrobe.Gold, 0.08f).At(0, Rim + 0.41f)
            .Tube(0xFFF8EC, 0.011f, 0.011f, [(0.15f, 0, 0), (0.56f, Rim, 0)]).Mirrored()
            .Tube(0xFFF8EC, 0.011f, 0.011f, [(0.1f, 0, 0.1f), (0.26f, Rim, 0.3f)]).Mirrored();
    }
}
