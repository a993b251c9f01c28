/*
 * Checks how a sheared camera maps the world to the screen and back, and what it counts as
 * visible. Its size of 8 is half the height of the view, which makes 60 pixels to the unit on a
 * screen of 720 by 960.
 */
namespace Downspire.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessApp app = new(new Catalog { LayerNames = ["Default", "Hidden"] });
    private readonly Camera camera;

    public CameraTests() => camera = Scenes.Main.Add(new SceneObject("Camera") { LocalPosition = new(0, -100, -20) })
        .Add(new Camera { OrthographicSize = 8, Shear = 0.25f, CullingMask = Layers.MaskOf("Default") });

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(6, -92, 0, 720, 960)]
    [InlineData(0, -100, 0, 360, 480)]
    [InlineData(0, -100, 4, 360, 540)]
    public void Depth_leans_into_height_and_the_way_back_undoes_it(float x, float y, float z, float screenX, float screenY)
    {
        var onScreen = camera.WorldToScreen(new Vector3(x, y, z));

        // At z = 4 a shear of 0.25 lifts the point by one unit, from 480 to 540. The lean counts
        // from z = 0, not from the camera, while the third value is the distance from the camera
        // at z = -20.
        Assert.Equal(new Vector3(screenX, screenY, z + 20), onScreen);
        Assert.Equal(new Vector3(x, y, z), camera.ScreenToWorld(onScreen));
    }

    [Theory]
    [InlineData(6.4f, -100, 0, 0, true)]
    [InlineData(6.6f, -100, 0, 0, false)]
    [InlineData(0, -109, 0, 0, false)]
    [InlineData(0, -109, 4, 0, true)]
    [InlineData(0, -100, -21, 0, false)]
    [InlineData(0, -100, 0, 1, false)]
    public void A_renderer_is_visible_while_an_enabled_camera_sees_it(float x, float y, float z, int layer, bool visible)
    {
        var renderer = Scenes.Main.Add(new SceneObject("Tile") { LocalPosition = new(x, y, z), Layer = layer })
            .Add(new MeshRenderer { Mesh = new Model().Quad(Color.White) });
        // The view reaches 6 units sideways, and a tile half a unit beyond its centre: at 6.4 its
        // edge is still inside, at 6.6 not. At 9 below the centre it is out of sight, until a
        // depth of 4 lifts it by one. The last two lie behind the camera and on a layer outside
        // its mask.
        Assert.Equal(visible, renderer.IsVisible);

        camera.Enabled = false;
        Assert.False(renderer.IsVisible);
    }
}
