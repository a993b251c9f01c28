using System.Runtime.InteropServices;

namespace Downspire.Engine;

/// <summary>
/// Builds the mesh of a laid-out text: the backs of all letters (outline and shadow), then their faces, so that no outline
/// covers a neighbour. A vertex's uv is in atlas pixels, its glow is 1 on a face, and its normal carries the font's edge
/// scale, the weight that bold adds, and 1 when a tag gave the letter its colour.
/// </summary>
internal sealed class TextGeometry
{
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public void Build(Mesh mesh, TextLayout layout, Font font, GlyphAtlas atlas)
    {
        vertices.Clear();
        indices.Clear();
        AddLetters(layout, font, atlas, faces: false);
        AddLetters(layout, font, atlas, faces: true);
        atlas.Flush();
        mesh.Set(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    private void AddLetters(TextLayout layout, Font font, GlyphAtlas atlas, bool faces)
    {
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            var pen = layout.StartOf(line);
            for (var index = layout.Lines[line].Start; index < layout.Lines[line].End; index++)
            {
                var letter = layout.Letters[index];
                if (letter.Glyph?.Field is { } field)
                {
                    var style = new Vector3(font.EdgeScale, letter.Bold ? Letter.BoldWeight : 0, letter.Color is null ? 0 : 1);
                    var color = faces ? letter.Color ?? Color.White : Color.White;
                    var corner = new Vector3(pen + field.Corner, 0);
                    AddQuad(new Vertex(corner, style, atlas.PlaceOf(field), color, faces ? 1 : 0), field, layout.Em);
                }

                pen.X += letter.Advance;
            }
        }
    }

    private void AddQuad(in Vertex lowerLeft, GlyphField field, float em)
    {
        var first = vertices.Count;
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        foreach (var corner in Corners)
        {
            var pixels = corner * new Vector2(field.Width, field.Height);
            var position = (lowerLeft.Position + new Vector3(pixels / GlyphField.PixelsPerEm, 0)) * em;
            vertices.Add(lowerLeft with { Position = position, Uv = lowerLeft.Uv + pixels });
        }
    }
}
