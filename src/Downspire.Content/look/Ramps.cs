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

    private static Texture Paint(Color shade, Color middle, Color lit, float wash = 0) => Texture.Paint(64, 1, (u, _) =>
        Color.Lerp(Color.Lerp(shade, middle, (u - 0.25f) / 0.45f), lit, (u - 0.7f) / 0.23f).WithAlpha(wash));
}
