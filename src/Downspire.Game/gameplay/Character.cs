namespace Downspire;

/// <summary>An entry of the catalogue of playable characters.</summary>
public sealed class Character
{
    /// <summary>Her key in the save, in the texts and in her scene's name.</summary>
    public required string Name;

    /// <summary>The path of her scene.</summary>
    public required string Scene;

    /// <summary>A disabled entry is invisible to every query.</summary>
    public bool Enabled = true;

    /// <summary>How many characters must be owned before chance may pick her.</summary>
    public int MinPreviousCharacters;

    public WorldEvent WorldEvent;

    public string DisplayName => Localization.Get($"Character{Name}") is { Length: > 0 } text ? text : Name;

    public string Description => Localization.Get($"Character{Name}Description");

    public string SceneName => Path.GetFileNameWithoutExtension(Scene);
}
