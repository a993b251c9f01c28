/*
 * Describes a clip's effect as a difference from rest and writes it to scene objects. ApplyTo
 * fetches the part's RestPose, which is captured once and kept on the part, and computes from it,
 * not from the current values. Poses applied frame after frame therefore replace one another and
 * do not add up.
 */
namespace Downspire.Engine;

/// <summary>The sides of a part that a clip drives. It leaves the others to whoever else wants them.</summary>
[Flags]
internal enum Aspects
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
    Tint = 8,
    Opacity = 16,
    Active = 32,
    All = 63,
}

internal sealed record RestPose(Vector3 Position, Quaternion Rotation, Vector3 Scale, Color Tint, float Opacity, bool Active)
{
    /// <summary>
    /// Must run before a clip first changes the part, or the moved pose would be kept as rest;
    /// ApplyTo asks for it ahead of its writes.
    /// </summary>
    public static RestPose Of(SceneObject part) =>
        part.Rest ??= new RestPose(part.LocalPosition, part.LocalRotation, part.LocalScale, part.Tint, part.Opacity, part.Active);
}

/// <summary>How a part differs from its rest pose. Moves and turns are along its parent's axes.</summary>
internal record struct PartPose(Vector3 Offset, Quaternion Rotation, Vector3 Scale, Color Tint, float Opacity, bool? Active)
{
    public static PartPose Neutral => new(Vector3.Zero, Quaternion.Identity, Vector3.One, Color.White, 1, null);

    /// <summary>
    /// The switch cannot be mixed, so it takes the target's value from the start of the fade.
    /// </summary>
    public static PartPose Blend(in PartPose from, in PartPose to, float share) => new(
        Vector3.Lerp(from.Offset, to.Offset, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        Vector3.Lerp(from.Scale, to.Scale, share),
        Color.Lerp(from.Tint, to.Tint, share),
        float.Lerp(from.Opacity, to.Opacity, share),
        to.Active);

    public readonly void ApplyTo(SceneObject part, Aspects aspects)
    {
        var rest = RestPose.Of(part);
        if ((aspects & Aspects.Position) != 0)
            part.LocalPosition = rest.Position + Offset;
        if ((aspects & Aspects.Rotation) != 0)
            part.LocalRotation = Rotation * rest.Rotation;
        if ((aspects & Aspects.Scale) != 0)
            part.LocalScale = rest.Scale * Scale;
        if ((aspects & Aspects.Tint) != 0)
            part.Tint = rest.Tint * Tint;
        if ((aspects & Aspects.Opacity) != 0)
            part.Opacity = Maths.Clamp01(rest.Opacity * Opacity);
        // Null means that no row drives the switch, which puts the part back to its rest state.
        if ((aspects & Aspects.Active) != 0)
            part.SetActive(Active ?? rest.Active);
    }
}
