/*
 * Picks the flat boxes under a point by testing each enabled collider in turn and inserting the
 * hits into the caller's array in order of z.
 */
namespace Downspire.Engine;

public static class Physics2D
{
    internal static List<BoxCollider2D> Colliders => Runtime.State<List<BoxCollider2D>>();

    /// <summary>
    /// Fills <paramref name="results"/> with the boxes under a point, nearest to the camera first, and counts them.
    /// </summary>
    public static int OverlapPoint(Vector2 point, BoxCollider2D[] results, int mask)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            var bounds = collider.Bounds;
            if (!Layers.Includes(mask, collider.Object.Layer)
                || !Vector2.LessThanOrEqualAll(Vector2.Abs(point - bounds.Center.XY), bounds.Extents.XY))
                continue;

            // Walks back past hits with a greater z; equal ones keep the order of Colliders.
            var place = count;
            while (place > 0 && results[place - 1].Object.Position.Z > collider.Object.Position.Z)
                place--;
            if (place == results.Length)
                continue;

            // In a full array the last hit drops out: with three slots and place 1, only slot 1
            // moves to 2.
            count = Math.Min(count + 1, results.Length);
            Array.Copy(results, place, results, place + 1, count - place - 1);
            results[place] = collider;
        }

        return count;
    }
}
