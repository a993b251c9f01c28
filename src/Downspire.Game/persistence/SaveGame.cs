/*
 * Holds the save as a dictionary of texts that is loaded at first access and written back as a
 * whole by Save. The typed getters and setters convert to and from text, and both go through Json,
 * which triggers the loading. Play time is kept apart in a running counter and joins the
 * dictionary only when saving. Load prefers a partial or empty save to a failure, and sets a
 * damaged one aside before it can be overwritten.
 */
using System.Globalization;

namespace Downspire;

/// <summary>
/// The player's progress: texts by key, held in memory and stored as one preference. Setters never store anything;
/// a change lasts once <see cref="Save"/> has run.
/// </summary>
public sealed partial class SaveGame
{
    private const string PreferenceKey = "savegame";
    /// <summary>
    /// Has whole seconds and no time zone, so a date read back has lost its fraction and its kind.
    /// Used with the invariant culture, which keeps the separators fixed.
    /// </summary>
    private const string DatePattern = "MM/dd/yyyy HH:mm:ss";

    /// <summary>
    /// Null means not loaded yet; the next access through Json then reads the preference.
    /// </summary>
    private OrderedDictionary<string, string>? json;
    private float currentPlayTime;

    public static SaveGame Instance => Runtime.State<SaveGame>();

    /// <summary>Game seconds played, over all launches.</summary>
    public float PlayTime => GetFloat("PlayTime", 0) + currentPlayTime;

    private OrderedDictionary<string, string> Json => json ??= Load();

    /// <summary>Deletes every stored preference, not only the save, and stores an empty save.</summary>
    public static void ClearSaveGame()
    {
        Log.Info("将所有缓存的数据删除掉...");
        Preferences.DeleteAll();
        // Must follow the deletion: Save reloads through Json, and with the preference gone Load
        // returns an empty dictionary instead of the old progress.
        Instance.json = null;
        Instance.Save();
    }

    public string GetString(string key, string fallback) => Json.TryGetValue(key, out var text) ? text : fallback;

    public void SetString(string key, string value) => Json[key] = value;

    public int GetInt(string key, int fallback)
    {
        if (!Json.TryGetValue(key, out var text))
            return fallback;
        // The fallback is for missing entries only; a text that is no number gives 0. GetBool
        // inherits this, so an unreadable switch is off even if its default is on.
        return int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public bool GetBool(string key, bool fallback) => GetInt(key, fallback ? 1 : 0) != 0;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public float GetFloat(string key, float fallback)
    {
        if (!Json.TryGetValue(key, out var text))
            return fallback;
        // Infinity and NaN parse as numbers but would spoil every sum they enter, such as
        // PlayTime, so they read as 0.
        return float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out var value) && float.IsFinite(value) ? value : 0;
    }

    public void SetFloat(string key, float value) => SetString(key, value.ToString("G7", CultureInfo.CurrentCulture));

    public DateTime GetDate(string key, DateTime fallback) =>
        DateTime.TryParseExact(GetString(key, ""), DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var value)
            ? value
            : fallback;

    public void SetDate(string key, DateTime value) => SetString(key, value.ToString(DatePattern, CultureInfo.InvariantCulture));

    /// <summary>Counts this frame as play time.</summary>
    public void Update() => currentPlayTime += Time.Delta;

    public void SetPlayTime()
    {
        // PlayTime is the stored time plus the counter, so it must be stored before the counter is
        // cleared. With 100 stored and 20 counted this stores 120, and a second call right after
        // stores 120 again.
        SetFloat("PlayTime", PlayTime);
        currentPlayTime = 0;
    }

    public void Save()
    {
        // Has to run before ToString, which writes only what is in the dictionary.
        SetPlayTime();
        Preferences.SetString(PreferenceKey, ToString());
        Preferences.Flush();
    }

    /// <summary>The save's text, which is also written to the log.</summary>
    public override string ToString()
    {
        var text = SaveText.Write(Json);
        Log.Info("save...:" + text);
        return text;
    }

    private static OrderedDictionary<string, string> Load()
    {
        // No preference is the normal state of a first launch, so there is no warning and nothing
        // to keep aside.
        if (!Preferences.Has(PreferenceKey))
            return [];

        // A number stored under the key is as unreadable as a broken text.
        if (SaveText.Read(Preferences.GetString(PreferenceKey, fallback: "0"), out var dropped) is { } entries)
        {
            if (dropped.Count > 0)
            {
                // The next Save replaces the preference with the readable entries only, so the
                // full text has to be set aside now.
                Preferences.KeepAside(PreferenceKey);
                Log.Warning($"The saved game has entries that cannot be read: {string.Join(", ", dropped)}. "
                    + "They are left out, and the whole save was kept aside.");
            }

            ReportNegativeCounts(entries);
            return entries;
        }

        Preferences.KeepAside(PreferenceKey);
        Log.Warning("The saved game cannot be read. It was kept aside, and the game starts from an empty save.");
        return [];
    }

    private static void ReportNegativeCounts(OrderedDictionary<string, string> entries)
    {
        // Missing and unreadable entries are passed over. The numbers are only reported here, not
        // corrected; GetCount raises them to zero when they are read.
        var negative = Counts.Where(key => entries.TryGetValue(key, out var text)
            && int.TryParse(text, CultureInfo.InvariantCulture, out var count) && count < 0).ToList();
        if (negative.Count > 0)
            Log.Warning("The save holds counts below zero, which count as none: "
                + string.Join(", ", negative.Select(key => $"{key} {entries[key]}")) + ".");
    }
}
