using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>Each level as one tall picture, as it stands before anything in it has moved.</summary>
public sealed class LevelShots : IShotList
{
    private const int CellPixels = 32, Columns = 13, RowsPerView = 20;

    public IEnumerable<Shot> Shots =>
        Enumerable.Range(1, Tower.Levels.Count).Select(level => new Shot($"level-{level:00}", studio => Take(studio, level)));

    // A screenful at a time, since the sky and the lights are made for a view of about that size.
    private static Picture Take(Studio studio, int level)
    {
        using var game = GameApp.AtLevel(level, studio.Launch with { Seed = level });
        Display.Resize(Columns * CellPixels, RowsPerView * CellPixels, Display.Dpi);
        Gui.Views.All.ForEach(view => view.Object.SetActive(false));
        game.Digger.Object.SetActive(false);

        var grid = new LevelGrid(game.World);
        foreach (var section in grid.Sections)
        {
            foreach (var tile in section.Object.GetAllInChildren<WorldObject>())
                tile.Enabled = false;
        }

        var frame = new SceneObject("Frame");
        game.World.Object.Adopt(frame);
        var camera = game.Game.GameCamera;
        camera.TargetFrame = frame.Add(new BoxCollider { Size = new Vector3(Columns, RowsPerView, 1), IsTrigger = true });

        var (top, views) = (grid.Sections[0].Top, (grid.Height + RowsPerView - 1) / RowsPerView);
        var picture = new Picture(Display.Width, views * Display.Height);
        for (var view = 0; view < views; view++)
        {
            frame.Position = Vector3.Up * (top - (view + 0.5f) * RowsPerView);
            camera.Focus();
            game.Frames(3);
            picture.Paste(studio.Snap(), 0, (views - 1 - view) * Display.Height);
        }

        return picture;
    }
}
