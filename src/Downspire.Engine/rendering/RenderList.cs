using System.Runtime.InteropServices;

namespace Downspire.Engine;

/// <summary>
/// What one camera draws, in order. The opaque things come first, by material, then the blended ones from back to
/// front; <see cref="Material.Order"/> goes before both.
/// </summary>
public sealed class RenderList
{
    private const int BlendedPass = 1 << 20;

    private readonly List<RenderItem> items = [];
    private readonly List<Rank> ranks = [];

    public int Count => items.Count;

    /// <summary>The depth by which the next items are sorted: that of their renderer, so that they stay together.</summary>
    internal float Depth { get; set; }

    public ref readonly RenderItem this[int index] => ref CollectionsMarshal.AsSpan(items)[ranks[index].Index];

    public void Add(Mesh? mesh, Material? material, in Matrix4x4 matrix, Color tint, PropertyBlock? block = null)
    {
        if (mesh is null || material is null || mesh.Indices.IsEmpty || tint.A <= 0)
            return;

        var item = new RenderItem(mesh, material, matrix, tint, block);
        var blended = item.Blending is not Blending.Opaque;
        var nearness = blended ? -Depth : block is null ? 0 : 1;
        ranks.Add(new Rank(material.Order + (blended ? BlendedPass : 0), nearness, material.Number, items.Count));
        items.Add(item);
    }

    internal void Clear()
    {
        items.Clear();
        ranks.Clear();
    }

    internal void Sort() => ranks.Sort();

    private readonly record struct Rank(int Pass, float Nearness, int Material, int Index) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            Pass != other.Pass ? Pass.CompareTo(other.Pass)
            : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
            : Material != other.Material ? Material.CompareTo(other.Material)
            : Index.CompareTo(other.Index);
    }
}
