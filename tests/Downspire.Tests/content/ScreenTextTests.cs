/*
 * Opens level 1 in each language and goes through the texts of the screens, inactive ones
 * included, to find any that has a term but shows nothing or overflows its box.
 */
namespace Downspire.Tests;

public sealed class ScreenTextTests
{
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_term_on_a_screen_has_a_text_that_fits_its_box(string language)
    {
        using var game = GameApp.AtLevel(1, new Launch { Language = language });
        var texts = Gui.Views.All.SelectMany(screen => screen.Object.GetAllInChildren<TextMesh>(includeInactive: true)).ToList();

        // A text that has never been shown has not had its font swapped yet.
        texts.ForEach(LocalizeUtil.LocalizeFont);

        Assert.DoesNotContain(texts, text => text is { Term: not null } and ({ AuthoredText: "" } or { Overflows: true }));
    }
}
