/*
 * Read walks the text once, consuming either a whole tag, which only changes the running bold and
 * colour, or one code point, which takes on that state as a Letter. Apply decides whether a
 * candidate is a tag.
 */
using System.Globalization;
using System.Text;

namespace Downspire.Engine;

/// <summary>
/// Turns a text into letters. It knows the tags &lt;b&gt; and &lt;color=#RRGGBB&gt;; anything else is shown as written.
/// </summary>
internal static class Markup
{
    private const string ColorTag = "<color=#";

    public static void Read(ReadOnlySpan<char> text, in TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        var bold = false;
        Color? color = null;
        while (!text.IsEmpty)
        {
            // Without a closing bracket IndexOf gives -1, the slice is empty and Apply refuses it,
            // so the bracket is read as a character.
            if (style.RichText && text[0] == '<' && text[..(text.IndexOf('>') + 1)] is var tag && Apply(tag, ref bold, ref color))
            {
                text = text[tag.Length..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\n')
            {
                // Kept without a glyph because TextLayout ends a line on it; other control
                // characters are dropped.
                letters.Add(new Letter('\n', null, 0, false, null));
            }
            else if (!Rune.IsControl(rune) && style.Font.Find(rune.Value) is { } glyph)
            {
                var thick = bold || style.Bold;
                var advance = glyph.Advance + style.CharacterSpacing + (thick ? Letter.BoldWeight : 0);
                letters.Add(new Letter(rune.Value, glyph, advance, thick, color));
            }
        }
    }

    /// <summary>
    /// Tags do not nest: one closing tag ends bold or colour however many were opened. A refused
    /// tag leaves both unchanged.
    /// </summary>
    private static bool Apply(ReadOnlySpan<char> tag, ref bool bold, ref Color? color)
    {
        if (tag is "<b>" or "</b>")
            bold = tag is "<b>";
        else if (tag is "</color>")
            color = null;
        else if (tag.StartsWith(ColorTag)
            && int.TryParse(tag[ColorTag.Length..^1], NumberStyles.AllowHexSpecifier, null, out var rgb))
            color = Color.Hex(rgb);
        else
            return false;
        return true;
    }
}
