namespace Downspire.Engine;

/// <summary>What the application ships: how to build each scene and each named asset, and the names of its layers.</summary>
public sealed class Catalog
{
    private readonly OrderedDictionary<string, Action<Scene>> scenes = [];
    private readonly Dictionary<string, Func<object>> assets = [];

    /// <summary>The layers' names by index, at most 32.</summary>
    public IReadOnlyList<string> LayerNames { get; init; } = ["Default"];

    /// <summary>The scenes' names by build index.</summary>
    public IReadOnlyList<string> SceneNames => scenes.Keys;

    /// <summary>Adds a scene, or replaces the one of that name. It is built anew at every load.</summary>
    public Catalog Scene(string name, Action<Scene> build)
    {
        scenes[name] = build;
        return this;
    }

    /// <summary>Adds an asset, or replaces the one of that name. Each runtime builds it once, at first use.</summary>
    public Catalog Asset(string name, Func<object> build)
    {
        assets[name] = build;
        return this;
    }

    public int BuildIndexOf(string sceneName) => scenes.IndexOf(sceneName);

    internal Action<Scene>? FindScene(string name) => scenes.TryGetValue(name, out var build) ? build : null;

    internal Func<object>? FindAsset(string name) => assets.GetValueOrDefault(name);
}
