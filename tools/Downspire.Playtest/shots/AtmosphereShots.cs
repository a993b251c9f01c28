/*
 * Pictures three places in the tower through the keyframes of TimesOfDay.Cycle. Each shot runs Day
 * on a game of its own, which starts at the level, digs to the depth, waits, and then gives the
 * studio a callback that moves the cycle on. The Halloween and low-performance shots differ from
 * the plain ones only in the launch they pass.
 */
using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>Places in the tower by night, dawn, day and dusk, side by side.</summary>
internal sealed class AtmosphereShots : IShotList
{
    private static readonly DateTime Halloween = new(2027, 10, 28, 12, 0, 0);

    private static readonly (string Name, int Level, float Depth)[] Places = [("top", 1, 0), ("level", 4, 28), ("shop", 2, 0)];

    public IEnumerable<Shot> Shots =>
    [
        .. Places.Select(place => new Shot($"day-{place.Name}", studio => Day(studio, studio.Launch, place.Level, place.Depth))),
        .. Places.Select(place => new Shot(
            $"day-halloween-{place.Name}",
            studio => Day(studio, studio.Launch with { Date = Halloween }, place.Level, place.Depth))),
        new("day-low-performance", studio => Day(studio, studio.Launch with { MemoryMegabytes = 512 }, level: 4, depth: 28)),
    ];

    private static Picture Day(Studio studio, Launch launch, int level, float depth)
    {
        using var game = GameApp.AtLevel(level, launch);
        game.Digger.Invulnerability = true;
        // Depth counts downwards while Y falls, so 28 plays until Y is below -28; 0 stays at the
        // start.
        if (depth > 0)
            new Autoplayer(game).PlayUntil(() => game.Digger.Object.Position.Y < -depth);
        game.Seconds(1.5f);

        var keyframe = 0;
        NextKeyframe();
        return studio.Series(TimesOfDay.Cycle.Count, NextKeyframe);

        // The day's textures take turns, so all are fresh after three frames.
        void NextKeyframe()
        {
            // The first call sets keyframe 0, and each later one the next.
            game.Game.CurrentCustomizer.DayCycle = keyframe++;
            game.Frames(3);
        }
    }
}
