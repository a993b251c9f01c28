namespace Downspire.Engine;

/// <summary>
/// The stored texts and numbers of the application. A change reaches storage at the next flush. A number reads also
/// from its text, an int as the number's whole part, and a text also from the digits of a whole number. A value that
/// has no such reading counts as the fallback and is reported once in full, and the store keeps a copy of what it
/// loaded before the game's first write takes its place: so nothing vanishes unseen, and nothing earned later is
/// refused for its sake.
/// </summary>
public static class Preferences
{
    private delegate bool Reading<T>(object stored, out T value);

    private static Cache Current => Runtime.State<Cache>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Read(key, AsText, fallback);

    public static int GetInt(string key, int fallback = 0) => Read(key, AsInt, fallback);

    public static float GetFloat(string key, float fallback = 0) => Read(key, AsFloat, fallback);

    public static void SetString(string key, string value) => Write<string>(key, AsText, value);

    public static void SetInt(string key, int value) => Write<int>(key, AsInt, (double)value);

    public static void SetFloat(string key, float value) => Write<float>(key, AsFloat, float.IsFinite(value) ? (double)value : 0d);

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

    // A number is a text only where its digits are certain, so that an id stored as a number is never taken for another.
    private static bool AsText(object stored, out string value)
    {
        var text = stored switch
        {
            string literal => literal,
            double number => StoredNumber.Digits(number),
            _ => null,
        };
        value = text ?? "";
        return text is not null;
    }

    private static bool AsInt(object stored, out int value)
    {
        var whole = AsNumber(stored) is { } number ? StoredNumber.WholePart(number) : null;
        value = whole ?? 0;
        return whole is not null;
    }

    private static bool AsFloat(object stored, out float value)
    {
        value = AsNumber(stored) is { } number ? (float)number : float.NaN;
        return float.IsFinite(value);
    }

    private static double? AsNumber(object stored) => stored switch
    {
        double number => number,
        string text => StoredNumber.Parse(text),
        _ => null,
    };

    private static T Read<T>(string key, Reading<T> reading, T fallback)
    {
        if (!Current.Values.TryGetValue(key, out var stored))
            return fallback;

        if (reading(stored, out var value))
            return value;

        Report<T>(key, stored, FormattableString.Invariant($"it counts as {Describe(fallback!)} until the game writes the key"));
        return fallback;
    }

    // The copy is made when the value is about to go, so that launches that only read it leave no more copies.
    private static void Write<T>(string key, Reading<T> reading, object value)
    {
        if (Current.Values.TryGetValue(key, out var stored) && !reading(stored, out _))
        {
            Report<T>(key, stored, $"the game writes {Describe(value)} in its place");
            Runtime.Current.Host.Preferences.KeepLoaded();
        }

        Set(key, value);
    }

    private static void Report<T>(string key, object stored, string outcome)
    {
        if (Current.Reported.Add(key))
            Log.Warning($"The stored \"{key}\" holds {Describe(stored)}, which is not {Kind<T>()}; {outcome}.");
    }

    private static string Kind<T>() =>
        typeof(T) == typeof(int) ? "a whole number" : typeof(T) == typeof(float) ? "a number" : "a text";

    private static string Describe(object value) =>
        value is string text ? $"the text \"{text}\"" : FormattableString.Invariant($"{value}");

    private static void Set(string key, object value)
    {
        Current.Changed |= !value.Equals(Current.Values.GetValueOrDefault(key));
        Current.Values[key] = value;
    }

    private sealed class Cache
    {
        public readonly Dictionary<string, object> Values = new(Runtime.Current.Host.Preferences.Load());

        // The keys whose unreadable value has been reported, so that a value read every frame is reported once.
        public readonly HashSet<string> Reported = [];
        public bool Changed;
    }
}
