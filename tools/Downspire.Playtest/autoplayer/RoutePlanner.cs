namespace Downspire.Playtest;

/// <summary>Finds the digger's cheapest way down through the cells ahead, as they stand at this moment.</summary>
public class RoutePlanner
{
    protected const float Impassable = float.PositiveInfinity;

    private static readonly Coord[] Moves = [Coord.Down, Coord.Left, Coord.Right];

    private readonly PriorityQueue<(Coord Cell, Coord FirstMove), float> open = new();
    private readonly HashSet<Coord> settled = [];

    /// <summary>How many rows below the digger it looks.</summary>
    public int Horizon { get; init; } = 14;

    /// <summary>The first move towards the deepest row that can be reached; null when no move leads any deeper.</summary>
    public Coord? NextMove(Digger digger)
    {
        // The search stays in the digger's section, whose rows run on into those below.
        var start = digger.Coord;
        var best = (Row: start.y, Move: (Coord?)null);
        open.Clear();
        settled.Clear();
        open.Enqueue((start, Coord.None), 0);

        while (best.Row < start.y + Horizon && open.TryDequeue(out var reached, out var cost))
        {
            if (!settled.Add(reached.Cell))
                continue;
            if (reached.Cell.y > best.Row)
                best = (reached.Cell.y, reached.FirstMove);

            var stands = reached.Cell == start || (reached.Cell + Coord.Down).Tile is not (null or Coin);
            foreach (var move in Moves.AsSpan(0, stands ? Moves.Length : 1))
            {
                var next = reached.Cell + move;
                var price = next.Normalize().IsValid ? CostOfEntering(digger, next, move) : Impassable;
                if (price < Impassable)
                    open.Enqueue((next, reached.Cell == start ? move : reached.FirstMove), cost + price);
            }
        }

        return best.Move;
    }

    /// <summary>Roughly the presses that it takes. A planner that minds danger adds to this.</summary>
    protected virtual float CostOfEntering(Digger digger, Coord cell, Coord move) => cell.Tile switch
    {
        null or Coin or Chicken => move == Coord.Down ? 0.2f : 1,

        // These spend coins or open screens, so they are hit only when there is no other way.
        StoreCube or GiftCube or WatchAdCube when cell.Tile.BreakableBy(digger) => 30,
        var tile when tile.BreakableBy(digger) => move == Coord.Down ? 1.2f : 2,
        _ => Impassable,
    };
}
