/*
 * Checks that measuring a text leaves the font atlas alone, that drawing it fills in the glyph,
 * and that drawing the same text again allocates nothing. Device stands in for the graphics and
 * hands the drawn mesh to the test.
 */
using Downspire.Content;

namespace Downspire.Tests;

public sealed class TextDrawingTests
{
    [Fact]
    public void Glyphs_reach_the_atlas_only_when_drawn_and_an_unchanged_text_allocates_nothing()
    {
        var device = new Device();
        using var app = new HeadlessApp(launch: new Launch { Graphics = device });
        var camera = Scenes.Main.Add("Camera").Joint("Eye", z: -10).Add<Camera>();
        var text = Scenes.Main.Add("Page").Readout("I", 0, 0, width: 5);

        Assert.True(text.RenderedWidth > 0);
        // The width is known by now, yet the atlas is still one pixel high.
        Assert.Equal(1, Fonts.Main.Atlas.Height);

        camera.Render();
        // Vertices 0 and 2 are opposite corners of the glyph's quad, so their mean is its middle.
        var (low, high) = (device.Mesh!.Vertices[0].Uv, device.Mesh.Vertices[2].Uv);
        Assert.Equal(0, FieldAt(low));
        Assert.InRange(FieldAt((low + high) / 2), 0.55f, 1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        text.Text = "I";
        camera.Render();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Texture coordinates are in pixels here, and the field is the last of four bytes. In an
        // atlas 256 wide, pixel (3, 2) is at (2 * 256 + 3) * 4 + 3 = 2063.
        static float FieldAt(Vector2 pixel) =>
            Fonts.Main.Atlas.Pixels[((int)pixel.Y * Fonts.Main.Atlas.Width + (int)pixel.X) * 4 + 3] / 255f;
    }

    private sealed class Device : IGraphicsDevice
    {
        public Mesh? Mesh { get; private set; }

        public string Name => nameof(Device);

        public int RenderTargetCount => 1;

        public void Draw(Camera camera, RenderList list) => Mesh = list[0].Mesh;

        public void Copy(Texture? source, RenderTexture target, Material? material) { }

        public void Release(RenderTexture texture) { }

        public void SaveScreenshot(Camera camera, string fileName) { }
    }
}
