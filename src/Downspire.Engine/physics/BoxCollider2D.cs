namespace Downspire.Engine;

/// <summary>A flat box that a point on the screen can pick.</summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Offset;
    public Vector2 Size = Vector2.One;

    /// <summary>The box in the world, at its object's depth.</summary>
    public Bounds Bounds => new Bounds(new Vector3(Offset, 0), new Vector3(Size, 0)).Transformed(Object.WorldMatrix);

    protected override void OnEnable() => Physics2D.Colliders.Add(this);

    protected override void OnDisable() => Physics2D.Colliders.Remove(this);
}
