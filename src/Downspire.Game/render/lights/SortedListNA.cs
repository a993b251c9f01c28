namespace Downspire;

/// <summary>Values in the order of their keys, in room that is set aside once.</summary>
public sealed class SortedListNA<TKey, TValue>(int capacity) where TKey : IComparable<TKey>
{
    private readonly List<TKey> keys = new(capacity);
    private readonly List<TValue> values = new(capacity);

    public int Count => keys.Count;

    /// <summary>Drops the pair when its key is there already.</summary>
    public void Add(TKey key, TValue value)
    {
        var found = keys.BinarySearch(key);
        if (found >= 0)
            return;

        keys.Insert(~found, key);
        values.Insert(~found, value);
    }

    public TValue ValueAt(int index) => values[index];

    public void RemoveAt(int index)
    {
        keys.RemoveAt(index);
        values.RemoveAt(index);
    }

    public void Clear()
    {
        keys.Clear();
        values.Clear();
    }
}
