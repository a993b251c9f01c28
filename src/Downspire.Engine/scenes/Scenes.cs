namespace Downspire.Engine;

/// <summary>Loads, unloads and searches scenes. Loads and unloads take effect at the start of the next frame, in order.</summary>
public static class Scenes
{
    private static SceneLoader Loader => Runtime.Current.SceneLoader;

    /// <summary>The scene of the latest replacing load: where objects without a parent go.</summary>
    public static Scene Main => Loader.Main;

    public static IReadOnlyList<Scene> Loaded => Loader.Loaded;

    /// <summary>Loads a scene in place of all that are loaded.</summary>
    public static SceneOperation Load(string name) => Loader.Queue(() => Loader.Load(name, replace: true));

    /// <summary>Loads a scene beside the others. An unknown name is logged, and the operation ends with nothing loaded.</summary>
    public static SceneOperation LoadAdditive(string name) => Loader.Queue(() => Loader.Load(name, replace: false));

    /// <summary>
    /// Builds the scene at once and drops it unseen: none of its components is created or runs. What building it leaves
    /// in the caches that every runtime shares, such as drawn pictures and what the engine learns of each component class,
    /// is then ready for a runtime on another thread that loads it for real.
    /// </summary>
    public static void Rehearse(string name) => Loader.Rehearse(name);

    public static SceneOperation Unload(Scene scene) => Loader.Queue(() => Loader.Unload(scene));

    /// <summary>The name of the scene at that position of the catalogue.</summary>
    public static string NameAt(int buildIndex) => Runtime.Current.Catalog.SceneNames[buildIndex];

    /// <summary>The loaded scene of that name.</summary>
    public static Scene? Find(string name) => Loader.Loaded.Find(scene => scene.Name == name);

    /// <summary>Lets a root object outlive replacing loads.</summary>
    public static void KeepAcrossLoads(SceneObject root) => Loader.Lasting.Add(root);

    /// <summary>The first active object of that name in any loaded scene.</summary>
    public static SceneObject? FindObject(string name) =>
        ActiveRoots().Select(root => root.Find(name)).FirstOrDefault(found => found is { ActiveInScene: true });

    /// <summary>The first such component on an active object in any loaded scene.</summary>
    public static T? FindComponent<T>() where T : class =>
        ActiveRoots().Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Every such component on an active object in any loaded scene.</summary>
    public static List<T> FindComponents<T>() where T : class =>
        [.. ActiveRoots().SelectMany(root => root.GetAllInChildren<T>())];

    private static IEnumerable<SceneObject> ActiveRoots() =>
        Loaded.SelectMany(scene => scene.Roots).Where(root => root.ActiveInScene);
}
