namespace Downspire.Engine;

/// <summary>
/// Something that happens during a range of a sequence's frames. However long a frame is, an event that it passes gets
/// its trigger, an update at its full length, and its finish.
/// </summary>
[Copied]
public abstract class SequenceEvent
{
    public int StartFrame;
    public int Frames;

    public SceneObject Owner { get; internal set; } = null!;

    public Sequence Sequence { get; internal set; } = null!;

    public float LengthTime => (float)Frames / Sequence.FrameRate;

    public virtual string Label => GetType().Name;

    /// <summary>The fewest frames that the event can span.</summary>
    public virtual int MinLength => 0;

    public virtual int MaxLength => int.MaxValue;

    /// <summary>
    /// Whether <see cref="OnUpdate"/> does nothing but pose things. Such an event is also updated when the sequence is
    /// set to a frame, with a negative time while its turn has not come.
    /// </summary>
    public virtual bool IsPose => false;

    internal float StartTime => (float)StartFrame / Sequence.FrameRate;

    internal EventPhase Phase { get; set; }

    public virtual void OnInit() { }

    public virtual void OnTrigger() { }

    /// <param name="time">Seconds since the trigger.</param>
    public virtual void OnUpdate(float time) { }

    public virtual void OnFinish() { }

    /// <summary>The sequence was stopped in the middle of this event.</summary>
    public virtual void OnStop() { }

    public virtual void OnPause() { }

    /// <summary>Puts what the event has posed back to rest.</summary>
    internal virtual void Undo() { }
}

internal enum EventPhase
{
    Waiting,
    Running,
    Finished,
}
