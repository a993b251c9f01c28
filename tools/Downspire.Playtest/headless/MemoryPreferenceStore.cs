namespace Downspire.Playtest;

/// <summary>Storage without a disk. Handing the same store to a second runtime is a relaunch.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; private set; } = [];

    public MemoryServiceFiles Files { get; } = new();

    public List<string> KeptAside { get; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        Values = new(values);
        return true;
    }

    public void KeepAside(string key, string text) => KeptAside.Add(text);
}
