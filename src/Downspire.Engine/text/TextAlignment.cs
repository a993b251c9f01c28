namespace Downspire.Engine;

/// <summary>Which part of each line lies at the text object's x.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,
}
