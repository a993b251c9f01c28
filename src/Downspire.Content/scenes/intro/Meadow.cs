/*
 * Models the meadow in code and hangs it under a parent. BuildScenery runs once, as the class
 * initialises, and gathers the knoll, trees and flowers into one mesh, with GroundAt giving the
 * height of the grass for all three. AddTo places that mesh at Place, adds the fireflies and
 * returns the object, so that the caller can hide it all at once.
 */
namespace Downspire.Content;

/// <summary>Where the story begins: a grassy knoll whose top is the origin, far enough from the tower to be a world apart.</summary>
internal static class Meadow
{
    public static readonly Vector3 Place = new(-50, -1, 0);

    private static readonly Color Grass = 0x8FDC4E, Leaves = 0x4FB85A;

    private static readonly Mesh Tree = new Model()
        .Tube(0x9A5F3C, 0.26f, 0.15f, [(0, -0.4f, 0), (0.08f, 0.8f, 0), (-0.05f, 1.8f, 0)])
        .Ball(Leaves.Lighter(0.25f), 1).Graded(Leaves.Darker(0.2f)).At(0, 2.5f)
        .Ball(Leaves.Lighter(0.15f), 0.7f).Graded(Leaves.Darker(0.25f)).At(0.75f, 1.95f, -0.3f).Mirrored()
        .Ball(0xFF5D6F, 0.11f).At(-0.85f, 2, -1).Repeated(2, 1.5f, -0.15f)
        .Ball(0xFF5D6F, 0.11f).At(0.1f, 2.75f, -0.97f);

    /// <summary>
    /// Static fields are set from top to bottom, and BuildScenery reads Grass, Leaves and Tree.
    /// This one has to stay below them, or it would build from unset values.
    /// </summary>
    private static readonly Mesh Scenery = BuildScenery();

    public static SceneObject AddTo(SceneObject parent)
    {
        var meadow = parent.Part(nameof(Meadow), Scenery, Place.X, Place.Y, Place.Z);
        var fireflies = Effects.Motes.Colored(0xC8C020, 0x90C828).With(style => style with { Volume = new(6, 2.4f, 0), Prewarm = true });
        meadow.AddStream("Fireflies", new Vector3(0, 1.5f, -1), fireflies, rate: 22);
        return meadow;
    }

    /// <summary>
    /// The height is 0 at x 0, falls to -1.2 near x 10.5 on either side, and is back up to about
    /// -0.55 at the ends of the knoll, x 16 and -16.
    /// </summary>
    public static float GroundAt(float x) => 0.6f * (MathF.Cos(x * 0.3f) - 1);

    private static Mesh BuildScenery()
    {
        // Gives 33 points, one for each unit from -16 to 16. The outline then goes on to the lower
        // right corner and the lower left one, so that it closes without crossing itself.
        var skyline = Enumerable.Range(-16, 33).Select(x => new Vector2(x, GroundAt(x)));
        var scenery = new Model()
            .Extrude(Grass, new Outline([.. skyline, new(16, -9), new(-16, -9)]), 1.4f, 0.25f).Graded(0x1E6A4E).FrontOnly();

        foreach (var (x, size) in (ReadOnlySpan<(float, float)>)[(-8, 1.2f), (-4.9f, 0.8f), (3.3f, 1), (7.2f, 0.75f)])
            scenery.Add(Tree).Scaled(size).At(x, GroundAt(x), 0.4f).FrontOnly();

        Color[] petals = [0xFFFFFF, 0xFF8FB8, 0xFFD23F, 0xB98CFF];
        for (var index = 0; index < 44; index++)
        {
            // Two steps that never fall into line scatter the flowers evenly.
            var (x, below) = (index * 0.618f % 1 * 16 - 8, index * 0.755f % 1 * 3);
            // Flower 1 gets x 1.89 and lies 2.27 plus 0.25 below the skyline, at scale 1.37.
            // Flowers lower down the slope are larger, as if nearer. The colour changes after
            // every three flowers, while the tilt goes through -12, 0 and 12 within each three.
            scenery.Add(Flower(petals[index / 3 % petals.Length])).Turned(index % 3 * 12 - 12).Scaled(0.8f + below * 0.25f)
                .At(x, GroundAt(x) - below - 0.25f, -0.75f);
        }

        return scenery;
    }

    private static Mesh Flower(Color petals) => new Model()
        .Flat(Leaves.Darker(0.25f), [(0, 0), (0.17f, 0.15f), (0.02f, 0.08f), (0, 0.3f), (-0.02f, 0.08f), (-0.17f, 0.17f)])
        .Flat(petals, Outline.Circle(0.065f, sides: 8)).At(0, 0.08f).Around(5, Vector3.Forward).At(0, 0.32f, -0.02f).Glowing(0.5f)
        .Flat(0xFFA52A, Outline.Circle(0.05f, sides: 8)).At(0, 0.32f, -0.04f).Glowing(0.5f);
}
