namespace Downspire.Engine;

/// <summary>What concerns all sound at once.</summary>
public static class AudioListener
{
    /// <summary>While set, every source holds its place in silence.</summary>
    public static bool Paused
    {
        get => Runtime.Current.Audio.Paused;
        set => Runtime.Current.Audio.Paused = value;
    }

    /// <summary>Has clips rendered in the background, in this order, ahead of their first play, if there is a device.</summary>
    public static void Prepare(IEnumerable<AudioClip> clips) => Runtime.Current.Host.Audio?.Prepare(clips);
}
