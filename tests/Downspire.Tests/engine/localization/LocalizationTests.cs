/*
 * Checks how the host's language picks the game's language, how English fills gaps in another
 * table, and how strictly a table is parsed. The tests start an app with a given language, or call
 * the parser directly.
 */
namespace Downspire.Tests;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData("japanese", "Japanese")]
    [InlineData("tr_TR.UTF-8", "Turkish")]
    [InlineData("zh", "Chinese (Simplified)")]
    [InlineData("zh-Hans-HK", "Chinese (Simplified)")]
    [InlineData("zh_TW", "Chinese (Traditional)")]
    [InlineData("Chinese (Traditional)", "Chinese (Traditional)")]
    [InlineData("de-DE", "English")]
    [InlineData("", "English")]
    public void The_language_follows_the_host(string asked, string spoken)
    {
        // Names and codes are both understood, with either separator. In "zh-Hans-HK" the script
        // decides and not the region, and a language the game lacks, such as German, becomes
        // English.
        using var app = new HeadlessApp(launch: new Launch { Language = asked });

        Assert.Equal(spoken, Localization.Language);
    }

    [Fact]
    public void English_stands_in_for_a_missing_term()
    {
        // The English table also tries the parser: a comment, an empty line, Windows line ends, an
        // escaped line break, and a value that itself holds "=", so only the first sign splits the
        // line.
        var catalog = new Catalog()
            .Asset("Texts/en", () => TermTable.Parse("en.txt", "# A comment\r\nYes = Yes\r\n\r\nSum = 1 + 1\\n= 2"))
            .Asset("Texts/ru", () => TermTable.Parse("ru.txt", "Yes = Да"));
        using var app = new HeadlessApp(catalog, new Launch { Language = "ru" });

        // "Yes" is found in Russian, "Sum" only in English, and a term that neither has gives an
        // empty string.
        Assert.Equal(["Да", "1 + 1\n= 2", ""], new[] { "Yes", "Sum", "Unknown" }.Select(Localization.Get));
    }

    [Theory]
    [InlineData("No sign here")]
    [InlineData("Two words = text")]
    [InlineData("Empty =")]
    [InlineData("Yes = again")]
    public void A_mistake_is_reported_with_its_file_and_line(string line)
    {
        var mistake = Assert.Throws<FormatException>(() => TermTable.Parse("en.txt", "Yes = Yes\n\n" + line));

        Assert.StartsWith("en.txt, line 3:", mistake.Message);
    }
}
