namespace Downspire;

/// <summary>Takes over another object's place and rotation.</summary>
public sealed class Follow : Component
{
    public SceneObject? Target;

    /// <summary>Looked for once, in this object's whole tree, when there is no target.</summary>
    public string TargetName = "";

    private bool searched;

    protected override void OnLateFrame()
    {
        if (!searched && Target is null && TargetName != "")
        {
            Target = Object.Root.Find(TargetName);
            if (Target is null)
                Log.Error($"Follow can't find TargetName {TargetName}", this);
        }

        searched = true;
        if (Target is { IsAlive: true })
            (Object.Position, Object.Rotation) = (Target.Position, Target.Rotation);
    }
}
