/*
 * Pictures the screens before, during and at the end of a run, for each of three window sizes.
 * Take starts a game at the situation's level with its save, sizes the window, performs the act
 * and waits the situation's own time before the picture. The first splash has its own method,
 * because it appears while the app starts and would be over once a level has been reached.
 */
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>The screens around a run, each in a portrait, a tall and a wide window.</summary>
internal sealed class RunScreenShots : IShotList
{
    private static readonly (int Width, int Height)[] Windows = [(720, 960), (540, 1170), (1280, 720)];

    private static readonly Situation[] Situations =
    [
        new("splash-restart", app => app.Game.Restart(), 0.45f),
        new("start", _ => { }, Level: 1),
        new("start-keys", app => app.AttachPad(), 1.5f, Level: 1, LateMissions),
        new("run", Equip, 0.3f, Prepare: LateMissions),
        new("mission-complete", _ => Report(MissionType.BreakFloor, 10), 1.2f),
        new("pause", app => app.Press(Key.Escape), Prepare: LateMissions),
        new("loading", _ => Gui.Views.LoadingView.ShowAnimated(), 0.75f),
        new("hint-swipe", _ => Hint("SwipeDown"), 0.55f),
        new("hint-key", app => Hint("SwipeRight", app), 0.55f),
        new("continue", Die, 3),
        new("continue-hearts", app => Die(app.AttachPad()), 6, Prepare: save => save.SaveMeCoins = 10),
    ];

    /// <summary>
    /// Each window gives the splash first and then its eleven situations, 36 shots in all.
    /// </summary>
    public IEnumerable<Shot> Shots => Windows.SelectMany(window => Situations
        .Select(situation => new Shot(NameOf(situation.Name, window), studio => Take(studio, situation, window)))
        .Prepend(new Shot(NameOf("splash", window), studio => FirstSplash(studio, window))));

    private static string NameOf(string situation, (int Width, int Height) window) =>
        $"screen-{situation}-{window.Width}x{window.Height}";

    private static Picture Take(Studio studio, Situation situation, (int Width, int Height) window)
    {
        using var app = GameApp.AtLevel(situation.Level, studio.Launch, situation.Prepare);
        app.Resize(window.Width, window.Height).Seconds(0.6f);
        situation.Act(app);
        app.Seconds(situation.Seconds);
        return studio.Snap();
    }

    private static Picture FirstSplash(Studio studio, (int Width, int Height) window)
    {
        using var app = new GameApp(studio.Launch);
        // The pattern also fails on null, so the wait holds both while no splash exists and while
        // it is still hidden.
        app.Resize(window.Width, window.Height).Until(() => Scenes.FindComponent<Splash>() is { Visible: true });
        app.Frames();
        return studio.Snap();
    }

    private static void LateMissions(SaveGame save) => (save.MissionLevel, save.Mission2Completed) = (17, true);

    private static void Report(MissionType type, int times)
    {
        // Progress is reported one event at a time, as play would do it, so ten reports are needed
        // for a count of ten.
        for (var time = 0; time < times; time++)
            MissionManager.Instance.UpdateProgress(type);
    }

    private static void Equip(GameApp app)
    {
        // The parentheses matter: without them the pattern would read as "not a FortuneDef, or a
        // ChickenDef" and let the chicken through.
        foreach (var item in app.Game.Items.Where(item => item is not (FortuneDef or ChickenDef)))
            item.Activate(app.Digger);
        (app.Digger.Coins, app.Digger.Bombs) = (1240, 3);
        Report(MissionType.RunOverEnemy, 2);
        app.Seconds(1);
        // These coins and the combo come after the second of play, so they are still fresh when
        // the picture is taken 0.3 seconds later.
        app.Digger.Coins += 30;
        Gui.Views.ComboView.NotifyCombo(2, app.Digger.Object.Position + Vector3.Right);
    }

    private static void Hint(string name, GameApp? withPad = null)
    {
        // The pad is attached before the hint is shown, so the hint comes up with the pad already
        // there; without one it is the swipe version.
        withPad?.AttachPad();
        Gui.Views.TutorialView.ShowAnimated();
        Gui.Views.TutorialView.Play(name);
    }

    /// <summary>
    /// Finds the digger through Game.Instance, so it can take the app that AttachPad returns. In
    /// continue-hearts that argument is evaluated first, which attaches the pad before the hit.
    /// </summary>
    private static void Die(HeadlessApp app) => Game.Instance.Digger.OnHit(Vector3.Down, null, null);

    /// <summary>
    /// Seconds is the wait between the act and the picture. Situations start at level 2 with an
    /// untouched save unless they say otherwise.
    /// </summary>
    private sealed record Situation(
        string Name, Action<GameApp> Act, float Seconds = 1, int Level = 2, Action<SaveGame>? Prepare = null);
}
