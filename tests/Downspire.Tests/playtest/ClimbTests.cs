/*
 * Runs a whole climb as one test, and checks that the grid check used to judge play does report
 * faults.
 */
namespace Downspire.Tests;

public class ClimbTests
{
    [Fact]
    public void The_autoplayer_gets_from_a_fresh_save_through_the_ending_to_the_next_start_screen()
    {
        var result = new Climb(seed: 1).Run();

        Assert.True(result.Fault is null, result.ToString());
    }

    [Fact]
    public void The_grid_check_notices_a_cube_that_is_wrong_about_its_cell_or_gone()
    {
        using var game = Arena.Of("#@=#", "####");
        var cube = game[2, 0]!;

        // Only the cube's own record moves, so the matrix still holds it in the old cell.
        cube.Coord += Coord.Down;
        Assert.Contains("takes itself to be in", GridCheck.FindFault(game.World));
        // Destroyed directly, it stays in the matrix as a dead entry.
        cube.Object.DestroyNow();
        Assert.Contains("is destroyed", GridCheck.FindFault(game.World));
    }
}
