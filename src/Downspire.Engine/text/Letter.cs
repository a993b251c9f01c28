namespace Downspire.Engine;

/// <summary>
/// A character with its style. It has no glyph when it is a line break; without a colour it takes the material's.
/// </summary>
internal readonly record struct Letter(int CodePoint, Glyph? Glyph, float Advance, bool Bold, Color? Color)
{
    /// <summary>How much bold thickens a stroke on either side, in ems.</summary>
    public const float BoldWeight = 0.014f;
}
