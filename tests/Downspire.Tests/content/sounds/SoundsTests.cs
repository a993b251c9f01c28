/*
 * Checks the sounds from two sides: rendered recordings are measured against limits for level,
 * peak, offset, seam and length, and mixer parameters are checked for the gain they leave to one
 * sound each of world, ambience, screens and music.
 */
using Downspire.Content;

namespace Downspire.Tests;

public class SoundsTests
{
    [Fact]
    public void Every_sound_is_audible_keeps_its_length_and_neither_clips_nor_clicks()
    {
        // Faulty sounds are gathered with their figures, so a failure names them all at once.
        var faulty =
            from sound in Sounds.All.AsParallel()
            let recording = sound.Render()
            let figures = SoundFigures.Of(recording)
            where figures is not { Level: > -42 and < -15, Peak: < -3, Offset: > -0.002f and < 0.002f, Seam: < 1.5f }
                || MathF.Abs(recording.Frames - sound.Length * Recording.Rate) > 1
            select $"{sound}: {figures}";

        Assert.Empty(faulty.ToList());
    }

    [Theory]
    [InlineData("worldVolume", -80, 0, 0, 1, 1)]
    [InlineData("uisfxVolume", -80, 1, 1, 0, 1)]
    [InlineData("musicVolume", -80, 1, 1, 1, 0)]
    [InlineData("duckSlowMoVolume", -20, 1, 0.1f, 1, 0.1f)]
    public void Each_level_of_the_mixer_reaches_its_own_sounds(
        string parameter, float decibels, float world, float ambience, float screens, float music)
    {
        using var app = new HeadlessApp();
        var owner = Scenes.Main.Add("Speaker");
        Sound[] sounds = [Sounds.CubeBreak, Sounds.DayAmbience, Sounds.Click, Sounds.DragonMusic];

        GameMixer.Instance.Set(parameter, decibels);

        // -20 dB is a gain of 0.1; -80 dB is 0.0001, which rounding to three digits turns into the
        // expected 0.
        Assert.Equal([world, ambience, screens, music], sounds.Select(sound => MathF.Round(owner.AddSound(sound).Bus!.Gain, 3)));
    }
}
