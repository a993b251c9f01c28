namespace Downspire.Content;

// Every text has a box that it shrinks to fit, so that no language can spill over its neighbours.
public static partial class Kit
{
    private const float SmallestShare = 0.5f;

    extension(SceneObject parent)
    {
        /// <summary>A term in one outlined line.</summary>
        public TextMesh Label(string term, float x, float y, float width, float size = Sizes.ButtonText, Color? color = null)
        {
            var label = Write(parent.Group(term, x, y), new Vector2(width, 0), size, Outlined(color));
            label.Term = term;
            return label;
        }

        /// <summary>One outlined line that is no term: a number, or words that the game puts in.</summary>
        public TextMesh Readout(string text, float x, float y, float width, float size = Sizes.ButtonText, Color? color = null)
        {
            var readout = Write(parent.Group("Readout", x, y), new Vector2(width, 0), size, Outlined(color));
            readout.Text = text;
            return readout;
        }

        /// <summary>Wrapped writing, dark for paper or else outlined. Without a term the game puts the words in.</summary>
        public TextMesh Paragraph(
            string? term, float x, float y, float width, float height, float size = Sizes.BodyText, bool outlined = false)
        {
            var material = outlined ? Outlined(Color.White) : TextMaterials.Plain(Theme.Writing);
            var paragraph = Write(parent.Group(term ?? "Paragraph", x, y), new Vector2(width, height), size, material);
            (paragraph.Term, paragraph.Wrap) = (term, true);
            return paragraph;
        }
    }

    /// <summary>Makes the text start, or end, at its x.</summary>
    public static TextMesh Aligned(this TextMesh text, TextAlignment alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    private static Material Outlined(Color? face) => TextMaterials.Outlined(face ?? Color.White, Theme.Ink);

    private static TextMesh Write(SceneObject owner, Vector2 box, float size, Material material) => owner.Add(new TextMesh
    {
        Font = Fonts.Main,
        Material = material,
        Box = box,
        MaxFontSize = size,
        MinFontSize = size * SmallestShare,
    });
}
