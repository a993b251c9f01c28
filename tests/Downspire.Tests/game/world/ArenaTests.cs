/*
 * Plays a drawn map by key presses, with column 0 at the left and row 0 at the top.
 */
namespace Downspire.Tests;

public class ArenaTests
{
    [Fact]
    public void The_digger_takes_a_coin_digs_and_drops_into_the_row_below()
    {
        using var game = Arena.Of(
            "#@o.#",
            "#X=X#",
            "#...#",
            "#####");
        Assert.Equal((1, 0), game.DiggerCell);

        game.Press(Key.Right).Until(() => game.Digger.Coins == 10);
        game.Press(Key.Right).Until(() => game.DiggerCell == (2, 0));
        game.Press(Key.Down).Until(() => game.DiggerCell == (2, 2));

        // Digging must clear the floor cell she fell through without upsetting the rest of the
        // grid.
        Assert.Null(game[2, 1]);
        Assert.Null(GridCheck.FindFault(game.World));
    }
}
