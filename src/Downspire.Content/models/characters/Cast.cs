namespace Downspire.Content;

/// <summary>The playable characters.</summary>
public static partial class Cast
{
    /// <summary>In the gallery's order. The first is the one that every player starts with.</summary>
    public static IReadOnlyList<Costume> All { get; } =
    [
        Posy(), Melli(), Nettle(), Brioche(), Gourdelia(), Brine(), Vesper(), Drizzle(), Puddock(), Tilda(), Wisp(),
    ];

    public static Costume Named(string name) => All.First(costume => costume.Name == name);
}
