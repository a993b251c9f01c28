/*
 * Rebuilds the list of touching pairs on each Update and compares it with the list from the Update
 * before. Pairs that are gone are announced as left, then new pairs as entered, and pairs in both
 * lists stay silent. Bodies add and remove themselves as they are enabled and disabled.
 */
namespace Downspire.Engine;

/// <summary>Tells objects when triggers are entered and left. Only colliders beside a kinematic body look for them.</summary>
internal sealed class TriggerContacts
{
    // Neighbours on the grid share a face, which is not a contact.
    private static readonly Vector3 Skin = new(0.01f);

    private List<Contact> standing = [];
    private List<Contact> earlier = [];

    public List<RigidBody> Bodies { get; } = [];

    public void Update(ColliderIndex index)
    {
        (earlier, standing) = (standing, earlier);
        // The two lists swap roles, so this empties the one from two updates ago and reuses its
        // storage.
        standing.Clear();
        foreach (var body in Bodies)
        {
            if (body is { IsKinematic: true, DetectCollisions: true }
                && body.Object.Get<BoxCollider>() is { IsRunning: true } own)
                Collect(own, index);
        }

        foreach (var contact in earlier)
        {
            if (!standing.Contains(contact))
                contact.Announce(entered: false);
        }

        foreach (var contact in standing)
        {
            if (!earlier.Contains(contact))
                contact.Announce(entered: true);
        }
    }

    /// <summary>
    /// The filed bounds are read before Within refreshes the index, so the index must already be
    /// fresh; Physics.Step sees to that.
    /// </summary>
    private void Collect(BoxCollider own, ColliderIndex index)
    {
        foreach (var other in index.Within(own.Filed.Min + Skin, own.Filed.Max - Skin, Layers.Everything))
        {
            // The query also returns own itself, which the object test drops.
            if (other.Object == own.Object || !(own.IsTrigger || other.IsTrigger))
                continue;

            // Two bodies find each other; that is one contact.
            if (!standing.Contains(new Contact(other, other.Lives, own, own.Lives)))
                standing.Add(new Contact(own, own.Lives, other, other.Lives));
        }
    }

    /// <summary>
    /// Lives are part of equality. A collider switched off and on between updates goes from 1 to 2,
    /// so its pair counts as new and is entered again.
    /// </summary>
    private readonly record struct Contact(BoxCollider A, int LifeOfA, BoxCollider B, int LifeOfB)
    {
        public void Announce(bool entered)
        {
            // The old pair of a collider that was disabled or restarted ends without a notice of
            // leaving.
            if (!A.IsRunning || !B.IsRunning || A.Lives != LifeOfA || B.Lives != LifeOfB)
                return;

            Tell(B, A, entered);
            Tell(A, B, entered);
        }

        private static void Tell(BoxCollider own, BoxCollider other, bool entered)
        {
            var components = own.Object.Components;
            for (var index = 0; index < components.Count; index++)
            {
                if (components[index].IsRunning)
                    components[index].NotifyContact(other, entered);
            }
        }
    }
}
