/*
 * Admit queues a component for its first frame, or lists it directly if it has had one.
 * RunFirstFrames empties that queue by execution order, then arrival, and lists each component in
 * one group per hook and order. Run walks a hook's groups from the lowest order up. A stopped
 * component keeps its place and its ListedHooks bit until its group next runs, so restarting
 * before then doesn't list it twice.
 */
namespace Downspire.Engine;

/// <summary>Keeps, for each repeated hook, the running components that override it, and calls them in execution order.</summary>
internal sealed class HookDispatcher
{
    private readonly List<Group>[] groups = [.. Enumerable.Range(0, (int)Hook.Create).Select(_ => new List<Group>())];
    private readonly PriorityQueue<Component, (int Order, long Arrival)> newcomers = new();
    private long arrivals;

    /// <summary>Takes in a component that has begun to run. One that stops is dropped when a list next meets it.</summary>
    public void Admit(Component component)
    {
        if (component.HadFirstFrame)
            List(component);
        else if (component.Kind.NeedsFirstFrame)
            newcomers.Enqueue(component, (component.Kind.Order, arrivals++));
    }

    public void RunFirstFrames()
    {
        // Newcomers admitted by a FirstFrame call join the queue being emptied and get theirs in
        // the same pass.
        while (newcomers.TryDequeue(out var component, out _))
        {
            // It may have stopped while queued, or been queued twice by stopping and starting
            // again.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;

            // Set before the call, so that a restart within it doesn't queue the component again.
            component.HadFirstFrame = true;
            component.Call(Hook.FirstFrame);
            List(component);
        }
    }

    public void Run(Hook hook)
    {
        RunFirstFrames();
        var ordered = groups[(int)hook];
        for (var index = 0; index < ordered.Count; index++)
        {
            var group = ordered[index];
            group.Run(hook);

            // A call may have started a group of a lower order, which shifts this one.
            while (ordered[index] != group)
                index++;
        }
    }

    private void List(Component component)
    {
        for (var hook = Hook.PhysicsStep; hook < Hook.Create; hook++)
        {
            var bit = 1 << (int)hook;
            if (!component.Kind.Overrides(hook) || (component.ListedHooks & bit) != 0)
                continue;

            component.ListedHooks |= bit;
            GroupFor(groups[(int)hook], component.Kind.Order).Members.Add(component);
        }
    }

    private static Group GroupFor(List<Group> ordered, int order)
    {
        var index = 0;
        // With groups of order 0 and 10, order 5 stops at index 1 and is inserted there, which
        // keeps the list ascending.
        while (index < ordered.Count && ordered[index].Order < order)
            index++;
        if (index == ordered.Count || ordered[index].Order != order)
            ordered.Insert(index, new Group(order));
        return ordered[index];
    }

    private sealed class Group(int order)
    {
        public int Order => order;

        public List<Component> Members { get; } = [];

        public void Run(Hook hook)
        {
            // Members that a call adds to this group lie beyond the count and wait for the hook's
            // next run.
            var count = Members.Count;
            var kept = 0;
            for (var index = 0; index < count; index++)
            {
                var component = Members[index];
                if (!component.IsRunning)
                {
                    // With the bit cleared, List can add the component again when it restarts.
                    component.ListedHooks &= ~(1 << (int)hook);
                    continue;
                }

                // The slot written is never ahead of the one being read, so no unvisited member is
                // lost.
                Members[kept++] = component;
                component.Call(hook);
            }

            Members.RemoveRange(kept, count - kept);
        }
    }
}
