using SkiaSharp;

namespace Downspire.Desktop;

/// <summary>Pixels read back from the graphics device: RGBA bytes, row by row from the bottom.</summary>
public sealed class Picture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public byte[] Rgba { get; } = new byte[width * height * 4];

    public Color this[int x, int y] => new(Row(y)[x * 4] / 255f, Row(y)[x * 4 + 1] / 255f, Row(y)[x * 4 + 2] / 255f);

    /// <summary>Copies another picture in, with its bottom left corner at (x, y).</summary>
    public void Paste(Picture other, int x, int y)
    {
        for (var row = 0; row < other.Height; row++)
            other.Row(row).CopyTo(Row(y + row)[(x * 4)..]);
    }

    public void SavePng(string path)
    {
        var topDown = new Picture(width, height);
        for (var row = 0; row < height; row++)
            Row(row).CopyTo(topDown.Row(height - 1 - row));

        using var image =
            SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), topDown.Rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private Span<byte> Row(int y) => Rgba.AsSpan(y * width * 4, width * 4);
}
