/*
 * Plays the native side of the SDK bridge: each test hands a callback a raw string and checks
 * which action ran or which stored values survived. xUnit builds a new instance per data row, so
 * every row has its own HeadlessApp and bridge, and Dispose ends that app.
 */
namespace Downspire.Tests;

public sealed class SdkManagerTests : IDisposable
{
    private readonly HeadlessApp app = new();
    /// <summary>
    /// Field initialisers run in textual order, so the app above exists before the bridge is added
    /// to its main scene.
    /// </summary>
    private readonly SdkManager bridge = Scenes.Main.Add("SdkManager").Add<SdkManager>();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A reward needs both the type RewardAd, in whatever letter case, and item 7, which may come
    /// as 7, 7.0 or "7". The values 7.5, 1e30 and true are not taken for 7, and the string "4" does
    /// not pass for a type. Odd values in the other fields do no harm.
    /// </summary>
    [Theory]
    [InlineData("""{"videoType":"rewardad","videoItem":7}""", "reward")]
    [InlineData("""{"videoType":"BannerHide","videoItem":7}""", "closed")]
    [InlineData("""{"videoType":"RewardAd","videoItem":3}""", "closed")]
    [InlineData("""{"videoType":"4","videoItem":7}""", "closed")]
    [InlineData("""{"videoType":"RewardAd","videoItem":7.0,"itemDesc":3,"um_Str":null,"result":null}""", "reward")]
    [InlineData("""{"videoType":"RewardAd","videoItem":"7","itemDesc":{"a":[1]},"um_Str":false,"result":1.0}""", "reward")]
    [InlineData("""{"videoType":"RewardAd","videoItem":7,"itemDesc":"\ud800"}""", "reward")]
    [InlineData("""{"videoType":"RewardAd","videoItem":""", "closed")]
    [InlineData("null", "closed")]
    [InlineData(null, "closed")]
    [InlineData("""{"videoType":["RewardAd"],"videoItem":7}""", "closed")]
    [InlineData("""{"videoType":"RewardAd","videoItem":1e30}""", "closed")]
    [InlineData("""{"videoType":"RewardAd","videoItem":7.5}""", "closed")]
    [InlineData("""{"videoType":"RewardAd","videoItem":true}""", "closed")]
    [InlineData("[7]", "closed")]
    [InlineData("\u0000\u00ff\u00fe{", "closed")]
    public void Any_video_result_ends_the_video_and_only_a_watched_one_runs_the_latest_request(string? result, string ran)
    {
        var outcome = "";
        // Both requests ask for the same type and item, so only the order tells them apart.
        // Callbacks append to the string, so a stale or a second call would show up in the
        // comparison.
        bridge.ShowAd(SdkManager.VideoType.RewardAd, () => outcome += "stale", "BreakingBox_Vclick", 7);
        bridge.ShowAd(SdkManager.VideoType.RewardAd, () => outcome += "reward", "BreakingBox_Vclick", 7, () => outcome += "closed");

        bridge.AndroidCallBackVantor(result);

        Assert.Equal((ran, false), (outcome, bridge.isVideo));
        Assert.Equal(
            """{"videoType":"RewardAd","videoItem":7,"itemDesc":null,"um_Str":"BreakingBox_Vclick","result":0}""",
            app.Services.NativeCalls[^1].Argument);
    }

    /// <summary>
    /// Stored data goes only when a known player is replaced by another readable one, as ann by
    /// bea. An empty known id just takes the new one. A record that does not parse or fit is
    /// dropped whole: bea with "yes" as realName leaves ann in place.
    /// </summary>
    [Theory]
    [InlineData("", """{"uid":"ann","age":"30"}""", "ann", true)]
    [InlineData("ann", """{"uid":"ann","age":"30"}""", "ann", true)]
    [InlineData("ann", """{"uid":"bea","age":"30"}""", "bea", false)]
    [InlineData("ann", """{"age":"30"}""", "ann", true)]
    [InlineData("ann", """{"uid":""", "ann", true)]
    [InlineData("ann", "", "ann", true)]
    [InlineData("ann", """{"uid":7,"age":"30"}""", "ann", true)]
    [InlineData("ann", """{"uid":"bea","realName":"yes"}""", "ann", true)]
    [InlineData("ann", "\u0000\u00ff", "ann", true)]
    public void Only_a_different_player_clears_what_is_stored(string known, string record, string stored, bool kept)
    {
        Preferences.SetString("userId", known);
        Preferences.SetInt("Yingshi", 500);

        bridge.AndroidCallBackVantorRealName(record);

        Assert.Equal((stored, kept), (Preferences.GetString("userId"), Preferences.Has("Yingshi")));
    }
}
