namespace Downspire;

/// <summary>Shows the light map on its object, for someone who is tuning the lights.</summary>
public class DebugLightMap : Component
{
    protected virtual Texture? MapOf(WorldCustomizer customizer) => customizer.LightMap;

    protected override void OnFrame() =>
        Object.Require<Renderer>().Material?.MainTexture = MapOf(Game.Instance.CurrentCustomizer);
}

/// <summary>The same for the map of the light's directions.</summary>
public sealed class DebugLightDirMap : DebugLightMap
{
    protected override Texture? MapOf(WorldCustomizer customizer) => customizer.LightDirMap;
}
