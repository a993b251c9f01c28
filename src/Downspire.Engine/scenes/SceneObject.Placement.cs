using System.Runtime.Intrinsics;

namespace Downspire.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool matrixIsCurrent;

    /// <summary>Raised at the first change of place after each reading of <see cref="WorldMatrix"/>.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (SameBits(localPosition, value))
                return;

            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (SameBits(localRotation, value))
                return;

            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (SameBits(localScale, value))
                return;

            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world, axis by axis. Exact unless a rotation lies under an uneven scale.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? localScale : Parent.Scale * localScale;
        private set
        {
            var outer = Parent?.Scale ?? Vector3.One;
            if (outer.X * outer.Y * outer.Z != 0)
                LocalScale = value / outer;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!matrixIsCurrent)
                UpdateMatrix();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 DirectionToWorld(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    /// <summary>A world point in this object's space; the origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Subtracting first keeps the precision far down the tower.
        var linear = WorldMatrix;
        var offset = worldPoint - linear.Translation;
        linear.Translation = Vector3.Zero;
        if (linear.IsIdentity)
            return offset;
        return Matrix4x4.Invert(linear, out var inverse) ? Vector3.Transform(offset, inverse) : Vector3.Zero;
    }

    private void UpdateMatrix()
    {
        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        matrixIsCurrent = true;
    }

    // Setting what is there already, to the bit, moves nothing: the matrix stays good and nobody needs telling. Clips set
    // every part that they move in every frame, most of them to where they were.
    private static bool SameBits(Vector3 a, Vector3 b) => Vector128.EqualsAll(a.AsVector128().AsInt32(), b.AsVector128().AsInt32());

    private static bool SameBits(Quaternion a, Quaternion b) =>
        Vector128.EqualsAll(a.AsVector128().AsInt32(), b.AsVector128().AsInt32());

    // A stale object's descendants are all stale already, so the walk can stop there.
    private void Invalidate()
    {
        if (!matrixIsCurrent)
            return;

        matrixIsCurrent = false;
        Moved?.Invoke();
        foreach (var child in children ?? NoChildren)
            child.Invalidate();
    }
}
