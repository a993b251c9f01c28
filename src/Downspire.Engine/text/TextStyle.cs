namespace Downspire.Engine;

/// <summary>All that decides how a text is laid out. <see cref="TextMesh"/> explains the members.</summary>
internal readonly record struct TextStyle(
    Font Font,
    float MaxFontSize,
    float MinFontSize,
    Vector2 Box,
    TextAlignment Alignment,
    bool Wrap,
    bool Bold,
    bool RichText,
    float LineSpacing,
    float CharacterSpacing);
