namespace Downspire.Engine;

/// <summary>
/// A named node of a scene tree, with a place, children and components. A tree that belongs to no loaded scene is a
/// template: it runs no hooks, and is there to be cloned.
/// </summary>
public sealed partial class SceneObject : Entity
{
    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject>? children;
    private Scene? rootOf;

    /// <summary>Makes an empty object at its parent's origin; without a parent, the root of a template.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        if (parent is null)
            return;

        Layer = parent.Layer;
        LinkTo(parent);
        ActiveInScene = parent.ActiveInScene;
    }

    public string Name { get; set; }

    /// <summary>The index of the object's layer (see <see cref="Layers"/>). A new object starts on its parent's.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The scene that holds this object; null for a template.</summary>
    public Scene? Scene => Root.rootOf;

    /// <summary>The live list: copy it before a loop that moves or destroys children.</summary>
    public IReadOnlyList<SceneObject> Children => children ?? NoChildren;

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"{Name} cannot become its own descendant.", nameof(parent));

        var (position, rotation, scale, scene) = (Position, Rotation, Scale, Scene);
        Unlink();
        if (parent is null)
            LinkTo(scene);
        else
            LinkTo(parent);

        Invalidate();
        if (keepWorldPlacement)
            (Position, Rotation, Scale) = (position, rotation, scale);
        UpdateActivity();
        foreach (var component in components)
            component.NotifyParentChanged();
    }

    /// <summary>Takes a tree in as the last child, keeping its local placement, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children ?? NoChildren)
            child.SetLayerOfTree(layer);
    }

    public override void DestroyNow()
    {
        if (!IsAlive)
            return;

        SetActive(false);
        End();
        Unlink();
    }

    public void DestroyChildrenNow()
    {
        foreach (var child in Children.ToArray())
            child.DestroyNow();
    }

    public override string ToString() => Name;

    internal void MoveTo(Scene scene)
    {
        Unlink();
        LinkTo(scene);
        Invalidate();
        UpdateActivity();
    }

    private void End()
    {
        IsAlive = false;
        foreach (var component in components)
            component.End();
        for (var index = Children.Count - 1; index >= 0; index--)
        {
            if (index < Children.Count)
                Children[index].End();
        }
    }

    private void LinkTo(SceneObject parent)
    {
        Parent = parent;
        (parent.children ??= []).Add(this);
    }

    private void LinkTo(Scene? scene)
    {
        rootOf = scene;
        scene?.RootList.Add(this);
    }

    private void Unlink()
    {
        Parent?.children!.Remove(this);
        rootOf?.RootList.Remove(this);
        (Parent, rootOf) = (null, null);
    }
}
