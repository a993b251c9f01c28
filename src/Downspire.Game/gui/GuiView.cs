namespace Downspire;

/// <summary>
/// A screen, pop-up or control. A view without a parent object is a screen: it registers under the name of its scene and
/// starts hidden. Showing and hiding switch the view's direct children, so parts that code switches belong a level deeper.
/// </summary>
public partial class GuiView : Component
{
    /// <summary>The higher, the nearer to the viewer. Of several open menus the highest gets the keys.</summary>
    public int ZIndex;

    private readonly List<SceneObject> children = [];
    private bool partsCollected;

    /// <summary>The view on the nearest ancestor that has one. Input bubbles along this chain.</summary>
    public GuiView? Parent { get; private set; }

    public bool Visible { get; set; }

    /// <summary>True from an animated hide until the hide completes.</summary>
    public bool Hiding { get; set; }

    /// <summary>Visible, and not on its way out.</summary>
    public bool IsOpen => Visible && !Hiding;

    public virtual void Show()
    {
        // An outro must leave neither its last pose nor its pending hide on a view that is shown again.
        if (Hiding || IsCurrent("Outro"))
            StopCurrentSequence();

        TouchEnabled = true;
        Hiding = false;
        Visible = true;
        SwitchChildren(true);
    }

    /// <summary>The view's own object stays active, so its frames and routines go on.</summary>
    public virtual void Hide()
    {
        Hiding = false;
        Visible = false;
        SwitchChildren(false);
    }

    public virtual void ShowAnimated()
    {
        Show();
        if (HasSequence("Intro"))
            Play("Intro");
    }

    public virtual void HideAnimated()
    {
        if (!IsOpen)
            return;

        BeginHiding();
        if (HasSequence("Outro"))
            Play("Outro", Hide);
        else
            Hide();
    }

    public void ApplyBoundingBox()
    {
        foreach (var box in Object.GetAllInChildren<BoundingBox>(includeInactive: true))
        {
            if (box.Enabled)
                box.Apply();
        }
    }

    protected override void OnCreate()
    {
        Collider = Object.Get<BoxCollider>();
        Collider2D = Object.Get<BoxCollider2D>();
        FindParent();
        CollectParts();
        ApplyBoundingBox();
        if (Object.Parent is not null || !Gui.HasInstance)
            return;

        Gui.Views.Register(this);
        Hide();
    }

    protected override void OnParentChanged()
    {
        if (Parent is null)
            FindParent();
    }

    protected void BeginHiding()
    {
        Hiding = true;
        TouchEnabled = false;
    }

    private void FindParent() => Parent = Object.Parent?.GetInParents<GuiView>();

    // A view inside a part that is switched off has not been created yet, but may be shown all the same.
    private void CollectParts()
    {
        if (partsCollected)
            return;

        partsCollected = true;
        foreach (var child in Object.Children)
        {
            if (child.Get<Sequence>() is { } sequence)
                AddSequence(sequence);
            else
                children.Add(child);
        }
    }

    private void SwitchChildren(bool active)
    {
        CollectParts();
        foreach (var child in children)
            child.SetActive(active);
    }
}
