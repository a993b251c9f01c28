namespace Downspire;

/// <summary>Leaves its cube where it is or moves it to one of some other cells, each as likely as the rest.</summary>
public sealed class RandomizeStartPosition : CubeRandomizer
{
    public List<Coord> PossibleCoords = [];

    public override void Randomize(TileMap section)
    {
        var pick = Chance.Range(0, PossibleCoords.Count + 1);
        var cell = pick < PossibleCoords.Count ? PossibleCoords[pick] with { Section = Tile.Coord.Section } : Tile.Coord;
        Object.Position = section.Object.ToWorld(section.LocalPosition(cell));
        Tile.MoveCoord(cell);
    }
}
