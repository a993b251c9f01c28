namespace Downspire;

/// <summary>Plays the shop's music between levels, and the sounds of day and night inside them.</summary>
public sealed class Music : Component
{
    private const int NoTrack = -1;
    private const float FadeInTime = 1, FadeOutTime = 0.2f;

    // The music ends this many rows before the shop's section does.
    private const int QuietRows = 2;

    /// <summary>The first belongs to level 2, the last to every level that has none of its own.</summary>
    public AudioSource[] StoreMusic = [];

    /// <summary>The sting with which the shop's music ends.</summary>
    public AudioSource? StoreMusicOut;

    public AudioSource? AmbientNight;
    public AudioSource? AmbientDay;
    public float MinClipTime = 5;
    public float MaxClipTime = 20;
    public AudioSource[] AmbientClips = [];

    private double nextClipTime;

    public void UpdateClipTime() => nextClipTime = Time.Now + Chance.Range(MinClipTime, MaxClipTime);

    protected override void OnFirstFrame() => UpdateClipTime();

    protected override void OnFrame()
    {
        var game = Game.Instance;
        var wheelIsUp = Gui.Instance.Ready && Gui.Views.WheelView is { Visible: true };
        var track = wheelIsUp ? NoTrack : Math.Min(StoreTrack(game), StoreMusic.Length - 1);
        for (var index = 0; index < StoreMusic.Length; index++)
        {
            if (index != track && !wheelIsUp && StoreMusic[index] is { IsPlaying: true, Volume: 1 } && Time.Delta > 0)
                StoreMusicOut?.Play();
            Steer(StoreMusic[index], index == track);
        }

        var ambient = track < 0 && game is { Ready: true, Digger.Object.ActiveInScene: true }
            && !game.FullscreenViewOrTransition();
        UpdateAmbience(ambient, game.CurrentCustomizer.IsDay);
        if (Time.Now > nextClipTime)
            PlayClip(ambient);
    }

    private static int StoreTrack(Game game)
    {
        var world = World.Instance;
        if (!game.Ready)
            return NoTrack;
        if (world.IsLoading)
            return world.LoadingLevel - 2;
        if (!game.HasDigger || world.GetSection(game.Digger.Coord.Section) is not { } section)
            return NoTrack;

        var betweenLevels = section.IsLoadingSection || (section.IsTransition && game.Digger.Coord.y < section.Rows - QuietRows);
        return betweenLevels ? SaveGame.Instance.WorldLevel - 2 : NoTrack;
    }

    private static void Steer(AudioSource? source, bool wanted)
    {
        if (source is null)
            return;

        if (wanted && !source.IsPlaying)
        {
            source.Volume = 0;
            source.Play();
            Game.Instance.FadeAudio(source, 1, FadeInTime);
        }
        else if (!wanted && source.IsPlaying)
        {
            if (source.Volume == 0)
                source.Stop();
            source.Volume = Maths.Clamp01(source.Volume - Time.Delta / FadeOutTime);
        }
    }

    private void UpdateAmbience(bool allowed, bool isDay)
    {
        var allDay = AmbientDay == AmbientNight;
        Steer(AmbientDay, allowed && (isDay || allDay));
        if (!allDay)
            Steer(AmbientNight, allowed && !isDay);
    }

    private void PlayClip(bool allowed)
    {
        if (allowed && AmbientClips.Length > 0)
        {
            // The decoration leaves the generator at the same few seeds, which would give the same clip again and again.
            Chance.Seed((int)(Time.Real * 1000));
            Chance.Pick(AmbientClips).Play();
        }

        UpdateClipTime();
    }
}
