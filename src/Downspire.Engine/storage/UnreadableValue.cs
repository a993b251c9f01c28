namespace Downspire.Engine;

/// <summary>
/// A stored value of a kind that no getter reads, held in the store's own notation so that the next write puts it
/// back as it was.
/// </summary>
public sealed record UnreadableValue(string Text)
{
    public override string ToString() => Text;
}
