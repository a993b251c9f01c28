/*
 * Turns layer names into indexes and bit masks through the current runtime's catalogue, and tests
 * a mask for a layer by arithmetic alone.
 */
namespace Downspire.Engine;

/// <summary>The catalogue's layers, by which cameras and physics queries choose objects.</summary>
public static class Layers
{
    public const int Everything = ~0;

    public static int IndexOf(string name)
    {
        var names = Runtime.Current.Catalog.LayerNames;
        for (var index = 0; index < names.Count; index++)
        {
            if (names[index] == name)
                return index;
        }

        throw new KeyNotFoundException($"There is no layer named {name}.");
    }

    public static int MaskOf(params ReadOnlySpan<string> names)
    {
        // Names at indexes 0 and 3 give 1 | 8 = 9; no names give 0, which includes no layer.
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << IndexOf(name);
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
