namespace Downspire.Playtest;

/// <summary>The short way to the end of the game.</summary>
public static class Lair
{
    /// <summary>The last level, with the digger just set down on the lair's floor.</summary>
    public static GameApp Enter(Launch? launch = null, Action<SaveGame>? prepare = null)
    {
        var game = GameApp.AtLevel(Content.Tower.Levels.Count, launch, prepare);
        var lair = game.World.Sections[^1]!;
        var camera = game.Game.GameCamera;

        // Sections are shown as the camera reaches them, and she can only stand in one that is shown.
        camera.TargetFrame = lair.Object.GetInChildren<CameraTarget>(includeInactive: true)!.Frame;
        camera.Focus();
        game.Until(() => lair.Object.Active);

        var shaft = new Coord(lair.Index, 2, 2);
        game.Digger.Initialize(shaft.Center, shaft);
        game.Until(() => IsOnItsFloor(game.Digger));
        return game;
    }

    /// <summary>Whether she stands in a row with the dragon.</summary>
    public static bool IsOnItsFloor(Digger digger) =>
        digger.Body.IsGrounded && (digger.Coord with { x = FinalDragon.BodyColumn }).Tile is FinalDragonHitBox;
}
