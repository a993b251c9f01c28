namespace Downspire;

/// <summary>
/// Ready-made copies of templates, by key. A returned copy finds its key by its name, so a key must be its template's
/// name and copies must not be renamed. Switching copies on and off and placing them is up to the callers.
/// </summary>
public sealed class Pool : SceneSingleton<Pool>
{
    /// <summary>The parent of every idle copy. It is switched off, so that they neither show nor act.</summary>
    public required SceneObject PooledObjects;

    private readonly Dictionary<string, SceneObject> templates = [];
    private readonly Dictionary<string, Queue<SceneObject>> queues = [];

    // A section's own coins bear the coin's name too, and are made anew with each section: taken in, they would pile up
    // in the holder over a long session without ever being handed out again.
    private readonly HashSet<SceneObject> made = [];

    /// <summary>Tops the idle copies of a key up to <paramref name="poolSize"/>.</summary>
    public void WarmUp(string key, SceneObject template, int poolSize)
    {
        foreach (var _ in WarmUpCoroutine(key, template, poolSize))
        {
        }
    }

    /// <summary><see cref="WarmUp"/>, at one copy a frame.</summary>
    public IEnumerable<Wait> WarmUpCoroutine(string key, SceneObject template, int poolSize)
    {
        if (!queues.TryGetValue(key, out var idle))
            queues[key] = idle = new Queue<SceneObject>(poolSize * 2);

        // Copies that a caller destroyed are let go as the pool grows to replace them.
        if (poolSize > idle.Count)
            made.RemoveWhere(static copy => !copy.IsAlive);
        for (var missing = poolSize - idle.Count; missing > 0; missing--)
        {
            var copy = PooledObjects.Adopt(template.CloneTemplate());
            made.Add(copy);
            idle.Enqueue(copy);
            yield return Wait.Frame;
        }

        templates[key] = template;
    }

    /// <summary>The oldest idle copy, or a new one when none is idle. It stays under the holder until the caller moves it.</summary>
    public SceneObject? Alloc(string key)
    {
        if (!queues.TryGetValue(key, out var idle))
        {
            Log.Error("Need to call Warmup before Alloc for key: " + key);
            return null;
        }

        if (idle.Count == 0 && templates.TryGetValue(key, out var template))
            WarmUp(key, template, 1);
        return idle.TryDequeue(out var copy) ? copy : null;
    }

    /// <summary>Takes a copy back. Anything that is not a handed-out copy is ignored.</summary>
    public void Free(SceneObject? copy)
    {
        if (copy is not { IsAlive: true } || copy.Parent == PooledObjects || !made.Contains(copy)
            || !queues.TryGetValue(copy.Name, out var idle))
            return;

        idle.Enqueue(copy);
        copy.SetParent(PooledObjects);
    }

    /// <summary>Whether a warm-up of the key has completed.</summary>
    public bool ContainsKey(string key) => templates.TryGetValue(key, out var template) && template.IsAlive;

    public bool ContainsObjects(string key) => queues.TryGetValue(key, out var idle) && idle.Count > 0;

    /// <summary>Forgets every key. The idle copies stay under the holder for the caller to destroy.</summary>
    public void Clear()
    {
        templates.Clear();
        queues.Clear();
        made.Clear();
    }
}
