namespace Downspire.Engine;

/// <summary>
/// The stored texts and numbers of the application. A change reaches storage at the next flush. A number reads also
/// from its text; a value that cannot be read as the number asked for counts as the fallback and is never replaced by a
/// number, so that nothing is built on top of a value that was not understood.
/// </summary>
public static class Preferences
{
    private static Cache Current => Runtime.State<Cache>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        Current.Values.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Read(key, AsInt, fallback);

    public static float GetFloat(string key, float fallback = 0) => Read(key, AsFloat, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value)
    {
        if (!Guards(key, AsInt, value))
            Set(key, (double)value);
    }

    public static void SetFloat(string key, float value)
    {
        if (!Guards(key, AsFloat, value))
            Set(key, float.IsFinite(value) ? (double)value : 0d);
    }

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

    private static int? AsInt(object value) => AsNumber(value) is { } number ? StoredNumber.Whole(number) : null;

    private static float? AsFloat(object value) => AsNumber(value) is { } number && float.IsFinite((float)number) ? (float)number : null;

    private static double? AsNumber(object value) => value switch
    {
        double number => number,
        string text => StoredNumber.Parse(text),
        _ => null,
    };

    private static T Read<T>(string key, Func<object, T?> read, T fallback) where T : struct
    {
        if (!Current.Values.TryGetValue(key, out var stored))
            return fallback;

        if (read(stored) is { } value)
            return value;

        if (Current.Reported.Add(key))
            Log.Warning(FormattableString.Invariant(
                $"The stored \"{key}\" holds {Describe(stored)}, which is not a {Kind<T>()}; it counts as {fallback} and is kept."));
        return fallback;
    }

    private static bool Guards<T>(string key, Func<object, T?> read, T value) where T : struct
    {
        if (!Current.Values.TryGetValue(key, out var stored) || read(stored) is not null)
            return false;

        Log.Warning(FormattableString.Invariant(
            $"The stored \"{key}\" holds {Describe(stored)}, which is not a {Kind<T>()}; {value} is not written over it."));
        return true;
    }

    private static string Kind<T>() => typeof(T) == typeof(int) ? "whole number" : "number";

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
