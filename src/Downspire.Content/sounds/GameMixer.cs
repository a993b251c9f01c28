namespace Downspire.Content;

public static class GameMixer
{
    public static AudioMixer Instance => Assets.Once(Build);

    /// <summary>
    /// Gives the object a source for the sound, on the sound's own bus unless another is named. A loop that is to run
    /// from the start needs <paramref name="playOnEnable"/>.
    /// </summary>
    public static AudioSource AddSound(this SceneObject owner, Sound sound, bool playOnEnable = false, SoundBus? bus = null) =>
        owner.Add(new AudioSource
        {
            Clip = sound,
            Bus = Instance[(bus ?? sound.Bus).ToString()],
            Loop = sound.Loop,
            PitchVariation = sound.PitchVariation,
            PlayOnEnable = playOnEnable,
        });

    private static AudioMixer Build()
    {
        AudioListener.Prepare(Sounds.All.Where(sound => !sound.IsLong).OrderBy(sound => sound.Length));

        // Slow motion marks a blow or a blast, so it ducks the background and leaves the world's effects in front.
        return new AudioMixer()
            .WithBus(nameof(SoundBus.World), ["worldVolume"], "worldPitch")
            .WithBus(nameof(SoundBus.Ambience), ["worldVolume", "duckSlowMoVolume"], "worldPitch")
            .WithBus(nameof(SoundBus.Screens), ["uisfxVolume"])
            .WithBus(nameof(SoundBus.Music), ["musicVolume", "duckSlowMoVolume"]);
    }
}
