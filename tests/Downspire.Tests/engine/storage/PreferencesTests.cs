namespace Downspire.Tests;

public sealed class PreferencesTests
{
    private const string Key = "Yingshi";

    // What is stored, what it reads as a whole number and as a number; null where it cannot be read as one.
    public static TheoryData<object, int?, float?> Stored => new()
    {
        { 500d, 500, 500f },
        { "500", 500, 500f },
        { "500.0", 500, 500f },
        { " -3 ", -3, -3f },
        { 2.5d, null, 2.5f },
        { "2.5", null, 2.5f },
        { 1e30, null, 1e30f },
        { 1e300, null, null },
        { "abc", null, null },
        { "", null, null },
        { "NaN", null, null },
        { new UnreadableValue("true"), null, null },
        { new UnreadableValue("{\"gems\": 500}"), null, null },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void A_number_reads_from_any_form_and_what_cannot_be_read_is_never_written_over(object stored, int? whole, float? number)
    {
        var launch = new Launch();
        launch.Store.Values[Key] = stored;
        using var app = new HeadlessApp(launch: launch);

        Assert.Equal((whole ?? -1, number ?? -1), (Preferences.GetInt(Key, -1), Preferences.GetFloat(Key, -1)));
        Assert.Equal(whole ?? -1, Preferences.GetInt(Key, -1));
        Preferences.SetInt(Key, 7);
        Preferences.Flush();

        Assert.Equal(whole is null ? stored : 7d, launch.Store.Values[Key]);
        // Read twice, an unreadable value is reported once; each refused write again.
        var reports = (whole is null || number is null ? 1 : 0) + (whole is null ? 1 : 0);
        Assert.Equal(reports, app.Log.Warnings.Count(line => line.Contains($"\"{Key}\"")));
    }

    [Fact]
    public void A_float_is_kept_from_being_written_over_as_a_whole_number_is()
    {
        var launch = new Launch();
        launch.Store.Values["gameTime"] = "abc";
        launch.Store.Values["lastDay"] = "9";
        using var app = new HeadlessApp(launch: launch);

        Preferences.SetFloat("gameTime", 12.5f);
        Preferences.SetFloat("lastDay", 12.5f);
        Preferences.Flush();

        Assert.Equal(("abc", 12.5d), (launch.Store.Values["gameTime"], launch.Store.Values["lastDay"]));
        Assert.Contains("12.5 is not written over it", Assert.Single(app.Log.Warnings));
    }
}
