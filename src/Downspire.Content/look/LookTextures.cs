namespace Downspire.Content;

/// <summary>
/// The textures that the day cycle and the lights draw and the world's materials read, one set for each runtime.
/// </summary>
public sealed class LookTextures
{
    private const int LightMapSize = 192;

    private static readonly Texture EvenDaylight = Texture.Paint(1, 1, (_, _) => new Color(0.5f, 0.5f, 0.5f));

    public static LookTextures Current => Runtime.State<LookTextures>();

    public RenderTexture Palette { get; } = new(Palettes.Width, Palettes.Height) { Placeholder = Palettes.Neutral };

    public RenderTexture SkyGradient { get; } = new(64, 3);

    public RenderTexture StarsGradient { get; } = new(64, 1);

    public RenderTexture LightsSky { get; } = new(16, 1) { Placeholder = EvenDaylight };

    public RenderTexture LightMap { get; } = new(LightMapSize, LightMapSize);

    public RenderTexture LightDirMap { get; } = new(LightMapSize, LightMapSize);
}
