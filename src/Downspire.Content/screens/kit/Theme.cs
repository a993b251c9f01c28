namespace Downspire.Content;

/// <summary>The colours and materials that all screens share. The plastics are in <see cref="Hue"/>.</summary>
public static class Theme
{
    /// <summary>Every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x2A1A45);

    /// <summary>Writing on a panel.</summary>
    public static readonly Color Writing = Color.Hex(0x5B3A55);

    /// <summary>Outlined numbers and words that matter most.</summary>
    public static readonly Color Accent = Color.Hex(0xFFE04D);

    public static readonly Color Shadow = Ink.WithAlpha(0.3f);

    private static readonly Shader PaperShader = Shaders.Load("paper", Blending.Alpha, twoSided: true);

    /// <summary>What a <see cref="Collage"/> is drawn with.</summary>
    public static Material Paper => Assets.Once(static () => new Material(PaperShader));

    /// <summary><see cref="Paper"/> with the colour drained, for what is locked or cooling down.</summary>
    public static Material GreyPaper => Assets.Once(static () => Paper.Copy().SetFloat("_Grey", 0.9f));
}
