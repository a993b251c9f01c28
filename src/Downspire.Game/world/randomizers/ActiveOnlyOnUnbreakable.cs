namespace Downspire;

/// <summary>Keeps its cube only when that stands on something that cannot be broken.</summary>
public sealed class ActiveOnlyOnUnbreakable : CubeRandomizer
{
    public override void Randomize(TileMap section)
    {
        var inLastRow = Tile.Coord.y == section.Rows - 1;
        if (inLastRow)
            Log.Error("Last row active on unbreakable", this);
        Object.SetActive(!inLastRow && section.GetTile(Tile.Coord + Coord.Down) is { Breakable: null });
    }
}
