using Downspire.Content;

namespace Downspire.Playtest;

/// <summary>Has the real world generate tower after tower, level by level, and looks for what would spoil a climb.</summary>
public sealed class TowerCheck(int seed, Catalog? catalog = null)
{
    private const string UnspentCoins = "Not enought coins";

    public List<string> Faults { get; } = [];

    public List<LevelCensus> Levels { get; } = [];

    public TowerCheck Run(int towers)
    {
        using var game = new GameApp(new Launch { Seed = seed }, save => (save.TutorialComplete, save.WorldLevel) = (true, 2), catalog);
        game.UntilReady();

        // She would fall through the towers as they come and go.
        game.Digger.Object.SetActive(false);
        for (var tower = 1; tower <= towers; tower++)
        {
            for (var level = 1; level <= game.World.LevelDefs.Count; level++)
            {
                var grid = Generate(game, level, withTutorial: level == 1 && tower % 2 == 0);
                Levels.Add(LevelCensus.Of(level, grid));
                if (FindFault(game, grid) is { } fault)
                    Faults.Add($"seed {seed}, tower {tower}, level {level}: {fault}");
            }
        }

        return this;
    }

    private static LevelGrid Generate(GameApp game, int level, bool withTutorial)
    {
        game.Log.Warnings.Clear();
        (game.Save.WorldLevel, game.Save.TutorialComplete) = (level, !withTutorial);
        game.World.Restart();
        game.Until(() => game.World.Ready);
        return new LevelGrid(game.World);
    }

    private static string? FindFault(GameApp game, LevelGrid grid)
    {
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
