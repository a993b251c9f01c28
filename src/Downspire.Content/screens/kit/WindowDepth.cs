namespace Downspire.Content;

/// <summary>
/// Keeps its object at the depth of a screen of another rank, whatever the rank of its own screen, so that it lies
/// under every screen ranked above that one.
/// </summary>
public sealed class WindowDepth : Component
{
    public int ZIndex;

    protected override void OnLateFrame() => Object.Position = Object.Position with { Z = -ZIndex };
}
