namespace Downspire.Content;

/// <summary>
/// The short forms in which screens are put together. Each adds a child at (x, y) of its parent, in front of all that the
/// parent holds so far, and returns it: what is written later is drawn later.
/// </summary>
public static partial class Kit
{
    private const float DepthStep = 0.01f;
    private const float WidestRibbon = Sizes.Width - Sizes.Margin;

    extension(SceneObject parent)
    {
        /// <summary>An empty holder, to switch or animate several things together.</summary>
        public SceneObject Group(string name, float x = 0, float y = 0) =>
            parent.Joint(name, x, y, (FrontOf(parent) - parent.Position.Z) / parent.Scale.Z - DepthStep);

        /// <summary>Shows a mesh from <see cref="Pieces"/> or a <see cref="Collage"/>.</summary>
        public SceneObject Picture(string name, Mesh mesh, float x = 0, float y = 0)
        {
            var picture = parent.Group(name, x, y);
            picture.Add(new MeshRenderer { Mesh = mesh, Material = Theme.Paper });
            return picture;
        }

        public SceneObject Icon(Icon icon, float x = 0, float y = 0, float size = 1) =>
            parent.Picture(icon.ToString(), Icons.MeshOf(icon), x, y).Sized(size);

        /// <summary>Framed paper, with its title on a ribbon across the top edge. The ribbon covers the top 0.9 of it.</summary>
        public SceneObject Panel(
            float width, float height, string? titleTerm = null, float x = 0, float y = 0, Hue? ribbon = null)
        {
            var panel = parent.Picture("Panel", Pieces.Panel(width, height, Hue.Purple), x, y);
            if (titleTerm is not null)
                panel.Ribbon(titleTerm, ribbon ?? Hue.Pink, 0, height / 2 - 0.05f, MathF.Min(width + 1, WidestRibbon));
            return panel;
        }

        public SceneObject Ribbon(string term, Hue hue, float x = 0, float y = 0, float width = 7)
        {
            var ribbon = parent.Picture("Ribbon", Pieces.Ribbon(width, hue), x, y);
            ribbon.Label(term, 0, 0.08f, width - 2.1f, Sizes.TitleText);
            return ribbon;
        }

        /// <inheritdoc cref="Pieces.Well"/>
        public SceneObject Well(float width, float height, float x = 0, float y = 0) =>
            parent.Picture("Well", Pieces.Well(width, height), x, y);

        /// <inheritdoc cref="Pieces.Glass"/>
        public SceneObject Glass(float width, float height, float x = 0, float y = 0) =>
            parent.Picture("Glass", Pieces.Glass(width, height), x, y);

        /// <summary>A speech bubble whose tail ends at <paramref name="tip"/>, as seen from the bubble's middle.</summary>
        public SceneObject Bubble(float width, float height, Vector2 tip, float x = 0, float y = 0) =>
            parent.Picture("Bubble", Pieces.Bubble(width, height, tip), x, y);

        /// <summary>A seal with a short text, which it returns; the seal is the text's parent.</summary>
        public TextMesh Badge(string text, Hue hue, float x = 0, float y = 0, float size = 1) =>
            parent.Picture("Badge", Pieces.Badge(hue), x, y).Sized(size).Readout(text, 0, 0.02f, 0.68f, Sizes.BodyText);

        /// <summary>
        /// A pill with an icon on its left end and a number, which it returns; the pill is the number's parent.
        /// </summary>
        public TextMesh Counter(Icon icon, float x = 0, float y = 0, float width = 2.6f)
        {
            var pill = parent.Glass(width, 0.76f, x, y);
            pill.Icon(icon, 0.26f - width / 2, 0.02f, 0.95f);
            return pill.Readout("0", 0.27f, 0.02f, width - 1.05f, 4.8f);
        }

        /// <summary>Slowly turning rays, to put behind a prize.</summary>
        public SceneObject Sunburst(float radius, float x = 0, float y = 0, Color? color = null)
        {
            var holder = parent.Group("Sunburst", x, y);
            var rays = holder.Picture("Rays", Pieces.Sunburst).Sized(radius);
            rays.Require<MeshRenderer>().Tint = color ?? Hue.Gold.Light;
            rays.Animate(Motions.Revolve, realTime: true);
            return holder;
        }

        /// <summary>Glints that twinkle in turn all over an oval.</summary>
        public SceneObject Sparkles(float width, float height, float x = 0, float y = 0, int count = 9)
        {
            const float GoldenAngle = 2.39996f;
            var holder = parent.Group("Sparkles", x, y);
            for (var index = 0; index < count; index++)
            {
                var (sin, cos) = MathF.SinCos(index * GoldenAngle);
                var reach = MathF.Sqrt((index + 2f) / (count + 1)) / 2;
                holder.Icon(Content.Icon.Sparkle, cos * reach * width, sin * reach * height, 0.4f + index % 3 * 0.16f)
                    .Animate(Motions.Twinkle, realTime: true, scattered: true);
            }

            return holder;
        }
    }

    /// <summary>The z of whatever in a tree lies nearest to the viewer, solid models included.</summary>
    private static float FrontOf(SceneObject tree)
    {
        var front = MathF.Min(tree.Position.Z, tree.Get<MeshRenderer>()?.Bounds.Min.Z ?? float.MaxValue);
        foreach (var child in tree.Children)
            front = MathF.Min(front, FrontOf(child));
        return front;
    }
}
