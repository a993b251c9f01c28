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

    /// <summary>
    /// Has the source fade with the height between the digger and <paramref name="holder"/>, or the source's own object:
    /// for what sounds whether or not she is near.
    /// </summary>
    public static AudioSource FadesWithDistance(this AudioSource source, SceneObject? holder = null)
    {
        (holder ?? source.Object).Add(new VolumeByDistance { AudioSource = source });
        return source;
    }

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
