using System.Globalization;

namespace Downspire;

/// <summary>One line of typed text. It takes the keyboard while it has the focus and its screen is on top.</summary>
public sealed class TextField : GuiButton
{
    private const float BlinkPeriod = 1;

    /// <summary>Shows the text. It starts at its object, and shrinks when the text is long.</summary>
    public required TextMesh Label;

    /// <summary>An unseen text in the label's font, with which parts of the text are measured.</summary>
    public required TextMesh Ruler;

    /// <summary>A child of the label.</summary>
    public required SceneObject Caret;

    /// <summary>A child of the label, one unit wide, that marks what an input method has not finished yet.</summary>
    public required SceneObject Underline;

    /// <summary>Shown while the field is empty.</summary>
    public required SceneObject Placeholder;

    /// <summary>Shown while the field takes the keyboard.</summary>
    public required SceneObject Highlight;

    public int MaxLength = 32;

    private int caret;
    private string composition = "";
    private bool hadKeyboard;
    private double lastEdit;

    public string Text { get; private set; } = "";

    public bool IsEditing => Gui.Instance.FocusView == this && Gui.Instance.TopScreen == Screen && TouchEnabledInHierarchy;

    public override bool OnTouchBegan(int index, Vector3 position)
    {
        Focus(this);
        var x = Label.Object.ToLocal(Gui.Instance.GuiCamera.ScreenToWorld(position)).X;
        caret = StringInfo.ParseCombiningCharacters(Text).Append(Text.Length)
            .MinBy(place => MathF.Abs(WidthOf(Text[..place]) - x));
        Redraw();
        return true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Redraw();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsEditing)
            Edit();
    }

    // Late, so that the keyboard has followed a move of the focus by the time the next character arrives.
    protected override void OnLateFrame()
    {
        var editing = IsEditing;
        if (editing)
        {
            UpdateBounds(Gui.Instance.GuiCamera);
            TextEntry.Begin(Bounds);
        }
        else if (hadKeyboard && Gui.Instance.FocusView is not TextField { IsEditing: true })
        {
            TextEntry.End();
        }

        if (editing != hadKeyboard)
        {
            (hadKeyboard, composition) = (editing, "");
            Redraw();
        }

        Highlight.SetActive(editing);
        Caret.SetActive(editing && Time.RealSince(lastEdit) % BlinkPeriod < BlinkPeriod * 0.6f);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (hadKeyboard)
            TextEntry.End();
        hadKeyboard = false;
    }

    private void Edit()
    {
        var before = (Text, caret, composition);
        composition = TextEntry.Composition;
        if (TextEntry.Typed != "")
            Insert(TextEntry.Typed);
        else if (composition == "")
            FollowKeys();

        if (before != (Text, caret, composition))
            Redraw();
    }

    private void Insert(string typed)
    {
        for (var letters = StringInfo.GetTextElementEnumerator(typed); letters.MoveNext();)
        {
            var letter = letters.GetTextElement();
            if (Text.Length + letter.Length > MaxLength)
                return;

            Text = Text.Insert(caret, letter);
            caret += letter.Length;
        }
    }

    private void FollowKeys()
    {
        if (Input.KeyDown(Key.Left))
            caret = PlaceBefore();
        else if (Input.KeyDown(Key.Right))
            caret = PlaceAfter();
        else if (Input.KeyDown(Key.Home))
            caret = 0;
        else if (Input.KeyDown(Key.End))
            caret = Text.Length;
        else if (Input.KeyDown(Key.Backspace))
            Erase(PlaceBefore(), caret);
        else if (Input.KeyDown(Key.Delete))
            Erase(caret, PlaceAfter());
    }

    // A rare ideograph in a name takes two chars, and must not be cut in half.
    private int PlaceBefore() => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(place => place < caret);

    private int PlaceAfter() => caret + StringInfo.GetNextTextElementLength(Text, caret);

    private void Erase(int from, int to) => (Text, caret) = (Text[..from] + Text[to..], from);

    private void Redraw()
    {
        lastEdit = Time.Real;
        Label.Text = Text.Insert(caret, composition);
        Placeholder.SetActive(Label.Text == "");

        var (start, end) = (WidthOf(Text[..caret]), WidthOf(Text[..caret] + composition));
        Caret.LocalPosition = Caret.LocalPosition with { X = end };
        Underline.SetActive(composition != "");
        Underline.LocalPosition = Underline.LocalPosition with { X = (start + end) / 2 };
        Underline.LocalScale = new Vector3(end - start, 1, 1);
    }

    private float WidthOf(string part)
    {
        (Ruler.Text, Ruler.FontSize) = (part, Label.FontSize);
        return Ruler.RenderedWidth;
    }
}
