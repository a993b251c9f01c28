namespace Downspire;

public static class WeightedChoice
{
    /// <summary>Draws an item, each as often as its share of the weights. The last one takes what rounding leaves over.</summary>
    public static T Pick<T>(IReadOnlyList<T> items, Func<T, float> weightOf)
    {
        var total = 0f;
        for (var index = 0; index < items.Count; index++)
            total += weightOf(items[index]);

        var left = Chance.Range(0, total);
        for (var index = 0; index < items.Count; index++)
        {
            left -= weightOf(items[index]);
            if (left <= 0)
                return items[index];
        }

        return items[^1];
    }
}
