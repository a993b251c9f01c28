namespace Downspire.Content;

public static partial class Wardrobe
{
    extension(Model model)
    {
        /// <summary>A crown that stands on the origin.</summary>
        public Model Crown(Color metal, Color gem, int points = 5) => model
            .Lathe(metal, [(0, 0), (0.135f, 0), (0.155f, 0.08f), (0, 0.08f)], sides: 16).Glowing(0.3f)
            .Cone(metal, 0.06f, 0.13f, sides: 8).Turned(-18, 0, 0).At(0, 0.06f, -0.09f).Glowing(0.3f)
            .Around(points, Vector3.UnitY)
            .Ball(metal.Lighter(0.6f), 0.03f, sides: 8).At(0, 0.19f, -0.132f).Glowing(0.5f).Around(points, Vector3.UnitY)
            .Ball(gem, 0.042f, 0.048f, 0.03f, sides: 10).At(0, 0.055f, -0.155f).Glowing(0.5f);

        /// <summary>A hood or helmet all around the head, with a rolled edge about the face.</summary>
        public Model Hood(Color color, Color edge) => model
            .Ball(color, 0.41f, 0.37f, 0.32f, sides: 20).At(0, 0.03f, 0.11f).Graded(color.Darker(0.18f))
            .Ring(edge, 0.335f, 0.095f).Scaled(1, 0.88f, 1).At(0, 0.01f, -0.1f);

        /// <summary>A hat's brim about the origin, its edge raised by <paramref name="curl"/>.</summary>
        public Model Brim(Color color, float radius, float curl = 0) => model.Lathe(color,
            [(0, -0.02f), (radius * 0.6f, -0.02f), (radius, curl - 0.02f), (radius, curl + 0.02f), (radius * 0.6f, 0.025f), (0,
                0.03f)],
            sides: 20);

        /// <summary>Sets all so far on the head, at a jaunty angle if need be.</summary>
        public Model Worn(float tilt = 0, float height = 0.27f) => model.All().Turned(5, 0, tilt)
            .At(-tilt * 0.004f, height + 0.015f, 0.02f);

        /// <summary>A pointed ear that stands on the origin.</summary>
        public Model Ear(Color color, Color lining, float height)
        {
            var shape = Leaf(height * 0.75f, height * 1.3f);
            return model.Add(new Model().Extrude(color, shape, 0.09f, 0.03f).Flat(lining, shape).Scaled(0.58f, 0.7f, 1)
                .At(0, height * 0.16f, -0.048f).All().At(0, -height * 0.3f));
        }

        /// <summary>A rim around one eye. It is made large and shrunk, since a small ring would get too few sides.</summary>
        public Model Lens(Color color) =>
            model.Ring(color, 0.4f, 0.07f).Scaled(0.26f).At(0.122f, 0.012f, -0.025f).OnFace().Glowing(0.4f);

        public Model Spectacles(Color color) => model.Lens(color).Mirrored();

        public Model Freckles(Color color) => model
            .Flat(color, Outline.Circle(0.009f, 6)).At(0.185f, -0.078f, -0.014f)
            .Repeated(2, 0.036f, 0.008f).Repeated(2, 0.018f, -0.024f).Mirrored().OnFace();

        public Model Earrings(Color color) => model.Ring(color, 0.05f, 0.022f).At(0.33f, -0.14f, -0.07f).Mirrored().Glowing(0.4f);

        /// <summary>Wraps the latest piece, modelled flat about z = 0, onto the front of the head.</summary>
        public Model OnFace() => model.Warped(point =>
        {
            var across = point.XY / Rig.HeadRadii.XY;
            return point with { Z = point.Z - Rig.HeadRadii.Z * MathF.Sqrt(MathF.Max(1 - across.LengthSquared(), 0.01f)) };
        });
    }
}
