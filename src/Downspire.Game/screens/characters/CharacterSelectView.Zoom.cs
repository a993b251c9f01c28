namespace Downspire;

// The zoom moves and scales the whole wall until one portrait's button covers another screen's slot. It works in the
// wall's local space, so that it survives a refit of the screens.
public sealed partial class CharacterSelectView
{
    private const float ZoomSmoothTime = 0.15f;
    private const float ZoomTolerance = 0.01f;

    private Routine? moveCoroutine;
    private Vector3 originalLocalPosition;
    private Vector3 originalLocalScale;

    /// <summary>Where the wall stood before it was zoomed; null while it is at rest.</summary>
    private Vector3? previousPosition;

    public void MoveAnimated(SceneObject source, SceneObject target)
    {
        var (position, scale) = CalculateMove(source, target);
        moveCoroutine = StartRoutine(Zoom(position, scale));
    }

    public void Move(SceneObject source, SceneObject target) => Place(CalculateMove(source, target));

    public void ResetMoveAnimated()
    {
        moveCoroutine?.Stop();
        moveCoroutine = StartRoutine(ZoomBack());
    }

    public void ResetMove()
    {
        moveCoroutine?.Stop();
        previousPosition = null;
        GuiScroll.Stop();
        Place((originalLocalPosition, originalLocalScale));
        GuiScroll.ResetContentOrigin();
    }

    private static Vector2 SizeInWorld(SceneObject button) => button.Scale.XY * button.Require<BoxCollider2D>().Size;

    private void Place((Vector3 Position, Vector3 Scale) placement) =>
        (CharactersParent.LocalPosition, CharactersParent.LocalScale) = placement;

    // Measured from the resting size, since the wall may be zoomed already or on its way back.
    private (Vector3 Position, Vector3 Scale) CalculateMove(SceneObject source, SceneObject target)
    {
        moveCoroutine?.Stop();
        var wall = CharactersParent;
        var present = (wall.LocalPosition, wall.LocalScale);
        previousPosition ??= wall.LocalPosition;

        wall.LocalScale = originalLocalScale;
        var ratio = SizeInWorld(target) / SizeInWorld(source);
        wall.LocalScale = (originalLocalScale * MathF.Min(ratio.X, ratio.Y)) with { Z = originalLocalScale.Z };
        wall.Position += (target.Position - source.Position) with { Z = 0 };

        var goal = (wall.LocalPosition, wall.LocalScale);
        Place(present);
        return goal;
    }

    private IEnumerable<Wait> ZoomBack()
    {
        yield return Wait.For(Zoom(previousPosition ?? CharactersParent.LocalPosition, originalLocalScale));
        previousPosition = null;
    }

    private IEnumerable<Wait> Zoom(Vector3 position, Vector3 scale)
    {
        var wall = CharactersParent;
        var (velocity, scaleVelocity) = (Vector3.Zero, Vector3.Zero);
        while (Vector3.Distance(wall.LocalPosition, position) > ZoomTolerance
            || Vector3.Distance(wall.LocalScale, scale) > ZoomTolerance)
        {
            Place((
                Maths.SmoothDamp(wall.LocalPosition, position, ref velocity, ZoomSmoothTime, float.MaxValue, Time.Delta),
                Maths.SmoothDamp(wall.LocalScale, scale, ref scaleVelocity, ZoomSmoothTime, float.MaxValue, Time.Delta)));
            yield return Wait.Frame;
        }

        Place((position, scale));
    }
}
