namespace Downspire.Engine;

/// <summary>
/// Kinematic, it lets the collider beside it set off triggers. Otherwise it is a piece of a ragdoll, which tumbles down
/// in front of the world without striking it; made kinematic again, it returns to where it was let go.
/// </summary>
public sealed class RigidBody : Component
{
    public bool DetectCollisions = true;
    public Vector3 Velocity;

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity;

    public float Mass = 1;

    /// <summary>Multiplies the spin that the body is let go with.</summary>
    public float Tumble = 1;

    /// <summary>How many degrees it can swing on a joint to the nearest body above it. Without one it flies free.</summary>
    public float? Swing;

    [Copied]
    private bool kinematic = true;

    private (Vector3 Position, Quaternion Rotation)? letGoAt;

    public bool IsKinematic
    {
        get => kinematic;
        set
        {
            if (value == kinematic)
                return;

            kinematic = value;
            if (kinematic && letGoAt is { } placement)
                (Object.LocalPosition, Object.LocalRotation) = placement;
            letGoAt = null;
            if (IsRunning)
                Runtime.State<Ragdolls>().SetLoose(this, !kinematic);
        }
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal void RememberPlacement() => letGoAt ??= (Object.LocalPosition, Object.LocalRotation);

    protected override void OnEnable()
    {
        Runtime.State<TriggerContacts>().Bodies.Add(this);
        Runtime.State<Ragdolls>().SetLoose(this, !kinematic);
    }

    protected override void OnDisable()
    {
        Runtime.State<TriggerContacts>().Bodies.Remove(this);
        Runtime.State<Ragdolls>().SetLoose(this, false);
    }
}

public static class RagdollExtensions
{
    /// <summary>
    /// Makes a part a piece of a ragdoll, with a box for its bulk, jointed at its origin when it has a swing. It is light
    /// enough for a blow to send it up in an arc.
    /// </summary>
    public static RigidBody AddBone(this SceneObject part, Vector3 size, Vector3 center = default, float? swing = null)
    {
        part.Add(new BoxCollider { Center = center, Size = size, Enabled = false });
        return part.Add(new RigidBody { DetectCollisions = false, Mass = 0.36f, Tumble = 14, Swing = swing });
    }
}
