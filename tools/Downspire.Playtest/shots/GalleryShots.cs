/*
 * Crosses three window sizes with a list of situations, which makes one shot for each pair. Every
 * shot starts a fresh game at level 1 with the save that Collect prepares, sizes the window, lets
 * the situation act, and waits one more second before the picture. Situations either click their
 * way in from the start view through Open or bring a screen up directly through Show.
 */
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>The character screens and the lucky wheel, each in a portrait, a tall and a wide window.</summary>
internal sealed class GalleryShots : IShotList
{
    private static readonly (int Width, int Height)[] Windows = [(720, 960), (540, 1170), (1280, 720)];

    private static readonly (string Name, Action<GameApp> Act)[] Situations =
    [
        ("wall", app => Open(app)),
        ("wall-end", app => Open(app).Reach(Portrait(^1))),
        ("unlock", app => Open(app).Select(Portrait(3))),
        ("unlock-short", app => Open(app).Click(Portrait(3)).Click(Gui.Views.CharacterBuy.YingshiButton)),
        ("unlock-videos", app => Open(app).Select(Portrait(^1))),
        ("unlocked", app => Open(app).Click(Portrait(3)).Click(Gui.Views.CharacterBuy.YingshiVideoButton)
            .WatchVideo().Seconds(1)),
        ("escaped", app => Show(app, Gui.Views.CharacterFree).Seconds(1.2f)),
        ("trial", app => Show(app, Gui.Views.TryCharacterView)),
        ("gift", app => Show(app, Gui.Views.CharacterDealMessage)),
        ("wheel", app => Show(app, Gui.Views.WheelView).Seconds(0.5f)),
        ("wheel-prize", app => Show(app, Gui.Views.WheelView).Click(Gui.Views.WheelView.SpinButton).Seconds(8)),
    ];

    public IEnumerable<Shot> Shots => Windows.SelectMany(window => Situations.Select(situation =>
        new Shot($"gallery-{window.Width}x{window.Height}-{situation.Name}", studio =>
        {
            using var app = GameApp.AtLevel(1, studio.Launch, Collect);
            app.Resize(window.Width, window.Height).Seconds(0.6f);
            situation.Act(app);
            app.Seconds(1);
            return studio.Snap();
        })));

    private static void Collect(SaveGame save)
    {
        // The balance is set on PremiumCurrency itself and not on the save passed in.
        PremiumCurrency.Balance = 1240;
        // Positions count from zero. Position 3 stays unowned because the unlock situations pick
        // that portrait; 2 and 4 are owned but not rescued, so the wall shows both states.
        foreach (var character in Characters.List.Where((_, position) => position is 1 or 2 or 4 or 8))
            save.SetCharacterOwned(character.Name, true);
        foreach (var character in Characters.List.Where((_, position) => position is 1 or 8))
            save.SetCharacterRescued(character.Name, true);
    }

    private static GuiButton Portrait(Index position) => Gui.Views.CharacterSelect.Items[position].SelectButton;

    private static HeadlessApp Open(GameApp app) => app.Click(Gui.Views.StartView.CharactersButton);

    /// <summary>
    /// Skips whatever in the game would normally lead to the screen, and returns the app so that
    /// calls can be chained.
    /// </summary>
    private static HeadlessApp Show(GameApp app, GuiView screen)
    {
        screen.ShowAnimated();
        return app;
    }
}
