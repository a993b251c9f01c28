namespace Downspire.Playtest;

/// <summary>Storage without a disk. Handing the same store to a second runtime is a relaunch.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private Dictionary<string, object> loaded = [];

    public Dictionary<string, object> Values { get; private set; } = [];

    public MemoryServiceFiles Files { get; } = new();

    public List<string> KeptAside { get; } = [];

    /// <summary>The copies of the values as a launch loaded them, kept because one of them could not be read.</summary>
    public List<Dictionary<string, object>> KeptLoaded { get; } = [];

    public IReadOnlyDictionary<string, object> Load() => loaded = new(Values);

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        Values = new(values);
        return true;
    }

    public void KeepAside(string key, string text) => KeptAside.Add(text);

    public void KeepLoaded()
    {
        if (!KeptLoaded.Contains(loaded))
            KeptLoaded.Add(loaded);
    }
}
