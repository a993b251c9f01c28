namespace Downspire.Engine;

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);

public static class Physics
{
    public static Vector3 Gravity => new(0, -40, 0);

    private static ColliderIndex Index => Runtime.State<ColliderIndex>();

    /// <summary>Finds the first box along a ray. A box that the ray starts inside is passed over.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, int mask, out RayHit hit)
    {
        direction = direction.Normalized;
        var end = origin + direction * length;
        hit = default;
        foreach (var collider in Index.Within(Vector3.Min(origin, end), Vector3.Max(origin, end), mask))
        {
            var distance = DistanceInto(collider.Filed, origin, direction);
            if (distance >= 0 && distance <= length)
                (hit, length) = (new RayHit(collider, origin + direction * distance, distance), distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="results"/> with boxes that touch the sphere, and returns how many it took.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, BoxCollider[] results, int mask)
    {
        var count = 0;
        foreach (var collider in Index.Within(centre - new Vector3(radius), centre + new Vector3(radius), mask))
        {
            var nearest = Vector3.Clamp(centre, collider.Filed.Min, collider.Filed.Max);
            if (count < results.Length && Vector3.DistanceSquared(nearest, centre) <= radius * radius)
                results[count++] = collider;
        }

        return count;
    }

    internal static void Step()
    {
        Runtime.State<Ragdolls>().Step(Time.Step);
        Index.Refresh();
        Runtime.State<TriggerContacts>().Update(Index);
    }

    /// <summary>
    /// Negative for a miss. The box is known to touch the ray's own bounds, which settles the axes it does not travel.
    /// </summary>
    private static float DistanceInto(in ColliderIndex.Entry box, Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (float.MinValue, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
                continue;

            var (a, b) = ((box.Min[axis] - origin[axis]) / direction[axis], (box.Max[axis] - origin[axis]) / direction[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter <= leave ? enter : -1;
    }
}
