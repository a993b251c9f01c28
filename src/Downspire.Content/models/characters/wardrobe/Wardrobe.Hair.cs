namespace Downspire.Content;

public static partial class Wardrobe
{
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

        /// <summary>A fringe cut straight across, in soft scallops.</summary>
        public Model Bangs(Color color) => model
            .Tube(color, 0.07f, 0.05f, [(0, 0.245f, -0.09f), (0, 0.215f, -0.185f), (0, 0.155f, -0.235f)], 8)
            .Tube(color, 0.07f, 0.048f, [(0.06f, 0.24f, -0.09f), (0.095f, 0.205f, -0.175f), (0.105f, 0.158f, -0.215f)], 8)
            .Mirrored()
            .Tube(color, 0.07f, 0.04f, [(0.13f, 0.225f, -0.08f), (0.19f, 0.18f, -0.145f), (0.22f, 0.11f, -0.18f)], 8).Mirrored();

        /// <summary>A full head of hair that curls in at the jaw.</summary>
        public Model Bob(Color color) => model.HairCap(color)
            .Ball(color, 0.13f, 0.22f, 0.2f, sides: 12).Turned(8).At(0.315f, -0.04f, 0.03f).Graded(color.Darker(0.22f))
            .Mirrored();

        /// <summary>Hair that falls behind the shoulders and flicks out at its ends.</summary>
        public Model Tresses(Color color, float flick = 0.42f) => model
            .Tube(color, 0.16f, 0.05f, [(0.2f, 0.05f, 0.18f), (0.27f, -0.2f, 0.18f), (0.3f, -0.36f, 0.17f), (flick, -0.42f,
            0.15f)], 10)
            .Graded(color.Darker(0.25f)).Mirrored();

        /// <summary>Copies of a mesh that points up, spread about the viewer's axis over that many degrees.</summary>
        public Model Fan(Mesh blade, int count, float degrees)
        {
            var fan = new Model();
            for (var index = 0; index < count; index++)
                fan.Add(blade).Turned(degrees * (index / (count - 1f) - 0.5f));
            return model.Add(fan);
        }

        /// <summary>An arch of curls over the origin.</summary>
        public Model Curls(Color color, float radius, float curl, int count, float degrees) =>
            model.Fan(new Model().Ball(color, curl, sides: 10).At(0, radius), count, degrees);

        /// <summary>A bumpy ball of hair, fleece or foam about the origin.</summary>
        public Model Puff(Color color, float radius) => model.Add(new Model()
            .Ball(color, radius * 0.85f, sides: 10)
            .Ball(color, radius * 0.48f, sides: 8).At(0, radius * 0.62f).Around(7, Vector3.UnitZ)
            .All().Graded(color.Darker(0.15f)));

        /// <summary>A plait that hangs from the origin and ends in a ribbon and a tuft.</summary>
        public Model Plait(Color color, Color ribbon, int knots = 3) => model.Add(new Model()
            .Ball(color, 0.075f, 0.068f, 0.07f, sides: 8).Repeated(knots, 0, -0.095f)
            .Cylinder(ribbon, 0.05f, 0.04f).At(0, 0.025f - 0.095f * knots)
            .Tube(color, 0.05f, 0.015f, [(0, -0.095f * knots - 0.02f, 0), (0, -0.095f * knots - 0.1f, 0)], 8));
    }
}
