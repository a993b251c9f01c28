namespace Downspire.Content;

/// <summary>
/// A palette is a table from every authored colour to the colour that shows: square slices of red by green, side by side
/// in order of blue. Two palettes blend like any two pictures.
/// </summary>
public static class Palettes
{
    public const int Width = Steps * Steps;
    public const int Height = Steps;

    // The shader that reads the table has the same figure.
    private const int Steps = 8;

    public static readonly Texture Neutral = Paint(color => color);

    public static Texture Paint(Func<Vector3, Vector3> grade) => Texture.Paint(Width, Height, (u, v) =>
    {
        var (blue, red) = Math.DivRem((int)(u * Width), Steps);
        return Color.From(new Vector4(grade(new Vector3(red, (int)(v * Height), blue) / (Steps - 1)), 1));
    });
}
