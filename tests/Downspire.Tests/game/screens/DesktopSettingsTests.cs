/*
 * Lays out the settings panel on the desktop in each language and in three window shapes, and
 * checks that the buttons fit, keep apart and hold their text. For each shape the window is
 * resized before the panel opens, bounds and fonts are brought up to date by hand, and the panel
 * is closed again for the next round. At the end the panel is used by keys to see where the focus
 * lands.
 */
namespace Downspire.Tests;

public sealed class DesktopSettingsTests
{
    // The desktop has no games-service screens, so the panel holds the two switches and the back button alone.
    [Theory]
    [MemberData(nameof(ScreenTextTests.Languages), MemberType = typeof(ScreenTextTests))]
    public void The_settings_leave_out_the_games_service_and_fit_every_window_shape(string language)
    {
        using var game = GameApp.AtLevel(1, new Launch { Desktop = true, Language = language });
        var settings = Gui.Views.SettingsView;

        foreach (var (width, height) in new[] { (720, 960), (1600, 500), (500, 1600) })
        {
            game.Resize(width, height).Click(Gui.Views.StartView.OptionsButton);
            game.Until(() => !settings.IsPlayingSequence("Intro"));
            var shown = settings.Object.GetAllInChildren<GuiButton>().Where(button => button.Object.ActiveInScene).ToList();
            // Bounds are recomputed for the present window first, as the checks below compare them
            // with its width and height.
            shown.ForEach(button => button.UpdateBounds(Gui.Instance.GuiCamera));
            var texts = settings.Object.GetAllInChildren<TextMesh>().Where(text => text.Object.ActiveInScene).ToList();
            // The font decides how wide the text is, so it must be set for the language before
            // Overflows is read.
            texts.ForEach(LocalizeUtil.LocalizeFont);

            Assert.False(settings.GooglePlayContainer.ActiveInScene);
            Assert.Equal(4, shown.Count);
            Assert.All(shown, button => Assert.True(Inside(button.Bounds, width, height), $"{button.Object.Name} at {width}x{height}"));
            Assert.DoesNotContain(shown, button => shown.Exists(other => other != button && Overlap(button.Bounds, other.Bounds)));
            Assert.True(settings.Back.Bounds.Max.Y < settings.Music.Bounds.Min.Y);
            Assert.DoesNotContain(texts, text => text.Overflows);
            game.Click(settings.Back).Until(() => !settings.Visible);
        }

        // The focus that the games-service buttons would have taken goes to the switches.
        game.Select(Gui.Views.StartView.OptionsButton).Until(() => Gui.Instance.FocusView == settings.Music);
        // The switch starts on, so selecting it once turns the sound effects off in the save.
        game.Select(settings.SFX);
        Assert.False(game.Save.SFX);
    }

    private static bool Inside(Bounds box, int width, int height) =>
        box.Min.X >= 0 && box.Min.Y >= 0 && box.Max.X <= width && box.Max.Y <= height;

    /// <summary>
    /// Boxes overlap when their centres are closer than the sum of their half sizes on both axes.
    /// Half widths of 50 and 50 with centres 100 apart merely touch, which does not count.
    /// </summary>
    private static bool Overlap(Bounds one, Bounds other) =>
        MathF.Abs(one.Center.X - other.Center.X) < one.Extents.X + other.Extents.X
        && MathF.Abs(one.Center.Y - other.Center.Y) < one.Extents.Y + other.Extents.Y;
}
