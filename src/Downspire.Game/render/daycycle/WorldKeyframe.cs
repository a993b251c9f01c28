namespace Downspire;

/// <summary>The look of one time of day.</summary>
public sealed class WorldKeyframe
{
    public Texture? Palette;
    public Texture? SkyGradient;
    public Texture? LightsSky;
    public Texture? StarsGradient;
}
