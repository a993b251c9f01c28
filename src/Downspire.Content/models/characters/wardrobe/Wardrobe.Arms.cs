namespace Downspire.Content;

public static partial class Wardrobe
{
    extension(Model model)
    {
        /// <summary>A hammer's shaft with a knob at its foot.</summary>
        public Model Shaft(Color color, Color knob) => model
            .Tube(color, 0.032f, 0.036f, [(0, -0.1f, 0), (0, HammerReach, 0)], sides: 8)
            .Ball(knob, 0.052f, sides: 10).At(0, -0.12f);

        /// <summary>A drum across the top of the shaft, with a band around each end.</summary>
        public Model Mallet(Color color, Color bands, float radius = 0.155f, float length = 0.46f) => model
            .Cylinder(color, radius, length, 0.035f, sides: 16).Turned(90).At(0, HammerReach)
            .Cylinder(bands, radius + 0.022f, 0.07f, 0.02f, sides: 16).Turned(90).At(length / 2 - 0.065f, HammerReach)
            .Glowing(0.2f).Mirrored();

        /// <summary>A round shield with a rim and a boss.</summary>
        public Model Buckler(Color face, Color rim) => model
            .Ball(face, 0.23f, 0.23f, 0.07f, sides: 16)
            .Ring(rim, 0.23f, 0.06f)
            .Ball(rim, 0.07f).At(0, 0, -0.05f);

        /// <summary>Takes all so far, modelled about the origin, as a hammer's head and gives it a shaft.</summary>
        public Model OnShaft(Color color, Color knob) => model.All().At(0, HammerReach).Shaft(color, knob);
    }
}
