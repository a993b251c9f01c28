namespace Downspire.Playtest;

// What the desktop does around the game.
public partial class HeadlessApp
{
    private const float VideoSeconds = 5;

    public RecordingServices Services { get; }

    /// <summary>Whether the application is paused until <see cref="WatchVideo"/> or <see cref="CloseVideo"/>.</summary>
    public bool VideoPlaying => Services.Bridge.VideoPlaying;

    public HeadlessApp Resize(int width, int height)
    {
        Display.Resize(width, height);
        Frames();
        return this;
    }

    /// <summary>Leaves the window for a while and comes back.</summary>
    public HeadlessApp Pause(TimeSpan away = default)
    {
        Runtime.SetPaused(true);
        Frames();
        Clock.Advance(away);
        Runtime.SetPaused(VideoPlaying);
        Frames();
        return this;
    }

    /// <summary>Waits for the game to ask for a video, and watches it to the end.</summary>
    public HeadlessApp WatchVideo() => PlayVideo(VideoSeconds);

    /// <summary>Waits for the game to ask for a video, and closes it early.</summary>
    public HeadlessApp CloseVideo() => PlayVideo(1);

    private HeadlessApp PlayVideo(float seconds)
    {
        Until(() => VideoPlaying);
        Seconds(seconds);
        Services.Bridge.FinishVideo(Runtime, watched: seconds >= VideoSeconds);
        Frames();
        return this;
    }
}
