namespace Downspire.Engine;

/// <summary>A named set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built, and again once it is unloaded.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes a tree a root of this scene and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(this);
        return root;
    }

    /// <summary>Makes a new, empty root.</summary>
    public SceneObject Add(string name) => Add(new SceneObject(name));

    internal void Activate()
    {
        IsLoaded = true;
        SceneObject.UpdateActivity([.. RootList]);
    }

    internal void Unload()
    {
        // Everything stops before anything is destroyed, so that no OnDisable meets a dead neighbour.
        IsLoaded = false;
        SceneObject.UpdateActivity([.. RootList]);
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
    }
}
