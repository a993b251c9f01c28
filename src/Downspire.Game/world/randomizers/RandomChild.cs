namespace Downspire;

/// <summary>Shows one of its children, drawn by weight.</summary>
public sealed class RandomChild : Component
{
    public List<Renderer> Renderers = [];
    public List<float> Weights = [];

    /// <summary>What the draw is taken from; a child beyond <see cref="Weights"/> weighs 1.</summary>
    public float TotalWeight;

    /// <summary>For a template's author: records the children.</summary>
    public void Initialize()
    {
        Renderers = [.. Object.Children.Select(child => child.Require<Renderer>())];
        Weights = [.. Object.Children.Select(child => child.Get<RandomChildWeight>()?.Weight ?? 1)];
        TotalWeight = Weights.Sum();
    }

    protected override void OnFirstFrame()
    {
        if (Renderers.Count == 0)
            return;

        var left = Chance.Range(0, TotalWeight);
        var chosen = Renderers.Count - 1;
        for (var index = 0; index < Renderers.Count; index++)
        {
            left -= index < Weights.Count ? Weights[index] : 1;
            if (left <= 0)
            {
                chosen = index;
                break;
            }
        }

        for (var index = 0; index < Renderers.Count; index++)
            Renderers[index].Enabled = index == chosen;
    }
}

/// <summary>On a child of a <see cref="RandomChild"/>: how likely it is, against 1 for its siblings.</summary>
public sealed class RandomChildWeight : Component
{
    public float Weight = 1;
}
