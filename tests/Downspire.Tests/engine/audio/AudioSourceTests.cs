/*
 * Follows sources through time when no audio device is there. The clip lasts one second and is
 * never rendered, so a source's place must come from the clock and its pitch alone. The tests let
 * a known time pass and compare the place reached.
 */
namespace Downspire.Tests;

public class AudioSourceTests
{
    /// <summary>
    /// Rendering the clip throws, so a test fails if a source asks for samples that nobody would
    /// hear.
    /// </summary>
    private static readonly AudioClip Second = new("Second", 1, () => throw new InvalidOperationException("Nobody listens."));

    [Fact]
    public void With_no_device_a_source_ends_by_real_time_and_pitch_and_leaves_the_shared_generator_alone()
    {
        using var app = new HeadlessApp();
        var mixer = new AudioMixer().WithBus("World", [], "pitch");
        var plain = Add(new AudioSource { Clip = Second, PitchVariation = 0.05f });
        var slowed = Add(new AudioSource { Clip = Second, Bus = mixer["World"] });
        var loop = Add(new AudioSource { Clip = Second, Loop = true, PlayOnEnable = true });
        var chance = Chance.State;
        mixer.Set("pitch", 0.5f);
        // Stops the game's time, so whatever moves on from here does so by real time.
        Time.Scale = 0;

        plain.Play();
        slowed.Play();
        app.Seconds(1.2f);

        // After 1.2 seconds the plain clip is over, since a variation of 0.05 hardly changes its
        // length. At half pitch the slowed one has reached 0.6, and the loop is 0.2 into its
        // second lap.
        Assert.Equal((false, true, true), (plain.IsPlaying, slowed.IsPlaying, loop.IsPlaying));
        Assert.Equal(0.6f, slowed.PlayedTime, 0.02f);
        Assert.Equal(0.2f, loop.PlayedTime, 0.02f);
        // The varied pitch must not draw from the shared generator, or sound would change the
        // game's chances.
        Assert.Equal(chance, Chance.State);
    }

    [Fact]
    public void A_pause_keeps_the_place_while_playing_again_or_switching_off_loses_it()
    {
        using var app = new HeadlessApp();
        var source = Add(new AudioSource { Clip = Second, PlayOnEnable = true });
        app.Seconds(0.5f);

        source.Pause();
        app.Seconds(1);
        source.Play();
        AudioListener.Paused = true;
        app.Seconds(1);
        // Neither the second in the source's own pause nor the one in the listener's pause counts,
        // so the place is still 0.5.
        Assert.Equal(0.5f, source.PlayedTime, 0.02f);

        // Unlike Play after Pause, Play on a source that is already playing starts again from 0.
        source.Play();
        Assert.Equal((true, 0), (source.IsPlaying, source.PlayedTime));

        source.Object.SetActive(false);
        source.Play();
        Assert.False(source.IsPlaying);
    }

    private static AudioSource Add(AudioSource source) => Scenes.Main.Add("Speaker").Add(source);
}
