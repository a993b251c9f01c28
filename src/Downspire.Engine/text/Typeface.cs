using System.Collections.Concurrent;
using SkiaSharp;

namespace Downspire.Engine;

/// <summary>The glyphs of one font file. Runtimes on any thread may share it.</summary>
public sealed class Typeface
{
    private const int PixelsPerEm = GlyphField.PixelsPerEm * GlyphField.Oversampling;

    private readonly ConcurrentDictionary<int, Glyph?> glyphs = new();
    private readonly SKFont font;
    private readonly float weight;

    /// <param name="file">A TrueType or OpenType file.</param>
    /// <param name="weight">How much to thicken each stroke on either side, in ems.</param>
    public Typeface(Stream file, float weight = 0)
        : this(SKTypeface.FromData(SKData.Create(file)) ?? throw new FormatException("The file is not a font."), weight)
    {
    }

    internal Typeface(SKTypeface face, float weight)
    {
        font = new SKFont(face, PixelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        this.weight = weight;
    }

    internal Glyph? Find(int codePoint) => glyphs.GetOrAdd(codePoint, static (codePoint, self) => self.Measure(codePoint), this);

    private Glyph? Measure(int codePoint)
    {
        lock (font)
        {
            var id = font.GetGlyph(codePoint);
            return id == 0 ? null : new Glyph(font.MeasureText([id]) / PixelsPerEm + weight, new(() => Draw(id)));
        }
    }

    private GlyphField? Draw(ushort id)
    {
        lock (font)
        {
            using var outline = font.GetGlyphPath(id);
            return outline is null || outline.IsEmpty ? null : new GlyphField(outline, weight);
        }
    }
}
