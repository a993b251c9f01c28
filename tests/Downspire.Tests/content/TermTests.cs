using System.Text;
using System.Text.RegularExpressions;
using Downspire.Content;

namespace Downspire.Tests;

public sealed partial class TermTests
{
    public static TheoryData<string> Translations =>
        [.. Language.All.Where(language => language != Language.English).Select(language => language.Code)];

    // English stands in for a missing term, so a gap would show English on a screen and fail nothing else.
    [Theory]
    [MemberData(nameof(Translations))]
    public void Every_language_has_every_term_with_the_placeholders_and_tags_of_English(string code)
    {
        var english = Read("en").Texts;
        var translated = Read(code).Texts;

        Assert.Empty(english.Keys.Except(translated.Keys));
        Assert.Empty(translated.Keys.Except(english.Keys));
        Assert.All(english, term => Assert.Equal(Marks(term.Value), Marks(translated[term.Key])));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void Every_letter_of_a_language_is_in_the_font_that_draws_it(string code)
    {
        using var game = new GameApp(new Launch { Language = code });
        var font = Assets.Load<Font>(LocalizeUtil.LanguageFonts[Localization.Language]);
        var letters = Read(code).Texts.Values.SelectMany(text => Markup().Replace(text, "").EnumerateRunes());

        Assert.Empty(letters.Where(letter => !Rune.IsWhiteSpace(letter) && !font.Has(letter.Value)).Distinct());
    }

    private static TermTable Read(string code) => TermTable.Parse(code, ContentFiles.ReadText($"texts/{code}.txt"));

    private static List<string> Marks(string text) => [.. Mark().Matches(text).Select(match => match.Value).Order()];

    [GeneratedRegex(@"\{[^}]*\}|</?b>|</?color[^>]*>")]
    private static partial Regex Mark();

    // What the game fills in or turns into style is not drawn as it stands.
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>|\\n")]
    private static partial Regex Markup();
}
