namespace Downspire.Content;

/// <summary>How letters are drawn. Widths are in ems; outline, dilation and shadow together may reach a quarter of one.</summary>
public static class TextMaterials
{
    private static readonly Shader TextShader = Shaders.Load("text", Blending.Alpha, twoSided: true);

    /// <summary>Bare letters, for light paper.</summary>
    public static Material Plain(Color face) => Assets.Once((TextShader, face), () => Create(face));

    /// <summary>Fat letters with an outline and a drop shadow, which stand out on anything.</summary>
    public static Material Outlined(Color face, Color outline) => Assets.Once((TextShader, face, outline), () => Create(face)
        .SetFloat("_FaceDilate", 0.008f)
        .SetColor("_OutlineColor", outline)
        .SetFloat("_OutlineWidth", 0.095f)
        .SetFloat("_ShadowDrop", 0.075f));

    private static Material Create(Color face) =>
        new Material(TextShader) { MainTexture = Fonts.Main.Atlas }.SetColor("_FaceColor", face);
}
