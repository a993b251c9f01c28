namespace Downspire.Content;

/// <summary>The cut of a character's open eyes.</summary>
public enum Gaze
{
    Round,
    Sleepy,
    Bold,
    Gentle,
    Starry,
    Beady,
    Feline,
}
