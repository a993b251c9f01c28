/*
 * Pictures the final fight and what follows it, in windows of many shapes. Every shot goes through
 * InLair, which enters the lair, prepares the game, hands it to the shot's own function and
 * disposes it once the picture is made. An Autoplayer does the fighting where a shot has to reach
 * a volley or the dragon's death. Time between pictures passes either with the autoplayer still at
 * work, through Play, or with nobody at the keys.
 */
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>The lair, the last fight and the ending.</summary>
public sealed class FinaleShots : IShotList
{
    private static readonly DateTime Halloween = new(2026, 10, 29, 0, 0, 0);

    public IEnumerable<Shot> Shots =>
    [
        new("lair", studio => InLair(studio.Launch, 720, 960, game => Fight(studio, game))),
        new("lair-tall", studio => InLair(studio.Launch, 420, 940, game => Fight(studio, game))),
        new("lair-wide-halloween", studio =>
            InLair(studio.Launch with { Date = Halloween }, 1500, 640, game => Fight(studio, game))),
        new("lair-entrance", studio => InLair(studio.Launch, 400, 340, game => studio.Series(20, () => game.Seconds(0.25f), 5))),
        new("lair-volley", studio => InLair(studio.Launch, 400, 340, game =>
        {
            var player = new Autoplayer(game);
            player.PlayUntil(() => game.Find<FinalDragon>().Animator.IsInState("Spit"));
            // The autoplayer keeps playing between these pictures, so she goes on moving through
            // the volley.
            return studio.Series(20, () => Play(player, 0.23f), 5);
        })),
        new("lair-bite", studio => InLair(studio.Launch, 400, 340, game =>
        {
            // Walks her to the column just before the dragon's body, reading her position again
            // after each step.
            while (game.Digger.Coord.x < FinalDragon.BodyColumn - 1)
                game.Press(Key.Right).Seconds(0.2f);
            game.Until(() => game.Find<FinalDragon>().Animator.IsInState("Bite"));
            return studio.Series(10, () => game.Seconds(0.1f), 5);
        })),
        new("ending", studio => InLair(studio.Launch, 300, 400, game => Ending(studio, game, 0.3f, 21, 1.15f))),
        new("ending-wide-halloween", studio =>
            InLair(studio.Launch with { Date = Halloween }, 290, 160, game => Ending(studio, game, 4, 35, 0.56f))),
        new("ending-death", studio => InLair(studio.Launch, 290, 250, game => Ending(studio, game, 0, 21, 0.25f))),
        new("ending-last-picture", studio => InLair(studio.Launch, 1280, 720, game => Ending(studio, game, 21, 1, 0))),
    ];

    private static Picture InLair(Launch launch, int width, int height, Func<GameApp, Picture> take)
    {
        using var game = Lair.Enter(launch);
        game.Game.ActivateChicken();
        Display.Resize(width, height);
        // Set before the shot's function runs, so that a hit cannot end the run while it waits.
        game.Digger.Invulnerability = true;
        return take(game);
    }

    private static void Play(Autoplayer player, float seconds)
    {
        var start = Time.Now;
        // Stops at the first test at or after the limit, so a step may run slightly over the time
        // asked for.
        player.PlayUntil(() => Time.Since(start) >= seconds);
    }

    private static Picture Fight(Studio studio, GameApp game)
    {
        new Autoplayer(game).PlayUntil(() => game.FindAll<DragonFireball>().Count > 0);
        game.Seconds(0.5f);
        return studio.Snap();
    }

    private static Picture Ending(Studio studio, GameApp game, float from, int count, float gap)
    {
        var dragon = game.Find<FinalDragon>();
        new Autoplayer(game).PlayUntil(() => dragon.IsDead);
        // Counts from the dragon's death. With 0.3 seconds, 21 pictures and a gap of 1.15, the
        // last picture falls at 0.3 + 20 × 1.15 = 23.3 seconds.
        game.Seconds(from);
        return studio.Series(count, () => game.Seconds(gap), 7);
    }
}
