namespace Downspire.Playtest;

/// <summary>Fights the final dragon as a person would: steps back from each fireball, and bats it once it has landed.</summary>
public sealed class Duellist
{
    // Out of the bite's reach, with room to step back.
    private const int HomeColumn = 4;

    /// <summary>What each ball was last seen doing, and since when.</summary>
    private readonly Dictionary<DragonFireball, (bool Dropping, double Since)> balls = [];

    /// <summary>How long she takes to notice that a ball has been spat, or has landed.</summary>
    public float Reaction { get; init; } = 0.25f;

    public Key? ChooseMove(Digger digger, TileMap lair)
    {
        Watch(lair);
        var (here, left, right) = (digger.Coord, digger.Coord + Coord.Left, digger.Coord + Coord.Right);
        if (IsMarked(here) || here.x > HomeColumn + 1)
            return left.Tile is null or Chicken && !IsMarked(left) ? Key.Left : Key.Right;
        if (right.Tile is DragonFireball ball)
            return HasNoticed(ball, dropping: false) ? Key.Right : null;
        if (left.Tile is DragonFireball behind)
            return HasNoticed(behind, dropping: false) ? Key.Left : null;

        var inTheAir = balls.Any(seen => seen.Value.Dropping);
        return here.x == HomeColumn || inTheAir ? null : here.x < HomeColumn ? Key.Right : Key.Left;
    }

    private void Watch(TileMap lair)
    {
        foreach (var child in lair.Object.Children)
        {
            if (child.Get<DragonFireball>() is { } ball
                && (!balls.TryGetValue(ball, out var seen) || seen.Dropping != ball.IsDropping))
                balls[ball] = (ball.IsDropping, Time.Now);
        }
    }

    private bool HasNoticed(DragonFireball ball, bool dropping) =>
        balls.TryGetValue(ball, out var seen) && seen.Dropping == dropping && Time.Since(seen.Since) >= Reaction;

    private bool IsMarked(Coord cell) =>
        balls.Keys.Any(ball => HasNoticed(ball, dropping: true) && MathF.Abs(ball.Target.X - cell.Center.X) < 0.5f);
}
