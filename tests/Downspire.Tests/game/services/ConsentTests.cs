/*
 * Covers the steps before play: the consent window, the form for a name and identity number, and
 * the text fields in that form. Apps built from the same Launch share its store, which is how the
 * tests see what is remembered from one start to the next. Agree gets past the window for tests
 * that only need the form. Opened addresses, log lines, stored values and native calls are read
 * back to show what left the form.
 */
namespace Downspire.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// A number has six region digits, eight of birth date, three of sequence and a check
    /// character. For the first row the weighted digit sum is 167, which leaves 2 when divided by
    /// 11, and 2 maps to X. The refused rows break one rule at a time: check character, length,
    /// region, date, place of the X, a sign, full-width digits.
    /// </summary>
    [Theory]
    [InlineData("11010519491231002X", true)]
    [InlineData("11010519491231002x", true)]
    [InlineData("440524188001010014", true)]
    [InlineData("110105200002290013", true)] // a leap day
    [InlineData("11010519491231002Y", false)]
    [InlineData("110105194912310021", false)] // the wrong check character
    [InlineData("11010519491231002", false)]
    [InlineData("11010519491231002X ", false)]
    [InlineData("100105194912310028", false)] // no such region, though the check character is right
    [InlineData("110105194902300020", false)] // the 30th of February, likewise
    [InlineData("1101051949123100X2", false)]
    [InlineData("+1010519491231002X", false)]
    [InlineData("１１010519491231002X", false)]
    [InlineData("", false)]
    public void Identity_numbers_are_checked(string number, bool valid) => Assert.Equal(valid, IdentityNumber.IsValid(number));

    [Fact]
    public void The_window_opens_its_pages_keeps_the_form_away_and_returns_until_accepted()
    {
        var launch = new Launch();
        using (var app = new ConsentApp(launch))
        {
            // Tab and the typing try to reach the form behind the window. Its name field must stay
            // empty.
            app.Click(app.Window.PrivacyButton).Select(app.Window.AgreementButton).Press(Key.Tab).Type("Posy");
            Assert.Equal(["pages/privacy.html", "pages/agreement.html"], app.Services.OpenedAddresses);
            Assert.Equal((false, ""), (app.Form.Visible, app.Form.name.Text));

            app.Click(app.Window.NoButton);
            Assert.True(app.Runtime.QuitRequested);
            // The user message stays unset after a refusal; the third launch below, which starts
            // with consent given, has it.
            Assert.Null(SdkManager.instance.userMessage);
        }

        // The refusal was not stored as an answer, so the same launch data brings the window back,
        // and this time it is accepted.
        using (var app = new ConsentApp(launch))
            Assert.NotNull(app.Agree().Guard);

        using var third = new ConsentApp(launch);
        // Consent is remembered though the form was never completed, so only the form returns.
        Assert.Equal((false, true), (third.Window.Visible, third.Form.Visible));
        Assert.NotNull(SdkManager.instance.userMessage);
    }

    [Fact]
    public void Keys_alone_lead_through_the_form_once_and_nothing_typed_is_kept()
    {
        var launch = new Launch();
        using (var app = new ConsentApp(launch))
        {
            var form = app.Form;
            app.Select(app.Window.YesButton).Until(() => TextEntry.IsActive);
            Assert.Equal(RealNameTips.NoName, TipAfter(app.Press(Key.Enter)));
            // The first Enter goes from the name to the number and the second submits the empty
            // number. The next line can therefore type digits without selecting a field.
            Assert.Equal(RealNameTips.NoNumber, TipAfter(app.Type("Wilhelmina").Press(Key.Enter, Key.Enter)));
            Assert.Equal(RealNameTips.Refused, TipAfter(app.Type(ConsentApp.SampleNumber[..^1]).Press(Key.Enter)));

            // The exit question takes the keyboard from the field, and gives it back.
            app.Press(Key.Escape).Type("lost").Select(Gui.Views.ConfirmExit.NoButton).Until(() => TextEntry.IsActive);
            // This X completes the number left in the field. Had the word typed during the exit
            // question got into it, the number would be refused here.
            Assert.Equal(RealNameTips.Accepted, TipAfter(app.Type("X").Select(form.SubmitButton).Press(Key.Enter)));
            app.UntilReady();
            Assert.False(TextEntry.IsActive);

            // Values not yet written would escape the search below.
            Preferences.Flush();
            var kept = string.Join('\n', [.. app.Log.Lines, .. launch.Store.Load().Values, .. app.Services.NativeCalls]);
            // Looks for the name and for the birth date inside the number, so a partly stored
            // number is caught too.
            Assert.DoesNotMatch("Wilhelmina|19491231", kept);

            // The argument is there for its order: the input chain runs before the body reads the
            // tip. The tip counts only while its display is running, so an expired one reads as
            // empty.
            string TipAfter(HeadlessApp _) => form.renzhen.IsRunning ? form.renzhen.Text : "";
        }

        using var again = new ConsentApp(launch);
        Assert.False(again.Form.Visible);
        again.UntilReady();
    }

    [Fact]
    public void A_field_edits_at_its_caret_by_whole_characters()
    {
        using var app = new ConsentApp().Agree();
        var (name, number) = (app.Form.name, app.Form.shenfenzheng);

        // Home and Delete remove the a, then Right passes the whole 𠮷, though it takes two UTF-16
        // units. The composition appears at the caret, between 𠮷 and the tag.
        app.Type("a𠮷<b>").Press(Key.Home, Key.Delete, Key.Right).Send(InputEvent.Composing("tian"));
        // While a composition is open these keys belong to it: the text loses nothing and the
        // field stays in editing. The tag must also show as plain characters in the label.
        app.Press(Key.Backspace, Key.Enter);
        Assert.Equal(("𠮷<b>", "𠮷tian<b>", true), (name.Text, name.Label.Text, name.IsEditing));

        // 田 replaces the composition, and Left puts the caret before it. The first Backspace
        // removes 𠮷, the second finds nothing at the start, and Delete finds nothing at the end,
        // which leaves 田<b> for the exclamation mark.
        app.Type("田").Press(Key.Left, Key.Backspace, Key.Backspace, Key.End, Key.Delete).Type("!");
        Assert.Equal("田<b>!", name.Text);

        // Input past the limit is cut, not refused as a whole. Coming back to the name puts the
        // caret at its end.
        app.Click(number).Type(new string('7', 1000)).Click(name).Type("?");
        Assert.Equal(("田<b>!?", number.MaxLength), (name.Text, number.Text.Length));
    }

    // Typed and committed in the last frame before the window lost the focus; the key pressed then was meant for a game
    // that went away.
    [Fact]
    public void Text_typed_just_before_a_pause_is_kept_and_a_key_pressed_then_is_not()
    {
        using var app = new ConsentApp().Agree();

        // The events go in together with no frame between them. Acting on Backspace would leave
        // Pos; dropping it while keeping both typed texts gives Posy田.
        foreach (var happening in new[]
        {
            InputEvent.Typed("Posy"), InputEvent.KeyDown(Key.Backspace), InputEvent.KeyUp(Key.Backspace),
            InputEvent.Composing("tian"), InputEvent.Typed("田"),
        })
            app.Runtime.Send(happening);
        app.Pause().Frames();

        Assert.Equal(("Posy田", true), (app.Form.name.Text, app.Form.name.IsEditing));
    }
}
