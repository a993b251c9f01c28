namespace Downspire.Playtest;

/// <summary>
/// What a person at the keys knows of the dangers: only those on screen, and each where it was a reaction time ago, since
/// that is how long it takes to take in a change.
/// </summary>
public sealed class Perception(float reaction)
{
    // A moving danger claims the cells that it is about to cross as well as its own.
    private const int CellsAhead = 3;

    private readonly Queue<(double Time, Sight Sight)> seen = new();

    private Sight taken = new([], []);
    private Dragon? dragon;

    /// <summary>The cells that she takes to be deadly to stand in, as she saw them a reaction time ago.</summary>
    public HashSet<Coord> Danger => taken.Danger;

    /// <summary>The cells that held a shot, or an enemy winding up or dropping, a reaction time ago: a swing answers.</summary>
    public HashSet<Coord> Threats => taken.Threats;

    /// <summary>Looks at the screen, once a frame.</summary>
    public void Look(GameApp game)
    {
        var now = Time.Real;
        seen.Enqueue((now, Survey(game)));
        while (seen.Count > 1 && now - seen.Peek().Time >= reaction)
            taken = seen.Dequeue().Sight;
    }

    /// <summary>Whether a cell is on screen: what lies further down is not yet known.</summary>
    public static bool IsOnScreen(GameCamera camera, Coord cell) =>
        cell.Center.Y > camera.BottomEdge + 0.5f && cell.Center.Y < camera.TopEdge;

    private Sight Survey(GameApp game)
    {
        Sight sight = new([], []);
        var camera = game.Game.GameCamera;
        foreach (var section in game.World.Sections)
        {
            if (section is not { Object.ActiveInScene: true })
                continue;
            foreach (var tile in section.TileMatrix)
            {
                if (tile is { Broken: false } && IsOnScreen(camera, tile.Coord))
                    Mark(tile, sight);
            }
        }

        // The roaming dragon comes to rest beside the row that it is about to set alight.
        if (Roaming() is { } roaming && game.World.GetCoordFromPosition(roaming.Object.Position) is var perch
            && perch.IsValid && IsOnScreen(camera, perch))
        {
            for (var cell = perch with { x = 0 }; cell.x < Content.Tower.Columns; cell += Coord.Right)
                sight.Danger.Add(cell);
        }

        return sight;
    }

    // Each start-up loads the dragon anew.
    private Dragon? Roaming() => dragon is { IsAlive: true } ? dragon : dragon = Scenes.FindComponent<Dragon>();

    private static void Mark(WorldObject tile, Sight sight)
    {
        var cells = sight.Danger;
        if (tile is Enemy { Attacking: true } or Enemy { Walker.IsGrounded: false } or Fireball { Projectile.Moving: true })
            sight.Threats.Add(tile.Coord);
        switch (tile)
        {
            // Within a swing of her, on either side.
            case Enemy enemy:
                cells.Add(enemy.Coord);
                cells.Add(enemy.Coord + Coord.Left);
                cells.Add(enemy.Coord + Coord.Right);
                if (enemy.Walker is { IsGrounded: false })
                    Ahead(enemy.Coord, Coord.Down, cells);
                break;
            // Shots fly along the rows, and one that has been struck back comes the other way.
            case Fireball { Projectile.Moving: true } shot:
                Ahead(shot.Coord, Coord.Left, cells);
                Ahead(shot.Coord, Coord.Right, cells);
                break;
            case SmashCube or FallingSpikeCube or SquashFollowCube or Thwomp:
                cells.Add(tile.Coord);
                Ahead(tile.Coord, Coord.Down, cells);
                break;
        }
    }

    private static void Ahead(Coord from, Coord step, HashSet<Coord> cells)
    {
        var cell = from;
        for (var ahead = 0; ahead <= CellsAhead; ahead++, cell = (cell + step).Normalize())
            cells.Add(cell);
    }

    private sealed record Sight(HashSet<Coord> Danger, HashSet<Coord> Threats);
}
