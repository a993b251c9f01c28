namespace Downspire;

/// <summary>Fades a renderer in and out with one time of day.</summary>
public sealed class DayCycleAlpha : Component
{
    public required Renderer Renderer;
    public int Keyframe;

    protected override void OnFrame()
    {
        var factor = Game.Instance.CurrentCustomizer.KeyframeFactor(Keyframe);
        Renderer.Enabled = factor > 0;
        Renderer.Material?.SetColor("_TintColor", new Color(0.5f, 0.5f, 0.5f, 0.5f * factor));
    }
}
