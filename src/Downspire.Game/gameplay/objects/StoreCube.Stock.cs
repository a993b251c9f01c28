/*
 * ChooseItems stocks all cubes of a shop together: it gathers candidates, shuffles them and gives
 * each cube one by index. With no items, or too few candidates, it logs an error and leaves the
 * cubes as they were.
 */
namespace Downspire;

// What the cubes of one shop sell.
public sealed partial class StoreCube
{
    private const int MostDraws = 100;
    private const int FortuneLevel = 2;

    public static void ChooseItems(List<StoreCube> cubes)
    {
        if (cubes.Count == 0)
            return;

        var game = Game.Instance;
        if (game.Items.Count == 0)
        {
            Log.Error("ChooseItems: no items to choose from");
            return;
        }

        var chosenItems = Candidates(game, cubes.Count);
        if (chosenItems.Count < cubes.Count)
        {
            Log.Error("ChooseItems: not enough chosenItems");
            return;
        }

        Shuffle(chosenItems);
        // Done after the shuffle, so that the fortune stays at index 1 and goes to the second
        // cube.
        if (chosenItems.Count > 1 && OffersFortune() && game.GetItem("Fortune") is { } fortune)
            chosenItems[1] = fortune;
        for (var index = 0; index < cubes.Count; index++)
            cubes[index].Choose(chosenItems[index]);
    }

    /// <summary>
    /// All that the levels so far could have paid for, topped up by chance to at least <paramref name="wanted"/>.
    /// </summary>
    private static List<ItemDef> Candidates(Game game, int wanted)
    {
        List<ItemDef> chosen = [];
        // At WorldLevel 1 the budget is 0, and each further level adds CoinsPerLevel.
        var budget = GameVars.CoinsPerLevel * (SaveGame.Instance.WorldLevel - 1);
        foreach (var item in game.Items.Where(item => item.ActualCost <= budget))
            Consider(item);
        // Draws can repeat or be refused by Consider, so their number is capped and the result may
        // still fall short of wanted.
        for (var draw = 0; draw < MostDraws && chosen.Count < wanted; draw++)
            Consider(Chance.Pick(game.Items));
        return chosen;

        void Consider(ItemDef item)
        {
            // Redundant is given the list as it stands, so earlier picks can rule out later ones.
            if (item.StoreItem && !item.Redundant(game.Digger, chosen))
                chosen.Add(item);
        }
    }

    private static bool OffersFortune() =>
        World.Instance.LoadingLevel == FortuneLevel && Gui.Instance.Ready && Gui.Views.StartView.ShouldEnableWheel;

    private static void Shuffle<T>(List<T> list)
    {
        var rng = Runtime.State<Shuffler>().Generator;
        // Each pass swaps a random entry into the last place of the unsettled front part, which
        // then shrinks by one.
        for (var count = list.Count; count >= 2; count--)
        {
            var pick = rng.Range(0, count);
            (list[pick], list[count - 1]) = (list[count - 1], list[pick]);
        }
    }

    private sealed class Shuffler
    {
        public RandomGenerator Generator { get; } = Chance.NewGenerator();
    }
}
