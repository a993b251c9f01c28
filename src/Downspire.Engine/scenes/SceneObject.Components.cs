namespace Downspire.Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed, so that a hook may add or remove components while a loop runs over the old array.
    private Component[] components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a new component and returns it. On an active object its creation hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new ArgumentException($"{component} already has an object.", nameof(component));

        component.Object = this;
        component.Kind = ComponentKind.Of(component.GetType());
        components = [.. components, component];
        if (ActiveInScene)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the content must have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest match on this object or an ancestor, switched on or not.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// The first match on this object or below it, depth first. This object always counts; a descendant counts when its
    /// own switch and those between are on, or always with <paramref name="includeInactive"/>.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children ?? NoChildren)
        {
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>Every match, by the rule and in the order of <see cref="GetInChildren"/>.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Like <see cref="GetAllInChildren"/>, appending to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> matches, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                matches.Add(match);
        }

        foreach (var child in children ?? NoChildren)
        {
            if (includeInactive || child.Active)
                child.CollectInChildren(matches, includeInactive);
        }
    }

    /// <summary>The first direct child of that name.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children ?? NoChildren)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>The first object of that name in this tree, this one included, depth first.</summary>
    public SceneObject? Find(string name)
    {
        if (Name == name)
            return this;

        foreach (var child in children ?? NoChildren)
        {
            if (child.Find(name) is { } match)
                return match;
        }

        return null;
    }

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);
}
