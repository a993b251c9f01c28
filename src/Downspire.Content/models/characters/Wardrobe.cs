namespace Downspire.Content;

/// <summary>Pieces that fit the shared figure, for costumes to start from.</summary>
public static class Wardrobe
{
    public const float HammerReach = 0.56f;

    public static readonly Color Gold = 0xFFCB38;

    extension(Model model)
    {
        /// <summary>Hair over the top and back of the head, leaving the face free.</summary>
        public Model HairCap(Color color) =>
            model.Ball(color, 0.375f, 0.33f, 0.33f, sides: 20).At(0, 0.04f, 0.085f).Graded(color.Darker(0.22f));

        /// <summary>Two sweeps of hair from a parting that lies <paramref name="parting"/> off the middle.</summary>
        public Model Fringe(Color color, float parting = 0) => model
            .Ball(color, 0.2f - parting / 2, 0.105f, 0.13f, sides: 14).Turned(0, -24, -27)
            .At(0.165f + parting / 2, 0.205f, -0.145f)
            .Ball(color, 0.2f + parting / 2, 0.11f, 0.13f, sides: 14).Turned(0, 24, 27).At(-0.165f + parting / 2, 0.205f, -0.15f);

        /// <summary>A lock of hair down each cheek.</summary>
        public Model SideLocks(Color color, float length = 0.2f) =>
            model.Tube(color, 0.07f, 0.03f, [(0.3f, 0.12f, -0.09f), (0.335f, 0, -0.09f), (0.295f, -length, -0.11f)]).Mirrored();

        /// <summary>A crown that stands on the origin.</summary>
        public Model Crown(Color metal, Color gem, int points = 5) => model
            .Lathe(metal, [(0, 0), (0.135f, 0), (0.155f, 0.08f), (0, 0.08f)], sides: 16).Glowing(0.3f)
            .Cone(metal, 0.06f, 0.13f, sides: 8).Turned(-18, 0, 0).At(0, 0.06f, -0.09f).Glowing(0.3f)
            .Around(points, Vector3.UnitY)
            .Ball(metal.Lighter(0.6f), 0.03f, sides: 8).At(0, 0.19f, -0.132f).Glowing(0.5f).Around(points, Vector3.UnitY)
            .Ball(gem, 0.042f, 0.048f, 0.03f, sides: 10).At(0, 0.055f, -0.155f).Glowing(0.5f);

        public Model Bodice(Color color) => model.Ball(color, 0.145f, 0.15f, 0.125f, sides: 14).At(0, 0.39f);

        /// <summary>A bell from the waist down to <paramref name="hem"/>.</summary>
        public Model Skirt(Color color, float radius = 0.29f, float hem = 0.11f)
        {
            var drop = 0.35f - hem;
            Outline bell =
                [(radius, hem), (radius * 0.92f, hem + drop * 0.4f), (radius * 0.66f, hem + drop * 0.8f), (0.1f, 0.35f)];
            return model.Lathe(color, [(0, hem), .. bell.Smoothed(closed: false)], sides: 20).Graded(color.Darker(0.15f));
        }

        /// <summary>A ring of puffs: a petticoat, a collar, a fur trim.</summary>
        public Model Frill(Color color, float radius, float height, float puff = 0.06f, int count = 14) =>
            model.Ball(color, puff * 1.2f, puff * 0.8f, puff, sides: 8).At(0, height, -radius).Around(count, Vector3.UnitY);

        public Model Belt(Color color, float radius = 0.15f, float height = 0.335f) =>
            model.Cylinder(color, radius, 0.05f, 0.015f).At(0, height);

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

        /// <summary>Wraps the latest piece, modelled flat about z = 0, onto the front of the head.</summary>
        public Model OnFace() => model.Warped(point =>
        {
            var across = point.XY / Rig.HeadRadii.XY;
            return point with { Z = point.Z - Rig.HeadRadii.Z * MathF.Sqrt(MathF.Max(1 - across.LengthSquared(), 0.01f)) };
        });
    }
}
