/*
 * Pictures the run items from model to purchase. Icons lays the models on a stage, while the other
 * shots run a game. The shop shots share UnderACube, which starts level 2, sizes the window and
 * moves the digger left to the shop; each then waits, changes the offer or buys. Presents and
 * Explosion set up their own scenes and do not use the shop.
 */
using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>The run items, the shop that sells them, the boxes on the tower top, and a bomb going off.</summary>
internal sealed class ItemShots : IShotList
{
    private static readonly (int Width, int Height)[] Windows = [(720, 960), (540, 1170), (1280, 720)];

    public IEnumerable<Shot> Shots =>
    [
        new("item-icons", Icons),
        new("item-presents", Presents),
        new("item-bomb", Explosion),
        new("item-shop-video", FortuneOnSale),
        .. Windows.Select(window => new Shot($"item-shop-{window.Width}x{window.Height}", studio => Browse(studio, window))),
        new("item-purchase", Purchase),
    ];

    private static Picture Icons(Studio studio)
    {
        using var stage = new Stage(studio, 960, 720);
        stage.Lay([.. RunItems.Models.Select(item => item.Model)], 4, 1.4f);
        return stage.Snap();
    }

    private static Picture Presents(Studio studio)
    {
        using var game = GameApp.AtLevel(1, studio.Launch, save => save.PlaceGift = true);
        // The second box is put in by hand, next to the gift that the save asks for, so both stand
        // in one picture.
        game.Section.InstantiateFromPrefab("WatchAdCube", new Coord(0, 3, 3));
        game.Seconds(1);
        return studio.Snap();
    }

    private static Picture Explosion(Studio studio)
    {
        using var game = Arena.Of(studio.Launch, null,
            "#.......#",
            "#+++=+++#",
            "#..o@.C.#",
            "#==+=+==#",
            "#.......#",
            "#=======#").Framed();
        // She is given her bomb directly and Space uses it; eight pictures 0.15 seconds apart then
        // cover about one second.
        game.Digger.Bombs = 1;
        game.Seconds(0.5f);
        game.Press(Key.Space);
        return studio.Series(8, () => game.Seconds(0.15f));
    }

    private static GameApp UnderACube(Studio studio, (int Width, int Height) window)
    {
        // Not disposed here, since the callers go on playing with it and hold it in a using.
        var game = GameApp.AtLevel(2, studio.Launch);
        game.Resize(window.Width, window.Height).Seconds(1);
        game.Press(Key.Left);
        return game;
    }

    private static Picture Browse(Studio studio, (int Width, int Height) window)
    {
        using var game = UnderACube(studio, window);
        game.Seconds(1);
        return studio.Snap();
    }

    private static Picture FortuneOnSale(Studio studio)
    {
        using var game = UnderACube(studio, Windows[0]);
        // Names the item outright, so the picture does not depend on what the cube would have
        // offered.
        game.Find<StoreCube>().Choose(game.Game.GetItem("Fortune")!);
        game.Seconds(1);
        return studio.Snap();
    }

    private static Picture Purchase(Studio studio)
    {
        using var game = UnderACube(studio, Windows[0]);
        // The coins have to be there before the Up key makes the purchase, and the short wait
        // after it catches the purchase under way.
        game.Digger.Coins = 500;
        game.Seconds(1);
        game.Press(Key.Up).Seconds(0.42f);
        return studio.Snap();
    }
}
