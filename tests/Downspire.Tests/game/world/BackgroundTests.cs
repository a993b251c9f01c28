/*
 * Rebuilds a section's background with one known feature and follows its pieces from the pool to
 * the wall and back.
 */
namespace Downspire.Tests;

public class BackgroundTests
{
    [Fact]
    public void Features_lean_on_their_wall_keep_to_their_stock_and_go_back_to_the_pool()
    {
        using var game = Arena.Of(null, save => save.WorldLevel = 2, ["#...@.#", "#....X#", .. Enumerable.Repeat("#.....#", 20)]);
        var section = game.Section;
        var shelf = new Background.Feature
        {
            Object = new SceneObject("Shelf"),
            Columns = 2,
            Rows = 2,
            PoolSize = 3,
            AlignmentType = Background.AlignmentType.Left,
        };
        // The existing background is freed first, so that all pieces counted below come from the
        // new setup.
        section.FreeBackground();
        (section.BackWall!.Features, section.BackWall.FeatureChance) = ([shelf], 1);

        section.SetupBackground();

        var pieces = section.BackgroundMatrix.Cast<SceneObject?>().OfType<SceneObject>().ToList();
        // A shelf two columns wide against the left wall covers columns 1 and 2, hence the centre
        // at 1.5; PoolSize stops it at three.
        Assert.Equal([1.5f, 1.5f, 1.5f], pieces.Where(piece => piece.Name == "Shelf").Select(piece => piece.LocalPosition.X));
        // Each shelf takes the place of 2 x 2 wall pieces, in five inner columns.
        Assert.Equal(5 * section.Rows - 3 * 4, pieces.Count(piece => piece.Name == "Wall"));
        Assert.False(Pool.Instance.ContainsObjects("Shelf"));

        section.FreeBackground();
        Assert.Equal(3, Pool.Instance.PooledObjects.Children.Count(piece => piece.Name == "Shelf"));
        Assert.True(game.Game.Object.ActiveInScene);
    }
}
