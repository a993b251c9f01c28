/*
 * Plays from level one into level two and checks what the rating prompt does there, with a store
 * address and without one. ArriveAtLevelTwo must come first in a test, because Prompt looks up the
 * live RateUsView through the static Gui. What follows from an answer is read from the save, the
 * list of opened addresses and the game clock.
 */
namespace Downspire.Tests;

public sealed class RatingTests
{
    private const string Store = "https://store.example/downspire";

    private static RateUsView Prompt => Gui.Views.All.OfType<RateUsView>().Single();

    [Fact]
    public void Yes_opens_the_store_and_the_thanks_leave_the_keys_with_the_digger()
    {
        using var game = ArriveAtLevelTwo(Store);

        game.Select(Prompt.YesButton).Until(() => Gui.Views.ThankYou.Visible);
        Assert.Equal([Store], game.Services.OpenedAddresses);
        Assert.True(game.Save.RateUsDisabled);

        // Left is a digger key. The thanks have to go within two seconds of it, with no button of
        // theirs pressed.
        game.Press(Key.Left).Until(() => !Gui.Views.ThankYou.Visible, seconds: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Never_is_final_and_the_back_key_asks_again_in_a_week(bool never)
    {
        using var game = ArriveAtLevelTwo(Store);

        (never ? game.Click(Prompt.NeverButton) : game.Press(Key.Escape)).Until(() => !Prompt.Visible, seconds: 2);
        Assert.True(GameInput.Instance.Enabled && Gui.Views.PauseButtonView.Visible);

        game.Clock.Advance(TimeSpan.FromDays(6.9));
        Assert.False(Prompt.ShouldShow);
        // The two steps add up to 7.1 days, just past the week, so only the refusal can still hold
        // the prompt back.
        game.Clock.Advance(TimeSpan.FromDays(0.2));
        Assert.Equal(!never, Prompt.ShouldShow);
        Assert.Empty(game.Services.OpenedAddresses);
    }

    [Fact]
    public void Nobody_is_asked_when_there_is_no_store()
    {
        using var game = ArriveAtLevelTwo(store: "");

        // ShouldShow proves that the other conditions are met, so the missing store address alone
        // keeps the prompt hidden.
        Assert.True(Prompt is { ShouldShow: true, Visible: false });
    }

    private static GameApp ArriveAtLevelTwo(string store)
    {
        var game = GameApp.AtLevel(1, new Launch { Deployment = new Deployment { StoreAddress = store } }, save =>
        {
            // The due time lies a minute in the past, so the prompt is already due on arrival.
            save.NextRateUsTime = Clock.Now.AddMinutes(-1);
            Characters.List.Add(new Character { Name = "Friend", Scene = "Friend" });
            save.SetCharacterOwned("Friend", true);
        });
        // A hit must not end the run before the autoplayer reaches level two.
        game.Digger.Invulnerability = true;
        new Autoplayer(game).PlayUntil(() => game.Save.WorldLevel == 2);
        game.Until(() => !game.World.IsLoading && game.Digger.Walker!.IsGrounded);
        game.Seconds(0.2f);
        return game;
    }
}
