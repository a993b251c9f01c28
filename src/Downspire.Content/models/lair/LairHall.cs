/*
 * Furnishes the dragon's hall: walls, hangings, hoard, paving, gate and two burning braziers.
 * AddTo is the way in; it asks the other methods for models, places them on the given object and
 * adds the particle streams and lights. Heights are measured from the floor, but the hoard and
 * braziers are modelled from their own foot and lifted by Dais when placed. Models are built up in
 * place, and a call such as At or Turned acts on the shape or group added last, so the order
 * within a chain decides the result.
 */
namespace Downspire.Content;

/// <summary>The dragon's hall. Its origin is on the floor at the tower's left face, so x counts the section's columns.</summary>
internal static class LairHall
{
    private const float Depth = 2.5f, Height = 7, SectionHeight = 11;
    /// <summary>
    /// GateHeight moves the lintel, the teeth and the door's planks, but not the doorpost. That is
    /// eight blocks, 0.75 apart from 0.37 up, whose top is at 5.98, so a new height needs a new
    /// count there.
    /// </summary>
    private const float GateX = 10.5f, GateHeight = 6;
    private const float BrazierHeight = 1.25f, BrazierDepth = 1.3f;

    // The hoard lies on a dais, so that she and the fireballs show against dark stone and not against gold.
    private const float Dais = 1.1f;

    private static readonly Color Gold = 0xFFC93C, OldGold = 0x9A621B, Iron = 0x4A4660, Oak = 0x94552E;
    /// <summary>
    /// Hoard goes through these in turn, and the first is also the sword's pommel.
    /// </summary>
    private static readonly Color[] Gems = [0xFF4F7A, 0x4FD6FF, 0x7BE36B, 0xB98CFF];
    private static readonly float[] Braziers = [1.6f, 6.45f];

    public static void AddTo(SceneObject hall, CubeTheme theme)
    {
        // Two walls at different depths: the lower covers y 0 to 7 at Depth, the upper goes on
        // from 7 to 11 at the depth of WallMeshes.
        var backWall = new Model()
            .Quad(theme.BackWall, 9.2f, Height).At(5.5f, Height / 2, Depth)
            .Quad(theme.BackWall, 9, SectionHeight - Height).At(5.5f, (SectionHeight + Height) / 2, WallMeshes.BackWallDepth);
        hall.Part("BackWall", backWall, material: Materials.Stones);
        hall.Part("Hangings", Hangings(theme), material: Materials.BackWall);
        hall.Part("Hoard", Hoard(), y: Dais, material: Materials.BackWall);
        hall.Part("Paving", Paving(theme));
        hall.Part("Gate", Gate(theme), GateX);

        // With no speed the glints stay where they appear, spread over a flat stretch 8 wide above
        // the hoard.
        var glints = Effects.Sparkles.With(style => style with { Volume = new(8, 0.9f, 0), Speed = 0, Size = (0.15f, 0.3f) });
        hall.AddStream("Glints", new(5.5f, Dais + 0.6f, 0.6f), glints, rate: 4);

        var fire = Effects.Flames.Scaled(0.8f).With(style => style with { Life = (0.45f, 0.7f) });
        Mesh stand = Brazier(theme);
        foreach (var x in Braziers)
        {
            // The flames' position is relative to the brazier, so they start at 1.1 + 1.25 + 0.1 =
            // 2.45 above the floor.
            var brazier = hall.Part("Brazier", stand, x, Dais, BrazierDepth);
            var flames = brazier.AddStream("Flames", new(0, BrazierHeight + 0.1f, 0), fire, rate: 30);
            // Hung on the flames' own object, so the light goes wherever they go.
            Lights.Add(flames.Object, 0xD07838, range: 5);
        }
    }

    private static Model Paving(CubeTheme theme)
    {
        var paving = new Model();
        // The rows leave the strip from about z -0.5 to 0.5 bare. The second row starts half a
        // stone further on, so its joints fall between those of the first, and the row behind the
        // strip is darkened.
        foreach (var (row, z) in new[] { -0.97f, -1.9f, 0.97f }.Index())
        {
            for (var x = 0.5f + row % 2 * 0.5f; x < 10.8f; x++)
            {
                // A repeating pattern of four shades: x 1.5 in row 0 gives 10, then 10 % 4 = 2,
                // and so a blend of 0.3.
                var stone = Color.Lerp(theme.StoneShade, theme.Stone, 0.15f * ((int)(x * 7 + row * 3) % 4));
                paving.Box(stone.Darker(z > 0 ? 0.3f : 0), 0.97f, 0.3f, 0.92f, 0.05f).At(x, -0.15f, z).FrontOnly();
            }
        }

        return paving;
    }

    // The dais, and above it an arched alcove between two banners.
    private static Model Hangings(CubeTheme theme)
    {
        Color cloth = theme.Spooky ? 0x7A45C0 : 0x8E2A5C;
        // The corner radius is just under half the width, which makes the top a near half-circle
        // about y 3.9. The lower rounding is all below y 0, out of sight under the floor.
        var hangings = new Model()
            .Flat(theme.BackWall.Darker(0.5f), Outline.RoundRectangle(2.8f, 7, 1.39f, steps: 8)).At(4, 1.8f, Depth - 0.05f);
        // Each stone is moved out by 1.55, then turned, then moved to the arch's centre; turning
        // it first would not carry it round the arc. The nine stones lie 20 degrees apart, and the
        // one at the top is taller, as a keystone.
        for (var degrees = -80; degrees <= 80; degrees += 20)
        {
            hangings.Box(theme.StoneShade, 0.5f, degrees == 0 ? 0.6f : 0.42f, 0.3f, 0.05f).At(0, 1.55f).Turned(degrees)
                .At(4, 3.9f, 2.3f);
        }

        // The pillars must be mirrored before they move to x 4, since the mirror lies at x 0. Five
        // blocks reach 3.89, just where the arch begins. The slabs on the dais are centred 0.08
        // below Dais and are 0.16 thick, so their top is exactly at Dais.
        hangings.Box(theme.StoneShade, 0.42f, 0.58f, 0.3f, 0.05f).At(1.55f, 1.2f, 2.3f).Repeated(5, 0, 0.6f).Mirrored().At(4, 0)
            .Box(theme.BackWall.Darker(0.35f), 1.02f, Dais, 1.4f, 0.06f).At(1.5f, Dais / 2 - 0.1f, 1.7f).Repeated(9, 1, 0)
            .Box(theme.BackWall, 1, 0.16f, 1.7f, 0.04f).At(1.5f, Dais - 0.08f, 1.65f).Repeated(9, 1, 0);

        // The cloth is thicker than the gold behind it and 0.1 narrower on each side, so the gold
        // shows as a hem. The crown lies at -0.06, in front of both.
        var banner = new Model()
            .Extrude(Gold, [(-0.6f, 0), (0.6f, 0), (0.6f, -2.3f), (0, -1.85f), (-0.6f, -2.3f)], 0.04f, 0)
            .Extrude(cloth, [(-0.5f, 0), (0.5f, 0), (0.5f, -2.1f), (0, -1.72f), (-0.5f, -2.1f)], 0.08f, 0)
            .Graded(cloth.Darker(0.3f))
            .Flat(Gold, [(0, 0.3f), (0.15f, 0), (0.34f, 0.2f), (0.26f, -0.24f), (-0.26f, -0.24f), (-0.34f, 0.2f), (-0.15f, 0)])
            .At(0, -0.85f, -0.06f)
            .Box(Iron, 1.5f, 0.1f, 0.14f);
        return hangings.Add(banner).At(1.75f, 6.3f, 2.3f).Repeated(2, 4.55f, 0).All().FrontOnly();
    }

    private static Model Hoard()
    {
        var hoard = new Model();
        (float X, float Width, float Height)[] heaps = [(4, 2, 1.25f), (2, 1, 0.6f), (8.4f, 1.6f, 1.6f), (6.3f, 1.3f, 0.55f)];
        foreach (var (x, width, height) in heaps)
        {
            hoard.Lathe(Gold.Darker(0.2f), [(1, 0), (0.75f, 0.3f), (0.45f, 0.75f), (0.18f, 0.97f), (0, 1)], sides: 14)
                .Graded(OldGold).Scaled(width, height, 0.85f).At(x, 0, 1.8f).Glowing(0.35f);
            // The count follows the width: 29 pieces for a heap of width 2, 14 for width 1.
            // Starting at 1 leaves out the very middle.
            for (var index = 1; index < width * 15; index++)
            {
                // Steps of the golden angle scatter them evenly over the near slope.
                var (share, angle) = (MathF.Sqrt(index / (width * 15)), index * 2.4f % MathF.PI);
                // The angle is kept below pi, so the sine is not negative and z only runs from 1.7
                // towards the viewer. The square root in share evens out the spread, which would
                // otherwise crowd the middle.
                var (sin, cos) = MathF.SinCos(angle);
                var at = new Vector3(x + cos * share * width, height * (1.06f - share), 1.7f - sin * share);
                // Every seventh piece is a gem. In a heap of width 2, indices 7, 14, 21 and 28
                // take colours 1, 2, 3 and 0.
                if (index % 7 == 0)
                    hoard.Ball(Gems[index / 7 % Gems.Length], 0.14f, sides: 5).Faceted().Turned(index * 20).At(at).Glowing(0.8f);
                else
                    hoard.Cylinder(Gold.Lighter(index % 3 * 0.12f), 0.13f, 0.04f, sides: 7).Turned(-55, 0, index * 37 % 60 - 30)
                        .At(at).Glowing(0.75f);
            }
        }

        var chest = new Model()
            .Box(Oak, 1.1f, 0.55f, 0.6f).At(0, 0.27f)
            .RoundBox(Oak.Darker(0.25f), 1.1f, 0.6f, 0.22f, 0.1f, steps: 2).At(0, 0.85f, 0.3f)
            .Box(Gold, 0.12f, 0.58f, 0.64f).At(0.36f, 0.27f).Mirrored()
            .Box(Gold, 0.18f, 0.2f, 0.1f).At(0, 0.42f, -0.32f)
            .Ball(Gold.Lighter(0.3f), 0.48f, 0.18f, 0.25f, sides: 10).At(0, 0.57f).Glowing(0.8f);
        // Modelled point down with the blade's end at the origin, so the turn below leans it about
        // the spot where it is stuck in the gold.
        var sword = new Model()
            .Extrude(0xD8E4F4, [(-0.08f, 0), (0.08f, 0), (0.08f, 0.9f), (-0.08f, 0.9f)], 0.05f)
            .Box(Gold, 0.5f, 0.1f, 0.1f).At(0, 0.9f).Box(Oak, 0.09f, 0.3f, 0.09f).At(0, 1.08f).Ball(Gems[0], 0.09f).At(0, 1.26f);
        return hoard.Add(chest).Turned(0, 0, 8).At(3.7f, 0.95f, 1.6f).Glowing(0.6f)
            .Add(sword).Turned(-20).At(4.9f, 0.55f, 1.5f).Glowing(0.7f).All().FrontOnly();
    }

    /// <summary>
    /// The bowl starts at 0.78, a little below the stand's top at 0.8, so no gap shows. Each spike
    /// is tilted, moved out to the rim and only then copied round the upright axis.
    /// </summary>
    private static Model Brazier(CubeTheme theme) => new Model()
        .Lathe(theme.StoneShade, [(0.36f, 0), (0.36f, 0.15f), (0.16f, 0.3f), (0.14f, 0.7f), (0.26f, 0.8f), (0, 0.8f)], sides: 10)
        .Graded(theme.StoneShade.Darker(0.45f))
        .Lathe(Iron, [(0.12f, 0.78f), (0.42f, 0.95f), (0.55f, BrazierHeight), (0, BrazierHeight - 0.1f)], sides: 12)
        .Cone(Iron, 0.07f, 0.3f, sides: 5).Turned(-15).At(0.5f, BrazierHeight - 0.05f).Around(7, Vector3.Up)
        .Ball(0xFFB040, 0.42f, 0.2f, 0.42f, sides: 10).At(0, BrazierHeight).Glowing();

    // The far doorpost with its door flung open, the lintel, and the teeth of the raised portcullis.
    private static Model Gate(CubeTheme theme) => new Model()
        .Box(theme.StoneShade, 0.5f, 0.72f, 0.9f, 0.07f).Graded(theme.StoneShade.Darker(0.3f)).At(-0.3f, 0.37f, 2.05f)
        .Repeated(8, 0, 0.75f)
        .Add(Door()).At(0, 0, 2.1f)
        .Box(theme.Stone, 1.4f, 0.3f, 1.3f, 0.07f).At(0, GateHeight + 0.1f)
        .Cone(Iron, 0.09f, 0.45f, sides: 6).Turned(180).At(-0.36f, GateHeight, -0.5f).Repeated(4, 0.24f, 0)
        .All().FrontOnly();

    /// <summary>
    /// The door's left edge is its origin, so that Gate can set it against the post.
    /// </summary>
    private static Model Door()
    {
        const float Plank = 0.36f;
        var door = new Model();
        for (var index = 0; index < 5; index++)
        {
            // The top curves up from the left: the planks are 4.18, 4.67, 5.02, 5.23 and 5.3 high.
            var height = GateHeight - 0.7f - 0.07f * (4 - index) * (4 - index);
            door.Box(Oak.Darker(index % 2 * 0.12f), Plank, height, 0.16f, 0.04f).At((index + 0.5f) * Plank, height / 2);
        }

        // Two bands, 2.6 apart. The four studs are repeated by the same 2.6, so a change to one
        // must be made to the other.
        return door.Box(Iron, 1.7f, 0.22f, 0.1f).At(0.8f, 0.9f, -0.1f).Repeated(2, 0, 2.6f)
            .Ball(Gold, 0.06f, sides: 6).At(0.25f, 0.9f, -0.16f).Repeated(4, 0.38f, 0).Repeated(2, 0, 2.6f)
            .Ring(Gold, 0.2f, 0.07f).At(1.4f, 2.1f, -0.14f);
    }
}
