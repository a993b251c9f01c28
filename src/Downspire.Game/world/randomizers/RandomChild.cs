namespace Downspire;

/// <summary>Shows one of its children, drawn by weight.</summary>
public sealed class RandomChild : Component
{
    public List<Renderer> Renderers = [];
    public List<float> Weights = [];

    /// <summary>For a template's author: records the children.</summary>
    public void Initialize()
    {
        Renderers = [.. Object.Children.Select(child => child.Require<Renderer>())];
        Weights = [.. Object.Children.Select(child => child.Get<RandomChildWeight>()?.Weight ?? 1)];
    }

    protected override void OnFirstFrame()
    {
        if (Renderers.Count == 0)
            return;

        var chosen = WeightedChoice.Pick(Renderers, WeightOf);
        foreach (var renderer in Renderers)
            renderer.Enabled = renderer == chosen;
    }

    private float WeightOf(Renderer renderer) =>
        Renderers.IndexOf(renderer) is var index && index < Weights.Count ? Weights[index] : 1;
}

/// <summary>On a child of a <see cref="RandomChild"/>: how likely it is, against 1 for its siblings.</summary>
public sealed class RandomChildWeight : Component
{
    public float Weight = 1;
}
