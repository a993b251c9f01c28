/*
 * Plays the shop from both ends: small drawn towers with a store cube above or below the digger,
 * and real levels whose cubes pick their own stock. In a drawn tower Choose puts an item on the
 * cube, a key press strikes it, and the test waits on a condition before it compares coins, cube
 * and views. In a real level ChooseItems is called again after the digger or the save has changed.
 * The pop-up belongs to the shared Gui, so the tests read its state from there and not from the
 * cube.
 */
namespace Downspire.Tests;

public sealed class ShopTests
{
    private static InGameStoreItemView PopUp => Gui.Views.InGameStoreItemView;

    /// <summary>
    /// The key must match the drawing: in the first case the cube ($) is over the digger (@), so
    /// she strikes up, and in the second it is under her.
    /// </summary>
    [Theory]
    [InlineData(Key.Up, "#$#", "#@#")]
    [InlineData(Key.Down, "#@#", "#$#")]
    public void One_coin_short_is_refused_and_the_exact_price_buys(Key blow, string upper, string lower)
    {
        using var game = Arena.Of(upper, lower, "###");
        var (cube, armor) = (game.Find<StoreCube>(), game.Game.GetItem("Armor")!);
        // The cube has one refusal sequence for each direction of the blow, so waiting for the
        // wrong one would run out of time.
        var refusal = (blow == Key.Up ? cube.NotEnoughUpSequence : cube.NotEnoughDownSequence)!;
        cube.Choose(armor);

        game.Digger.Coins = armor.Cost - 1;
        game.Press(blow).Until(() => refusal.IsPlaying);
        // The second gives a wrongly accepted purchase time to show itself before the cube and the
        // coins are checked.
        game.Seconds(1);
        Assert.Equal((false, armor.Cost - 1, true), (cube.Broken, game.Digger.Coins, PopUp.IsOpen));

        // One more coin makes exactly the price, so the purchase must leave 0 and not merely a
        // smaller sum.
        game.Digger.Coins++;
        game.Press(blow).Until(() => game.Digger.Armor);
        Assert.Equal((0, false, true), (game.Digger.Coins, PopUp.IsOpen, Gui.Views.ItemGet.Visible));
        // Input has to come back within a second of the purchase, or she could not be played on.
        game.Until(() => GameInput.Instance.Enabled, seconds: 1);
    }

    // The item is handed over a moment after the cube breaks; a restart in that moment ends the climb that paid for it.
    [Fact]
    public void A_chicken_bought_just_before_a_restart_does_not_join_the_next_climb()
    {
        using var game = Arena.Of("#$#", "#@#", "###");
        var (cube, chicken) = (game.Find<StoreCube>(), game.Game.GetItem("Chicken")!);
        cube.Choose(chicken);
        game.Digger.Coins = chicken.Cost;

        // Stops as soon as the cube is broken, before the chicken is handed over; a longer wait
        // would miss the moment under test.
        game.Press(Key.Up).Until(() => cube.Broken);
        game.Game.Restart();
        // The extra second outlasts the delayed hand-over, so a chicken that came late would be
        // found below.
        game.UntilReady().Seconds(1);

        Assert.Equal((null, 0), (game.Game.Chicken, game.FindAll<Chicken>().Count));
    }

    [Fact]
    public void The_pop_up_follows_her_from_cube_to_cube()
    {
        using var game = Arena.Of(
            "#$$.#",
            "#@..#",
            "#####");

        // She starts under the first cube, at x = 1, and each pass ends with a step right: to x =
        // 2 under the second cube, then to x = 3, where nothing hangs above her. The cubes must
        // therefore come from left to right.
        foreach (var cube in game.FindAll<StoreCube>())
        {
            var name = cube.Item!.Object.Name;
            game.Until(() => PopUp.IsOpen && PopUp.Title.Text == Localization.Get($"Item{name}Name"), seconds: 1);
            // Single also fails if the icon of the previous cube was left active beside the new
            // one.
            Assert.Equal(name, PopUp.IconParent.Children.Single(icon => icon.Active).Name);
            game.Press(Key.Right).Seconds(0.3f);
        }

        game.Until(() => !PopUp.Visible, seconds: 1);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void Every_shop_has_three_different_things_for_a_digger_who_wears_them_all(int level)
    {
        using var game = GameApp.AtLevel(level);
        var cubes = game.Section.Object.GetAllInChildren<StoreCube>();
        // With everything but the wheel activated, ChooseItems has to find three items that still
        // do not count as active on her.
        foreach (var item in game.Game.Items.Where(item => item is not FortuneDef))
            item.Activate(game.Digger);

        StoreCube.ChooseItems(cubes);

        // Distinct would count one missing item as a value of its own; the next check fails on it.
        Assert.Equal(3, cubes.Select(cube => cube.Item).Distinct().Count());
        Assert.All(cubes, cube => Assert.False(cube.Item!.IsActive(game.Digger)));
    }

    [Fact]
    public void The_first_shop_offers_the_wheel_for_a_video_unless_it_has_a_single_thing_to_sell()
    {
        using var game = GameApp.AtLevel(2);
        var cubes = game.Section.Object.GetAllInChildren<StoreCube>();
        Assert.True(cubes[1] is { Item: FortuneDef, AdContainer.Active: true, CostContainer.Active: false });

        game.Save.WorldLevel = 1;
        // With one cube in the list the same cube must switch from the wheel to an item with a
        // price, and its two containers must swap with it.
        StoreCube.ChooseItems([cubes[1]]);

        Assert.True(cubes[1] is { Item.StoreItem: true, AdContainer.Active: false, CostContainer.Active: true });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wheel_costs_no_coin_and_opens_only_when_its_video_was_watched(bool watched)
    {
        using var game = Arena.Of("#$#", "#@#", "###");
        var cube = game.Find<StoreCube>();
        cube.Choose(game.Game.GetItem("Fortune")!);

        game.Press(Key.Up);
        (watched ? game.WatchVideo() : game.CloseVideo()).Seconds(1);

        // The cube breaks whether or not the video was watched to its end; only the opening of the
        // wheel depends on that.
        Assert.Equal((true, 0, watched), (cube.Broken, game.Digger.Coins, Gui.Views.WheelView.IsOpen));
        Assert.False(GameTime.Paused);
    }

    // The native side may answer in a way that pays nothing; the video is over all the same, and so leaving the game
    // during the run must pause it again.
    [Theory]
    [InlineData("the video crashed")]
    [InlineData("""{"videoType":"Interlude","videoItem":7}""")]
    public void Leaving_the_game_pauses_the_run_again_after_any_answer_to_the_wheels_video(string answer)
    {
        using var game = Arena.Of("#$#", "#@#", "###");
        game.Find<StoreCube>().Choose(game.Game.GetItem("Fortune")!);
        // The answer below only means something while a video is playing, so the test waits for
        // that first.
        game.Press(Key.Up).Until(() => game.VideoPlaying);

        // The order matters: the game resumes, the answer arrives, and only then is the game left
        // and entered again. The frames between the steps let the game take in each change before
        // the next.
        game.Runtime.SetPaused(false);
        game.Runtime.SendNativeMessage(nameof(SdkManager.AndroidCallBackVantor), answer);
        game.Frames();
        game.Runtime.SetPaused(true);
        game.Frames();
        game.Runtime.SetPaused(false);
        game.Frames();

        Assert.True(game.Game.Started);
        Assert.True(Gui.Views.PauseView.IsOpen);
    }

    [Fact]
    public void Every_item_has_a_name_and_a_description_that_fit_the_pop_up()
    {
        using var game = Arena.Of("#$#", "#@#", "###");
        var cube = game.Find<StoreCube>();

        Assert.All(game.Game.Items, item =>
        {
            // Hiding the pop-up before the item changes makes the next show fill it anew, so the
            // texts measured belong to this item.
            PopUp.HideAnimated(cube);
            cube.Choose(item);
            PopUp.ShowAnimated(cube);
            Assert.All([PopUp.Title, PopUp.Description], text => Assert.True(text is { Text.Length: > 0, Overflows: false }));
        });
    }
}
