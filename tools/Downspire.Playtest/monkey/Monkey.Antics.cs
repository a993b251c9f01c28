/*
 * Performs one random act per call of ActAtRandom, which Run repeats with an inspection after
 * each. Every choice comes from the monkey's one seeded generator, so adding, removing or
 * reordering a draw changes the rest of that seed's run. Directions and ClickAButton also serve
 * the way back to play.
 */
namespace Downspire.Playtest;

public sealed partial class Monkey
{
    /// <summary>
    /// Down stands twice, so a random pick takes it two times in five; Moves drops the repeat by
    /// key.
    /// </summary>
    private static readonly (Key Key, Vector2 Swipe)[] Directions =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Down, -Vector2.UnitY), (Key.Down, -Vector2.UnitY), (Key.Up, Vector2.UnitY)];

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>
    /// The first size is also the one that Resize restores after a sliver.
    /// </summary>
    private static readonly (int Width, int Height)[] WindowSizes = [(720, 960), (720, 960), (540, 1170), (1280, 720), (2400, 40), (30, 900), (1, 1)];

    private Vector2 Anywhere => new(random.Range(0, Display.Width), random.Range(0, Display.Height));

    private void ActAtRandom()
    {
        if (game.VideoPlaying)
        {
            _ = random.Range(0, 3) == 0 ? game.CloseVideo() : game.WatchVideo();
            return;
        }

        // The bounds add up: a draw of 330 to 459 presses any key, 130 in 1000, and only 998 and
        // 999 relaunch. Widening one case narrows the next.
        switch (random.Range(0, 1000))
        {
            case < 330: game.Press(random.Pick(Directions).Key); break;
            case < 460: game.Press(random.Pick(AllKeys)); break;
            case < 520: game.Press(Key.Enter); break;
            case < 640: game.Swipe(random.Pick(Directions).Swipe); break;
            case < 700: game.Swipe(Anywhere, Anywhere, frames: random.Range(1, 20)); break;
            case < 760: game.Click(Anywhere); break;
            case < 780: game.Tap(Anywhere, finger: random.Range(0, 3)); break;
            case < 790: CancelATouch(); break;
            case < 940: ClickAButton(); break;
            case < 952: game.AttachPad(random.Range(1, 3)); break;
            case < 966: game.DetachPad(random.Range(1, 3)); break;
            case < 976: game.Pause(TimeSpan.FromMinutes(random.Pick([0, 0, 5, 1500]))); break;
            case < 986: Resize(random.Pick(WindowSizes)); break;
            case < 998: DigInEarnest(); break;
            default: Relaunch(); break;
        }

        // A draw of 0 adds no frame, so the next act follows at once.
        game.Frames(random.Pick([0, 1, 3, 8, 15, 30]));
    }

    private void CancelATouch() =>
        game.Send(InputEvent.Finger(0, TouchPhase.Began, Anywhere)).Send(InputEvent.Finger(0, TouchPhase.Cancelled, Anywhere));

    /// <summary>Nobody can hit a button in a sliver, so the window does not stay one.</summary>
    private void Resize((int Width, int Height) size)
    {
        // The click and ten frames run at the new size, even 1 by 1, before a sliver is undone.
        game.Resize(size.Width, size.Height).Click(Anywhere).Frames(10);
        if (Math.Min(size.Width, size.Height) < 100)
            game.Resize(WindowSizes[0].Width, WindowSizes[0].Height);
    }

    /// <summary>Clicks at random seldom land on a button.</summary>
    private void ClickAButton()
    {
        var buttons = Scenes.FindComponents<GuiButton>().FindAll(button => Gui.Instance.CanTouch(button) && (TopScreen is null || button.Screen == TopScreen));
        game.Click(buttons.Count == 0 ? Anywhere : HeadlessApp.PointOf(random.Pick(buttons)));
    }

    /// <summary>Keys at random seldom get through a level.</summary>
    private void DigInEarnest()
    {
        var player = new Autoplayer(game);
        // Stops early when a screen or video comes up, which the next act then meets.
        for (var frame = 0; frame < 600 && TopScreen is null && !game.VideoPlaying; frame++)
            player.Step();
    }
}
