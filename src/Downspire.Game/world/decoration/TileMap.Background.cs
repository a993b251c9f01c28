/*
 * Fills a placed section's back wall from the pool and later hands the pieces back.
 * SetupBackground walks the cells between the outer walls row by row, and HasBackground blocks a
 * second fill until FreeBackground clears it.
 */
namespace Downspire;

public sealed partial class TileMap
{
    /// <summary>The back wall's builder, for a placed section that has one.</summary>
    public Background? BackWall => TileMatrix.Length > 0 ? Background?.Get<Background>() : null;

    public void SetupBackground()
    {
        if (HasBackground || BackWall is not { } background)
            return;

        background.Init();
        HasBackground = true;
        background.WarmUp(topUp: false);
        // Carrying on from the section above keeps the spacing between features running across the
        // boundary.
        LastFeature = PreviousMap?.LastFeature ?? Coord.None;

        // The very first row is the roof, with the sky behind it.
        for (var row = Index == 0 ? 1 : 0; row < Rows; row++)
        {
            var (first, last) = InteriorSpan(row);
            for (var column = first; column <= last; column++)
                LastFeature = background.Setup(new Coord(Index, column, row), LastFeature);
        }
    }

    public void FreeBackground()
    {
        if (BackWall is not { } background)
            return;

        HasBackground = false;
        if (Object.Active)
            Log.Warning("Releasing active object", this);
        // Covers the walls' columns too, because InteriorSpan follows the cubes now in the matrix,
        // which may have changed since the fill.
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
                background.Free(new Coord(Index, column, row));
        }
    }
}
