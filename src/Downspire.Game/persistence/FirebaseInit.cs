namespace Downspire;

/// <summary>The values of the named settings. Asking for an unknown key, or with the wrong type, is a programming error.</summary>
public sealed class FirebaseInit : SceneSingleton<FirebaseInit>
{
    private readonly Dictionary<string, object> defaults = new()
    {
        ["duplicate_points_watching_ad"] = true,
        ["try_character_watching_ad"] = true,
        ["try_character_frequency"] = 240d,
    };

    public bool GetBoolValue(string key) => (bool)defaults[key];

    public double GetDoubleValue(string key) => (double)defaults[key];
}
