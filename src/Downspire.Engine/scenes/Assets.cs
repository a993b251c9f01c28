namespace Downspire.Engine;

/// <summary>Templates, materials and data that each runtime builds once and then shares.</summary>
public static class Assets
{
    /// <summary>The catalogue's asset of that name.</summary>
    public static T Load<T>(string name) where T : class =>
        (T)Once(name, Runtime.Current.Catalog.FindAsset(name)
            ?? throw new KeyNotFoundException($"There is no asset named {name}."));

    /// <summary>
    /// What <paramref name="build"/> returned the first time that this runtime was asked for <paramref name="key"/>.
    /// </summary>
    public static T Once<T>(object key, Func<T> build) where T : class
    {
        var built = Runtime.State<Built>();
        if (!built.TryGetValue(key, out var asset))
            built[key] = asset = build();
        return (T)asset;
    }

    /// <summary>What a static method returned the first time that this runtime was asked for it.</summary>
    public static T Once<T>(Func<T> build) where T : class => Once(build.Method, build);

    private sealed class Built : Dictionary<object, object>;
}
