namespace Downspire.Engine;

/// <summary>
/// Runs a <see cref="StateMachine"/> on its object, taking at most one transition a frame. A part that the state's clip
/// does not move returns to rest. Switched off and on again, it starts over in the first state.
/// </summary>
public sealed class Animator : Component
{
    public required StateMachine Machine;
    public bool RealTime;

    private readonly Dictionary<string, float> values = [];
    private readonly HashSet<string> triggers = [];
    private Bone[]? bones;
    private StateMachine.Node? state;

    // The transitions that can leave the state, which the machine knows, and for which machine and state they are.
    private StateMachine.Transition[] leaving = [];
    private (StateMachine? Machine, StateMachine.Node? State) leavingOf;
    private PlayHead head;
    private float fadeLength;
    private float fadeLeft;

    /// <summary>The state that is playing or being faded into.</summary>
    public string StateName => (state ?? Machine.Nodes[0]).Name;

    public bool IsInState(string name) => StateName == name;

    public void SetTrigger(string name) => triggers.Add(name);

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public void SetFloat(string name, float value) => values[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    protected override void OnDisable()
    {
        var left = state;
        state = null;
        triggers.Clear();
        left?.Behaviour?.OnStateExit(this);
    }

    private protected override void OnAnimate()
    {
        bones ??= Bind();
        if (state is null)
            Enter(Machine.Nodes[0], 0);
        TakeTransition();

        // Behaviours and events may switch the animator off.
        var delta = RealTime ? Time.RealDelta : Time.Delta;
        state?.Clip.Advance(ref head, delta * state.Speed, Object);
        fadeLeft = MathF.Max(fadeLeft - delta, 0);
        if (state is not null)
            Pose(state, bones);
    }

    private Bone[] Bind() =>
        [.. Machine.Parts.Select(motion => new Bone { Part = motion.FindIn(Object), Shown = PartPose.Neutral })];

    private void TakeTransition()
    {
        var taken = state is null ? null : FirstOpen(state);

        if (triggers.Count > 0)
        {
            foreach (var trigger in Machine.FleetingTriggers)
                triggers.Remove(trigger);
        }
        if (taken is null)
            return;

        if (taken.Trigger is not null)
            triggers.Remove(taken.Trigger);
        Enter(taken.To, taken.Fade);
    }

    private StateMachine.Transition? FirstOpen(StateMachine.Node playing)
    {
        if (!ReferenceEquals(leavingOf.Machine, Machine) || leavingOf.State != playing)
            (leaving, leavingOf) = (Machine.Leaving(playing), (Machine, playing));
        foreach (var transition in leaving)
        {
            if (IsOpen(playing, transition))
                return transition;
        }

        return null;
    }

    private bool IsOpen(StateMachine.Node playing, StateMachine.Transition transition) =>
        head.Laps * playing.Clip.Length + head.Time >= transition.Exit * playing.Clip.Length
        && (transition.Trigger is null || triggers.Contains(transition.Trigger))
        && transition.Condition?.Invoke(this) != false;

    private void Enter(StateMachine.Node next, float fade)
    {
        var left = state;
        (state, head, fadeLength, fadeLeft) = (next, default, fade, fade);

        // Fading from what is on screen, not from the old clip, keeps a fade that is cut short free of jumps.
        foreach (ref var bone in bones.AsSpan())
            bone.FadingFrom = bone.Shown;
        left?.Behaviour?.OnStateExit(this);
        next.Behaviour?.OnStateEnter(this);
    }

    private void Pose(StateMachine.Node playing, Bone[] all)
    {
        var time = playing.Clip.Wrap(head.Time);
        for (var index = 0; index < all.Length; index++)
        {
            ref var bone = ref all[index];
            if (bone.Part is null)
                continue;

            var pose = playing.PoseOf(index, time);
            bone.Shown = fadeLeft > 0 ? PartPose.Blend(bone.FadingFrom, pose, 1 - fadeLeft / fadeLength) : pose;
            bone.Shown.ApplyTo(bone.Part, Machine.Parts[index].Aspects);
        }
    }

    private struct Bone
    {
        public SceneObject? Part;
        public PartPose Shown;
        public PartPose FadingFrom;
    }
}
