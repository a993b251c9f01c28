namespace Downspire.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>Switched on, like all its ancestors, in a loaded scene.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Counts the times the object has stopped being active, so that a routine can tell that it was ended.</summary>
    internal int Deactivations { get; private set; }

    private bool ShouldBeActive => Active && IsAlive && (Parent?.ActiveInScene ?? rootOf?.IsLoaded == true);

    public void SetActive(bool active)
    {
        if (active == Active)
            return;

        Active = active;
        UpdateActivity();
    }

    /// <summary>
    /// Wakes several trees as one. Every flag is set before any hook runs, and every component that was reached is
    /// created, even if an earlier one's hook switches it off again.
    /// </summary>
    internal static void UpdateActivity(ReadOnlySpan<SceneObject> trees)
    {
        var spare = Runtime.State<Stack<List<Component>>>();
        var reached = spare.TryPop(out var list) ? list : [];
        var waking = false;
        foreach (var tree in trees)
        {
            tree.SpreadActivity(reached);
            waking |= tree.ActiveInScene;
        }

        if (waking)
        {
            SortByExecutionOrder(reached);
            foreach (var component in reached)
                component.Create();
        }

        foreach (var component in reached)
            component.Refresh();
        reached.Clear();
        spare.Push(reached);
    }

    private void UpdateActivity()
    {
        if (ShouldBeActive != ActiveInScene)
            UpdateActivity([this]);
    }

    private void SpreadActivity(List<Component> reached)
    {
        if (ShouldBeActive == ActiveInScene)
            return;

        ActiveInScene = !ActiveInScene;
        if (!ActiveInScene)
            Deactivations++;
        foreach (var component in components)
            reached.Add(component);
        foreach (var child in children ?? NoChildren)
            child.SpreadActivity(reached);
    }

    // An insertion sort: stable, free of allocation, and quick because nearly every component has the default order.
    private static void SortByExecutionOrder(List<Component> list)
    {
        for (var index = 1; index < list.Count; index++)
        {
            var component = list[index];
            var place = index;
            for (; place > 0 && list[place - 1].Kind.Order > component.Kind.Order; place--)
                list[place] = list[place - 1];
            list[place] = component;
        }
    }
}
