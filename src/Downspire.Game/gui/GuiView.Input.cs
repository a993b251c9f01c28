namespace Downspire;

public partial class GuiView
{
    private static readonly Bounds OffScreen = new(new Vector3(-10000), Vector3.Zero);

    private bool touchEnabled = true;

    public BoxCollider? Collider { get; private set; }

    public BoxCollider2D? Collider2D { get; private set; }

    /// <summary>The view's rectangle in pixels, as of the last <see cref="UpdateBounds"/>.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The box of the view's collider in the world.</summary>
    public Bounds ColliderBounds => Collider2D?.Bounds ?? Collider?.Bounds ?? default;

    public bool TouchEnabled
    {
        get => touchEnabled;
        set
        {
            touchEnabled = value;
            Collider2D?.Enabled = value;
        }
    }

    public bool TouchEnabledInHierarchy => TouchEnabled && Parent?.TouchEnabledInHierarchy != false;

    /// <summary>The screen that this view is a part of.</summary>
    public GuiView Screen => Parent?.Screen ?? this;

    /// <summary>Of a screen: where its focus was last put, and returns when the screen is on top again.</summary>
    internal GuiView? PreferredFocus { get; set; }

    /// <summary>Returns whether the press was handled; if not, the parent view is asked.</summary>
    public virtual bool OnTouchBegan(int index, Vector3 position) => false;

    /// <summary>Returns whether the release was handled; if not, the parent view is asked.</summary>
    public virtual bool OnTouchEnded(int index, Vector3 position, bool inside) => false;

    public virtual void OnTouchCancel(int index) { }

    public virtual void OnHoverBegan(Vector3 position) { }

    public virtual void OnHoverEnded(Vector3 position) { }

    /// <summary>The back key, for a view that <see cref="HandlesMenuButton"/>.</summary>
    public virtual bool OnMenuButton() => false;

    public virtual bool HandlesMenuButton() => false;

    public void UpdateBounds(Camera camera)
    {
        Bounds = OffScreen;
        if ((Collider is null && Collider2D is null) || Collider is { Enabled: false } || Collider2D is { Enabled: false })
            return;

        var (min, max) = (camera.WorldToScreen(ColliderBounds.Min), camera.WorldToScreen(ColliderBounds.Max));
        if (min.Z >= camera.NearClip && max.Z >= camera.NearClip)
            Bounds = new Bounds(((min + max) / 2) with { Z = 0 }, Vector3.Abs(max - min));
    }

    protected static void Focus(GuiView view) => Gui.Instance.UpdateFocus(view, scrollEnabled: true);

    // A view that hides or goes while a finger holds it lets go, so that the finger holds nothing, and the press ends with
    // no click. Else that finger would keep every other one out for as long as it stays on the glass.
    protected override void OnDisable()
    {
        if (Gui.HasInstance)
            Gui.Instance.LetGo(this);
    }
}
