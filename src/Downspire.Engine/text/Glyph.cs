namespace Downspire.Engine;

/// <summary>One character of a typeface. Measuring needs only its advance; its picture is made when it is first drawn.</summary>
internal sealed class Glyph(float advance, Lazy<GlyphField?> picture)
{
    /// <summary>How far it moves the pen, in ems.</summary>
    public float Advance => advance;

    /// <summary>Null for a blank.</summary>
    public GlyphField? Field => picture.Value;
}
