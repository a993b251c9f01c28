/*
 * Lets the autoplayer climb down in a fresh game until a condition holds, waits a moment and takes
 * the picture. The shots differ only in how their game starts and how deep it goes.
 */
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>The tower as a player meets it.</summary>
public sealed class TowerShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("tower-top", studio => Take(studio, GameApp.AtLevel(1, studio.Launch), () => true)),
        new("tower-tutorial", studio => Take(studio, new GameApp(studio.Launch).UntilReady(), () => Depth > 7)),
        new("tower-landing", studio => Take(studio, GameApp.AtLevel(2, studio.Launch), () => true)),
        new("tower-level-3", studio => Take(studio, GameApp.AtLevel(3, studio.Launch), () => Depth > 28)),
        new("tower-level-8", studio => Take(studio, GameApp.AtLevel(8, studio.Launch), () => Depth > 28)),
    ];

    /// <summary>
    /// Down is negative y, so a depth over 28 means y below -28. It reads the static game because
    /// the conditions in Shots have no hold on the GameApp made beside them.
    /// </summary>
    private static float Depth => -Game.Instance.Digger.Object.Position.Y;

    private static Picture Take(Studio studio, GameApp game, Func<bool> arrived)
    {
        using (game)
        {
            game.Digger.Invulnerability = true;
            new Autoplayer(game).PlayUntil(arrived);
            game.Seconds(1.5f);
            return studio.Snap();
        }
    }
}
