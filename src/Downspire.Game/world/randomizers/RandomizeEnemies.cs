/*
 * Tries Count times to place an enemy from Enemies in a cell from Positions that is still empty.
 */
namespace Downspire;

/// <summary>Drops enemies into some of a section's cells.</summary>
public sealed class RandomizeEnemies : CubeRandomizer
{
    private const int PicksPerEnemy = 10;

    public List<SceneObject> Enemies = [];
    public List<Coord> Positions = [];
    public int Count;

    public override void Randomize(TileMap section)
    {
        for (var placed = 0; placed < Count; placed++)
        {
            if (PickFreeCell(section) is { } cell)
                section.InstantiateFromPrefab(Chance.Pick(Enemies), cell);
        }
    }

    private Coord? PickFreeCell(TileMap section)
    {
        // Draws may repeat a cell, so after ten occupied ones the enemy is left out, and a crowded
        // section gets fewer than Count.
        for (var pick = 0; pick < PicksPerEnemy; pick++)
        {
            var cell = Chance.Pick(Positions);
            if (section.GetTile(cell) is null)
                return cell;
        }

        return null;
    }
}
