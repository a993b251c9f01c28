namespace Downspire.Content;

/// <summary>
/// The materials that models, screens and effects share. Copy one before changing it: each copy is a draw call.
/// </summary>
public static class Materials
{
    private static readonly Shader WorldShader = Shaders.Load("world");
    private static readonly Shader BackWallShader = Shaders.Load("back-wall");
    private static readonly Shader BrickworkShader = Shaders.Load("brickwork");
    private static readonly Shader GuiShader = Shaders.Load("gui");
    private static readonly Shader FlatShader = Shaders.Load("flat", Blending.Alpha, twoSided: true);
    private static readonly Shader GlowShader = Shaders.Load("glow", Blending.Additive, twoSided: true);
    private static readonly Shader SunbeamShader = Shaders.Load("sunbeam", Blending.Additive, twoSided: true);
    private static readonly Shader RadialCutShader = Shaders.Load("radial-cut", Blending.Alpha, twoSided: true);
    private static readonly Shader PauseBlurShader = Shaders.Load("pause-blur");

    /// <summary>Toy shading of vertex colours, under the day cycle and the 2D lights.</summary>
    public static Material World => Assets.Once(static () => InTower(WorldShader, order: 0));

    /// <summary>For what hangs on the back wall: dim, so that the lights' pools and shadows stand out.</summary>
    public static Material BackWall => Assets.Once(static () => InTower(BackWallShader, order: 1));

    /// <summary><see cref="BackWall"/> with a pattern of stones that is fixed in the world, for the wall itself.</summary>
    public static Material Stones => Assets.Once(static () =>
        InTower(BrickworkShader, order: 2).SetTexture(Material.MainTextureName, Brickwork.Stones)
            .SetFloat("_Span", Brickwork.Span));

    /// <summary>The same toy shading under a fixed light, for models on screens.</summary>
    public static Material Gui => Assets.Once(static () => new Material(GuiShader).SetTexture("_LightRamp", Ramps.Toy));

    /// <summary>Unlit and alpha-blended: the vertex colour times the main texture, if there is one.</summary>
    public static Material Flat => Assets.Once(static () => new Material(FlatShader));

    /// <summary>Adds a soft round spot of the vertex colour to a quad whose uv spans 0 to 1.</summary>
    public static Material Glow => Assets.Once(static () => new Material(GlowShader));

    /// <summary><see cref="Glow"/> in the colour of the light outside.</summary>
    public static Material Sunbeam => Assets.Once(static () => InTower(SunbeamShader, order: 0));

    /// <summary>Like <see cref="Flat"/>, showing the share "_CutVal" of a clock face centred on uv (0.5, 0.5).</summary>
    public static Material RadialCut =>
        Assets.Once(static () => new Material(RadialCutShader).SetFloat("_CutVal", 1));

    /// <summary>One pass of the pause screen's blur.</summary>
    public static Material PauseBlur => Assets.Once(static () => new Material(PauseBlurShader));

    private static Material InTower(Shader shader, int order) => new Material(shader) { Order = order }
        .SetTexture("_LightRamp", Ramps.Toy)
        .SetTexture("_Palette", LookTextures.Current.Palette)
        .SetTexture("_LightsSky", LookTextures.Current.LightsSky)
        .SetTexture("_LightMap", LookTextures.Current.LightMap)
        .SetTexture("_LightDirMap", LookTextures.Current.LightDirMap);
}
