/*
 * Checks the typing effect of a cutscene by collecting the texts it shows, then stops it midway.
 */
using Downspire.Content;

namespace Downspire.Tests;

public class CutsceneEventTests
{
    [Fact]
    public void Typing_never_shows_half_a_tag_and_a_stop_gives_back_the_text_and_the_silence()
    {
        const string Line = "Dig <b>deep</b> down";
        using var game = Arena.Of("#@#", "###");
        var stage = Scenes.Main.Add("Stage");
        var text = stage.Add(new TextMesh { Font = Fonts.Main, Material = TextMaterials.Outlined(0xFFFFFF, 0), Text = Line });
        var sequence = Sequence.On(stage, "Typing").Add(stage, new FTypeTextEvent(), 0, 1);
        HashSet<string> shown = [];

        sequence.Play();
        // Add returns false for a text already seen, so the ending is tested only when the text
        // has changed.
        game.Until(() => shown.Add(text.Text) && text.Text.EndsWith("</b>"));
        Assert.Contains("Dig <b>de", shown);
        // An unclosed bold tag may show, as in "Dig <b>de", but not a tag cut in two, which would
        // leave the bracket counts unequal.
        Assert.All(shown, typed => Assert.Equal(typed.Count('<'), typed.Count('>')));

        sequence.Stop();
        Assert.Equal((Line, false), (text.Text, Gui.Instance.TextLoop!.IsPlaying));
    }
}
