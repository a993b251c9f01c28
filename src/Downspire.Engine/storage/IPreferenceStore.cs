namespace Downspire.Engine;

/// <summary>
/// Where preferences outlive the process. A value is a <see cref="string"/>, a <see cref="double"/>, or an
/// <see cref="UnreadableValue"/> for what the store holds in another form.
/// </summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces all stored values, or leaves the old ones whole and answers false.</summary>
    bool Save(IReadOnlyDictionary<string, object> values);

    /// <summary>Keeps a text that could not be understood where a person can still find it.</summary>
    void KeepAside(string key, string text);

    /// <summary>
    /// Keeps what <see cref="Load"/> found, as it stood, where a person can still find it: one of its values could not
    /// be understood, and the game's next write replaces it. Once is enough, however often it is asked.
    /// </summary>
    void KeepLoaded();
}
