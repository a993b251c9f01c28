/*
 * Enters itself in the lights processor's list while enabled; the processor then calls Substitute
 * and Restore around each render of the lights camera.
 */
namespace Downspire;

/// <summary>Has its object drawn into the light maps too, with another material.</summary>
public sealed class RenderOnLights : Component
{
    public required Material Material;

    private Renderer? renderer;
    private Material? originalMaterial;
    private int originalLayer;

    private static LightsPostProcessor? Processor =>
        Game.HasInstance && !Game.Instance.LowPerformance ? Game.Instance.LightsPostProcessor : null;

    /// <summary>
    /// Needs a Restore before the next call, or the substitutes would be saved as the originals.
    /// </summary>
    internal void Substitute(int lightsLayer)
    {
        (originalMaterial, originalLayer) = (renderer!.Material, Object.Layer);
        (renderer.Material, Object.Layer) = (Material, lightsLayer);
    }

    internal void Restore() => (renderer!.Material, Object.Layer) = (originalMaterial!, originalLayer);

    protected override void OnEnable()
    {
        renderer = Object.Get<Renderer>();
        // Only an object with a renderer is listed, which lets Substitute and Restore rely on it.
        if (renderer is { Enabled: true })
            Processor?.RenderOnLights.Add(this);
    }

    protected override void OnDisable() => Processor?.RenderOnLights.Remove(this);
}
