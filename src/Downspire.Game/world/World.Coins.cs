/*
 * Spends the level's coin budget on random free cells, once the new sections stand and their tiles
 * are initialized. SpawnCoins gathers the cells that CoinCells allows, row by row, then draws a
 * row and a cell in it until the budget or the attempts run out. PlaceCoin takes each coin from
 * the pool and puts it into its section.
 */
namespace Downspire;

public sealed partial class World
{
    private const int CoinAttempts = 100;

    public static bool IsUnbreakableOrCoin(WorldObject? tile) => tile is { Breakable: null } or Coin;

    /// <summary>Whether a cell is a pocket between two solid neighbours.</summary>
    public bool UnbreakableSides(Coord cell)
    {
        // CoinCells also asks about the cells above and below, whose row may lie outside the
        // section.
        cell = NormalizeCoord(cell);
        return GetTile(cell) is not { Breakable: null }
            && IsUnbreakableOrCoin(GetTile(cell + Coord.Left))
            && IsUnbreakableOrCoin(GetTile(cell + Coord.Right));
    }

    /// <summary>Spreads the level's budget of loose coins over the free cells of the sections just placed.</summary>
    private void SpawnCoins()
    {
        // One list for each row, so a row with one free cell is as likely to be drawn as a row
        // with nine. ToList keeps the lists, so a used cell stays removed.
        var rows = nextSections
            .Where(section => section is { Index: > 0, IsTransition: false, DisableCoins: false, IsTutorial: false })
            .SelectMany(section => Enumerable.Range(0, section.Rows).Select(row => CoinCells(section, row)))
            .Where(cells => cells.Count > 0)
            .ToList();

        var budget = GameVars.CoinsPerLevel;
        for (var attempt = 0; attempt < CoinAttempts && budget > 0 && rows.Count > 0; attempt++)
        {
            var cells = Chance.Pick(rows);
            // An emptied row stays in the draw and costs an attempt; the limit ends the loop even
            // when no cell is left.
            if (cells.Count == 0)
                continue;

            var cell = Chance.Pick(cells);
            cells.Remove(cell);
            if (GetSection(cell.Section) is { } section)
                budget -= PlaceCoin(section, cell).Coins;
        }

        if (budget > 0)
            Log.Warning($"Not enought coins in level to fulfill coins per level minimum (remainingCoins: {budget}).");
    }

    private List<Coord> CoinCells(TileMap section, int row)
    {
        List<Coord> cells = [];
        var (first, last) = section.InteriorSpan(row);
        for (var cell = new Coord(section.Index, first, row); cell.x <= last; cell += Coord.Right)
        {
            // A coin must not lure the digger into a line of fire.
            var tile = section.GetTile(cell);
            if (tile is ArrowSource or ThwompCube)
                return [];
            // With unbreakable tiles at x 3 and 5, a free cell at x 4 is passed over, and so are
            // the free cells right above and below it.
            if (tile is null && !UnbreakableSides(cell) && !UnbreakableSides(cell + Coord.Up)
                && !UnbreakableSides(cell + Coord.Down))
                cells.Add(cell);
        }

        return cells;
    }

    private static WorldObject PlaceCoin(TileMap section, Coord cell)
    {
        var coin = Pool.Instance.Alloc(CoinKey)!.Require<WorldObject>();
        coin.Breakable?.Unbreak();
        coin.Object.LocalPosition = section.LocalPosition(cell);
        section.Object.Adopt(coin.Object);
        coin.MoveCoord(cell);
        // Switched on last, when the coin already has its place and its cell.
        coin.Object.SetActive(true);
        return coin;
    }
}
