namespace Downspire.Engine;

/// <summary>The loaded scenes of one runtime, and the loads and unloads that wait for the next frame.</summary>
internal sealed class SceneLoader
{
    private readonly Queue<SceneOperation> pending = new();

    public SceneLoader()
    {
        Lasting.Activate();
        Main = Lasting;
        Loaded = [Lasting];
    }

    /// <summary>The home of the objects that outlive a replacing load.</summary>
    public Scene Lasting { get; } = new("Lasting");

    public Scene Main { get; private set; }

    public List<Scene> Loaded { get; }

    public SceneOperation Queue(Action work)
    {
        var operation = new SceneOperation(work);
        pending.Enqueue(operation);
        return operation;
    }

    public void FinishLoads()
    {
        for (var left = pending.Count; left > 0; left--)
            pending.Dequeue().Finish();
    }

    public void Load(string name, bool replace)
    {
        if (BuildOf(name) is not { } build)
            return;

        if (replace)
        {
            while (Loaded.Count > 1)
                Unload(Loaded[^1]);
        }

        var scene = new Scene(name);
        build(scene);
        Loaded.Add(scene);
        if (replace)
            Main = scene;
        scene.Activate();
    }

    /// <summary>Builds the scene and lets it go without activating it, so that nothing in it is created or runs.</summary>
    public void Rehearse(string name) => BuildOf(name)?.Invoke(new Scene(name));

    public void Unload(Scene scene)
    {
        if (!Loaded.Remove(scene))
            return;

        if (scene == Main)
            Main = Lasting;
        scene.Unload();
    }

    public void UnloadAll()
    {
        while (Loaded.Count > 0)
            Unload(Loaded[^1]);
    }

    private static Action<Scene>? BuildOf(string name)
    {
        var build = Runtime.Current.Catalog.FindScene(name);
        if (build is null)
            Log.Error($"There is no scene named {name}.");
        return build;
    }
}
