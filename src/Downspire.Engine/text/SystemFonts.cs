using System.Collections.Concurrent;
using SkiaSharp;

namespace Downspire.Engine;

/// <summary>
/// The machine's own fonts, for typed characters that the shipped ones lack. Nothing is opened until one is needed.
/// </summary>
internal static class SystemFonts
{
    private static readonly ConcurrentDictionary<int, Glyph?> Glyphs = new();
    private static readonly ConcurrentDictionary<string, Typeface> Faces = new();

    public static Glyph? Find(int codePoint) => Glyphs.GetOrAdd(codePoint, Search);

    private static Glyph? Search(int codePoint)
    {
        // Without fontconfig the manager matches no characters, and the families must be tried one by one.
        var manager = SKFontManager.Default;
        var families = manager.FontFamilies.OrderBy(family => !family.Contains("Sans", StringComparison.Ordinal)).AsEnumerable();
        if (manager.MatchCharacter(codePoint) is { } match)
            families = families.Prepend(match.FamilyName);

        return families.Select(family => Faces.GetOrAdd(family, Open).Find(codePoint)).FirstOrDefault(glyph => glyph is not null);
    }

    private static Typeface Open(string family) => new(SKTypeface.FromFamilyName(family, SKFontStyle.Bold), weight: 0);
}
