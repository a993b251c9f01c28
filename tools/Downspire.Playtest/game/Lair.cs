namespace Downspire.Playtest;

/// <summary>The short way to the end of the game.</summary>
public static class Lair
{
    /// <summary>The last level, dug through unharmed. She has just landed in the lair, and is mortal again.</summary>
    public static GameApp Enter(Launch? launch = null, Action<SaveGame>? prepare = null)
    {
        var game = GameApp.AtLevel(Content.Tower.Levels.Count, launch, prepare);
        game.Digger.Invulnerability = true;
        new Autoplayer(game).PlayUntil(() => IsOnItsFloor(game.Digger));
        game.Digger.Invulnerability = false;
        return game;
    }

    /// <summary>Whether she stands in a row with the dragon.</summary>
    public static bool IsOnItsFloor(Digger digger) =>
        digger.Body.IsGrounded && (digger.Coord with { x = FinalDragon.BodyColumn }).Tile is FinalDragonHitBox;
}
