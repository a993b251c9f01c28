/*
 * Builds a text field from Kit's own parts: a pressable face, two boxes, a hint and two texts, all
 * handed to a TextField component. Creation order is drawing order, since each new child lies in
 * front of those before it. The meshes go through Pieces.Once, under keys made of their measures.
 */
namespace Downspire.Content;

public static partial class Kit
{
    private const float FieldHeight = 1.05f;
    private const float FieldRadius = 0.3f;
    private const float FieldText = 4.6f;

    /// <summary>A box to type in, which shows the hint while it is empty.</summary>
    public static TextField TextField(this SceneObject parent, string hintTerm, float x, float y, float width, int maxLength)
    {
        // The text keeps clear of the rounded ends: a width of 5 gives left -2.2 and room 4.4.
        var (left, room) = (FieldRadius - width / 2, width - 2 * FieldRadius);
        var face = parent.BareButton(hintTerm + "Field", width, FieldHeight, x, y, FieldRadius);
        face.Picture("Box", FieldBox(width, Hue.Cream.Dark));
        // Same size as the box, so it covers it when shown; made before the texts, so it stays
        // behind them.
        var highlight = face.Picture("Highlight", FieldBox(width, Hue.Blue.Main)).Hidden();
        var hint = face.Paragraph(hintTerm, left + 0.08f, 0, room - 0.08f, 0.5f, Sizes.SmallText).Aligned(TextAlignment.Left);
        hint.Material = TextMaterials.Plain(Hue.Stone.Main);

        var label = Typed(face.Group("Label", left), room);
        var ruler = Typed(face.Group("Ruler"), 0);
        ruler.Enabled = false;
        return face.Pressable(new TextField
        {
            Label = label,
            Ruler = ruler,
            Caret = label.Object.Picture("Caret", Stroke(0.05f, 0.62f)).Hidden(),
            Underline = label.Object.Picture("Underline", Stroke(1, 0.04f), 0, -0.32f).Hidden(),
            Placeholder = hint.Object,
            Highlight = highlight,
            MaxLength = maxLength,
        });
    }

    private static TextMesh Typed(SceneObject owner, float width)
    {
        var text = Write(owner, new Vector2(width, 0), FieldText, TextMaterials.Plain(Theme.Ink)).Aligned(TextAlignment.Left);
        (text.RichText, text.MinFontSize) = (false, 1);
        // Replaces the minimum of 2.3 that Write sets, so long input can shrink further; typed
        // tags stay plain characters.
        return text;
    }

    /// <summary>
    /// The white inset is 0.07 on each side, and its radius shrinks equally to keep the rim even.
    /// </summary>
    private static Mesh FieldBox(float width, Color rim) => Pieces.Once((nameof(FieldBox), width, rim), () => new Collage()
        .Fill(Cutout.Box(width, FieldHeight, FieldRadius), rim)
        .Fill(Cutout.Box(width - 0.14f, FieldHeight - 0.14f, FieldRadius - 0.07f), Hue.White.Main, Color.White));

    private static Mesh Stroke(float width, float height) =>
        Pieces.Once((nameof(Stroke), width, height), () => new Collage().Fill(Cutout.Box(width, height), Hue.Blue.Dark));
}
