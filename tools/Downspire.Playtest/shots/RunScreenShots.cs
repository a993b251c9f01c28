using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>The screens around a run, each in a portrait, a tall and a wide window.</summary>
internal sealed class RunScreenShots : IShotList
{
    private static readonly (int Width, int Height)[] Windows = [(720, 960), (540, 1170), (1280, 720)];

    private static readonly (string Name, Func<Launch, GameApp> Set)[] Situations =
    [
        ("splash", FirstSplash),
        ("splash-restart", launch => Then(GameApp.AtLevel(2, launch), app => app.Game.Restart(), 0.45f)),
        ("start", launch => Then(GameApp.AtLevel(1, launch), _ => { })),
        ("start-keys", launch => Then(GameApp.AtLevel(1, launch, LateMissions), app => app.AttachPad(), 1.5f)),
        ("run", launch => Then(GameApp.AtLevel(2, launch, LateMissions), Equip, 0.3f)),
        ("mission-complete", launch => Then(GameApp.AtLevel(2, launch), _ => Report(MissionType.BreakFloor, 10), 1.2f)),
        ("pause", launch => Then(GameApp.AtLevel(2, launch, LateMissions), app => app.Press(Key.Escape))),
        ("loading", launch => Then(GameApp.AtLevel(2, launch), _ => Gui.Views.LoadingView.ShowAnimated(), 0.75f)),
        ("hint-swipe", launch => Then(GameApp.AtLevel(2, launch), _ => Hint("SwipeDown"), 0.55f)),
        ("hint-key", launch => Then(GameApp.AtLevel(2, launch), app => Hint("SwipeRight", app), 0.55f)),
        ("continue", launch => Then(GameApp.AtLevel(2, launch), Die, 3)),
        ("continue-hearts", launch => Then(GameApp.AtLevel(2, launch, save => save.SaveMeCoins = 10), app => Die(app.AttachPad()), 6)),
    ];

    public IEnumerable<Shot> Shots =>
        from situation in Situations
        from window in Windows
        select new Shot($"screen-{situation.Name}-{window.Width}x{window.Height}", studio => Take(studio, situation.Set, window));

    private static Picture Take(Studio studio, Func<Launch, GameApp> set, (int Width, int Height) window)
    {
        using var app = set(studio.Launch with { Window = window });
        return studio.Snap();
    }

    private static GameApp Then(GameApp app, Action<GameApp> act, float seconds = 1)
    {
        app.Seconds(0.6f);
        act(app);
        app.Seconds(seconds);
        return app;
    }

    private static GameApp FirstSplash(Launch launch)
    {
        var app = new GameApp(launch);
        app.Until(() => Scenes.FindComponent<Splash>() is { Visible: true });
        app.Frames(2);
        return app;
    }

    private static void LateMissions(SaveGame save) => (save.MissionLevel, save.Mission2Completed) = (17, true);

    private static void Report(MissionType type, int times)
    {
        for (var time = 0; time < times; time++)
            MissionManager.Instance.UpdateProgress(type);
    }

    private static void Equip(GameApp app)
    {
        foreach (var item in app.Game.Items.Where(item => item is not (FortuneDef or ChickenDef)))
            item.Activate(app.Digger);
        (app.Digger.Coins, app.Digger.Bombs) = (1240, 3);
        Report(MissionType.RunOverEnemy, 2);
        app.Seconds(1);
        app.Digger.Coins += 30;
        Gui.Views.ComboView.NotifyCombo(2, app.Digger.Object.Position + Vector3.Right);
    }

    private static void Hint(string name, GameApp? withPad = null)
    {
        withPad?.AttachPad();
        Gui.Views.TutorialView.ShowAnimated();
        Gui.Views.TutorialView.Play(name);
    }

    private static void Die(HeadlessApp app) => Game.Instance.Digger.OnHit(Vector3.Down, null, null);
}
