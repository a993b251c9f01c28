/*
 * Reflects over a component class and caches the result by type for all runtimes. Overridden hooks
 * become bits, bit n for hook n, by which HookDispatcher lists a component only under hooks that
 * it overrides.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Downspire.Engine;

/// <summary>What the engine needs to know of a component class: its execution order and the hooks it overrides.</summary>
internal sealed class ComponentKind
{
    /// <summary>
    /// Create is 9, so this is 511: the bits of hooks 0 to 8.
    /// </summary>
    private const int RepeatedHooks = (1 << (int)Hook.Create) - 1;

    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    private readonly Type type;
    private readonly int overridden;

    private ComponentKind(Type type)
    {
        this.type = type;
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        foreach (var hook in Enum.GetValues<Hook>())
        {
            // Each hook needs a non-public method of this name on Component, or the lookup gives
            // null and the next line throws.
            var method = type.GetMethod(MethodOf(hook), BindingFlags.Instance | BindingFlags.NonPublic, ParametersOf(hook))!;
            if (method.DeclaringType != typeof(Component))
                overridden |= 1 << (int)hook;
        }

        // Repeated hooks count too, because a component is first listed for them after its first
        // frame.
        NeedsFirstFrame = Overrides(Hook.FirstFrame) || (overridden & RepeatedHooks) != 0;
    }

    public int Order { get; }

    public bool NeedsFirstFrame { get; }

    public Copier Copier => field ??= Copier.Of(type);

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));

    public bool Overrides(Hook hook) => (overridden & (1 << (int)hook)) != 0;

    /// <summary>
    /// Paired hooks share one method, so overriding OnApplicationPause sets the bits of both Pause
    /// and Resume.
    /// </summary>
    private static string MethodOf(Hook hook) => hook switch
    {
        Hook.Pause or Hook.Resume => "OnApplicationPause",
        Hook.LoseFocus or Hook.GainFocus => "OnApplicationFocus",
        _ => "On" + hook,
    };

    private static Type[] ParametersOf(Hook hook) => hook is >= Hook.Pause and <= Hook.GainFocus ? [typeof(bool)] : [];
}
