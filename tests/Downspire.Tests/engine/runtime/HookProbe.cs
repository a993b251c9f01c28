namespace Downspire.Tests;

/// <summary>Notes every hook that it gets as "object.hook", and lets a test act inside any of them.</summary>
internal class HookProbe : Component
{
    public Action<HookProbe, string>? During;

    /// <summary>The notes of all probes since the last call.</summary>
    public static string Take()
    {
        var notes = Runtime.State<Notes>();
        var text = string.Join(' ', notes);
        notes.Clear();
        return text;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

    private void Note(string hook)
    {
        Runtime.State<Notes>().Add($"{Object.Name}.{hook}");
        During?.Invoke(this, hook);
    }

    private sealed class Notes : List<string>;
}
