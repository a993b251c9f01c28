namespace Downspire;

// The zoom moves and scales the whole wall until one portrait's button covers another screen's slot. It keeps measuring
// for as long as it lasts, so that the portrait stays in its slot when the window or the layout changes.
public sealed partial class CharacterSelectView
{
    private const float ZoomSmoothTime = 0.15f;
    private const float ZoomTolerance = 0.01f;

    private Routine? moveCoroutine;
    private Vector3 originalLocalPosition;
    private Vector3 originalLocalScale;

    private (Vector3 Position, Vector3 Scale) Placement
    {
        get => (CharactersParent.LocalPosition, CharactersParent.LocalScale);
        set => (CharactersParent.LocalPosition, CharactersParent.LocalScale) = value;
    }

    public void MoveAnimated(SceneObject source, SceneObject target) => StartMove(ZoomIn(() => CalculateMove(source, target)));

    public void Move(SceneObject source, SceneObject target)
    {
        Placement = CalculateMove(source, target);
        MoveAnimated(source, target);
    }

    public void ResetMoveAnimated() => StartMove(Glide(() => (originalLocalPosition, originalLocalScale)));

    /// <summary>Ends the zoom at once, and goes back to the top of the wall.</summary>
    public void ResetMove()
    {
        moveCoroutine?.Stop();
        Placement = (originalLocalPosition, originalLocalScale);
        GuiScroll.Stop();
        GuiScroll.Content?.LocalPosition = GuiScroll.ContentOrigin;
        GuiScroll.ResetContentOrigin();
    }

    private static Vector2 SizeInWorld(SceneObject button) => button.Scale.XY * button.Require<BoxCollider2D>().Size;

    private void StartMove(IEnumerable<Wait> steps)
    {
        moveCoroutine?.Stop();
        moveCoroutine = StartRoutine(steps);
    }

    // Measured from the resting size, since the wall may be zoomed already or on its way back.
    private (Vector3 Position, Vector3 Scale) CalculateMove(SceneObject source, SceneObject target)
    {
        var (wall, present) = (CharactersParent, Placement);
        wall.LocalScale = originalLocalScale;
        var ratio = SizeInWorld(target) / SizeInWorld(source);
        wall.LocalScale = (originalLocalScale * MathF.Min(ratio.X, ratio.Y)) with { Z = originalLocalScale.Z };
        wall.Position += (target.Position - source.Position) with { Z = 0 };

        var goal = (wall.LocalPosition with { Z = originalLocalPosition.Z }, wall.LocalScale);
        Placement = present;
        return goal;
    }

    private IEnumerable<Wait> ZoomIn(Func<(Vector3 Position, Vector3 Scale)> goal)
    {
        yield return Wait.For(Glide(goal));
        while (true)
        {
            Placement = goal();
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Glide(Func<(Vector3 Position, Vector3 Scale)> goal)
    {
        var (velocity, scaleVelocity) = (Vector3.Zero, Vector3.Zero);
        while (goal() is var (position, scale) && (Vector3.Distance(Placement.Position, position) > ZoomTolerance
            || Vector3.Distance(Placement.Scale, scale) > ZoomTolerance))
        {
            Placement = (
                Maths.SmoothDamp(Placement.Position, position, ref velocity, ZoomSmoothTime, float.MaxValue, Time.Delta),
                Maths.SmoothDamp(Placement.Scale, scale, ref scaleVelocity, ZoomSmoothTime, float.MaxValue, Time.Delta));
            yield return Wait.Frame;
        }

        Placement = goal();
    }
}
