/*
 * Holds the meshes of the piston, built once and shared: a fixed housing with its cog, and the
 * head, teeth, rods and collar that go with the stroke. They are modelled for a downward strike,
 * so any other direction has to come from turning the placed parts. The head's front, at z -0.55,
 * stands out before the housing's, at -0.4.
 */
using static Downspire.Content.TrapShapes;

namespace Downspire.Content;

/// <summary>The piston, striking down. Its housing looks the same whichever way the head leaves it.</summary>
internal static class PistonMeshes
{
    public static readonly Mesh Housing = new Model()
        .Box(Steel.Lighter(0.1f), 1, 1, 0.9f, bevel: 0.07f).Graded(Steel.Darker(0.2f)).At(0, 0, 0.05f)
        .Flat(Iron.Darker(0.35f), Outline.Circle(0.39f, sides: 16)).At(0, 0, -0.403f)
        .Add(Rivets(0.4f, -0.39f))
        .All().FrontOnly();

    /// <summary>
    /// The teeth begin at 0.21 from the middle, inside the disc's radius of 0.25, so they join it
    /// without a gap.
    /// </summary>
    public static readonly Mesh Cog = new Model()
        .Flat(Brass.Darker(0.15f), Outline.Circle(0.25f, sides: 12))
        .Quad(Brass.Darker(0.15f), 0.12f, 0.14f).At(0, 0.28f).Around(8, Vector3.UnitZ)
        .Flat(Iron, Outline.Circle(0.1f, sides: 8)).At(0, 0, -0.004f);

    public static readonly Mesh Head = new Model()
        .RoundBox(Danger.Lighter(0.12f), 0.84f, 0.7f, 0.9f, radius: 0.13f, steps: 2).Glowing(0.12f).At(0, 0.08f, -0.1f)
        .Box(Iron, 0.94f, 0.14f, 0.98f, bevel: 0.04f).At(0, -0.29f, -0.1f);

    /// <summary>
    /// The roots start at y -0.3, inside the iron plate that ends the head at -0.36.
    /// </summary>
    public static readonly Mesh Teeth =
        new Model().Add(Point(0.15f, 0.36f)).Turned(180).At(-0.3f, -0.3f, -0.42f).Repeated(3, 0.3f, 0);

    /// <summary>
    /// One broad sleeve or three thin ones. Both cover about -0.26 to 0.36, so either fits the same
    /// place.
    /// </summary>
    public static readonly Mesh[] Rods =
    [
        Rod().Cylinder(Steel.Lighter(0.35f), 0.3f, 0.62f, bevel: 0.04f, sides: 12).At(0, 0.05f),
        Rod().Cylinder(Steel.Lighter(0.2f), 0.3f, 0.15f, bevel: 0.04f, sides: 12).At(0, -0.18f).Repeated(3, 0, 0.23f),
    ];

    /// <summary>It sits a little short of the joint, so that the foremost one stays inside the head.</summary>
    public static readonly Mesh Collar = new Model().Cylinder(Brass, 0.34f, 0.12f, bevel: 0.03f, sides: 12).At(0, 0.21f);

    /// <summary>
    /// Makes a new model for each call. Shape calls add to the model they are made on, so a shared
    /// one would gather the sleeves of both rods.
    /// </summary>
    private static Model Rod() => new Model().Cylinder(Blade.Darker(0.15f), 0.15f, 0.99f, sides: 8);
}
