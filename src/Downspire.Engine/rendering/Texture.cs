namespace Downspire.Engine;

/// <summary>
/// A picture that materials sample: RGBA bytes, row by row from v = 0, alpha not multiplied in. One that is never set
/// again after it is made may be shared by runtimes.
/// </summary>
public class Texture
{
    private byte[] pixels = [];

    public Texture(int width, int height, ReadOnlySpan<byte> rgba) => Set(width, height, rgba);

    private protected Texture(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Whether the picture tiles. Otherwise its edges stretch outward.</summary>
    public bool Repeats { get; init; }

    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Rises with every change, so that a renderer knows when its own copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Makes a texture from the colour at the centre (u, v) of each pixel, both from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<float, float, Color> colorAt, bool repeats = false)
    {
        var rgba = new byte[width * height * 4];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var color = colorAt((pixel % width + 0.5f) / width, (pixel / width + 0.5f) / height).Channels;
            for (var channel = 0; channel < 4; channel++)
                rgba[pixel * 4 + channel] = (byte)(Maths.Clamp01(color[channel]) * 255 + 0.5f);
        }

        return new Texture(width, height, rgba) { Repeats = repeats };
    }

    public void Set(ReadOnlySpan<byte> rgba) => Set(Width, Height, rgba);

    public void Set(int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * 4);
        if (pixels.Length != rgba.Length)
            pixels = new byte[rgba.Length];
        rgba.CopyTo(pixels);
        (Width, Height) = (width, height);
        Version++;
    }
}
