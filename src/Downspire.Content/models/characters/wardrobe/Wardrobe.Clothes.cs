namespace Downspire.Content;

public static partial class Wardrobe
{
    extension(Model model)
    {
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

        /// <summary>A coat or smock that flares from the neck.</summary>
        public Model Coat(Color color, float radius = 0.25f, float hem = 0.13f) => model
            .Lathe(color, [(0, hem), (radius, hem), (radius, hem + 0.035f), (radius * 0.74f, 0.33f), (0.13f, 0.46f), (0, 0.52f)],
            18)
            .Graded(color.Darker(0.15f));

        /// <summary>Buttons down the front of a <c>Coat</c>.</summary>
        public Model Buttons(Color color) =>
            model.Ball(color, 0.025f, sides: 8).At(0, 0.35f, -0.178f).Repeated(3, 0, -0.075f, -0.031f).Glowing(0.3f);

        public Model Breeches(Color color) =>
            model.Ball(color, 0.125f, 0.13f, 0.15f, sides: 12).At(0.09f, 0.22f, -0.04f).Mirrored().Graded(color.Darker(0.15f));

        /// <summary>The round body of an animal or its costume.</summary>
        public Model Tummy(Color color, Color front) => model
            .Ball(color, 0.22f, 0.22f, 0.19f, sides: 16).At(0, 0.29f).Graded(color.Darker(0.15f))
            .Ball(color.Darker(0.08f), 0.085f, 0.1f, 0.095f, sides: 10).At(0.105f, 0.17f, -0.085f).Mirrored()
            .Ball(front, 0.14f, 0.15f, 0.08f, sides: 12).At(0, 0.28f, -0.125f).Glowing(0.25f);

        /// <summary>Flounces in those colours, widening from the waist down.</summary>
        public Model Tiers(params ReadOnlySpan<Color> colors)
        {
            var step = 0.26f / colors.Length;
            for (var tier = 0; tier < colors.Length; tier++)
            {
                var radius = 0.16f + 0.15f * (tier + 1) / colors.Length;
                model.Lathe(colors[tier],
                    [(0, 0), (radius, 0), (radius - 0.015f, step * 0.55f), (radius - 0.08f, step * 1.2f)], 18)
                    .At(0, 0.36f - step * (tier + 1));
            }

            return model;
        }

        /// <summary>A skirt of leaves, petals or tatters.</summary>
        public Model Petals(Color color, int count, float spread = 42, float length = 0.32f) => model
            .Extrude(color, Leaf(0.17f, length), 0.03f, bevel: 0).Turned(180).Turned(spread, 0, 0).At(0, 0.37f, -0.1f)
            .Graded(color.Lighter(0.15f)).Around(count, Vector3.UnitY);

        public Model Apron(Color color) =>
            model.Ball(color, 0.16f, 0.135f, 0.06f, sides: 12).Turned(32, 0, 0).At(0, 0.235f, -0.21f).Glowing(0.25f);

        /// <summary>A roll around the neck.</summary>
        public Model Scarf(Color color) => model.Ring(color, 0.14f, 0.085f).Turned(90, 0, 0).At(0, 0.45f, -0.02f);

        /// <summary>A bow about the origin.</summary>
        public Model Bow(Color color, float size) => model.Add(new Model()
            .Ball(color, 0.5f, 0.36f, 0.22f, sides: 10).Warped(point => point with { Y = point.Y * (1 + point.X) }).At(0.5f, 0)
            .Mirrored().Ball(color.Darker(0.12f), 0.22f, sides: 8).At(0, 0, -0.08f).All().Scaled(size));

        /// <summary>A pair of wings or the halves of a cape: the right one, drawn from its root between the shoulders.</summary>
        public Model Wings(Color color, Outline right) =>
            model.Extrude(color, right, 0.035f, bevel: 0).Turned(0, -12, 0).At(0.04f, 0.36f, 0.15f).Mirrored().Glowing(0.25f);

        /// <summary>Sews the latest piece, modelled flat about the origin, that many times around a <c>Skirt</c>.</summary>
        public Model OnSkirt(int count) => model.Turned(34, 0, 0).At(0, 0.235f, -0.256f).Around(count, Vector3.UnitY);
    }
}
