/*
 * Turns the event names that clips hold as text into calls on the components of the listening
 * object, in the order of its component list.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Downspire.Engine;

internal static class AnimationEvents
{
    /// <summary>
    /// A failed search is kept as null too, so a type without the method is not searched again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Name), MethodInfo?> Methods = new();

    public static void Raise(SceneObject listener, string name)
    {
        var heard = false;
        var components = listener.Components;
        for (var index = 0; index < components.Count; index++)
        {
            var method = Methods.GetOrAdd((components[index].GetType(), name), static key => key.Type.GetMethod(key.Name, []));
            if (method is null)
                continue;

            heard = true;
            // An exception from the method reaches the caller unwrapped, and the components after
            // it are then not called.
            method.Invoke(components[index], BindingFlags.DoNotWrapExceptions, null, null, null);
        }

        if (!heard)
            Log.Error($"Nothing receives the animation event {name}.", listener);
    }
}
