namespace Downspire.Engine;

/// <summary>Something that cameras draw while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    /// <summary>
    /// Shared with every clone: assign a <see cref="Material.Copy"/> before changing it for this renderer alone.
    /// </summary>
    public virtual Material Material { get; set; } = null!;

    public PropertyBlock? PropertyBlock { get; set; }

    /// <summary>Multiplies the colours of the vertices.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Fades the renderer out, even when its material is opaque.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A box in the world around all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether an enabled camera has it in view, with or without a window.</summary>
    public bool IsVisible => IsRunning && Runtime.State<RenderWorld>().AnyCameraSees(this);

    /// <summary>
    /// <see cref="Tint"/> with <see cref="Opacity"/> in its alpha, under the tints and fades of the objects above.
    /// </summary>
    internal Color FadedTint => Tint.WithAlpha(Tint.A * Opacity) * Object.TintInScene;

    /// <summary>The renderer's place in the list of those that are running.</summary>
    internal int Slot { get; set; }

    internal abstract void Submit(RenderList list);

    protected override void OnEnable() => Runtime.State<RenderWorld>().Add(this);

    protected override void OnDisable() => Runtime.State<RenderWorld>().Remove(this);
}
