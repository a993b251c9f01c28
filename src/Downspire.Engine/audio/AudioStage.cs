namespace Downspire.Engine;

/// <summary>The playing sources of one runtime. The thousands of silent ones in a level cost a frame nothing.</summary>
internal sealed class AudioStage(Host host)
{
    private readonly List<AudioSource> playing = [];

    public bool Paused { get; set; }

    /// <summary>Sound draws from a generator of its own, so that it never changes the course of a game.</summary>
    public RandomGenerator Chance { get; } = new(~host.Seed);

    public void Admit(AudioSource source)
    {
        if (!source.IsListed)
            playing.Add(source);
        source.IsListed = true;
    }

    public void Update(float realDelta)
    {
        Mute(Paused);
        if (Paused)
            return;

        var kept = 0;
        for (var index = 0; index < playing.Count; index++)
        {
            var source = playing[index];
            if (source is { IsPlaying: true, Clip: not null, IsRunning: true })
            {
                if (host.Audio is { } output)
                    source.Drive(output);
                source.Advance(realDelta);
            }
            else if (source.IsPlaying)
            {
                source.Stop();
            }

            source.IsListed = source.IsPlaying;
            if (source.IsListed)
                playing[kept++] = source;
        }

        playing.RemoveRange(kept, playing.Count - kept);
    }

    public void Mute(bool muted) => host.Audio?.Paused = muted;
}
