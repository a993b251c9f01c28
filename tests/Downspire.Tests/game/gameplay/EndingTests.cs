using Downspire.Achievements;
using Downspire.Content;

namespace Downspire.Tests;

public class EndingTests
{
    [Fact]
    public void The_tower_sinks_and_play_goes_on_with_the_next_character()
    {
        using var game = Lair.Enter();
        var (first, next) = (game.Save.CurrentCharacter, Cast.All[1].Name);
        game.Save.SetCharacterOwned(next, true);

        Win(game).PlayUntil(() => Gui.Views.CharacterFree.IsOpen);
        Assert.DoesNotContain(game.FindAll<WorldObject>(), tile => tile is not DragonFireball && tile.Object.ActiveInScene);

        var player = new Autoplayer(game);
        player.PlayUntil(() => Gui.Views.LoseView.IsOpen);
        player.PlayUntil(() => Gui.Views.StartView.IsOpen);
        Assert.Equal((next, 1), (game.Save.CurrentCharacter, game.Save.WorldLevel));
        Assert.True(game.Save.CharacterRescued(first));

        player.PlayUntil(() => game.Digger.Object.Position.Y < -10 || game.Digger.IsDead);
    }

    [Theory]
    [InlineData(MissionType.EscapeTower, false)]
    [InlineData(MissionType.EscapeTowerWithChicken, false)]
    [InlineData(MissionType.EscapeTowerWithChicken, true)]
    public void The_escape_counts_for_missions_and_achievements(MissionType type, bool chicken)
    {
        using var game = Lair.Enter();
        var missions = MissionManager.Instance;
        game.Save.MissionLevel = 1 + missions.MissionDef.FindIndex(set => set.Missions[2].Mission.Type == type);
        if (chicken)
            game.Game.ActivateChicken();

        Win(game);
        game.Seconds(4);

        Assert.Equal(type == MissionType.EscapeTower || chicken, missions.CurrentMissionSet!.Missions[2].Completed);
        Assert.True(game.Save.HasAchieved(nameof(AchievementType.HappilyEverAfter)));
        Assert.Equal(chicken, game.Save.HasAchieved(nameof(AchievementType.ChickenRun)));
        Assert.Equal(chicken, game.Game.Chicken?.Animator!.Object.Position.X > Tower.Columns);
    }

    [Fact]
    public void A_fireball_that_wins_after_her_death_closes_the_offer_and_restores_time()
    {
        using var game = Lair.Enter();
        var dragon = DieAsHerBattedBallFlies(game);
        game.Until(() => Gui.Views.SaveMeView.IsOpen);
        Assert.False(dragon.IsDead);
        game.Until(() => dragon.IsDead);
        game.Seconds(1);

        Assert.False(Gui.Views.SaveMeView.Visible);
        Assert.Equal(Time.RealDelta, Time.Delta, 4);
        game.Until(() => Gui.Views.CharacterFree.IsOpen, seconds: 25);
    }

    [Fact]
    public void A_death_that_her_batted_fireball_cancels_gives_the_level_back_to_the_save()
    {
        var quitter = Lair.Enter();
        var revivedAt = quitter.Digger.SavedCoord;
        var dragon = DieAsHerBattedBallFlies(quitter);
        Assert.Equal(1, quitter.Save.WorldLevel);

        quitter.Until(() => dragon.IsDead);
        Assert.Equal((Tower.Levels.Count, revivedAt), (quitter.Save.WorldLevel, quitter.Digger.SavedCoord));
        quitter.Seconds(1);
        Assert.False(Gui.Views.CharacterFree.IsOpen);

        using var game = quitter.Relaunch();
        Assert.Equal(Tower.Levels.Count, game.Save.WorldLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_during_the_ending_leaves_a_game_that_can_be_played(bool onTheEscapeScreen)
    {
        var quitter = Lair.Enter();
        var character = quitter.Save.CurrentCharacter;
        Win(quitter);
        quitter.Seconds(10);
        quitter.Until(() => Gui.Views.CharacterFree.IsOpen == onTheEscapeScreen);

        using var game = quitter.Relaunch();

        Assert.Equal(onTheEscapeScreen ? 1 : Tower.Levels.Count, game.Save.WorldLevel);
        Assert.Equal(character, game.Save.CurrentCharacter);
        Assert.True(game.Save.CharacterRescued(character));
        game.Digger.Invulnerability = true;
        var start = game.Digger.Object.Position.Y;
        new Autoplayer(game).PlayUntil(() => game.Digger.Object.Position.Y < start - 10);
    }

    /// <summary>Kills her while a fireball that she has batted flies at a dragon that has one hit point left.</summary>
    private static FinalDragon DieAsHerBattedBallFlies(GameApp game)
    {
        var dragon = game.Find<FinalDragon>();
        dragon.HitPoints = 1;
        bool IsBatted(DragonFireball ball) => ball.Target.X > dragon.Object.Position.X;
        new Autoplayer(game).PlayUntil(() => game.FindAll<DragonFireball>().Exists(IsBatted));

        game.Digger.OnHit(Vector3.Down, null, null);
        return dragon;
    }

    private static Autoplayer Win(GameApp game)
    {
        var (player, dragon) = (new Autoplayer(game), game.Find<FinalDragon>());
        player.PlayUntil(() => dragon.IsDead);
        return player;
    }
}
