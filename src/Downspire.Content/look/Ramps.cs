namespace Downspire.Content;

/// <summary>
/// Light ramps, read from the side turned away from the key light (u = 0) to the side that faces it. Twice the colour
/// multiplies a surface, and alpha washes it out to white.
/// </summary>
public static class Ramps
{
    /// <summary>Cool in the shade and warm in the light.</summary>
    public static readonly Texture Toy = Paint(new(0.25f, 0.24f, 0.36f), new(0.475f, 0.46f, 0.475f), new(0.61f, 0.585f, 0.52f));

    /// <summary>What has just been struck.</summary>
    public static readonly Texture Flash = Paint(new(0.8f, 0.7f, 0.6f), new(0.9f, 0.9f, 0.8f), Color.White, wash: 0.85f);

    /// <summary>The button that has the focus.</summary>
    public static readonly Texture Highlight =
        Paint(new(0.42f, 0.38f, 0.4f), new(0.56f, 0.54f, 0.52f), new(0.68f, 0.65f, 0.54f), wash: 0.14f);

    /// <summary>What cannot be had just now.</summary>
    public static readonly Texture Dim =
        Paint(new(0.14f, 0.14f, 0.2f), new(0.24f, 0.24f, 0.3f), new(0.33f, 0.33f, 0.38f), wash: 0.06f);

    private static Texture Paint(Color shade, Color middle, Color lit, float wash = 0) => Texture.Paint(64, 1, (u, _) =>
        Color.Lerp(Color.Lerp(shade, middle, (u - 0.25f) / 0.45f), lit, (u - 0.7f) / 0.23f).WithAlpha(wash));
}
