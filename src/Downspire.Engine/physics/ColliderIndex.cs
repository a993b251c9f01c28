namespace Downspire.Engine;

/// <summary>
/// The running colliders, filed in horizontal bands, which suits a world that is tall and narrow. The bands wrap around,
/// so the index has one size at any depth. A collider is filed anew only after it has moved.
/// </summary>
internal sealed class ColliderIndex
{
    private const int BandCount = 256;

    private readonly List<BoxCollider>[] bands = [.. Enumerable.Range(0, BandCount).Select(_ => new List<BoxCollider>(16))];
    private readonly List<BoxCollider> stale = [];
    private readonly List<BoxCollider> found = [];
    private int queries;

    public void MarkStale(BoxCollider collider)
    {
        if (collider.Filed.IsStale)
            return;

        collider.Filed.IsStale = true;
        stale.Add(collider);
    }

    /// <summary>The colliders of those layers that touch a box. The list is good until the next query.</summary>
    public List<BoxCollider> Within(Vector3 min, Vector3 max, int mask)
    {
        Refresh();
        found.Clear();
        queries++;
        var (first, count) = BandsOf(min, max);
        for (var band = first; band < first + count; band++)
        {
            foreach (var collider in Band(band))
            {
                ref var entry = ref collider.Filed;
                if (entry.LastQuery == queries
                    || !Vector3.LessThanOrEqualAll(Vector3.Max(min, entry.Min), Vector3.Min(max, entry.Max)))
                    continue;

                entry.LastQuery = queries;
                if (Layers.Includes(mask, collider.Object.Layer))
                    found.Add(collider);
            }
        }

        return found;
    }

    public void Refresh()
    {
        foreach (var collider in stale)
            Refile(collider);
        stale.Clear();
    }

    private static (int First, int Count) BandsOf(Vector3 min, Vector3 max)
    {
        var first = MathF.Floor(Math.Clamp(min.Y, -1e6f, 1e6f));
        return ((int)first, (int)MathF.Min(MathF.Floor(max.Y) - first + 1, BandCount));
    }

    private List<BoxCollider> Band(int band) => bands[band & (BandCount - 1)];

    private void Refile(BoxCollider collider)
    {
        ref var entry = ref collider.Filed;
        entry.IsStale = false;
        (int First, int Count) wanted = default;
        if (collider.IsRunning)
        {
            var bounds = collider.Bounds;
            (entry.Min, entry.Max) = (bounds.Min, bounds.Max);
            wanted = BandsOf(entry.Min, entry.Max);
        }

        if (wanted == entry.Bands)
            return;

        for (var step = 0; step < entry.Bands.Count; step++)
            Band(entry.Bands.First + step).Remove(collider);
        for (var step = 0; step < wanted.Count; step++)
            Band(wanted.First + step).Add(collider);
        entry.Bands = wanted;
    }

    internal struct Entry
    {
        public Vector3 Min;
        public Vector3 Max;
        public (int First, int Count) Bands;
        public int LastQuery;
        public bool IsStale;
    }
}
