namespace Downspire.Content;

/// <summary>
/// The stones of the back wall, as a grey picture that tiles and that multiplies the wall's colour twice over. The wall
/// fills much of the view, and one picture is far cheaper to draw than so many small shapes.
/// </summary>
internal static class Brickwork
{
    /// <summary>The side of the picture in cells.</summary>
    public const float Span = 4;

    private const int Columns = 5, Courses = 10;
    private const float Joint = 0.016f, Rounding = 0.07f, Bevel = 0.05f;

    public static readonly Texture Stones = Texture.Paint(256, 256, (u, v) =>
    {
        var shade = ShadeAt(u, v) / 2;
        return new Color(shade, shade, shade);
    }, repeats: true);

    private static float ShadeAt(float u, float v)
    {
        var course = (int)(v * Courses);
        var along = (u * Columns + course % 2 * 0.5f + course % 3 * 0.12f) % Columns;
        var size = new Vector2(Span / Columns, Span / Courses);
        var place = new Vector2(along % 1 - 0.5f, v * Courses % 1 - 0.5f) * size;

        // How far inside the stone's rounded outline the point lies, and which way the nearest edge faces.
        var corner = Vector2.Max(Vector2.Abs(place) - size / 2 + new Vector2(Joint + Rounding), Vector2.Zero);
        var inside = Rounding - corner.Length();
        var facing = Vector2.CopySign(corner, place) / Rounding;

        var tone = new RandomGenerator(course * Columns + (int)along).Range(0.84f, 1.14f);
        var mottle = (Maths.PerlinNoise(along * 4.3f, v * 26) - 0.5f) * 0.2f;
        var edge = Vector2.Dot(facing, new Vector2(-0.12f, 0.34f)) * Maths.Clamp01(1 - inside / Bevel);
        return Maths.Lerp(0.62f, tone + mottle + edge + place.Y * 0.25f, inside / Joint + 0.5f);
    }
}
