using Downspire.Content;

namespace Downspire.Playtest;

/// <param name="Tower">Which of the towers that the seed gives, from 1.</param>
public sealed record TowerFault(int Seed, int Tower, int Level, string What)
{
    public override string ToString() => $"seed {Seed}, tower {Tower}, level {Level}: {What}";
}

/// <summary>Has the real world generate tower after tower, level by level, and looks for what would spoil a climb.</summary>
public sealed class TowerCheck(int seed, Catalog? catalog = null)
{
    private const string UnspentCoins = "Not enought coins";

    public List<TowerFault> Faults { get; } = [];

    public List<LevelCensus> Levels { get; } = [];

    /// <param name="levels">How many of each tower, from the top; null for all.</param>
    public TowerCheck Run(int towers, int? levels = null)
    {
        var launch = new Launch { Seed = seed };
        using var game = new GameApp(launch, save => (save.TutorialComplete, save.WorldLevel) = (true, 2), catalog);
        game.UntilReady();

        // She would fall through the towers as they come and go.
        game.Digger.Object.SetActive(false);
        StripMasonry();
        for (var tower = 1; tower <= towers; tower++)
        {
            for (var level = 1; level <= (levels ?? game.World.LevelDefs.Count); level++)
            {
                var grid = Generate(game, level, withTutorial: level == 1 && tower % 2 == 0);
                Levels.Add(LevelCensus.Of(level, grid));
                if (FindFault(game, grid) is { } fault)
                    Faults.Add(new TowerFault(seed, tower, level, fault));
                game.Log.Errors.Clear();
                game.Log.Warnings.Clear();
            }
        }

        return this;
    }

    // Copying the stones, moss and ivy of thousands of cubes would be most of the work, and no cell depends on them.
    private static void StripMasonry()
    {
        foreach (var template in (SceneObject[])[Cubes.Border, Cubes.Floor, Cubes.Unbreakable])
        {
            template.Require<WorldObject>().TileParts.Clear();
            template.DestroyChildrenNow();
        }
    }

    private static LevelGrid Generate(GameApp game, int level, bool withTutorial)
    {
        (game.Save.WorldLevel, game.Save.TutorialComplete) = (level, !withTutorial);
        game.World.Restart();
        game.Until(() => game.World.Ready);
        return new LevelGrid(game.World);
    }

    private static string? FindFault(GameApp game, LevelGrid grid)
    {
        if (game.Log.Errors is [var error, ..])
            return error;

        if (grid.FindFault() is var (section, cell, reason))
        {
            // As the designer drew it.
            var column = section.Flipped ? section.Columns - 1 - cell.x : cell.x;
            return $"{reason} in {FileOf(section)}{(section.Flipped ? " (mirrored)" : "")} at column {column}, row {cell.y}";
        }

        return game.Log.Warnings.Exists(warning => warning.StartsWith(UnspentCoins, StringComparison.Ordinal))
            ? $"no room for all the coins in {string.Join(", ", grid.Sections.Select(FileOf))}"
            : null;
    }

    private static string FileOf(TileMap section) =>
        ContentFiles.In("sections").FirstOrDefault(path => Path.GetFileNameWithoutExtension(path) == section.Object.Name)
            ?? section.Object.Name;
}
