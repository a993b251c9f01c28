namespace Downspire;

/// <summary>Slides and resizes the owner's bounding box from its own place to another object's.</summary>
public sealed class FTweenBoundingBoxEvent : SequenceEvent
{
    public required SceneObject Target;

    public override void OnTrigger() => OnUpdate(0);

    public override void OnUpdate(float time)
    {
        var share = LengthTime > 0 ? Tween.CubicEaseInOut(time / LengthTime, 0, 1, 1) : 1;
        var center = Maths.Lerp(Owner.Position, Target.Position, share);
        Owner.Require<BoundingBox>().ApplyWithBounds(new Bounds(center, Maths.Lerp(Owner.LocalScale, Target.LocalScale, share)));
    }
}
