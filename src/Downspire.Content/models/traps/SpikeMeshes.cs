/*
 * Holds the meshes of the ground spikes and of the stalactite, built once and shared. Bed and
 * Blades are separate, as are Stalactite and Socket, so that the points can move while their base
 * stays. The stalactite is put together from Shard, which hangs down from y 0.
 */
using static Downspire.Content.TrapShapes;

namespace Downspire.Content;

/// <summary>The points that wait on the ground, and the one that hangs from the ceiling.</summary>
internal static class SpikeMeshes
{
    /// <summary>
    /// Kept above Stalactite, because Shard reads both colours while that field is being set.
    /// </summary>
    public static readonly Color Flint = 0xFFE8D8, FlintShade = 0xB8503C;

    /// <summary>
    /// The three discs share x and z with the front blades, so each blade stands in one; move them
    /// together.
    /// </summary>
    public static readonly Mesh Bed = new Model()
        .Box(Wood, 0.96f, 0.2f, 0.86f, bevel: 0.04f).Graded(Wood.Darker(0.3f)).At(0, -0.4f)
        .Cylinder(Danger, 0.15f, 0.08f, sides: 8).Glowing(0.3f).At(-0.31f, -0.27f, -0.26f).Repeated(3, 0.31f, 0)
        .Ball(Iron, 0.035f, sides: 5).At(0.36f, -0.4f, -0.43f).Mirrored()
        .All().FrontOnly();

    /// <summary>
    /// Five points: a tall one, a pair leaning outwards by 7 degrees, and a darker pair behind.
    /// </summary>
    public static readonly Mesh Blades = new Model()
        .Add(Point(0.135f, 0.58f)).At(0, 0, -0.26f)
        .Add(Point(0.13f, 0.48f)).Turned(-7).At(0.31f, 0, -0.26f).Mirrored()
        .Add(Point(0.12f, 0.44f)).Painted((_, color) => color.Darker(0.3f)).At(0.16f, 0, 0.2f).Mirrored();

    /// <summary>It hangs from the origin.</summary>
    public static readonly Mesh Stalactite = new Model()
        .Add(Shard(0.25f, 0.98f))
        .Ball(FlintShade.Darker(0.15f), 0.25f, 0.15f, 0.3f, sides: 5).Faceted().Turned(14).At(-0.2f, -0.08f, -0.04f)
        .Ball(FlintShade, 0.27f, 0.17f, 0.3f, sides: 5).Faceted().Turned(-10).At(0.18f, -0.09f, -0.06f)
        .Add(Shard(0.15f, 0.52f)).Turned(5).At(0.3f, 0, 0.08f)
        .Add(Shard(0.16f, 0.42f)).Turned(-6).At(-0.29f, 0, 0.08f);

    /// <summary>
    /// Reaches from -0.09 to 0.05, so it covers the stalactite's root at 0.
    /// </summary>
    public static readonly Mesh Socket = new Model()
        .Box(FlintShade.Darker(0.4f), 0.96f, 0.14f, 0.6f, bevel: 0.05f).Faceted().At(0, -0.02f);

    /// <summary>
    /// Painted while it still stands upright, with y from 0 to length: the blend is 0 at the root,
    /// 0.375 at a quarter and full from two thirds on. After the turn y would be negative and the
    /// whole shard would take the darker colour.
    /// </summary>
    private static Mesh Shard(float radius, float length) => new Model()
        .Lathe(Color.White, [(0, 0), (radius * 0.85f, 0), (radius, length * 0.25f), (0, length)], sides: 6)
        .Painted((position, _) => Color.Lerp(FlintShade, Flint, Maths.Clamp01(1.5f * position.Y / length)))
        .Faceted().Glowing(0.35f).Turned(180);
}
