/*
 * Drives the start, pause, settings and mission screens with keys, mouse, swipes and a pad, and
 * checks which screen holds the input and whether the digger stays still. A test starts either at
 * the start screen through GameApp.AtLevel or inside a run through Arena.Of with the small
 * Corridor map. Input calls are chained on the game, and the results are read from the static Gui,
 * GameTime and the save. Waits between the steps give screens time to open, close or reload.
 */
namespace Downspire.Tests;

public sealed class RunScreenTests
{
    private static readonly string[] Corridor =
    [
        "#...@...#",
        "#########",
    ];

    [Fact]
    public void Keys_alone_lead_through_settings_into_a_run_and_move_no_digger_behind_a_menu()
    {
        using var game = GameApp.AtLevel(1);
        var (views, cell) = (Gui.Views, game.Digger.Coord);

        // Music starts switched on, so this one selection turns it off. Escape must then hand the
        // focus back to the button that opened the settings.
        game.Select(views.StartView.OptionsButton).Select(views.SettingsView.Music).Press(Key.Escape);
        Assert.False(game.Save.Music);
        Assert.Same(views.StartView.OptionsButton, Gui.Instance.FocusView);

        // Down also steers the digger during a run, so the unchanged cell shows that the menu kept
        // the key to itself.
        game.Press(Key.Down).Reach(views.StartView.PlayButton);
        Assert.Equal(cell, game.Digger.Coord);
        Assert.False(game.Game.Started);

        game.Press(Key.Enter).Seconds(1);
        Assert.True(game.Game.Started && GameInput.Instance.Enabled);
    }

    [Fact]
    public void Back_closes_the_menus_from_the_top_down_whichever_device_opened_them()
    {
        using var game = Arena.Of(Corridor);
        var views = Gui.Views;

        game.Click(views.PauseButtonView.PauseButton).Click(views.PauseView.Options);
        // The count comes from SettingsView, so the test still opens the secret screen if the
        // number of presses changes.
        for (var press = 0; press < SettingsView.HiddenPresses; press++)
            game.Click(views.SettingsView.HiddenButton);
        game.Click(views.SecretSettingsView.Reset);

        // SettingsView is not in the list: the Escape that closes the secret screen has to lead
        // straight to the pause screen, though the settings were opened in between.
        foreach (var top in new GuiView[] { views.ConfirmReset, views.SecretSettingsView, views.PauseView })
        {
            Assert.Same(top, Gui.Instance.TopScreen);
            game.Press(Key.Escape).Seconds(0.5f);
        }

        Assert.Null(Gui.Instance.TopScreen);
        Assert.False(GameTime.Paused);
    }

    [Fact]
    public void Behind_the_pause_screen_no_swipe_or_key_moves_the_digger_or_drops_a_bomb()
    {
        using var game = Arena.Of(Corridor);
        var cell = game.DiggerCell;
        game.Digger.Bombs = 2;

        // The pause is over by the end of this chain, yet the cell and both bombs are unchanged.
        // An input that closes the menu must therefore not reach the digger as well.
        game.Click(Gui.Views.PauseButtonView.PauseButton).Swipe(Vector2.UnitX).Press(Key.Up, Key.Space).Seconds(1);
        Assert.False(GameTime.Paused);
        Assert.Equal((cell, 2), (game.DiggerCell, game.Digger.Bombs));

        // The same key now takes the bombs from 2 to 1, which proves that Space does drop bombs
        // here and that the check above was not passing on a dead key.
        game.Press(Key.Space);
        Assert.Equal(1, game.Digger.Bombs);
    }

    [Fact]
    public void The_chickens_icon_sits_in_a_frame_like_the_counters_and_under_the_pause_screen()
    {
        using var game = Arena.Of(Corridor);
        game.Game.ActivateChicken();
        game.Seconds(0.5f);
        var stats = Gui.Views.InGameStatsView;
        var icon = stats.PowerUps.Children.Single(part => part.Name.StartsWith("ChickenIcon", StringComparison.Ordinal));
        // Single also demands that the power-ups hold exactly two parts, the icon and its frame.
        var frame = stats.PowerUps.Children.Single(part => part != icon);
        Assert.Equal(icon.Position.XY, frame.Position.XY);

        game.Click(Gui.Views.PauseButtonView.PauseButton).Seconds(0.5f);

        // Farther from the camera is drawn under.
        var backdrop = Gui.Views.PauseView.Background.Object.Position.Z;
        // A larger Z is farther away, so from back to front the order is frame, icon, backdrop.
        // The coin counter on the next line lies in front of the backdrop and stays readable
        // during a pause.
        Assert.True(frame.Position.Z > icon.Position.Z && icon.Position.Z > backdrop);
        Assert.True(stats.CoinsText.Object.Position.Z < backdrop);
    }

    [Fact]
    public void A_run_that_starts_while_the_start_screen_reloads_keeps_it_away()
    {
        using var game = GameApp.AtLevel(1);
        game.Seconds(1);

        // Attaching a pad makes the start screen hide and come back. The run has to begin inside
        // that short gap, hence the wait of at most 0.1 seconds.
        game.AttachPad().Until(() => Gui.Views.StartView.Hiding, seconds: 0.1f);
        game.Game.StartRun();
        // Two seconds leave time for a pending return of the start screen to show itself.
        game.Seconds(2);

        Assert.False(Gui.Views.StartView.Visible);
    }

    [Fact]
    public void A_pad_opens_the_settings_and_the_mouse_then_clicks_play_at_its_first_try()
    {
        using var game = GameApp.AtLevel(1);
        game.AttachPad().Seconds(1.5f);

        game.Press(Key.PadRight, Key.PadSouth);
        Assert.True(Gui.Views.SettingsView.IsOpen);
        // One click has to do two things, take over from the pad and press Play. A click spent on
        // the change of device alone would leave the run unstarted.
        game.Press(Key.PadEast).Click(Gui.Views.StartView.PlayButton).Seconds(2);

        Assert.True(game.Game.Started);
        Assert.False(Gui.Views.StartView.Visible);
    }

    [Fact]
    public void A_change_of_device_under_the_settings_leaves_the_keys_with_them()
    {
        using var game = GameApp.AtLevel(1);

        game.Click(Gui.Views.StartView.OptionsButton).AttachPad().Seconds(2);

        // The active play button shows that the start screen has finished reloading underneath.
        // Without this check the focus could pass simply because nothing had happened yet.
        Assert.True(Gui.Views.StartView.PlayButtonContainer.Active);
        Assert.Same(Gui.Views.SettingsView, Gui.Instance.FocusView?.Screen);
    }

    [Fact]
    public void A_reset_forgets_completed_missions_and_the_switches_follow()
    {
        // Both values are set to the opposite of what the reset should leave, so neither assertion
        // can pass on a fresh save's defaults.
        using var game = GameApp.AtLevel(1, prepare: save => (save.Music, save.Mission1Completed) = (false, true));

        Gui.Views.ConfirmReset.ShowAnimated();
        game.Click(Gui.Views.ConfirmReset.YesButton);
        // The game has to be ready again after the reset before the missions and the switch are
        // read.
        game.UntilReady();
        Gui.Views.SettingsView.ShowAnimated();

        Assert.DoesNotContain(MissionManager.Instance.CurrentMissionSet!.Missions, mission => mission.Completed);
        Assert.True(Gui.Views.SettingsView.Music.Toggle);
    }

    [Fact]
    public void Every_mission_has_a_text_that_fits_its_line_and_every_counted_one_an_icon()
    {
        using var game = GameApp.AtLevel(1);
        var line = Gui.Views.MissionsView.MissionTexts[0];

        // One text line is reused for the missions of all sets, so they are measured against the
        // same width. The failure message names the mission type, since the loop would otherwise
        // hide which one failed.
        foreach (var status in MissionManager.Instance.MissionDef.SelectMany(set => set.Missions))
        {
            line.MissionStatus = status;
            Assert.False(status.Text.Length == 0 || line.Text.Overflows, $"{status.Mission.Type}: {status.Text}");
            // A counter belongs to a mission that asks for more than one: a count of 1 gets none,
            // a count of 2 does.
            Assert.Equal(status.Mission.Count > 1, Gui.Views.InGameStatsView.MissionCounterTemplate.ShouldCount(status));
        }
    }
}
