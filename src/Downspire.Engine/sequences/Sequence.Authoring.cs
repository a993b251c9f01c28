namespace Downspire.Engine;

// Times are in seconds. Moves, turns, scales and fades are relative to the object's rest pose.
public sealed partial class Sequence
{
    /// <summary>Makes a sequence on a new child of that name.</summary>
    public static Sequence On(SceneObject parent, string name, bool realTime = false) =>
        new SceneObject(name, parent).Add(new Sequence { RealTime = realTime });

    /// <summary>Plays a clip on a tree, for the clip's length unless told otherwise. The clip's own events stay silent.</summary>
    public Sequence Pose(SceneObject owner, AnimationClip clip, float at = 0, float? seconds = null) =>
        Add(owner, new PoseEvent { Clip = clip }, at, seconds ?? clip.Length);

    /// <summary>Plays a clip on one object after another.</summary>
    public Sequence Stagger(IEnumerable<SceneObject> owners, AnimationClip clip, float at = 0, float gap = 0.06f)
    {
        foreach (var (index, owner) in owners.Index())
            Pose(owner, clip, at + index * gap);
        return this;
    }

    public Sequence Move(SceneObject owner, Vector3 from, Vector3 to, float at, float seconds, Ease ease = Ease.Smooth)
    {
        var clip = new AnimationClip(nameof(Move), seconds);
        for (var axis = 0; axis < 3; axis++)
            clip = clip.Keys(AnimationClip.Self, Channel.MoveX + axis, (0, from[axis]), (seconds, to[axis], ease));
        return Pose(owner, clip, at);
    }

    public Sequence Scale(SceneObject owner, float from, float to, float at, float seconds, Ease ease = Ease.Smooth) =>
        Tween(owner, Channel.Scale, from, to, at, seconds, ease);

    /// <summary>Turns within the screen's plane, in degrees.</summary>
    public Sequence Turn(SceneObject owner, float from, float to, float at, float seconds, Ease ease = Ease.Smooth) =>
        Tween(owner, Channel.TurnZ, from, to, at, seconds, ease);

    public Sequence Fade(SceneObject owner, float from, float to, float at, float seconds, Ease ease = Ease.Smooth) =>
        Tween(owner, Channel.Opacity, from, to, at, seconds, ease);

    public Sequence Tween(SceneObject owner, Channel channel, float from, float to, float at, float seconds,
        Ease ease = Ease.Smooth) =>
        Pose(owner, new AnimationClip(nameof(Tween), seconds).Keys(AnimationClip.Self, channel, (0, from), (seconds, to, ease)),
            at);

    /// <summary>The object is off until then, and on from then.</summary>
    public Sequence Show(SceneObject owner, float at = 0) => Add(owner, new SwitchEvent { On = true }, at);

    /// <summary>The object is on until then, and off from then.</summary>
    public Sequence Hide(SceneObject owner, float at = 0) => Add(owner, new SwitchEvent { On = false }, at);

    /// <summary>Clones share <paramref name="call"/>, so it must act on its argument and capture no object.</summary>
    public Sequence Call<T>(T target, Action<T> call, float at = 0) where T : Component =>
        Add(target.Object, new CallEvent<T> { Target = target, Call = call }, at);

    public Sequence Sound(AudioSource source, float at = 0) => Call(source, static source => source.Play(), at);

    public Sequence Particles(ParticleSystem system, float at = 0) => Call(system, static system => system.Play(), at);

    public Sequence Add(SceneObject owner, SequenceEvent entry, float at = 0, float seconds = 0) =>
        Add<SequenceTrack>(owner, entry, at, seconds);

    /// <summary>Puts an event on the owner's track of that kind.</summary>
    public Sequence Add<TTrack>(SceneObject owner, SequenceEvent entry, float at = 0, float seconds = 0)
        where TTrack : SequenceTrack, new()
    {
        var track = Tracks.Find(other => other.Owner == owner && other is TTrack);
        if (track is null)
            Tracks.Add(track = new TTrack { Owner = owner });

        (entry.StartFrame, entry.Frames) = (FramesIn(at), FramesIn(seconds));
        track.Events.Add(entry);
        events = null;
        return this;
    }

    /// <summary>Makes the sequence last at least that long.</summary>
    public Sequence Lasting(float seconds)
    {
        Length = FramesIn(seconds);
        return this;
    }

    public Sequence Loop()
    {
        Loops = true;
        return this;
    }

    /// <inheritdoc cref="Restores"/>
    public Sequence Restoring()
    {
        Restores = true;
        return this;
    }

    private int FramesIn(float seconds) => Maths.RoundToInt(seconds * FrameRate);
}
