namespace Downspire.Desktop;

/// <summary>The preferences of a runtime that must neither read nor change the player's.</summary>
internal sealed class NoPreferences : IPreferenceStore
{
    public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

    public bool Save(IReadOnlyDictionary<string, object> values) => true;

    public void KeepAside(string key, string text) { }

    public void KeepLoaded() { }
}
