namespace Downspire.Engine;

/// <summary>A timeline of events on tracks: a screen's intro, a trap's wind-up, a cutscene.</summary>
public sealed partial class Sequence : Component
{
    // A load that stalls one frame must not swallow an intro.
    private const float LongestFrame = 0.1f;

    public List<SequenceTrack> Tracks = [];
    public int FrameRate = 60;
    public bool RealTime;
    public bool Loops;

    /// <summary>Whether stopping puts all that was posed back to rest. Otherwise it is left as the last frame has it.</summary>
    public bool Restores;

    [Copied]
    private int shortestLength;

    private SequenceEvent[]? events;
    private float time;
    private bool paused;
    private bool posed;

    // Counts jumps, so that a loop over the events can tell that one of them has stopped or restarted the sequence.
    private int jumps;

    public bool IsPlaying { get; private set; }

    /// <summary>In frames: to the end of the last event, unless a longer one was set.</summary>
    public int Length
    {
        get
        {
            var length = shortestLength;
            foreach (var track in Tracks)
            {
                foreach (var entry in track.Events)
                    length = Math.Max(length, entry.StartFrame + entry.Frames);
            }

            return length;
        }
        set => shortestLength = value;
    }

    /// <summary>Setting it poses that frame, with no calls and no sounds. A finished sequence rests at its length.</summary>
    public int CurrentFrame
    {
        get => (int)(time * FrameRate + 0.01f);
        set => JumpTo((float)Math.Clamp(value, 0, Length) / FrameRate);
    }

    private SequenceEvent[] Events => events ?? Prepare();

    private float Duration => (float)Length / FrameRate;

    public void Initialize() => _ = Events;

    /// <summary>Plays from the start, whose pose shows at once. A sequence that is playing goes on.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;

        JumpTo(0);
        (IsPlaying, paused) = (true, false);
    }

    public void Stop()
    {
        var cutShort = IsPlaying || paused;
        (IsPlaying, paused) = (false, false);
        if (cutShort)
            JumpTo(Duration);
        if (Restores && posed)
        {
            foreach (var entry in Events)
                entry.Undo();
        }

        (time, posed) = (0, false);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        (IsPlaying, paused) = (false, true);
        foreach (var entry in Events)
        {
            if (entry.Phase == EventPhase.Running)
                entry.OnPause();
        }
    }

    public void Resume()
    {
        if (paused)
            (IsPlaying, paused) = (true, false);
    }

    private protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;

        var duration = Duration;
        var reached = time + (RealTime ? MathF.Min(Time.RealDelta, LongestFrame) : Time.Delta);
        while (RunTo(MathF.Min(reached, duration)) && reached >= duration)
        {
            if (!Loops || duration == 0)
            {
                IsPlaying = false;
                return;
            }

            reached -= duration;
            JumpTo(0);
        }
    }

    /// <summary>False when an event has taken the sequence elsewhere.</summary>
    private bool RunTo(float moment)
    {
        time = moment;
        var before = jumps;
        foreach (var entry in Events)
        {
            if (entry.Phase == EventPhase.Finished || moment < entry.StartTime)
                continue;

            if (entry.Phase == EventPhase.Waiting)
            {
                entry.Phase = EventPhase.Running;
                entry.OnTrigger();
                if (jumps != before)
                    return false;
            }

            var over = CurrentFrame >= entry.StartFrame + entry.Frames;
            entry.OnUpdate(over ? entry.LengthTime : moment - entry.StartTime);
            if (over)
            {
                entry.Phase = EventPhase.Finished;
                entry.OnFinish();
            }
        }

        return jumps == before;
    }

    private void JumpTo(float moment)
    {
        (time, posed) = (moment, true);
        jumps++;
        foreach (var entry in Events)
        {
            if (entry.Phase == EventPhase.Running)
                entry.OnStop();
            entry.Phase = entry.StartFrame + entry.Frames < CurrentFrame ? EventPhase.Finished : EventPhase.Waiting;
        }

        // Backwards, so that a thing waits in the opening pose of the first event that will move it.
        for (var index = Events.Length - 1; index >= 0; index--)
        {
            if (Events[index] is { IsPose: true } entry && moment < entry.StartTime)
                entry.OnUpdate(moment - entry.StartTime);
        }

        foreach (var entry in Events)
        {
            if (entry.IsPose && moment >= entry.StartTime)
                entry.OnUpdate(CurrentFrame >= entry.StartFrame + entry.Frames ? entry.LengthTime : moment - entry.StartTime);
        }
    }

    private SequenceEvent[] Prepare()
    {
        foreach (var track in Tracks)
        {
            foreach (var entry in track.Events)
            {
                (entry.Owner, entry.Sequence) = (track.Owner, this);
                entry.OnInit();
                entry.Frames = Math.Max(Math.Min(entry.Frames, entry.MaxLength), entry.MinLength);
            }
        }

        return events = [.. Tracks.SelectMany(track => track.Events).OrderBy(entry => entry.StartFrame)];
    }
}
