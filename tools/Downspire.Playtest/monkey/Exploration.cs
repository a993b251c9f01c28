namespace Downspire.Playtest;

/// <summary>
/// Chooses the next action of a walk through the game's screens that tries every action a screen offers before it
/// repeats one. The game cannot be set back to an earlier state, so rather than search outward from one state it follows
/// the screen that each action leads to, and comes back, by actions that led there before, to a screen where something is
/// still untried. A screen is more than its name, and an action may do nothing the first time only because the game was
/// not ready for it, so once all has been tried the walk goes round again, as many rounds as it is given. Screens and
/// actions are known by name only, so the same game is walked the same way.
/// </summary>
internal sealed class Exploration(string home, int rounds)
{
    private readonly Dictionary<string, IReadOnlyList<string>> offers = [];
    private readonly Dictionary<(string Screen, string Action), int> tries = [];
    private readonly Dictionary<(string Screen, string Action), string> outcomes = [];
    private int round = 1;

    /// <summary>How many screens have been met.</summary>
    public int Screens => offers.Count;

    /// <summary>How many different actions have been tried, on all the screens together.</summary>
    public int Tried => tries.Count;

    /// <summary>Whether the last round is over: nothing is left untried in it, here or where a known way leads.</summary>
    public bool Exhausted { get; private set; }

    /// <summary>
    /// The first action here that is untried in this round; else the first step of the shortest known way to a screen
    /// with one; else, in the last round, the first step home, or the action tried least here. The actions are those that
    /// the screen offers now, in their order.
    /// </summary>
    public string Choose(string screen, IReadOnlyList<string> actions)
    {
        if (actions.Count == 0)
            throw new ArgumentException("A screen offers no action.", nameof(actions));

        offers[screen] = actions;
        var step = Untried(screen, actions);
        for (; step is null && round < rounds; step = Untried(screen, actions))
            round++;

        Exhausted = step is null;
        return step ?? FirstStepTowards(screen, other => other == home) ?? actions.MinBy(action => TriesOf(screen, action))!;
    }

    /// <summary>Notes that the action was taken on the screen, and where it led.</summary>
    public void Record(string screen, string action, string outcome)
    {
        tries[(screen, action)] = TriesOf(screen, action) + 1;
        outcomes[(screen, action)] = outcome;
    }

    private string? Untried(string screen, IReadOnlyList<string> actions) =>
        actions.FirstOrDefault(action => TriesOf(screen, action) < round) ?? FirstStepTowards(screen, HasUntried);

    private int TriesOf(string screen, string action) => tries.GetValueOrDefault((screen, action));

    // A screen that has been seen but not yet played on has nothing tried.
    private bool HasUntried(string screen) =>
        !offers.TryGetValue(screen, out var actions) || actions.Any(action => TriesOf(screen, action) < round);

    /// <summary>Breadth first over the ways seen so far, each as it led the last time it was taken.</summary>
    private string? FirstStepTowards(string from, Func<string, bool> goal)
    {
        Dictionary<string, string?> firstSteps = new() { [from] = null };
        Queue<string> frontier = new([from]);
        while (frontier.TryDequeue(out var screen))
        {
            foreach (var action in offers[screen])
            {
                if (!outcomes.TryGetValue((screen, action), out var next) || firstSteps.ContainsKey(next))
                    continue;

                var first = firstSteps[screen] ?? action;
                if (goal(next))
                    return first;

                firstSteps[next] = first;
                if (offers.ContainsKey(next))
                    frontier.Enqueue(next);
            }
        }

        return null;
    }
}
