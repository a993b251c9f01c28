/*
 * Runs a costume's patterns and builds the body parts in its colours, all during construction.
 * Rig.AddFigure gets the set through Assets.Once with the costume as the key, and hangs the meshes
 * on its joints. Each pattern is given a new Model, so the shapes of one part do not end up in
 * another.
 */
namespace Downspire.Content;

/// <summary>One costume made up: her own parts, and those that every figure has in her colours.</summary>
internal sealed class FigureMeshes(Costume costume)
{
    public Mesh Hair { get; } = costume.Hair(new Model());

    public Mesh Outfit { get; } = costume.Outfit(new Model());

    public Mesh Hammer { get; } = costume.Hammer(new Model());

    /// <summary>
    /// The null-conditional call skips ToMesh too, so a costume without this pattern gives null,
    /// and Rig then adds no joint for it.
    /// </summary>
    public Mesh? Locks { get; } = costume.Locks?.Invoke(new Model()).ToMesh();

    public Mesh? Hat { get; } = costume.Hat?.Invoke(new Model()).ToMesh();

    public Mesh? Train { get; } = costume.Train?.Invoke(new Model()).ToMesh();

    public Mesh? Shield { get; } = costume.BackShield?.Invoke(new Model()).ToMesh();

    public Mesh Head { get; } = Faces.Head(costume.Skin);

    public Mesh Eyes { get; } = Faces.Eyes(costume);

    public Mesh Wink { get; } = Faces.Wink(costume);

    public Mesh Smile { get; } = Faces.Smile(costume);

    public Mesh Frown { get; } = Faces.Frown(costume);

    /// <summary>
    /// The shoulder is the origin, about which the arm turns, and the hand ends at (0, -0.2,
    /// -0.24), the depth at which Rig hangs the hammer. Nothing lies off to one side, so one mesh
    /// serves both arms.
    /// </summary>
    public Mesh Arm { get; } = new Model()
        .Ball(costume.Sleeves, 0.082f, sides: 12).At(0, -0.02f, -0.05f)
        .Tube(costume.Skin, 0.042f, 0.042f, [(0, -0.04f, -0.07f), (0, -Rig.ArmLength, Rig.HandZ)], sides: 8).Glowing(0.3f)
        .Ball(costume.Skin, 0.06f, sides: 12).At(0, -Rig.ArmLength, Rig.HandZ).Glowing(0.3f);

    public Mesh Foot { get; } = new Model()
        .Cylinder(costume.Skin, 0.042f, 0.16f).At(0, 0, 0.02f)
        .Ball(costume.Shoes, 0.075f, 0.055f, 0.115f, sides: 10).At(0, -0.09f, -0.04f);

    public Mesh Trail { get; } = FigureProps.Trail(costume.Accent);

    public Mesh Canopy { get; } = FigureProps.Canopy(costume.Accent);
}
