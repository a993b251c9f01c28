/*
 * Ties device copies to the lives of their owners. The weak table finds a copy without keeping its
 * owner alive, while the list holds the copy itself, so that it can still be disposed once the
 * owner is gone. Every copy must be in both.
 */
using System.Runtime.CompilerServices;

namespace Downspire.Desktop;

/// <summary>The device's copies of meshes or textures, each kept for as long as its owner is.</summary>
internal sealed class GpuCache<TOwner, TCopy> : IDisposable where TOwner : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOwner, TCopy> byOwner = [];
    private readonly List<(WeakReference<TOwner> Owner, TCopy Copy)> all = [];
    private int collectionsSeen;

    public TCopy? Find(TOwner owner) => byOwner.TryGetValue(owner, out var copy) ? copy : null;

    public TCopy Add(TOwner owner, TCopy copy)
    {
        byOwner.Add(owner, copy);
        all.Add((new WeakReference<TOwner>(owner), copy));
        return copy;
    }

    public void Free(TOwner owner)
    {
        // Freeing an owner that has no copy, or freeing it twice, does nothing.
        if (byOwner.Remove(owner, out var copy))
            FreeAt(all.FindIndex(entry => entry.Copy == copy));
    }

    /// <summary>Frees the copies whose owners the garbage collector has taken.</summary>
    public void FreeOrphans()
    {
        // Only a collection can clear the weak references, so the list is not searched until
        // another has run.
        if (collectionsSeen == GC.CollectionCount(0))
            return;

        collectionsSeen = GC.CollectionCount(0);
        // Runs backwards because FreeAt removes the entry and shifts those after it.
        for (var index = all.Count - 1; index >= 0; index--)
        {
            if (!all[index].Owner.TryGetTarget(out _))
                FreeAt(index);
        }
    }

    public void Dispose()
    {
        byOwner.Clear();
        while (all.Count > 0)
            FreeAt(all.Count - 1);
    }

    private void FreeAt(int index)
    {
        all[index].Copy.Dispose();
        all.RemoveAt(index);
    }
}
