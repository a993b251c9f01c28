namespace Downspire.Playtest;

/// <summary>Plans only through cells on screen, keeps out of the dangers that she has taken in, and lands on no points.</summary>
public sealed class CautiousPlanner(Perception perception) : RoutePlanner
{
    // Going past an enemy is worth a long way round, but not a stop.
    private const float NearEnemy = 12;

    protected override float CostOfEntering(Digger digger, Coord cell, Coord move)
    {
        var normal = cell.Normalize();
        if (!Perception.IsOnScreen(Game.Instance.GameCamera, normal) || LandsOnSpike(digger, normal))
            return Impassable;

        var cost = base.CostOfEntering(digger, cell, move);
        if (!perception.Danger.Contains(normal))
            return cost;

        // Where she stands is no better, so the way out of it is the shortest one through danger.
        var caught = perception.Danger.Contains(digger.Coord);
        return caught || normal.Tile is Enemy || IsBesideEnemy(normal) ? cost + NearEnemy : Impassable;
    }

    /// <summary>Whether she would come down on points from that cell, as far as the screen shows her fall.</summary>
    private static bool LandsOnSpike(Digger digger, Coord cell)
    {
        var below = (cell + Coord.Down).Normalize();
        while (below.IsValid && below.Tile is null or Coin && Perception.IsOnScreen(Game.Instance.GameCamera, below))
            below = (below + Coord.Down).Normalize();
        return !digger.HardBoots && below.Tile is Spike or Enemy { IsHitBySteppedOn: false };
    }

    private static bool IsBesideEnemy(Coord cell) => (cell + Coord.Left).Tile is Enemy || (cell + Coord.Right).Tile is Enemy;
}
