namespace Downspire;

/// <summary>The slots under which slow motion is requested; a lower number overrides a higher one.</summary>
public enum SlowMoPriority
{
    Highest,
    Game,
    Count,
}
