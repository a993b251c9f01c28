/*
 * Checks how stored preferences of any form are read, reported and replaced. Each row puts one
 * value under three keys, reads each key as a different type, then writes all three and flushes.
 * The store must then hold only the new values, with a copy of the loaded ones kept if any reading
 * failed.
 */
using System.Globalization;

namespace Downspire.Tests;

public sealed class PreferencesTests
{
    // What is stored, and what it reads as a whole number, as a number and as a text; null where it has no such reading.
    public static TheoryData<object, int?, float?, string?> Stored => new()
    {
        { 1500d, 1500, 1500f, "1500" },
        { "1500", 1500, 1500f, "1500" },
        { "1500.0", 1500, 1500f, "1500.0" },
        { "1.5e3", 1500, 1500f, "1.5e3" },
        { " -3 ", -3, -3f, " -3 " },
        { 2.5d, 2, 2.5f, null },
        { "2.5", 2, 2.5f, "2.5" },
        { -2.5d, -2, -2.5f, null },
        { 1e30, null, 1e30f, null },
        { 1e300, null, null, null },
        { "1,500", null, null, "1,500" },
        { "abc", null, null, "abc" },
        { "", null, null, "" },
        { "NaN", null, null, "NaN" },
        { new UnreadableValue("true"), null, null, null },
        { new UnreadableValue("{\"gems\": 500}"), null, null, null },
    };

    /// <summary>
    /// Whole numbers are cut towards zero, so 2.5 gives 2 and -2.5 gives -2. A stored number reads
    /// as text only if it is whole and fits an int.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stored))]
    public void A_value_reads_in_its_one_meaning_and_one_without_is_reported_kept_and_then_written_over(
        object stored, int? whole, float? number, string? text)
    {
        var launch = new Launch();
        foreach (var key in (string[])["whole", "number", "text"])
            launch.Store.Values[key] = stored;
        using var app = new HeadlessApp(launch: launch);

        var read = (Preferences.GetInt("whole", -1), Preferences.GetFloat("number", -1), Preferences.GetString("text", "none"));
        Assert.Equal((whole ?? -1, number ?? -1, text ?? "none"), read);
        // A second read of the same key must not add a second warning.
        Assert.Equal(whole ?? -1, Preferences.GetInt("whole", -1));
        Preferences.SetInt("whole", 7);
        Preferences.SetFloat("number", 0.5f);
        Preferences.SetString("text", "new");
        Preferences.Flush();

        Assert.Equal(new Dictionary<string, object> { ["whole"] = 7d, ["number"] = 0.5d, ["text"] = "new" }, launch.Store.Values);
        // Each key without a reading is reported once, read or written, in the form it was stored in.
        var unreadable = new[] { whole, number, (object?)text }.Count(reading => reading is null);
        var form = stored is string literal ? $"the text \"{literal}\"" : Convert.ToString(stored, CultureInfo.InvariantCulture)!;
        Assert.Equal(unreadable, app.Log.Warnings.Count(line => line.Contains($"holds {form}, which")));
        // The total must match as well, so that no other warning slips in. For "abc" it is 2, one
        // for each number key.
        Assert.Equal(unreadable, app.Log.Warnings.Count);
        // One copy is kept however many keys failed, and it holds the whole store as loaded: for
        // 2.5 only the text key fails, yet the copy has the old value under "whole" too.
        object[] kept = unreadable > 0 ? [stored] : [];
        Assert.Equal(kept, launch.Store.KeptLoaded.Select(copy => copy["whole"]));
    }
}
