/*
 * Tests how preferences survive on a real disk through damage, odd values, failed writes and
 * concurrent reads, and also the lock on the data folder and the size of the log. Open makes a new
 * PreferenceFile on the same path, so a Load through it shows what is on disk and not what an
 * earlier object remembers. Launch runs a whole Runtime over such a file and must be disposed for
 * its preferences to be flushed. SetAside reads the copies kept of unreadable content, and log
 * gathers the complaints of one test.
 */
using System.Text;
using Downspire.Desktop;

namespace Downspire.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts in an empty
    /// folder of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("downspire-").FullName;
    /// <summary>
    /// Shared by each Open and Launch of a test, so the counts asserted run over all of them.
    /// </summary>
    private readonly MemoryLog log = new();

    private string Main => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Texts_and_numbers_come_back_as_they_went()
    {
        // The text "12" must not come back as a number, and the save text brings quotes, a line
        // break and a character outside ASCII. Numbers are doubles here because that is what Load
        // gives.
        Dictionary<string, object> values =
            new() { ["savegame"] = "{\"A\":\"1\"}\n名", ["digits"] = "12", ["time"] = 0.1, ["big"] = -2147483648d };

        Assert.True(Open().Save(values));

        Assert.Equal(values, Open().Load());
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 3, \"savega")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff\u00fe\u0001")]
    [InlineData("{\"savegame\": \"\u00ff\"}")]
    public void Damaged_file_is_set_aside_and_the_last_good_copy_takes_over(string damage)
    {
        Open().Save(Level(1));
        // The second save is what turns level 1 into the earlier copy that Load falls back on.
        Open().Save(Level(2));
        File.WriteAllText(Main, damage, Encoding.Latin1);

        var file = Open();
        Assert.Equal(Level(1), file.Load());
        // The damaged file was moved away by the first load, so this one finds the good copy
        // without a further error; hence two errors in all, one for each damaged file.
        Assert.Equal(Level(1), Open().Load());
        file.Save(Level(3));
        File.WriteAllText(Main, "again");

        // Level 3 was lost with the file just spoilt, and the copy behind it still holds level 1.
        Assert.Equal(Level(1), Open().Load());
        Assert.Equal([damage, "again"], SetAside());
        Assert.Equal(2, log.Errors.Count);
    }

    [Fact]
    public void Values_of_another_kind_stay_as_they_stand_and_a_lone_surrogate_does_not_spoil_the_file()
    {
        const string edited =
            "{\"level\": 2, \"flag\": true, \"huge\": 1e999, \"savegame\": {\"A\": \"1\"}, \"Yingshi\": \"500\", \"odd\": \"a\\ud800b\"}";
        File.WriteAllText(Main, edited);

        var values = Open().Load();
        Assert.Equal(
            new Dictionary<string, object>
            {
                ["level"] = 2d,
                ["flag"] = new UnreadableValue("true"),
                ["huge"] = new UnreadableValue("1e999"),
                ["savegame"] = new UnreadableValue("{\"A\": \"1\"}"),
                ["Yingshi"] = "500",
                ["odd"] = "a\ud800b",
            },
            values);
        // One warning names all the keys concerned, rather than one warning for each.
        Assert.Contains("flag, huge, savegame", Assert.Single(log.Warnings));

        Assert.True(Open().Save(values));
        Assert.Equal(values, Open().Load());
        Assert.Empty(SetAside());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void An_entry_whose_key_cannot_be_read_is_left_out_and_survives_in_a_copy()
    {
        // A lone surrogate is kept in a value but not in a key: the entry is left out of what is
        // loaded, the whole file is copied, and the error quotes the entry as it was written.
        const string edited = "{\"level\": 2, \"\\udc00\": 1}";
        File.WriteAllText(Main, edited);

        Assert.Equal(Level(2), Open().Load());

        Assert.Equal([edited], SetAside());
        Assert.Contains("\"\\udc00\": 1", Assert.Single(log.Errors));
    }

    // A balance as it may be written by hand, and what it reads as; null where it has no one meaning.
    [Theory]
    [InlineData("1500", 1500)]
    [InlineData("\"1500\"", 1500)]
    [InlineData("1500.0", 1500)]
    [InlineData("1.5e3", 1500)]
    [InlineData("\"1.5e3\"", 1500)]
    [InlineData("2.5", 2)]
    [InlineData("\"1,500\"", null)]
    [InlineData("true", null)]
    [InlineData("null", null)]
    [InlineData("{\"gems\": 1500}", null)]
    [InlineData("1e999", null)]
    public void A_stored_number_reads_in_its_one_meaning_and_one_without_is_copied_once_and_then_written_over(string form, int? balance)
    {
        // The form goes in as raw JSON, so 1500 with and without quotes are different cases.
        var edited = $"{{\"Yingshi\": {form}, \"gameTime\": 60}}";
        File.WriteAllText(Main, edited);

        // The first launch only looks, the second earns a level's gems, the third finds them.
        using (Launch())
            Assert.Equal(balance ?? 0, Preferences.GetInt("Yingshi"));
        // Writing the balance is what replaces an unreadable value, and its copy must be made by
        // then. From "true" the balance reads as 0 and becomes 25; from 2.5 it reads as 2 and
        // becomes 27.
        using (Launch())
            Preferences.SetInt("Yingshi", Preferences.GetInt("Yingshi") + 25);
        using (Launch())
            Assert.Equal(((balance ?? 0) + 25, 60f), (Preferences.GetInt("Yingshi"), Preferences.GetFloat("gameTime")));

        string[] copies = balance is null ? [edited] : [];
        Assert.Equal(copies, SetAside());
        // Each launch that finds the value unwritten says so, in full.
        var reports = log.Warnings.Where(line => line.Contains("\"Yingshi\" holds ")).ToList();
        // The first two launches find the unreadable value and report it; the third finds the 25
        // that the second wrote.
        Assert.Equal(balance is null ? 2 : 0, reports.Count);
        Assert.All(reports, line => Assert.Contains(form, line));
        Assert.Empty(log.Errors);
    }

    // A player's id written by hand without quotes, the id that the player's record brings, and whether the stored
    // progress is the player's. Digits that a number cannot hold exactly are no id at all, rather than another one.
    [Theory]
    [InlineData("12345", "12345", true)]
    [InlineData("1234567890123456", "1234567890123456", true)]
    [InlineData("1234567890123456789", "1234567890123456789", true)]
    [InlineData("12345678901234567890", "12345678901234567890", true)]
    [InlineData("9007199254740993", "9007199254740993", true)]
    [InlineData("12345", "67890", false)]
    [InlineData("1234567890123456", "1234567890123457", false)]
    public void A_player_id_stored_as_a_number_is_taken_for_another_player_only_when_its_digits_differ(string form, string uid, bool same)
    {
        // 9007199254740993 is 2^53 + 1, which a double rounds to 9007199254740992. Taken as that
        // number, the id would differ from the player's and cost them the 500; the last pair is
        // below 2^53, so there the difference in the final digit is real.
        var edited = $"{{\"userId\": {form}, \"Yingshi\": 500}}";
        File.WriteAllText(Main, edited);

        using (Launch())
            Scenes.Main.Add("SdkManager").Add<SdkManager>().AndroidCallBackVantorRealName($"{{\"uid\":\"{uid}\",\"age\":\"30\"}}");

        // Read in a new launch, so both the new id and the kept or cleared balance must have
        // reached the file.
        using (Launch())
            Assert.Equal((uid, same ? 500 : 0), (Preferences.GetString("userId"), Preferences.GetInt("Yingshi")));
    }

    [Fact]
    public void Failed_write_leaves_the_old_file_whole_and_a_later_one_succeeds()
    {
        var file = Open();
        file.Save(Level(1));
        // A directory where the new file is to be written makes the write fail before the old file
        // is touched.
        var obstacle = Directory.CreateDirectory(Main + ".new");

        Assert.False(file.Save(Level(2)));
        Assert.Equal(Level(1), Open().Load());
        Assert.Single(log.Errors);

        obstacle.Delete();
        Assert.True(file.Save(Level(2)));
        Assert.Equal(Level(2), Open().Load());
    }

    [Fact]
    public void Unreadable_save_is_not_replaced_until_its_copy_is_safe()
    {
        var file = Open();
        file.Save(Level(1));
        // Blocks the copy in the same way, while the preferences file itself could still be
        // written.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, "savegame.unreadable-1.txt.new"));

        file.KeepAside("savegame", "garbled");
        // Save refuses as long as the garbled text has no copy, since writing now could destroy
        // the only one.
        Assert.False(file.Save(Level(2)));

        obstacle.Delete();
        // Save makes up for the missing copy first. SetAside would also list a leftover ".new"
        // file, so the single entry shows that none remains.
        Assert.True(file.Save(Level(2)));
        Assert.Equal(["garbled"], SetAside());
    }

    // What another thread finds at some moment is what a kill at that moment would leave.
    [Fact]
    public async Task File_is_whole_at_every_moment_of_a_flush()
    {
        // The padding makes each write take longer, which gives the reader more chances to look in
        // the middle of one.
        var padding = new string('x', 200_000);
        var file = Open();
        // The file must exist before the reader first opens it.
        file.Save(Level(0));
        var writer = Task.Run(() =>
        {
            for (var level = 1; level <= 40; level++)
                file.Save(new Dictionary<string, object>(Level(level)) { ["padding"] = padding });
        });

        for (var latest = 0d; !writer.IsCompleted;)
        {
            // Sharing for delete lets the writer replace the file on Windows while it is open
            // here. A missing file would throw on opening and a half-written one on parsing, so
            // either fails the test.
            using var stream = new FileStream(Main, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var level = (double)System.Text.Json.Nodes.JsonNode.Parse(stream)!["level"]!;
            // Levels are saved in rising order, so a lower one would mean that an older file had
            // come back.
            Assert.True(level >= latest);
            latest = level;
        }

        // Brings out any exception thrown in the writer, which would otherwise end the loop
        // unnoticed.
        await writer;
    }

    [Fact]
    public void Folder_is_held_by_one_copy_at_a_time()
    {
        // The folder is held until the first holder is disposed; after that it must open again.
        using (DataFolder.Open(folder))
            Assert.Contains("in use", Assert.Throws<StartupException>(() => DataFolder.Open(folder)).Message);

        DataFolder.Open(folder).Dispose();
    }

    [Fact]
    public void Log_stays_bounded_and_the_terminal_sees_each_error_once()
    {
        using var terminal = new StringWriter { NewLine = "\n" };
        using (var file = new LogFile(Path.Combine(folder, "log.txt"), TimeProvider.System, terminal))
        {
            // About 3 MB in all. The folder must end up holding at least LargestBytes, so recent
            // lines are not thrown away, and little more than twice that.
            for (var line = 0; line < 3000; line++)
                file.Write(LogLevel.Info, line + new string('.', 1000));
            // The first of the 50 is written out and the other 49 are only counted. The log has to
            // be closed before the file is read, so that the count is in it.
            for (var line = 0; line < 50; line++)
                file.Write(LogLevel.Error, "Broken");
        }

        var bytes = Directory.GetFiles(folder).Sum(path => new FileInfo(path).Length);
        Assert.InRange(bytes, LogFile.LargestBytes, 2.1 * LogFile.LargestBytes);
        Assert.EndsWith("[error] (and 49 more of the same)\n", File.ReadAllText(Path.Combine(folder, "log.txt")));
        Assert.Equal("[error] Broken\n", terminal.ToString());
    }

    private static Dictionary<string, object> Level(double level) => new() { ["level"] = level };

    private PreferenceFile Open() => new(Main, log);

    // The application with nothing in it but its preferences, which it flushes when it ends.
    private Runtime Launch() => new(
        new Host
        {
            Seed = 1,
            Clock = TimeProvider.System,
            Log = log,
            Services = new RecordingServices(new MemoryServiceFiles(), new Deployment()).ForHost(),
            Preferences = Open(),
        },
        new Catalog());

    /// <summary>
    /// Latin1 turns each byte back into one character, so damaged bytes compare equal to the text
    /// they were written from. Sorting by path fixes the order, which the file system does not
    /// promise.
    /// </summary>
    private string[] SetAside() =>
        [.. Directory.GetFiles(folder, "*.unreadable-*").Order().Select(path => File.ReadAllText(path, Encoding.Latin1))];
}
