namespace Downspire.Engine;

/// <summary>
/// The states and transitions of an <see cref="Animator"/>. It never changes: each authoring call returns a new one.
/// The first state is where it starts. States come before the transitions that name them, and of several transitions
/// that could be taken the one written first is. "from" lists states with spaces between them; null means any state.
/// </summary>
public sealed record StateMachine
{
    private const float UsualFade = 0.08f;

    internal Node[] Nodes { get; private init; } = [];

    internal Transition[] Transitions { get; private init; } = [];

    internal string[] FleetingTriggers { get; private init; } = [];

    /// <summary>Every part that some state moves, with all the aspects of it that are moved.</summary>
    internal PartMotion[] Parts { get; private init; } = [];

    // Worked out at first use. A copy made by an authoring call inherits it, so it names the lists that it was made from.
    private LeavingLists? leaving;

    /// <summary>One state for each clip, named after it.</summary>
    public StateMachine States(params AnimationClip[] clips) =>
        clips.Aggregate(this, (machine, clip) => machine.State(clip.Name, clip));

    public StateMachine State(string name, AnimationClip clip, StateBehaviour? behaviour = null, float speed = 1)
    {
        // A part keeps its place in the list, since the states already there refer to parts by index.
        PartMotion[] parts = [.. Parts.Concat(clip.Parts)
            .GroupBy(motion => motion.Name)
            .Select(same => new PartMotion(same.Key, [.. same.SelectMany(motion => motion.Rows)]))];
        var motions = Array.ConvertAll(parts, part => Array.Find(clip.Parts, motion => motion.Name == part.Name));
        return this with { Parts = parts, Nodes = [.. Nodes, new Node(name, clip, motions, behaviour, speed)] };
    }

    /// <summary>Taken when the trigger is set, which uses the trigger up. It may restart the state that is playing.</summary>
    public StateMachine On(string trigger, string to, string? from = null, float fade = 0.03f,
        Func<Animator, bool>? when = null) =>
        Add(from, to, trigger, when, 0, fade);

    /// <summary>Taken as soon as the condition holds.</summary>
    public StateMachine When(Func<Animator, bool> condition, string to, string? from = null, float fade = UsualFade) =>
        Add(from, to, null, condition, 0, fade);

    /// <summary>Taken once the share <paramref name="exit"/> of the state's clip has played.</summary>
    public StateMachine After(string from, string to, float fade = UsualFade, float exit = 1,
        Func<Animator, bool>? when = null) =>
        Add(from, to, null, when, exit, fade);

    /// <summary>A trigger stays set until a transition uses it; these lapse when none does in the same frame.</summary>
    public StateMachine Fleeting(params string[] triggers) => this with { FleetingTriggers = [.. FleetingTriggers, .. triggers] };

    private StateMachine Add(string? from, string to, string? trigger, Func<Animator, bool>? condition, float exit, float fade)
    {
        var added = new Transition(from?.Split(' ').Select(Named).ToArray(), Named(to), trigger, condition, exit, fade);
        return this with { Transitions = [.. Transitions, added] };
    }

    /// <summary>The transitions that can leave the state, in the order in which they were written.</summary>
    internal Transition[] Leaving(Node state)
    {
        if (leaving is not { } known || known.Of != Transitions || known.For != Nodes)
            leaving = known = new LeavingLists(Transitions, Nodes, Array.ConvertAll(Nodes, LeavingInFull));

        var index = Array.IndexOf(Nodes, state);
        return index < 0 ? LeavingInFull(state) : known.ByState[index];
    }

    private Transition[] LeavingInFull(Node state) => Array.FindAll(Transitions, transition => transition.Leaves(state));

    private Node Named(string name) =>
        Array.Find(Nodes, node => node.Name == name)
            ?? throw new ArgumentException($"There is no state named {name}.", nameof(name));

    internal sealed class Node(string name, AnimationClip clip, PartMotion?[] motions, StateBehaviour? behaviour, float speed)
    {
        public string Name => name;

        public AnimationClip Clip => clip;

        public StateBehaviour? Behaviour => behaviour;

        public float Speed => speed;

        public PartPose PoseOf(int part, float time) =>
            part < motions.Length && motions[part] is { } motion ? motion.At(time) : PartPose.Neutral;
    }

    private sealed record LeavingLists(Transition[] Of, Node[] For, Transition[][] ByState);

    internal sealed record Transition(Node[]? From, Node To, string? Trigger, Func<Animator, bool>? Condition, float Exit,
        float Fade)
    {
        public bool Leaves(Node state) => From is null ? Trigger is not null || state != To : Lists(state);

        // Asked of every transition in every frame: a plain loop spares the comparer that a search would fetch.
        private bool Lists(Node state)
        {
            foreach (var from in From!)
            {
                if (from == state)
                    return true;
            }

            return false;
        }
    }
}
