/*
 * Plays the real game without a screen to check rewards, restarts, trial characters and resuming
 * after a quit. Some tests use the small Trapdoor arena, others start the game itself, and prepare
 * sets up the save beforehand. Restarts and character changes take several frames, so the tests
 * wait with UntilReady or Until before they look at the result. PassLevel lets the Autoplayer
 * finish a level wherever a reward is due.
 */
namespace Downspire.Tests;

public class GameTests
{
    /// <summary>
    /// The digger starts at the @, which is cell (5, 0).
    /// </summary>
    private static readonly string[] Trapdoor = ["#....@....#", "#=========#"];

    [Fact]
    public void A_level_pays_in_full_once_and_a_tenth_ever_after()
    {
        using var game = Arena.Of(Trapdoor);
        var reward = game.Game.yinshiList[0];

        PassLevel(game);
        Assert.Equal(reward, PremiumCurrency.Balance);

        game.Game.Restart();
        PassLevel(game.UntilReady());
        // The tenth is an integer division, so a reward of 55 would pay 5 the second time.
        Assert.Equal(reward + reward / 10, PremiumCurrency.Balance);
    }

    // The key, what it holds, whether that has a reading, and the balance after the first level.
    public static TheoryData<string, object, bool, Func<int, int>> StoredBesideTheSave => new()
    {
        { "Yingshi", "500", true, reward => 500 + reward },
        { "Yingshi", 500.0, true, reward => 500 + reward },
        { "Yingshi", 2.5, true, reward => 2 + reward },
        { "Yingshi", "1,500", false, reward => reward },
        { "Yingshi", "abc", false, reward => reward },
        { "Yingshi", new UnreadableValue("true"), false, reward => reward },
        { "Level0", "1", true, reward => reward / 10 },
        { "Level0", new UnreadableValue("[1]"), false, reward => reward },
    };

    /// <summary>
    /// A Level0 of 1 marks the level as already paid, so only a tenth follows. If it cannot be
    /// read, the level counts as unpaid and pays in full.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredBesideTheSave))]
    public void A_level_reads_the_balance_and_its_reward_in_any_form_and_stores_what_it_pays_over_what_it_cannot_read(
        string key, object stored, bool readable, Func<int, int> balance)
    {
        var launch = new Launch();
        launch.Store.Values[key] = stored;
        using var game = Arena.Of(launch, null, Trapdoor);
        var reward = game.Game.yinshiList[0];

        PassLevel(game);
        game.Save.Save();

        var values = launch.Store.Values;
        // What was stored as text comes back as a number, and Level0 is now marked as paid.
        Assert.Equal((balance(reward), (double)balance(reward), 1d), (game.Digger.yingshi, values["Yingshi"], values["Level0"]));
        Assert.Equal(readable ? 0 : 1, game.Log.Warnings.Count(line => line.Contains($"\"{key}\" holds ")));
        object[] kept = readable ? [] : [stored];
        // The value that could not be read has been written over in the store, but survives in the
        // copy of what was loaded.
        Assert.Equal(kept, launch.Store.KeptLoaded.Select(copy => copy[key]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(34)]
    [InlineData(50)]
    public void A_second_restart_takes_the_place_of_the_first(int framesLater)
    {
        using var game = GameApp.AtLevel(1);
        var scenes = Scenes.Loaded.Count;

        game.Game.Restart();
        // The delays put the second restart at different points after the first, from the same
        // frame to 50 frames later.
        game.Frames(framesLater);
        game.Game.Restart();
        game.UntilReady();

        // Two restarts that both ran to their end would leave a second digger or an extra scene
        // behind.
        Assert.Same(game.Digger, Assert.Single(Scenes.FindComponents<Digger>()));
        Assert.Equal(scenes, Scenes.Loaded.Count);
        Assert.True(game.Digger.HoldsItsCell && game.Digger.OnScreen);
    }

    [Fact]
    public void A_restart_during_the_cameras_glide_gives_back_its_speed_and_the_input()
    {
        using var game = new GameApp(prepare: save => save.TutorialComplete = true);
        game.Frames(3);
        var camera = game.Game.GameCamera;
        var normal = (camera.SmoothTime, camera.MaxSpeed);
        // A changed smoothing time shows that the glide has begun, so the restart comes while the
        // camera still has the glide's settings.
        game.Until(() => camera.SmoothTime != normal.SmoothTime);

        game.Game.Restart();
        game.UntilReady();

        Assert.Equal(normal, (camera.SmoothTime, camera.MaxSpeed));
        Assert.True(GameInput.Instance.Enabled);
    }

    [Fact]
    public void A_swing_that_lands_during_a_restart_neither_starts_the_run_nor_costs_the_balance()
    {
        using var game = Arena.Of(null, _ => PremiumCurrency.Balance = 700, Trapdoor);

        game.Press(Key.Down);
        // No frames are asked for between the key and the restart, so the swing is still under way
        // when the restart begins.
        game.Game.Restart();
        game.UntilReady();
        // A swing that counted would have started the new run before the player did anything.
        Assert.Equal((false, 0), (game.Game.Started, game.Save.TotalLevelCount));

        PassLevel(game);
        Assert.Equal(700 + game.Game.yinshiList[0], PremiumCurrency.Balance);
    }

    [Fact]
    public void A_character_on_trial_takes_over_the_run_and_is_gone_at_the_next()
    {
        using var game = Arena.Of(null, _ => PremiumCurrency.Balance = 700, Trapdoor);
        var (own, old) = (game.Save.CurrentCharacter, game.Digger);
        (old.Coins, old.Bombs) = (40, 2);

        game.Game.TryCharacter(Characters.List[^1].Name);
        // The change is not immediate. Until another digger is in place, the checks below would
        // read the old one.
        game.Until(() => game.Digger != old);
        // The new digger takes over coins, bombs and cell from the old one.
        Assert.Equal((40, 2, (5, 0)), (game.Digger.Coins, game.Digger.Bombs, game.DiggerCell));

        PassLevel(game);
        Assert.Equal(700 + game.Game.yinshiList[0], PremiumCurrency.Balance);

        game.Game.Restart();
        // The trial was never written over the player's own choice for good, so the next run has
        // that character again.
        Assert.Equal(own, game.UntilReady().Save.CurrentCharacter);
    }

    [Fact]
    public void A_character_without_a_scene_gives_way_to_the_default_one()
    {
        using var game = new GameApp(prepare: save =>
        {
            Characters.Instance.SerializeList.Add(new Character { Name = "Ghost", Scene = "CharacterGhost", Enabled = true });
            // The inner assignment selects the character and passes its name on, so Ghost is both
            // current and owned.
            save.SetCharacterOwned(save.CurrentCharacter = "Ghost", true);
        }).UntilReady();

        // Both errors are expected: one for the missing scene, one for the character that needed
        // it.
        game.ExpectError("no scene named CharacterGhost");
        game.ExpectError("Failed loading character Ghost");
        // The save is changed as well, so it no longer names the character that cannot load.
        Assert.Equal(Characters.Instance.DefaultCharacter, game.Save.CurrentCharacter);
        Assert.True(game.Digger.HoldsItsCell);
    }

    [Fact]
    public void Quitting_between_levels_resumes_there_with_coins_bombs_items_and_mission_progress()
    {
        // The third mission starts with a progress of 1, which the last check builds on.
        var first = GameApp.AtLevel(2, prepare: save => (save.MissionLevel, save.Mission3Progress) = (6, 1));
        (first.Digger.Invulnerability, first.Digger.Bombs, first.Digger.HardBoots) = (true, 3, true);
        new Autoplayer(first).PlayUntil(() => first.Save.WorldLevel == 3);
        // The coins are taken from the save, as this is what the relaunched game has to go by.
        var coins = first.Save.DiggerCoins;

        using var game = first.Relaunch();

        Assert.Equal((3, coins, 3, true), (game.Save.WorldLevel, game.Digger.Coins, game.Digger.Bombs, game.Digger.HardBoots));
        Assert.True(game.Section.IsTransition);
        // Index 2 is the third mission. Its 2 shows that the progress made since the start at 1
        // came through the relaunch.
        Assert.Equal(2, MissionManager.Instance.CurrentMissionSet!.Missions[2].Progress);
    }

    private static void PassLevel(GameApp game)
    {
        // Counting from the present total lets a test pass a second level, when the total is
        // already above zero.
        var passed = game.Save.TotalLevelCount;
        new Autoplayer(game).PlayUntil(() => game.Save.TotalLevelCount > passed);
    }
}
