namespace Downspire;

/// <summary>The base of components of which exactly one lives in the loaded scenes.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    public static T Instance => Find() ?? throw new InvalidOperationException("There is no " + TypeName + "!");

    /// <summary>For code that may run while the singleton's scene is absent or being torn down.</summary>
    public static bool HasInstance => Find() is not null;

    private static string TypeName => typeof(T).FullName!.Replace("Downspire.", "");

    protected override void OnCreate()
    {
        var registration = Runtime.State<Registration>();
        if (registration.Live is { } other && other != this)
            Log.Error("There are two instances of " + TypeName + "!");
        registration.Live = (T)this;
    }

    private static T? Find() => Runtime.State<Registration>().Live ??= Scenes.FindComponent<T>();

    private sealed class Registration
    {
        public T? Live
        {
            get => field is { IsAlive: true } ? field : null;
            set;
        }
    }
}
