/*
 * Checks the layout of texts: wrapping, shrinking to the box, tags, and what a clone takes over.
 * Write adds a text to the main scene of the running app, and the tests read its measured width,
 * line count and font size. Where they do not touch the size it is 5, so another value means that
 * the text was shrunk.
 */
using Downspire.Content;

namespace Downspire.Tests;

public sealed class TextMeshTests : IDisposable
{
    private readonly HeadlessApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("one two", 1)]
    [InlineData("one\ntwo", 2)]
    [InlineData("down the tower we go, hammer in hand", 3)]
    public void Wraps_within_its_box(string words, int lines)
    {
        // A box height of 0 sets no limit, as three lines do not count as overflowing.
        var text = Write(words, box: new Vector2(4.2f, 0), wrap: true);

        Assert.Equal((lines, 5f, false), (text.LineCount, text.FontSize, text.Overflows));
        Assert.InRange(text.RenderedWidth, 0.5f, 4.2f);
    }

    [Fact]
    public void Breaks_between_ideographs_but_not_before_their_punctuation()
    {
        // Room for two ideographs, with a little to spare for rounding.
        var twoWide = new Vector2(Write("名字").RenderedWidth + 0.01f, 0);

        Assert.Equal((2, 5f), Measure("名字名字"));
        // The full stop may not begin a line, so it takes the character before it along: one
        // character, then two with the stop, then the last two.
        Assert.Equal((3, 5f), Measure("名字。名字"));

        (int, float) Measure(string words) =>
            Write(words, twoWide, wrap: true) is var text ? (text.LineCount, text.FontSize) : default;
    }

    [Fact]
    public void Shrinks_to_fit_and_says_when_it_cannot()
    {
        // A single word has nowhere to break, so only a smaller font can bring it within the
        // width.
        var text = Write("Unbreakable", box: new Vector2(2, 0), wrap: true);
        Assert.Equal((1, false), (text.LineCount, text.Overflows));
        Assert.InRange(text.RenderedWidth, 1.9f, 2.001f);

        text.Text = "Unbreakableness";
        text.MinFontSize = 4;
        Assert.True(text.Overflows);

        text.Text = "Hi";
        // The size is worked out afresh for each text, so a short one returns from the shrunk size
        // to 5.
        Assert.Equal((5f, false), (text.FontSize, text.Overflows));
    }

    [Fact]
    public void Tags_take_no_room_unless_they_are_unknown_or_typed()
    {
        var plain = Write("gem").RenderedWidth;
        var typed = Write("<b>gem</b>");
        typed.RichText = false;

        Assert.Equal(plain, Write("<color=#FF0000>gem</color>").RenderedWidth);
        Assert.InRange(Write("<b>gem</b>").RenderedWidth, plain + 0.001f, plain * 1.1f);
        // Tags that are switched off, unknown or unfinished show as typed, which makes these texts
        // much wider than the bare word.
        Assert.All([typed, Write("gem<what>"), Write("gem <color=#")], text => Assert.True(text.RenderedWidth > plain * 1.5f));
    }

    [Fact]
    public void A_clone_keeps_the_authored_text_is_prepared_once_and_has_its_own_colour()
    {
        var prepared = 0;
        TextMesh.Creating = _ => prepared++;
        var text = Write("{C} left");
        text.Text = "3 left";

        var clone = text.Object.Clone().Require<TextMesh>();
        clone.Material.SetColor("_FaceColor", Color.Black);

        // Setting Text leaves AuthoredText at the first words, and the clone keeps both. The count
        // stays at 1 because cloning does not prepare the text again.
        Assert.Equal(("3 left", "{C} left", 1), (clone.Text, clone.AuthoredText, prepared));
        Assert.Equal(Color.White, text.Material.GetColor("_FaceColor"));
    }

    private static TextMesh Write(string words, Vector2 box = default, bool wrap = false) => Scenes.Main.Add("Text").Add(
        new TextMesh { Font = Fonts.Main, Material = TextMaterials.Plain(Color.White), Text = words, Box = box, Wrap = wrap });
}
