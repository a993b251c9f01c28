namespace Downspire.Content;

/// <summary>Keeps those of its children that are switched on side by side and centred.</summary>
public sealed class Lineup : Component
{
    public float Spacing;

    protected override void OnLateFrame()
    {
        var children = Object.Children;
        var shown = 0;
        for (var index = 0; index < children.Count; index++)
            shown += children[index].Active ? 1 : 0;

        var x = (1 - shown) * Spacing / 2;
        for (var index = 0; index < children.Count; index++)
        {
            if (!children[index].Active)
                continue;

            children[index].LocalPosition = children[index].LocalPosition with { X = x };
            x += Spacing;
        }
    }
}
