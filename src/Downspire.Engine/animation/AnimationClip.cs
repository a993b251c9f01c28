namespace Downspire.Engine;

/// <summary>
/// Motion for the named parts of a tree, relative to their rest poses. A clip never changes: each authoring call returns
/// a new one. A part is named by <see cref="Self"/>, by its name, or by a path such as "ArmLeft/Hand"; a missing one is
/// an error unless its name ends in "?".
/// </summary>
public sealed partial record AnimationClip(string Name, float Length)
{
    /// <summary>The part name of the object that the clip is played on.</summary>
    public const string Self = "";

    public bool Loops { get; private init; }

    internal PartMotion[] Parts { get; private init; } = [];

    private (float Time, string Method)[] Events { get; init; } = [];

    /// <summary>Poses the tree as it is at that time. No event is raised.</summary>
    public void Sample(SceneObject root, float time)
    {
        time = Wrap(time);
        foreach (var motion in Parts)
        {
            if (motion.FindIn(root) is { } part)
                motion.At(time).ApplyTo(part, motion.Aspects);
        }
    }

    public override string ToString() => Name;

    /// <summary>
    /// <see cref="Sample"/> on the parts found before, one for each of the clip's motions. One that is not known yet, or
    /// that has since been destroyed or taken out of the tree, is looked for as <see cref="Sample"/> looks: a missing one
    /// is still an error every time, and one added later is found.
    /// </summary>
    internal void Sample(SceneObject root, SceneObject?[] parts, float time)
    {
        time = Wrap(time);
        for (var index = 0; index < Parts.Length; index++)
        {
            var motion = Parts[index];
            if (parts[index] is not { IsAlive: true } known || !known.IsWithin(root))
                parts[index] = motion.FindIn(root);
            if (parts[index] is { } part)
                motion.At(time).ApplyTo(part, motion.Aspects);
        }
    }

    /// <summary>Takes back what <see cref="Sample"/> did.</summary>
    internal void Undo(SceneObject root)
    {
        foreach (var motion in Parts)
        {
            if (motion.FindIn(root) is { } part)
                PartPose.Neutral.ApplyTo(part, motion.Aspects);
        }
    }

    internal float Wrap(float time) => Loops && time > Length ? time % Length : Math.Clamp(time, 0, Length);

    /// <summary>Moves a play head on and raises every event that it passes, however many laps that takes.</summary>
    internal void Advance(ref PlayHead head, float seconds, SceneObject listener)
    {
        head.Time += seconds;
        while (true)
        {
            if (head.NextEvent < Events.Length && Events[head.NextEvent].Time <= head.Time)
                AnimationEvents.Raise(listener, Events[head.NextEvent++].Method);
            else if (Loops && head.Time >= Length)
                head = new PlayHead { Time = head.Time - Length, Laps = head.Laps + 1 };
            else
                return;
        }
    }
}

internal struct PlayHead
{
    public float Time;
    public int Laps;
    public int NextEvent;
}
