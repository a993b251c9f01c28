namespace Downspire.Engine;

/// <summary>
/// The one texture that holds the fields of the glyphs drawn so far, in its alpha. It grows taller as it fills, so places
/// in it are given in pixels.
/// </summary>
internal sealed class GlyphAtlas
{
    private const int Width = 1024;
    private const int FirstHeight = 128;
    private const int MaxHeight = 4096;

    private readonly Dictionary<GlyphField, Vector2> places = [];
    private byte[] pixels = [];
    private (int X, int Y, int Top) shelf;
    private bool changed;

    public Texture Texture { get; } = new(1, 1, [0, 0, 0, 0]);

    /// <summary>Rises when the atlas was full and began again, which voids every place given before.</summary>
    public int Generation { get; private set; }

    /// <summary>The lower left corner of a glyph's field, which is added when it is new.</summary>
    public Vector2 PlaceOf(GlyphField field) => places.TryGetValue(field, out var place) ? place : Add(field);

    /// <summary>Brings the texture up to date with the glyphs added.</summary>
    public void Flush()
    {
        if (changed)
            Texture.Set(Width, pixels.Length / (Width * 4), pixels);
        changed = false;
    }

    private Vector2 Add(GlyphField field)
    {
        if (shelf.X + field.Width > Width)
            shelf = (0, shelf.Top, shelf.Top);
        if (shelf.Y + field.Height > MaxHeight)
        {
            places.Clear();
            Array.Clear(pixels);
            shelf = default;
            Generation++;
        }

        var (left, bottom, _) = shelf;
        shelf = (left + field.Width, bottom, Math.Max(shelf.Top, bottom + field.Height));
        if (pixels.Length < shelf.Top * Width * 4)
            Array.Resize(ref pixels, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(shelf.Top, FirstHeight)) * Width * 4);

        for (var index = 0; index < field.Values.Length; index++)
            pixels[((bottom + index / field.Width) * Width + left + index % field.Width) * 4 + 3] = field.Values[index];
        changed = true;
        return places[field] = new Vector2(left, bottom);
    }
}
