namespace Downspire.Engine;

/// <summary>Typefaces in order of preference, backed by the system's fonts. Runtimes on any thread may share it.</summary>
public sealed class Font(params Typeface[] faces)
{
    /// <summary>What a material's "_OutlineWidth" and "_FaceDilate" are multiplied by for text in this font.</summary>
    public float EdgeScale { get; init; } = 1;

    /// <summary>The current runtime's glyph texture, which all fonts share.</summary>
    public Texture Atlas => Runtime.State<GlyphAtlas>().Texture;

    /// <summary>Whether it can draw the character without help from the system.</summary>
    public bool Has(int codePoint) => Own(codePoint) is not null;

    internal Glyph? Find(int codePoint) => Own(codePoint) ?? SystemFonts.Find(codePoint) ?? Own('?');

    private Glyph? Own(int codePoint)
    {
        foreach (var face in faces)
        {
            if (face.Find(codePoint) is { } glyph)
                return glyph;
        }

        return null;
    }
}
