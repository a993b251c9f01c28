/*
 * Exercises the character gallery and the screens around it: buying with gems or videos, the full
 * jar's gift, the one-run trial, the rescue and the gift message. Many tests run once with keys
 * and once with the mouse, through Use, which selects or clicks a button. InGallery opens the
 * wall, Choose brings a portrait up in the buy screen, and AssertUnlocks follows a new character
 * from her screen into the run and through a relaunch. The views are static and belong to the
 * running game, so they are read afresh after a relaunch.
 */
namespace Downspire.Tests;

public sealed class GalleryTests
{
    private static CharacterSelectView Gallery => Gui.Views.CharacterSelect;

    private static CharacterBuyView Buy => Gui.Views.CharacterBuy;

    /// <summary>
    /// Positions 10 and 11 cost 2000 and 3000 gems in full, the second leaving 400 of 3400. At half
    /// price position 1 costs 1000, leaving 999 of 1999, and position 25 costs 1500.
    /// </summary>
    [Theory]
    [InlineData(10, 2000, false, 0, false)]
    [InlineData(11, 3400, false, 400, true)]
    [InlineData(1, 1999, true, 999, false)]
    [InlineData(25, 1500, true, 0, true)]
    public void Gems_unlock_a_character_for_good_at_full_or_half_price(int position, int gems, bool half, int left, bool keys)
    {
        using var game = InGallery(keys, gems);
        Choose(game, keys, position);
        var button = half ? Buy.YingshiVideoButton : Buy.YingshiButton;
        // The focus goes to the full price when the gems cover it, else to the half price: 1999
        // gems are one short of 2000.
        Assert.Same(button, Gui.Instance.FocusView);

        Use(game, keys, button);
        // Half the price is paid in gems and the rest by watching a video to its end.
        if (half)
            game.WatchVideo();

        AssertUnlocks(game, keys, position, left);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Five_whole_videos_unlock_a_character_even_across_launches(bool keys)
    {
        using var first = InGallery(keys);
        Choose(first, keys, 26);
        // A video closed early must not count, so after four watched ones the counter reads 4/5
        // and not 5/5.
        Use(first, keys, Buy.VideoButton).CloseVideo();
        for (var video = 0; video < 4; video++)
            Use(first, keys, Buy.VideoButton).WatchVideo();

        using var game = first.Relaunch();
        Use(game, keys, Gui.Views.StartView.CharactersButton);
        Choose(game, keys, 26);
        Assert.Equal("4/5", Buy.adCountTxt.Text);
        Use(game, keys, Buy.VideoButton).WatchVideo();

        AssertUnlocks(game, keys, 26, gems: 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_jar_unlocks_a_character_without_the_gallery_ever_having_been_open(bool keys)
    {
        // The jar is already at its limit of 2000, so the few coins of this run are enough to set
        // off the gift.
        using var game = GameApp.AtLevel(2, prepare: save => save.PrizeCoins = 2000);
        game.Digger.Coins = 10;
        game.LoseRun();

        Use(game, keys, Gui.Views.LoseView.CompleteButton);

        // The jar picks the character, so her position is looked up afterwards. Two are owned by
        // then, and the one further down the list is the new one, since the starting character is
        // first.
        AssertUnlocks(game, keys, Characters.List.FindLastIndex(character => game.Save.CharacterOwned(character.Name)), gems: 0);
    }

    [Fact]
    public void Too_few_gems_buy_nothing_and_back_leads_out_step_by_step()
    {
        // Half of position 10's price is 1000 gems, so 999 falls one short of even the cheaper
        // button, and both are tried.
        using var game = InGallery(keys: true, gems: 999);
        Choose(game, keys: true, 10);

        game.Select(Buy.YingshiButton).Select(Buy.YingshiVideoButton).Frames();
        Assert.True(Buy.YingshiNotEnough.Object.ActiveInScene);
        Assert.Equal((false, 999, 1), (game.VideoPlaying, PremiumCurrency.Balance, Characters.OwnedCount));

        // The first step back closes the buy screen: the refusal is gone, the wall is at its
        // normal scale again, and focus and view are still at the portrait that was chosen.
        game.Press(Key.Escape).Seconds(2.1f);
        Assert.False(Buy.YingshiNotEnough.Object.Active);
        Assert.Same(Gallery.Items[10].SelectButton, Gui.Instance.FocusView);
        Assert.Equal(Vector3.One, Gallery.CharactersParent.LocalScale);
        Assert.True(IsUnderMouse(Gallery.Items[10].SelectButton));

        game.Press(Key.Escape).Seconds(1);
        Assert.Same(Gui.Views.StartView.CharactersButton, Gui.Instance.FocusView);
        Assert.False(Gallery.Loop.Audio!.IsPlaying);
    }

    [Fact]
    public void A_drag_flings_the_wall_and_only_portraits_in_view_are_alive()
    {
        using var game = InGallery(keys: false);
        game.Seconds(1);
        var (first, last) = (Gallery.Items[0], Gallery.Items[^1]);
        Assert.True(first.Animator!.Object.ActiveInScene);
        // A portrait gets its animator when it first comes into view, so the far end of the wall
        // has none yet.
        Assert.Null(last.Animator);

        for (var drag = 0; drag < 6; drag++)
            game.Swipe(new Vector2(360, 200), new Vector2(360, 700)).Seconds(1.5f);

        Assert.False(Buy.Visible);
        Assert.True(IsUnderMouse(last.SelectButton));
        // Once out of view, the first portrait keeps its animator but it is switched off.
        Assert.Equal((false, true), (first.Animator.Object.ActiveInScene, last.Animator!.Object.ActiveInScene));
    }

    [Theory]
    [InlineData(720, 960)]
    [InlineData(1280, 720)]
    public void Every_portrait_in_view_has_her_in_it_from_the_first_frame_and_through_a_fling(int width, int height)
    {
        using var game = GameApp.AtLevel(1);
        game.Resize(width, height);
        var farthest = 0;
        // Opened directly and not through a button, so that the watch starts with the very first
        // frame.
        Gallery.ShowAnimated();
        WatchEveryFrame(seconds: 1.5f);

        game.Swipe(new Vector2(width / 2f, 200), new Vector2(width / 2f, height - 200));
        WatchEveryFrame(seconds: 2);
        // Without this a fling that barely moved would pass, having shown no new portraits.
        Assert.True(farthest > 20, $"The fling only reached portrait {farthest}.");

        // Steps one frame at a time, so a portrait that is empty for a single frame is caught, and
        // remembers the farthest index seen.
        void WatchEveryFrame(float seconds)
        {
            for (var frame = 0; frame < seconds / HeadlessApp.FrameTime; frame++)
            {
                game.Frames();
                var shown = Gallery.Items.FindAll(item => item.Frame.ActiveInScene);
                Assert.NotEmpty(shown);
                Assert.All(shown, item => Assert.NotNull(item.Animator));
                farthest = Math.Max(farthest, Gallery.Items.IndexOf(shown[^1]));
            }
        }
    }

    [Fact]
    public void A_zoomed_portrait_stays_in_its_slot_through_the_mouse_wheel_and_a_new_window_shape()
    {
        using var game = InGallery(keys: false);
        Choose(game, keys: false, 13);

        // The wheel must not scroll the wall under the zoomed portrait, and the new shape moves
        // the slot that she has to stay in.
        game.Send(InputEvent.Wheel(-5)).Resize(1280, 720).Seconds(1.5f);

        AssertInSlot(Buy, 13);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trial_lasts_one_run_and_leaves_the_gems_whole(bool keys)
    {
        // Puts the level count at the minimum for the trial offer, with 700 gems to show that the
        // trial costs none.
        using var game = GameApp.AtLevel(1, prepare: save =>
            (save.TotalLevelCount, PremiumCurrency.Balance) = (GameVars.TryCharacterMinimumLvlCount, 700));
        var (offer, own) = (Gui.Views.TryCharacterView, game.Save.CurrentCharacter);
        if (keys)
            game.Select(Gui.Views.StartView.PlayButton).Seconds(0.5f);
        (keys ? game.Press(Key.Down) : game.Swipe(-Vector2.UnitY)).Seconds(1);
        // The offer opens on the way left, so steps are taken until it does, six at most.
        for (var step = 0; step < 6 && !offer.IsOpen; step++)
            (keys ? game.Press(Key.Left) : game.Swipe(-Vector2.UnitX)).Seconds(0.5f);

        // A video closed early leaves the offer open and the character unchanged, so it can be
        // tried again.
        Use(game, keys, offer.WatchAdButton).CloseVideo();
        Assert.Equal((true, own), (offer.IsOpen, game.Save.CurrentCharacter));
        Use(game, keys, offer.WatchAdButton).WatchVideo().Seconds(1);

        Assert.NotEqual(own, game.Save.CurrentCharacter);
        Assert.Equal("Character" + game.Save.CurrentCharacter, game.Digger.Object.Scene!.Name);
        Assert.Equal((700, true, false), (game.Digger.yingshi, GameInput.Instance.Enabled, Gallery.Visible));

        // Restarting from the pause menu ends the trial run, after which the player's own
        // character is back and nothing new is owned.
        _ = keys ? game.Press(Key.Escape) : game.Click(Gui.Views.PauseButtonView.PauseButton);
        Use(game, keys, Gui.Views.PauseView.Restart).Seconds(1);
        game.UntilReady();
        Assert.Equal((own, 700, 1), (game.Save.CurrentCharacter, PremiumCurrency.Balance, Characters.OwnedCount));
        Assert.Empty(game.FindAll<WatchAdCube>());
    }

    [Fact]
    public void The_trial_is_not_offered_when_only_dearer_characters_are_left()
    {
        using var game = GameApp.AtLevel(1);
        // With the first ten owned, what is left lies beyond the trial's price, and showing the
        // view must open neither it nor the gallery.
        Characters.List[..10].ForEach(character => game.Save.SetCharacterOwned(character.Name, true));

        Gui.Views.TryCharacterView.ShowAnimated();

        Assert.Equal((false, false), (Gui.Views.TryCharacterView.Visible, Gallery.Visible));
    }

    [Fact]
    public void An_escape_is_kept_in_the_save_while_the_portrait_waits_to_turn_free()
    {
        using var game = GameApp.AtLevel(2);
        var (screen, name, done) = (Gui.Views.CharacterFree, game.Save.CurrentCharacter, false);
        var free = Gallery.Items[0].StatesParent.FindChild("Free")!;
        game.Save.SetCharacterRescued(name, true);

        screen.ShowAnimated();
        // Replaces the button's own action, so the test sees when it fires and no new run begins.
        screen.PlayButton.Click = () => done = true;
        game.Seconds(0.5f);
        // The rescue is in the save already, while the portrait's Free state waits for the button.
        // Leaving at this point therefore loses nothing.
        Assert.Equal((true, false), (game.Save.CharacterRescued(name), free.Active));

        game.Select(screen.PlayButton).Frames(2);
        Assert.Equal((true, true), (done, free.ActiveInScene));
        AssertInSlot(screen, 0);
    }

    [Fact]
    public void The_gift_message_names_her_and_stays_until_the_tower_top_is_left()
    {
        using var game = GameApp.AtLevel(1);
        var message = Gui.Views.CharacterDealMessage;
        message.ShowAnimated();
        game.Seconds(5);
        Assert.True(message.IsOpen);
        Assert.Contains(Characters.List[0].DisplayName, message.Name.Text);

        // The autoplayer only has to get down from the top, so hits are ruled out while it does.
        game.Digger.Invulnerability = true;
        new Autoplayer(game).PlayUntil(() => !message.Visible);
        Assert.NotEqual(0, game.Digger.Coord.Section);
    }

    private static HeadlessApp Use(GameApp game, bool keys, GuiButton button) => keys ? game.Select(button) : game.Click(button);

    /// <summary>
    /// True when the button's point lies above the bottom edge and the view found there is the
    /// button itself, not one that covers it.
    /// </summary>
    private static bool IsUnderMouse(GuiButton button) =>
        HeadlessApp.PointOf(button) is { Y: > 0 } point && Gui.Instance.FindViewInPosition(new Vector3(point, 0)) == button;

    private static GameApp InGallery(bool keys, int gems = 0)
    {
        var game = GameApp.AtLevel(1, prepare: _ => PremiumCurrency.Balance = gems);
        Use(game, keys, Gui.Views.StartView.CharactersButton);
        return game;
    }

    /// <summary>
    /// By mouse the wall is scrolled a notch at a time, up to 30, until the portrait can be
    /// clicked, with a pause after each for the wall to settle. Keys need no scrolling here.
    /// Returns once the buy screen is open.
    /// </summary>
    private static void Choose(GameApp game, bool keys, int position)
    {
        var portrait = Gallery.Items[position].SelectButton;
        game.Seconds(0.6f);
        for (var notch = 0; notch < 30 && !keys && !IsUnderMouse(portrait); notch++)
            game.Send(InputEvent.Wheel(-1)).Seconds(0.6f);
        Use(game, keys, portrait).Until(() => Buy.IsOpen);
    }

    private static void AssertInSlot(PortraitView screen, int position)
    {
        var portrait = Gallery.Items[position];
        Assert.True(portrait.Animator!.Object.ActiveInScene);
        // Compares positions across the screen plane and leaves depth out, allowing 0.05 units.
        Assert.InRange((portrait.Object.Position - screen.PortraitSlot.SelectButton.Object.Position).XY.Length(), 0, 0.05f);
    }

    /// <summary>
    /// Waits for the new character's screen, starts a run with her, and relaunches to prove that
    /// the unlock was saved. Owning two means the starting character and this one, so it suits
    /// games that began with one. The gems are those left after the relaunch.
    /// </summary>
    private static void AssertUnlocks(GameApp game, bool keys, int position, int gems)
    {
        var (screen, name) = (Gui.Views.CharacterGet, Characters.List[position].Name);
        game.Until(() => screen is { IsOpen: true, IsPlaying: false });
        AssertInSlot(screen, position);
        Assert.True(Gallery.Items[position].StatesParent.FindChild("Unlocked")!.ActiveInScene);

        Use(game, keys, screen.PlayButton).Seconds(1);
        game.UntilReady();
        Assert.Equal("Character" + name, game.Digger.Object.Scene!.Name);
        Assert.Same(Gui.Views.StartView, Gui.Instance.TopScreen);

        using var next = game.Relaunch();
        Assert.Equal((name, 2, gems), (next.Save.CurrentCharacter, Characters.OwnedCount, PremiumCurrency.Balance));
    }
}
