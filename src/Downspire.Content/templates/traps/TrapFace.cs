namespace Downspire.Content;

/// <summary>A pair of eyes that stay level however the trap is turned, and look where it means to go.</summary>
internal sealed class TrapFace : Component
{
    private const float Quickness = 12;

    public required SceneObject Pupils;
    public required float Reach;
    public required Func<WorldObject, Vector3> Aim;

    private WorldObject trap = null!;

    protected override void OnFirstFrame() => trap = Object.GetInParents<WorldObject>()!;

    protected override void OnFrame()
    {
        if (!Game.Instance.HasDigger || !trap.OnScreen)
            return;

        Object.LocalRotation = Quaternion.Inverse(trap.Object.LocalRotation);
        var goal = Aim(trap).Normalized * Reach;
        Pupils.LocalPosition = Vector3.Lerp(Pupils.LocalPosition, goal, Maths.Clamp01(Quickness * Time.Delta));
    }
}
