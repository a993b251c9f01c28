namespace Downspire.Engine;

/// <summary>A box that queries find and triggers notice. It stops nothing: the grid decides where things can go.</summary>
public sealed class BoxCollider : Component
{
    public bool IsTrigger;

    [Copied]
    private Bounds box = new(Vector3.Zero, Vector3.One);

    private ColliderIndex? index;

    public Vector3 Center
    {
        get => box.Center;
        set => Reshape(box with { Center = value });
    }

    public Vector3 Size
    {
        get => box.Size;
        set => Reshape(box with { Size = value });
    }

    /// <summary>The box in the world.</summary>
    public Bounds Bounds => box.Transformed(Object.WorldMatrix);

    /// <summary>
    /// Counts the times it was switched on, so that a contact from an earlier life is not taken for a standing one.
    /// </summary>
    internal int Lives { get; private set; }

    internal ColliderIndex.Entry Filed;

    protected override void OnCreate()
    {
        index = Runtime.State<ColliderIndex>();
        Object.Moved += Refile;
    }

    protected override void OnEnable()
    {
        Lives++;
        Refile();
    }

    protected override void OnDisable() => Refile();

    protected override void OnDestroy() => Object.Moved -= Refile;

    private void Reshape(Bounds shape)
    {
        box = shape;
        Refile();
    }

    private void Refile() => index?.MarkStale(this);
}
