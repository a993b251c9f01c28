/*
 * Pins down the text that the save writes to the store and how it reads text that is damaged,
 * absurd or of the wrong form. The tests put a value under the savegame key, start an app on the
 * shared launch, and compare what the static save returns, what is kept aside, what is logged and
 * what is written back. The store outlives the app, which is how a relaunch sees the earlier save.
 * Values must be stored before the app starts, since that is when they are read.
 */
namespace Downspire.Tests;

public class SaveGameTests
{
    private readonly Launch launch = new();

    private static SaveGame Save => SaveGame.Instance;

    [Fact]
    public void The_text_keeps_its_exact_layout_and_every_value_survives_a_relaunch()
    {
        // Quote, backslash and newline must be escaped in the stored text, while the control
        // character and the non-ASCII letter are written as they are.
        const string Awkward = "a\"b\\\n\u0001萤";
        using (new HeadlessApp(launch: launch))
        {
            Save.SetInt("A", 1);
            Save.SetString("B", Awkward);
            // Setting a key again replaces its value in its first place, so A still comes before B
            // in the text.
            Save.SetInt("A", -3);
            // The stored form ends at whole seconds, so the 750 milliseconds are gone after the
            // relaunch.
            Save.NextGiftTime = new DateTime(2027, 2, 1, 10, 15, 30, 750);
            Save.Save();
            // Changed after the last save, so it must not reach the store: the relaunch reads
            // Music as true.
            Save.Music = false;
        }

        Assert.Equal(
            "{\"A\":\"-3\", \"B\":\"a\\\"b\\\\\\n\u0001萤\", \"NextGiftTime\":\"02/01/2027 10:15:30\", \"PlayTime\":\"0\"}",
            launch.Store.Values["savegame"]);
        using var relaunch = new HeadlessApp(launch: launch);
        Assert.Equal((Awkward, new DateTime(2027, 2, 1, 10, 15, 30), true), (Save.GetString("B", ""), Save.NextGiftTime, Save.Music));
    }

    [Fact]
    public void Values_of_the_wrong_form_read_as_something_safe()
    {
        // Each entry takes its own way out: a bare 4 still reads as a number, "yes" is false but
        // "2" is true, an unreadable date becomes the latest possible one, and a negative or NaN
        // number falls back to the lowest sensible value.
        launch.Store.Values["savegame"] =
            """{"WorldLevel":4, "SFX":"yes", "Music":"2", "NextGiftTime":"soon", "MissionLevel":"-5", "PrizeCount":"-1", "PlayTime":"NaN"}""";
        using var app = new HeadlessApp(launch: launch);

        Assert.Equal(
            (4, false, true, DateTime.MaxValue, 1, 0, 0f),
            (Save.WorldLevel, Save.SFX, Save.Music, Save.NextGiftTime, Save.MissionLevel, Save.PrizeCount, Save.PlayTime));
    }

    /// <summary>
    /// Text cut off inside a string, JSON that is not an object, and a stored value that is not
    /// text at all. The last is kept aside as its text, "12".
    /// </summary>
    [Theory]
    [InlineData("{\"WorldLevel\":\"3")]
    [InlineData("[1, 2]")]
    [InlineData(12d)]
    public void An_unreadable_save_is_kept_aside_and_the_game_starts_empty(object stored)
    {
        launch.Store.Values["savegame"] = stored;
        using var app = new HeadlessApp(launch: launch);

        Assert.Equal(1, Save.WorldLevel);
        Assert.Equal([$"{stored}"], launch.Store.KeptAside);
        Assert.Single(app.Log.Warnings);
    }

    [Theory]
    [InlineData("\"CurrentCharacter\":\"\\ud800\"", false)]
    [InlineData("\"CurrentCharacter\":\"Posy\\udc00\\ud800\"", false)]
    [InlineData("\"\\udfff\":\"1\"", false)]
    [InlineData("\"CurrentCharacter\":\"\\ud800\"", true)]
    [InlineData("\"\\udc00\":\"1\"", true)]
    public void An_entry_that_cannot_be_read_is_dropped_alone_and_the_save_is_kept_aside(string named, bool unescaped)
    {
        // A lone half of a surrogate pair cannot travel in a test's name, so the unescaped ones are made here.
        var odd = unescaped ? named.Replace("\\ud800", "\ud800").Replace("\\udc00", "\udc00") : named;
        // The odd entry sits between good ones, so reading Music and Smile shows that parsing goes
        // on past it. Smile is a whole surrogate pair, which must not be taken for a lone half.
        var text = $"{{\"WorldLevel\":\"3\", {odd}, \"Music\":\"0\", \"Smile\":\"\\ud83d\\ude00\"}}";
        launch.Store.Values["savegame"] = text;
        using (var app = new HeadlessApp(launch: launch))
        {
            Assert.Equal((3, false, "\ud83d\ude00"), (Save.WorldLevel, Save.Music, Save.GetString("Smile", "")));
            Assert.Equal([text], launch.Store.KeptAside);
            // The warning names the entry in its escaped form even when the store held the bare
            // half.
            Assert.Contains(named, Assert.Single(app.Log.Warnings));
            Save.Save();
        }

        Assert.Equal("{\"WorldLevel\":\"3\", \"Music\":\"0\", \"Smile\":\"\ud83d\ude00\", \"PlayTime\":\"0\"}", launch.Store.Values["savegame"]);
    }

    /// <summary>
    /// Each row holds the entries to store, the words expected in the warning, the value to read
    /// back and what it must be. The last row has two bad numbers, which must share one warning.
    /// </summary>
    public static TheoryData<string, string, Func<SaveGame, object>, object> AbsurdValues => new()
    {
        { "\"WorldLevel\":\"99999\"", "saved level 99999", save => save.WorldLevel, 1 },
        { "\"WorldLevel\":\"-4\"", "saved level -4", save => save.WorldLevel, 1 },
        { "\"CurrentCharacter\":\"Zed\"", "\"Zed\" is not in the game", save => save.CurrentCharacter, "Posy" },
        { "\"DiggerBombs\":\"-3\", \"SaveMeCoins\":\"-9\"", "SaveMeCoins -9, DiggerBombs -3", save => save.SaveMeCoins, 0 },
    };

    [Theory]
    [MemberData(nameof(AbsurdValues))]
    public void A_save_with_absurd_values_starts_says_what_it_found_and_keeps_what_it_does_not_know(
        string entries, string found, Func<SaveGame, object> read, object safe)
    {
        const string Unknown = "\"Item.Ghost\":\"1\", \"CharacterOwned[Zed]\":\"1\"";
        launch.Store.Values["savegame"] = $"{{\"TutorialComplete\":\"1\", {entries}, {Unknown}}}";
        using var game = new GameApp(launch).UntilReady();

        game.Seconds(2);
        // Saves after the game has started and run, so entries dropped at any point up to here
        // would be missing from the text.
        Save.Save();

        Assert.Contains(found, Assert.Single(game.Log.Warnings));
        Assert.Equal(safe, read(Save));
        Assert.Contains(Unknown, (string)launch.Store.Values["savegame"]);
    }

    [Fact]
    public void A_reset_leaves_nothing_but_an_empty_save()
    {
        // A key of its own beside the savegame text, so the reset has to clear more than the
        // save's entries.
        launch.Store.Values["Yingshi"] = 500d;
        using var app = new HeadlessApp(launch: launch);
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", Save.UserId);

        SaveGame.ClearSaveGame();

        Assert.Equal(new Dictionary<string, object> { ["savegame"] = "{\"PlayTime\":\"0\"}" }, launch.Store.Values);
    }
}
