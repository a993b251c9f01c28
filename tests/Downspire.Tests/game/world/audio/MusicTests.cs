/*
 * Listens to which clips are playing and how loudly while the digger moves or time passes. Store
 * music is tested in an arena, the fading controller on a lone source, and volume by distance with
 * a source placed above or below the digger.
 */
using Downspire.Content;

namespace Downspire.Tests;

public class MusicTests
{
    // An arena counts as a store, whose music ends two rows above its bottom.
    private static readonly string[] Store = ["#@..#", "##.##", "#...#", "#...#", "#...#", "#####"];

    [Theory]
    [InlineData(2, 0)]
    [InlineData(7, 2)]
    public void A_store_plays_the_tune_of_its_depth_and_is_left_with_the_sting_for_the_ambience(int level, int track)
    {
        using var game = Arena.Of(null, save => save.WorldLevel = level, Store);
        var music = Scenes.FindComponent<Music>()!;
        game.Seconds(3);
        Assert.Equal([Sounds.StoreMusic[track]], Heard(music));

        // She walks into the gap at column 2 and falls past the point where the store's music
        // ends, which sets off the sting.
        game.Press(Key.Right);
        game.Until(() => music.StoreMusicOut!.IsPlaying, seconds: 3);
        game.Seconds(2);

        Assert.Equal([game.Game.CurrentCustomizer.IsDay ? Sounds.DayAmbience : Sounds.NightAmbience], Heard(music));
    }

    [Fact]
    public void A_controller_fades_its_source_out_and_takes_it_up_again_at_the_same_place()
    {
        using var app = new HeadlessApp();
        var source = Scenes.Main.Add("Gallery").AddSound(Sounds.GalleryMusic);
        var controller = source.Object.Add<AudioSourceController>();
        app.Seconds(1);

        controller.TargetVolume = 0;
        app.Seconds(2);
        Assert.False(source.IsPlaying);

        controller.TargetVolume = 1;
        app.Seconds(1);
        Assert.Equal(1, source.Volume);
        // One second before the fade and one after the return leave about 0.3 for the fade itself.
        // A source started afresh would show about 1, and one that ran on silently about 4.
        Assert.Equal(2.3f, source.PlayedTime, 0.05f);
    }

    /// <summary>
    /// Positive distances lie above her, already passed, and negative ones below. At 5 units a
    /// source above is silent, while one below still plays at 0.55.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(5, 0)]
    [InlineData(-5, 0.55f)]
    public void A_source_carries_further_to_a_digger_that_is_coming_than_to_one_that_has_passed(float above, float volume)
    {
        using var game = Arena.Of(Store);
        var source = Scenes.Main.Add("Lift").AddSound(Sounds.LiftLoop);
        source.Object.Add<VolumeByDistance>();
        source.Object.Position = game.Digger.Object.Position + Vector3.Up * above;

        game.Frames(2);

        Assert.Equal(volume, source.Volume, 0.01f);
    }

    /// <summary>
    /// The ambient sources are left out, so only the music and the day or night ambience count.
    /// </summary>
    private static IEnumerable<AudioClip?> Heard(Music music) =>
        music.Object.GetAllInChildren<AudioSource>().Except(music.AmbientClips)
            .Where(source => source.IsPlaying)
            .Select(source => source.Clip);
}
