using SkiaSharp;

namespace Downspire.Engine;

/// <summary>
/// A glyph as distances to its edge, from which a shader draws it sharp at any size and with any outline:
/// 128 on the edge, 255 a whole <see cref="Spread"/> inside, 0 as far outside.
/// </summary>
internal sealed class GlyphField
{
    public const int PixelsPerEm = 48;
    public const int Oversampling = 3;

    /// <summary>In pixels: a quarter of an em, which the text shader relies on.</summary>
    private const int Spread = PixelsPerEm / 4;

    /// <param name="outline">The glyph, <see cref="Oversampling"/> times as large as the field, y downward.</param>
    /// <param name="weight">How far to move the edge outward, in ems.</param>
    public GlyphField(SKPath outline, float weight)
    {
        const int Margin = Spread + 2;
        var box = outline.TightBounds;
        var (left, top) = ((int)MathF.Floor(box.Left / Oversampling) - Margin, (int)MathF.Floor(box.Top / Oversampling) - Margin);
        Width = (int)MathF.Ceiling(box.Right / Oversampling) + Margin - left;
        Height = (int)MathF.Ceiling(box.Bottom / Oversampling) + Margin - top;
        Corner = new Vector2(left, -top - Height) / PixelsPerEm;

        using var bitmap = new SKBitmap(Width * Oversampling, Height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-left * Oversampling, -top * Oversampling);
        canvas.DrawPath(outline, paint);

        var distances = DistanceTransform.Signed(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height);
        Values = new byte[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            var row = (Height - 1 - y) * Oversampling + Oversampling / 2;
            for (var x = 0; x < Width; x++)
            {
                var column = x * Oversampling + Oversampling / 2;
                var inside = distances[row * bitmap.Width + column] / Oversampling + weight * PixelsPerEm;
                Values[y * Width + x] = (byte)Math.Clamp(128 + 127.5f * inside / Spread, 0, 255);
            }
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The lower left corner as seen from the pen, in ems.</summary>
    public Vector2 Corner { get; }

    /// <summary>Row by row, from the bottom.</summary>
    public byte[] Values { get; }
}
