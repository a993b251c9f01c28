namespace Downspire.Content;

/// <summary>The playable characters.</summary>
public static partial class Cast
{
    /// <summary>In the gallery's order, which also sets their prices. Every player starts with the first.</summary>
    public static IReadOnlyList<Costume> All { get; } =
    [
        Posy(), Melli(), Nettle(), Brioche(), Gourdelia(), Brine(), Vesper(), Drizzle(), Puddock(), Tilda(),
        Wisp(), Gelata(), Russet(), Jingle(), Opuntia(), Dozy(), Oolong(), Marigold(), Zenith(), Whorl(),
        Tock(), Henny(), Galena(), Jellica(), Tallow(), Ingot(), Farthing(), Fathom(), Riff(), Cinder(), Nan(),
    ];

    public static Costume Named(string name) => All.First(costume => costume.Name == name);
}
