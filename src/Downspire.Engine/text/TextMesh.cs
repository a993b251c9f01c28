namespace Downspire.Engine;

/// <summary>
/// A text, vertically centred on its object. It is laid out when it is asked about and meshed when it is drawn. From its
/// creation on it has a material of its own, so "_FaceColor" and the like can be set without touching other texts.
/// </summary>
public sealed class TextMesh : Renderer
{
    public Font Font = null!;

    /// <summary>The size of the text while it fits its <see cref="Box"/>. At 10, an em is one unit.</summary>
    public float MaxFontSize = 5;

    /// <summary>How small the text may become in order to fit.</summary>
    public float MinFontSize = 2;

    /// <summary>The width and height that the text shrinks to fit; zero sets no limit.</summary>
    public Vector2 Box;

    public TextAlignment Alignment = TextAlignment.Center;

    /// <summary>Whether lines break at the box's width.</summary>
    public bool Wrap;

    public bool Bold;

    /// <summary>Whether tags style the text. Switch it off for what a player types.</summary>
    public bool RichText = true;

    /// <summary>Extra room between lines, in ems.</summary>
    public float LineSpacing;

    /// <summary>Extra room between characters, in ems.</summary>
    public float CharacterSpacing;

    /// <summary>The term whose text is shown until <see cref="Text"/> is set.</summary>
    public string? Term;

    private readonly TextLayout layout = new();
    private readonly Mesh mesh = new() { NormalsAreData = true };
    private (int Layout, int Atlas) meshed;

    [Copied]
    private string? text;

    [Copied]
    private string? textAtCreation;

    [Copied]
    private bool prepared;

    /// <summary>Called first thing when a text is created, except for a clone of one that it has seen.</summary>
    public static Action<TextMesh>? Creating
    {
        get => Runtime.State<Hooks>().Creating;
        set => Runtime.State<Hooks>().Creating = value;
    }

    public string Text
    {
        get => text ?? AuthoredText;
        set => text = value;
    }

    /// <summary>The text that it was authored with, in the current language and with its placeholders still in it.</summary>
    public string AuthoredText => Term is null ? textAtCreation ?? text ?? "" : Localization.Get(Term);

    /// <summary>The size in use, which is less than was set when the text had to shrink.</summary>
    public float FontSize
    {
        get => Layout.FontSize;
        set => MaxFontSize = value;
    }

    /// <summary>The width of the longest line, in the object's own units.</summary>
    public float RenderedWidth => Layout.Size.X;

    public int LineCount => Layout.Lines.Count;

    /// <summary>Whether even at its smallest the text leaves its box, or has a word split to stay inside.</summary>
    public bool Overflows => Layout.Overflows;

    public override Bounds Bounds
    {
        get
        {
            var size = Layout.Size;
            var middle = new Vector3(size.X * (1 - (int)Alignment) / 2, 0, 0);
            return new Bounds(middle, new Vector3(size, 0)).Transformed(Object.WorldMatrix);
        }
    }

    private TextLayout Layout
    {
        get
        {
            layout.Update(Text, new TextStyle(
                Font, MaxFontSize, MinFontSize, Box, Alignment, Wrap, Bold, RichText, LineSpacing, CharacterSpacing));
            return layout;
        }
    }

    internal override void Submit(RenderList list)
    {
        var atlas = Runtime.State<GlyphAtlas>();
        if (meshed != (Layout.Version, atlas.Generation))
        {
            meshed = (layout.Version, atlas.Generation);
            Runtime.State<TextGeometry>().Build(mesh, layout, Font, atlas);
        }

        list.Add(mesh, Material, Object.WorldMatrix, FadedTint, PropertyBlock);
    }

    protected override void OnCreate()
    {
        if (!prepared)
        {
            (prepared, textAtCreation) = (true, text);
            Creating?.Invoke(this);
        }

        Material = Material.Copy();
    }

    private sealed class Hooks
    {
        public Action<TextMesh>? Creating;
    }
}
