/*
 * Stages the dragon as a still model, in play and in the opening cutscene. Poses needs only a
 * stage, while the other shots run a game up to a chosen moment and picture it from there. Attack
 * and Fire share Besieged, which returns an arena where the dragon has just begun its approach, so
 * their delays count from that point.
 */
using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>The roaming dragon, and the intro.</summary>
public sealed class DragonShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("dragon-poses", Poses),
        new("dragon-waking", Waking),
        new("dragon-attack", Attack),
        new("dragon-fire", Fire),
        new("dragon-intro", Intro),
    ];

    private static Picture Poses(Studio studio)
    {
        using var stage = new Stage(studio, 1800, 900);
        DragonPose[] poses = [DragonPose.Sitting, DragonPose.Roaring, DragonPose.Flying, DragonPose.Sleeping];
        // The query is lazy, so the dragons are built when the stage lays them out. They come
        // grouped by form, four poses to each.
        var dragons = Enum.GetValues<WorldEvent>().SelectMany(form => poses.Select(pose =>
        {
            var stand = new SceneObject("Stand");
            // A clip that merely holds the pose, sampled at its start, gives a still figure with
            // no animation to run.
            new AnimationClip("Pose", 1).Holding(pose).Sample(stand.Joint("Feet", y: -2).AddDragon(form), 0);
            return stand;
        }));
        stage.Lay(dragons, cell: 6.4f);
        return stage.Snap();
    }

    private static Picture Waking(Studio studio)
    {
        using var game = GameApp.AtLevel(1, studio.Launch);
        Display.Resize(390, 520);
        game.Seconds(1);
        game.Swipe(Vector2.UnitY * -1);
        return studio.Series(10, () => game.Seconds(0.38f), columns: 5);
    }

    private static Picture Attack(Studio studio)
    {
        using var game = Besieged(studio.Launch, width: 7);
        Display.Resize(330, 440);
        game.Seconds(0.3f);
        return studio.Series(18, () => game.Seconds(0.25f), columns: 6);
    }

    /// <summary>Each width of the tower at the window's own size, the last at Halloween.</summary>
    private static Picture Fire(Studio studio)
    {
        var sheet = new Picture(720 * 3, 960);
        foreach (var (index, width) in new[] { 5, 7, 9 }.Index())
        {
            // Disposed at the end of each pass, so one game is closed before the next opens, and
            // the picture has to be pasted before that.
            using var game = Besieged(width < 9 ? studio.Launch : studio.Launch with { Date = new(2026, 10, 31, 22, 0, 0) }, width);
            game.Seconds(width == 7 ? 2.4f : 3.15f);
            sheet.Paste(studio.Snap(), 720 * index, 0);
        }

        return sheet;
    }

    private static Picture Intro(Studio studio)
    {
        using var game = new GameApp(studio.Launch);
        Display.Resize(270, 360);
        // The instance is tested first because the interface may not exist yet in the first
        // frames.
        game.Until(() => Gui.HasInstance && Gui.Views.CutsceneFrame is { Visible: true });
        game.Seconds(1.2f);
        return studio.Series(28, () => game.Seconds(0.52f), columns: 7);
    }

    /// <summary>A corridor, at the moment when the dragon sets out for it.</summary>
    private static Arena Besieged(Launch launch, int width)
    {
        // Width counts the cells between the walls, so Row('#', '=') at width 5 gives "#=====#".
        string Row(char wall, char fill) => $"{wall}{new string(fill, width)}{wall}";
        string[] storey = [Row('#', '='), Row('#', '.'), Row('|', '.')];
        // Swaps one cell for the digger and keeps the row's length: width 5 gives "|.@...|".
        var corridor = Row('|', '.').Remove(2, 1).Insert(2, "@");
        // Five storeys of three rows each; the corridor with the digger stands in for the last row
        // of the second.
        var game = Arena.Of(launch with { DragonAttacks = true }, null, [.. storey, .. storey[..2], corridor, .. storey, .. storey, .. storey]);
        game.Digger.Invulnerability = true;
        game.Game.MakeNoise(default);
        // The test dereferences the dragon and its animator, so the noise that calls it has to
        // come first.
        game.Until(() => game.Game.Dragon!.Animator!.StateName.StartsWith("Approach", StringComparison.Ordinal));
        // The caller owns the running game and must dispose it.
        return game;
    }
}
