namespace Downspire.Tests;

/// <summary>
/// From the press that restarts the climb until the curtain rises on the new tower, nothing of the climb that is over may
/// start a run, open a screen or stop the game's time, whatever the player does and however the window comes and goes.
/// </summary>
public sealed class RestartTests
{
    private const float HalfSecond = 0.5f;

    [Theory]
    [InlineData("pause screen", "a swing at the gift, then the window goes away")]
    [InlineData("pause screen", "a bomb's blast on its way to the gift, then the back key")]
    [InlineData("pause screen, at once by keys", "a bomb dropped beside the gift")]
    [InlineData("pause screen as the curtain rises", "Continue, then the pause button")]
    [InlineData("pause screen as the curtain rises", "the back key for Continue, and again for the pause button")]
    [InlineData("reset from the pause screen", "a swing at the gift, then the window goes away")]
    [InlineData("lose screen", "clicks, keys and the window")]
    [InlineData("continue's end", "clicks, keys and the window")]
    [InlineData("character chosen", "clicks, keys and the window")]
    public void The_curtain_rises_on_a_ready_tower_with_time_running_and_no_run_begun_by_the_old_climb(string caller, string wayIn)
    {
        using var game = GameApp.AtLevel(1, prepare: save =>
        {
            save.PlaceGift = true;
            save.SetCharacterOwned(Characters.List[1].Name, true);
        });
        var views = Gui.Views;
        var shown = Restart(game, caller, wayIn);

        switch (wayIn)
        {
            case "a swing at the gift, then the window goes away":
                game.Seconds(0.1f);
                game.Pause();
                break;
            case "a bomb's blast on its way to the gift, then the back key":
                Within(game, 2 * HalfSecond, () => game.Press(Key.Escape));
                break;
            case "Continue, then the pause button":
                game.Click(shown[views.PauseView.Continue]).Click(shown[views.PauseButtonView.PauseButton]);
                break;
            case "the back key for Continue, and again for the pause button":
                game.Press(Key.Escape).Seconds(HalfSecond / 2);
                game.Press(Key.Escape);
                break;
            case "clicks, keys and the window":
                Within(game, HalfSecond / 2, () =>
                {
                    foreach (var point in shown.Values)
                        game.Click(point);
                    game.Press(Key.Down, Key.Left, Key.Right, Key.Up, Key.Enter);
                });
                game.Pause().Press(Key.Escape, Key.Enter);
                break;
        }

        var inSight = false;
        game.Until(() =>
        {
            inSight |= !game.World.Ready && !views.All.Exists(view => view is Splash { IsOpen: true });
            return game.Game is { Ready: true, IsStartingUp: false };
        });
        game.UntilReady();
        Assert.False(inSight, "The old tower was taken apart in sight.");
        Assert.Equal((true, false, 1f), (game.Game.Ready, GameTime.Paused, Time.Scale));
        Assert.False(game.Game.Started || views.PauseView.Visible || views.PauseButtonView.Visible);

        // A reset takes the player back to the tutorial, and the gift with the rest.
        var reset = caller.StartsWith("reset", StringComparison.Ordinal);
        Assert.Equal(!reset, views.StartView.IsOpen);
        Assert.Equal(reset ? 0 : 1, game.FindAll<GiftCube>().Count);
    }

    /// <summary>Restarts by the caller's own path, and tells where the buttons on show just before were.</summary>
    private static Dictionary<GuiButton, Vector2> Restart(GameApp game, string caller, string wayIn)
    {
        var views = Gui.Views;
        switch (caller)
        {
            case "pause screen":
                StrikeAndPause(game, wayIn);
                return PressAfterLooking(game, views.PauseView.Restart);
            case "pause screen, at once by keys":
                GoToTheGift(game, cellsAway: 1, bombs: 1);
                game.Press(Key.Space, Key.Escape, Key.Left, Key.Enter);
                Assert.False(game.Game.Ready);
                return [];
            case "pause screen as the curtain rises":
                game.Game.Restart();
                game.UntilReady().Game.StartRun();
                game.Frames();
                var shown = ButtonsOnShow();
                game.Click(shown[views.PauseButtonView.PauseButton]);
                shown = ButtonsOnShow().Concat(shown).DistinctBy(pair => pair.Key).ToDictionary();
                game.Click(shown[views.PauseView.Restart]);
                Assert.False(game.Game.Ready);
                return shown;
            case "reset from the pause screen":
                StrikeAndPause(game, wayIn);
                game.Click(views.PauseView.Options);
                for (var press = 0; press < SettingsView.HiddenPresses; press++)
                    game.Click(views.SettingsView.HiddenButton);
                game.Click(views.SecretSettingsView.Reset);
                return PressAfterLooking(game, views.ConfirmReset.YesButton);
            case "lose screen":
                game.Game.StartRun();
                game.Seconds(1);
                game.Digger.Coins = 40;
                game.LoseRun().Until(() => views.LoseView.DontWatchAdButton.TouchEnabled && !views.LoseView.IsPlaying);
                game.Click(views.LoseView.DontWatchAdButton).Until(() => views.LoseView.Buttons.ActiveInScene);
                return PressAfterLooking(game, views.LoseView.RestartButton);
            case "continue's end":
                game.Game.StartRun();
                game.Seconds(1);
                shown = ButtonsOnShow();
                game.LoseRun().Until(() => !game.Game.Started);
                return shown;
            default:
                game.Click(views.StartView.CharactersButton);
                return PressAfterLooking(game, views.CharacterSelect.Items[1].SelectButton);
        }
    }

    /// <summary>Swings at the gift, or drops a bomb a step farther off, and pauses before the blow can land.</summary>
    private static void StrikeAndPause(GameApp game, string wayIn)
    {
        var bomb = wayIn.Contains("bomb");
        var gift = GoToTheGift(game, cellsAway: bomb ? 2 : 1, bombs: bomb ? 1 : 0);
        game.Press(bomb ? Key.Space : Key.Left).Click(Gui.Views.PauseButtonView.PauseButton);
        Assert.False(gift.Broken);
    }

    /// <summary>From the start on the roof down into the attic where the gift is, and along to the cell that far from it.</summary>
    private static GiftCube GoToTheGift(GameApp game, int cellsAway, int bombs)
    {
        var gift = game.Find<GiftCube>();
        game.Swipe(-Vector2.UnitY).Until(() => game.Digger.Coord.y == gift.Coord.y && game.Digger.Walker!.IsGrounded);
        while (game.Digger.Coord != gift.Coord + Coord.Right * cellsAway)
            game.Swipe(-Vector2.UnitX).Until(() => game.Digger.Walker is { IsGrounded: true, Moving: false });
        game.Digger.Bombs = bombs;
        game.Seconds(HalfSecond);
        return gift;
    }

    private static Dictionary<GuiButton, Vector2> PressAfterLooking(GameApp game, GuiButton button)
    {
        game.Until(() => button is { Object.ActiveInScene: true, Screen.IsOpen: true } && !button.Screen.IsPlaying);
        var shown = ButtonsOnShow();
        game.Click(button);
        return shown;
    }

    private static Dictionary<GuiButton, Vector2> ButtonsOnShow() =>
        Scenes.FindComponents<GuiButton>().Where(button => button.Object.ActiveInScene && button.Screen.IsOpen
            && Gui.Instance.CanTouch(button)).ToDictionary(button => button, HeadlessApp.PointOf);

    /// <summary>Does it again and again, a tenth of a second apart, for that many real seconds.</summary>
    private static void Within(GameApp game, float seconds, Action act)
    {
        for (var end = Time.Real + seconds; Time.Real < end; game.Seconds(0.1f))
            act();
    }
}
