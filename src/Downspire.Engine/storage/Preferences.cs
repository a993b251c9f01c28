namespace Downspire.Engine;

/// <summary>The stored texts and numbers of the application. A change reaches storage at the next flush.</summary>
public static class Preferences
{
    private static Cache Current => Runtime.State<Cache>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        Current.Values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        Current.Values.GetValueOrDefault(key) is double number ? double.ConvertToInteger<int>(number) : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Current.Values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public static void DeleteAll()
    {
        Current.Values.Clear();
        Current.Changed = true;
    }

    /// <summary>Writes the changes. Those of a write that fails are tried again at the next flush.</summary>
    public static void Flush()
    {
        if (Current.Changed)
            Current.Changed = !Runtime.Current.Host.Preferences.Save(Current.Values);
    }

    /// <summary>Saves a copy of the key's value, for a caller that cannot read it and is about to replace it.</summary>
    public static void KeepAside(string key)
    {
        if (Current.Values.TryGetValue(key, out var value))
            Runtime.Current.Host.Preferences.KeepAside(key, FormattableString.Invariant($"{value}"));
    }

    private static void Set(string key, object value)
    {
        Current.Changed |= !value.Equals(Current.Values.GetValueOrDefault(key));
        Current.Values[key] = value;
    }

    private sealed class Cache
    {
        public readonly Dictionary<string, object> Values = new(Runtime.Current.Host.Preferences.Load());
        public bool Changed;
    }
}
