namespace Downspire.Engine;

/// <summary>Plays one clip on its object. A clip that has ended, or was stopped, leaves its last pose.</summary>
public sealed class Animation : Component
{
    public AnimationClip? Clip;
    public float Speed = 1;
    public bool RealTime;

    /// <summary>Plays whenever the object is switched on.</summary>
    public bool AutoPlay;

    /// <summary>Starts a looping clip anywhere, so that neighbours do not move in step.</summary>
    public bool Scattered;

    private PlayHead head;

    // Looking the parts up by name in every frame costs more than posing them.
    private SceneObject?[] parts = [];
    private AnimationClip? boundClip;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip over.</summary>
    public void Play()
    {
        if (Clip is null)
            return;

        // The id stands in for chance, so that scenery draws nothing from the generator that builds the tower.
        head = new PlayHead { Time = Scattered && Clip.Loops ? (Id & 1023) * 0.618034f % 1 * Clip.Length : 0 };
        IsPlaying = true;
        Bind(Clip);
        Clip.Sample(Object, parts, head.Time);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable() => Stop();

    private protected override void OnAnimate()
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        clip.Advance(ref head, Speed * (RealTime ? Time.RealDelta : Time.Delta), Object);
        if (!ReferenceEquals(clip, boundClip))
            Bind(clip);
        clip.Sample(Object, parts, head.Time);
        IsPlaying &= head.Time < clip.Length;
    }

    // The parts are looked up afresh, in the room of the last clip when it fits.
    private void Bind(AnimationClip clip)
    {
        if (parts.Length == clip.Parts.Length)
            Array.Clear(parts);
        else
            parts = new SceneObject?[clip.Parts.Length];
        boundClip = clip;
    }
}
