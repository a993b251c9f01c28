/*
 * Registered objects take on their light material and layer before the lights camera culls, and
 * get their own back once it has rendered. The finished maps are then filtered in place, pass by
 * pass, through a temporary texture.
 */
namespace Downspire;

/// <summary>On the lights camera: lets the light soak into the cubes, and softens the shadows' edges.</summary>
public sealed class LightsPostProcessor : Component
{
    public required Material BleedMaterial;
    public required Material BlurMaterial;
    public int BleedPasses;
    public int BlurPass;

    public List<RenderOnLights> RenderOnLights { get; } = [];

    public void PostProcess(RenderTexture? target, int bleeds, int blurs)
    {
        if (target is null)
            return;

        var spare = RenderTexture.Temporary(target.Width, target.Height);
        var (from, to) = (target, spare);
        for (var pass = 0; pass < bleeds + blurs; pass++)
        {
            Graphics.Copy(from, to, pass < bleeds ? BleedMaterial : BlurMaterial);
            (from, to) = (to, from);
        }

        // Each pass swaps the two, so an odd count, such as 2 bleeds and 1 blur, leaves the result
        // in the spare, while an even one ends in the target.
        if (from != target)
            Graphics.Copy(from, target);
        spare.Release();
    }

    protected override void OnCreate()
    {
        var camera = Object.Require<Camera>();
        camera.BeforeCull += BeforeCull;
        camera.AfterRender += AfterRender;
    }

    private void BeforeCull()
    {
        var layer = Layer.Lights;
        foreach (var glowing in RenderOnLights)
            glowing.Substitute(layer);
    }

    private void AfterRender()
    {
        // Comes before the check for a game, so that the objects are restored without one too.
        foreach (var glowing in RenderOnLights)
            glowing.Restore();
        if (!Game.HasInstance)
            return;

        var maps = Game.Instance.CurrentCustomizer;
        if (Util.UseMultipleRenderTargets)
            PostProcess(maps.LightDirMap, BleedPasses, 0);
        PostProcess(maps.LightMap, BleedPasses, BlurPass);
    }
}
