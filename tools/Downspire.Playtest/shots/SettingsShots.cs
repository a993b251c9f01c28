/*
 * Crosses seven screens with three window sizes into 21 shots. Nothing starts until a shot's
 * function is called: Take then runs a game of its own at the wanted level, sizes it, opens the
 * one view and snaps it. The game is disposed with the shot, so no state of a dialog carries over
 * to the next.
 */
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>The settings and the dialogs, in a portrait and a tall window with the mouse, and in a wide one with a pad.</summary>
internal sealed class SettingsShots : IShotList
{
    private static readonly (int Width, int Height)[] Sizes = [(720, 960), (540, 1170), (1280, 720)];

    /// <summary>
    /// The views are functions because this table is filled before a game runs; Take calls them
    /// only once its own game is up.
    /// </summary>
    private static readonly (string Name, int Level, Func<GuiView> View)[] Screens =
    [
        ("settings", 1, () => Gui.Views.SettingsView),
        ("debug", 1, () => Gui.Views.SecretSettingsView),
        ("confirm-reset", 1, () => Gui.Views.ConfirmReset),
        ("confirm-exit", 1, () => Gui.Views.ConfirmExit),
        ("games-notice", 1, () => Gui.Views.GameCenterDisabled),
        ("rating", 2, () => Gui.Views.All.OfType<RateUsView>().Single()),
        ("thank-you", 2, () => Gui.Views.ThankYou),
    ];

    public IEnumerable<Shot> Shots =>
        from screen in Screens
        from size in Sizes
        let name = $"screen-{screen.Name}-{size.Width}x{size.Height}"
        select new Shot(name, studio => Take(studio, screen.Level, screen.View, size));

    private static Picture Take(Studio studio, int level, Func<GuiView> view, (int Width, int Height) size)
    {
        using var game = GameApp.AtLevel(level, studio.Launch, save => save.SFX = false);
        game.Resize(size.Width, size.Height);
        if (size.Width > size.Height)
            game.AttachPad();
        // The view opens into a game that has already run for a second, and the 1.2 seconds after
        // it give its animation time to play before the picture.
        game.Seconds(1);
        view().ShowAnimated();
        game.Seconds(1.2f);
        return studio.Snap();
    }
}
