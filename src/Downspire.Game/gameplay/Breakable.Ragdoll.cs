/*
 * Hands the object's rigid bodies over to physics when it breaks and back to the animator when it
 * is restored. Break calls EnableRagdoll for an object with an animator; Unbreak, and the first
 * frame of an unbroken one, call DisableRagdoll. A routine watches the first body found and hides
 * it once it is far away.
 */
namespace Downspire;

public sealed partial class Breakable
{
    /// <summary>The bone that is thrown harder than the rest, so that the weapon flies out of the hand.</summary>
    public const string WeaponBone = "Joitn_Weapon_root";

    private const float LostDistance = 1000;

    private Routine? checkRagdollDistanceCoroutine;

    /// <summary>Throws the rigid bodies under <paramref name="root"/> up, along the blow and out of the tower.</summary>
    public void EnableRagdoll(SceneObject? root, Vector3 direction, Animator? animator)
    {
        animator?.Enabled = false;
        Wo.Collider?.Enabled = false;
        // With no bodies there is nothing to throw, but the animator and collider are already off
        // by now.
        if (root?.GetAllInChildren<RigidBody>() is not [var first, ..] bodies)
            return;

        // A zero direction still throws the bodies up and back.
        var heading = direction + Vector3.Up + Vector3.Back * 4;
        foreach (var body in bodies)
        {
            // Must precede the throw, since a kinematic body does not respond to impulses.
            SetLoose(body, true);
            body.Object.Layer = Layers.IndexOf("Ragdoll");
            body.Velocity = Vector3.Zero;
            Throw(body, heading, spin: 0.5f);
            if (body.Object.Name == WeaponBone)
                Throw(body, heading, spin: 5);
        }

        // One watch at a time: an older one would measure from an outdated start.
        checkRagdollDistanceCoroutine?.Stop();
        if (first.Object.ActiveInScene)
            checkRagdollDistanceCoroutine = StartRoutine(HideWhenLost(first.Object));
    }

    public void DisableRagdoll(SceneObject root, Animator? animator)
    {
        Object.SetActive(true);
        animator?.Enabled = true;
        Wo.Collider?.Enabled = true;
        foreach (var body in root.GetAllInChildren<RigidBody>())
            SetLoose(body, false);
        // Otherwise the watch could still hide a bone of the restored object.
        checkRagdollDistanceCoroutine?.Stop();
    }

    private static void SetLoose(RigidBody body, bool loose)
    {
        body.Object.Get<BoxCollider>()?.Enabled = loose;
        body.IsKinematic = !loose;
        body.DetectCollisions = loose;
    }

    private static void Throw(RigidBody body, Vector3 heading, float spin)
    {
        body.AddImpulse(heading * Chance.Range(2f, 3f));
        body.AngularVelocity = Chance.UnitVector() * spin;
    }

    private static IEnumerable<Wait> HideWhenLost(SceneObject bone)
    {
        var start = bone.Position;
        while (Vector3.Distance(bone.Position, start) < LostDistance)
            yield return Wait.Frame;
        bone.SetActive(false);
    }
}
