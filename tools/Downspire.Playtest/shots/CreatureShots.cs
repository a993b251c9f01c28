/*
 * Shows the creatures in three ways: as models on a stage, together in one arena, and filmed one
 * at a time. Film builds a small arena, lets its begin action bring the scene to the moment of
 * interest, and then takes five pictures seven frames apart. Attack is a Film whose begin action
 * waits for the enemy to wind up, while the defeats begin with a key press.
 */
using Downspire.Content;

namespace Downspire.Playtest;

/// <summary>Every creature close up and at its size in the game, and frame series of each attack and of a defeat.</summary>
internal sealed class CreatureShots : IShotList
{
    /// <summary>
    /// Each string is one row of the arena from the top down, nine cells wide, walls included.
    /// </summary>
    private static readonly string[] Gallery =
    [
        "#@......#",
        "#=======#",
        "#.c.X.p.#",
        "#=======#",
        "#.k.XX.r#",
        "#=======#",
        "#.d.X.s.#",
        "#g..X...#",
        "#=======#",
        "#.w.X.p.#",
        "#########",
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("creatures-close", studio =>
        {
            // Ten creatures in five columns make two rows, so each cell is 300 pixels square.
            using var stage = new Stage(studio, 1500, 600);
            SceneObject[] templates =
            [
                Creatures.Crab, Creatures.WarriorPig, Creatures.KnightPig, Creatures.RamPig, Creatures.WildPig, Creatures.Spider,
                Creatures.BabyDragon, Creatures.Chicken, Creatures.HalloweenChicken, Creatures.Pigeon,
            ];
            foreach (var creature in stage.Lay(templates, columns: 5, cell: 1.4f))
                creature.GetInChildren<Animator>()!.SetFloat("direction", 1);
            stage.Seconds(0.8f);
            return stage.Snap();
        }),
        new("creatures-at-rest", studio =>
        {
            using var game = Arena.Of(studio.Launch, null, Gallery);
            game.Game.ActivateChicken();
            game.FindAll<EnemyPatrol>().Last().Coins = 40;
            game.Framed(margin: 2).Seconds(1.5f);
            return studio.Snap();
        }),
        Attack("crab", "#....#", "#.@.c#"),
        Attack("pig", "#....#", "#p.@.#"),
        Attack("knight-pig", "#....#", "#.@.k#"),
        Attack("ram-pig", "#....#", "#@..r#"),
        Attack("wild-pig", "#....#", "#@..w#"),
        Attack("spider", "######", "#.@.s#"),
        Attack("baby-dragon", "#...d#", "#.@..#"),
        Film("knight-pig-beaten", ["#....#", "#@k..#"], game => game.Press(Key.Right)),
        Film("pig-beaten", ["#....#", "#.@p.#"], game => game.Press(Key.Right)),
        Film("pigeon-scared", ["#....#", "#@+g.#"], game => game.Press(Key.Right)),
    ];

    private static Shot Attack(string name, params string[] rows) => Film(name, rows, game =>
    {
        // The wait goes by the start of the state's name, so it fits any state that begins with
        // WindUp. An EnemyDash then gets 50 frames before the first picture and other enemies 20.
        game.Until(() => game.Find<Enemy>().Animator!.StateName.StartsWith("WindUp", StringComparison.Ordinal));
        game.Frames(game.Find<Enemy>() is EnemyDash ? 50 : 20);
    });

    private static Shot Film(string name, string[] rows, Action<Arena> begin) => new($"creature-{name}", studio =>
    {
        // The ceiling and the floor are added here, so callers pass only the two rows between
        // them, each six cells wide. That makes the four rows of six for which the window is
        // sized, at 64 pixels a cell.
        using var game = Arena.Of(studio.Launch, null, ["######", .. rows, "#XXXX#"]);
        Display.Resize(6 * 64, 4 * 64);
        begin(game.Framed(margin: 0));

        // She lives through it, since her death would stop the action.
        game.Digger.Invulnerability = true;
        return studio.Series(5, () => game.Frames(7), columns: 5);
    });
}
