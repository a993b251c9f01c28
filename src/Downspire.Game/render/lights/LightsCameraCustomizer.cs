/*
 * Makes the light map the camera's target, joined by the direction map where several targets can
 * be used.
 */
namespace Downspire;

/// <summary>Points the lights camera at the light maps.</summary>
public sealed class LightsCameraCustomizer : PropertyCustomizer
{
    protected override void Apply()
    {
        // Without a customizer, too, the camera keeps its target.
        if (Customizer?.LightMap is not { } lightMap)
            return;

        var camera = Object.Require<Camera>();
        if (Util.UseMultipleRenderTargets && Customizer.LightDirMap is { } directions)
            camera.SetTargets(lightMap, directions);
        else
            camera.Target = lightMap;
    }
}
