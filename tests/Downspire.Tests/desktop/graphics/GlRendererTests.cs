/*
 * Renders small scenes and checks the pixels, the number of draw calls and the memory that a frame
 * allocates. The constructor builds a fresh stage for each test, Put places meshes in the main
 * scene, Snap takes the picture and At reads a colour by stage position. Several tests draw the
 * same thing by two routes, or before and after a change, and compare the pictures.
 */
using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Tests;

/// <summary>These draw through the real renderer, on a stage eight units wide at ten pixels to the unit.</summary>
public sealed class GlRendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly Studio studio = new();
    private readonly Stage stage;

    public GlRendererTests()
    {
        stage = new Stage(studio, 80, 80);
        stage.Frame(Vector2.Zero, new Vector2(8));
        stage.Camera.Background = Color.Black;
        // Without shear, depth does not shift a thing up or down, so At finds it by x and y alone.
        // The test that needs the game's shear sets it itself.
        stage.Camera.Shear = 0;
    }

    public void Dispose()
    {
        // The stage goes first, since it was built on the studio; the using block disposes of the
        // studio even if the stage throws.
        using (studio)
            stage.Dispose();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(2000)]
    public void Mirrored_things_keep_their_faces_whether_merged_or_instanced(int copies)
    {
        // The quad lies at x = 2, so a copy scaled by -1 lands at x = -2. Mirroring reverses the
        // winding of its triangles, and culling that ignored this would leave the left side black.
        Mesh offCenter = new Model().Quad(Red).At(2, 0).Glowing();
        for (var copy = 0; copy < copies; copy++)
            Put(offCenter, Materials.World).LocalScale = new Vector3(copy % 2 == 0 ? 1 : -1, 1, 1);

        var picture = stage.Snap();

        Assert.Equal([Red, Color.Black, Red], [At(picture, -2, 0), At(picture, 0, 0), At(picture, 2, 0)]);
        // The upper bound of 2 holds for 2000 copies too, so the cost must not grow with their
        // number.
        Assert.InRange(studio.Renderer.DrawCalls, 1, 2);
    }

    [Fact]
    public void Under_the_game_s_shear_a_merged_box_looks_as_one_of_many_instanced_boxes_does()
    {
        stage.Camera.Shear = Atmosphere.Shear;
        Mesh box = new Model().Box(Red, 2, 2, 4, 0.2f).Box(Blue, 1, 3, 1);
        var holder = Put(box, Materials.World);
        holder.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0);
        var merged = stage.Snap();

        // Enough copies to be instanced, whose faces only the device culls.
        for (var copy = 0; copy < 3000 / box.Vertices.Length; copy++)
            Put(box, Materials.World).LocalRotation = holder.LocalRotation;
        var instanced = stage.Snap();

        // Counts colour bytes, not pixels, and passes over differences of up to 2, which rounding
        // can cause.
        var differing = Enumerable.Range(0, merged.Rgba.Length).Count(at => Math.Abs(merged.Rgba[at] - instanced.Rgba[at]) > 2);
        Assert.InRange(differing, 0, 8);
        // Two black pictures would also agree, so a pixel 1.2 units above the centre must show the
        // box.
        Assert.NotEqual(Color.Black, merged[40, 52]);
    }

    [Fact]
    public void Hundreds_of_different_small_meshes_take_one_draw_call_and_allocate_nothing()
    {
        // The depth runs from 1 to just under 2, so no two meshes are equal and none can be drawn
        // as a copy of another.
        for (var index = 0; index < 300; index++)
            Put(new Model().Box(Red, 1, 1, 1 + index / 300f), Materials.World);
        // The first picture pays for everything that is set up once, which must not count as the
        // cost of a steady frame.
        stage.Snap();

        // Steady play: the device copies that a collection orphaned are freed once, and the calls that free them are bound.
        GC.Collect();
        studio.Renderer.DrawFrame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        studio.Renderer.DrawFrame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, studio.Renderer.DrawCalls);
    }

    [Fact]
    public void Blended_things_are_drawn_from_back_to_front_and_opaque_ones_can_fade()
    {
        // The red quad is added first but lies in front. Drawn last at 0.75 it leaves a quarter of
        // the blue: red 0.75, blue 0.25. Drawn in the order of adding, the blue would not show
        // through it this way.
        Put(new Model().Quad(Red).Glowing(), Materials.World, z: -1).Opacity = 0.75f;
        Put(new Model().Quad(Blue), Materials.Flat);

        var mixed = At(stage.Snap(), 0, 0);

        Assert.Equal(0.75f, mixed.R, 0.01f);
        Assert.Equal(0.25f, mixed.B, 0.01f);
    }

    [Fact]
    public void A_cube_casts_a_shadow_on_the_back_wall_until_it_goes()
    {
        // This second camera fills the two light textures. Its size of 4 is half its height, so it
        // covers the same eight units as the stage.
        var lights = stage.Camera.Object.Joint("Lights")
            .Add(
                new Camera { OrthographicSize = 4, CullingMask = Layers.MaskOf("Lights"), Background = Color.Clear, Depth = -1 });
        lights.SetTargets(LookTextures.Current.LightMap, LookTextures.Current.LightDirMap);
        var wall = Put(new Model().Quad(new Color(0.3f, 0.3f, 0.3f), 8, 8), Materials.BackWall, z: 1);
        // The lamp hangs one unit before the wall, level with the cube. The line from it to the
        // wall at x = 2 passes through the cube, while the one to x = -2 is free.
        Lights.Add(wall.Joint("Lamp", z: -1), Color.White, range: 5, shadows: true);
        var cube = Scenes.Main.Add(new SceneObject("Cube") { LocalPosition = new(1, 0, 0), Layer = Layer.Cube });
        cube.Add(new BoxCollider { Size = Vector3.One });

        Assert.InRange(BrighterOnTheLeft(), 0.08f, 1);
        cube.Destroy();
        Assert.InRange(BrighterOnTheLeft(), -0.02f, 0.02f);

        float BrighterOnTheLeft()
        {
            stage.Frames(11);
            var picture = stage.Snap();
            // Both points are equally far from the lamp, so any difference in brightness is the
            // shadow.
            return At(picture, -2, 0).R - At(picture, 2, 0).R;
        }
    }

    [Fact]
    public void The_timer_shows_the_share_that_is_left()
    {
        Put(new Model().Quad(Red, 4, 4), Materials.RadialCut.Copy().SetFloat("_CutVal", 0.25f));

        var picture = stage.Snap();

        // A cut value of 0.25 leaves one quarter of the quad, the upper left one.
        Assert.Equal(Red, At(picture, -1, 1));
        Assert.All([At(picture, 1, 1), At(picture, 1, -1), At(picture, -1, -1)], color => Assert.Equal(Color.Black, color));
    }

    [Fact]
    public void A_snapshot_stays_upright_and_the_pause_blur_softens_it()
    {
        var subject = Put(new Model().Quad(Red, 8, 4).At(0, 2), Materials.Flat);
        var (snapshot, spare) = (new RenderTexture(80, 80, 24), RenderTexture.Temporary(80, 80));
        stage.Camera.Target = snapshot;
        stage.Camera.Render();
        stage.Camera.Target = null;
        // One eightieth is the width of one pixel in these textures.
        Graphics.Copy(snapshot, spare, Materials.PauseBlur.Copy().SetFloat("_Aspect", 1).SetFloat("_Size", 1f / 80));
        Graphics.Copy(spare, snapshot);
        // With the subject gone, any red in the picture can come only from the snapshot.
        subject.Destroy();
        Put(new Model().Quad(Color.White, 8, 8), Materials.Flat.Copy().SetTexture(Material.MainTextureName, snapshot));

        var picture = stage.Snap();

        Assert.Equal([Red, Color.Black], [At(picture, 0, 2), At(picture, 0, -2)]);
        // The edge between red and black runs through the centre, so a middling red there shows
        // that the blur mixed the two sides.
        Assert.InRange(At(picture, 0, 0).R, 0.3f, 0.8f);
    }

    private static SceneObject Put(Mesh mesh, Material material, float z = 0) =>
        Scenes.Main.Add(new SceneObject("Holder")).Part("Thing", mesh, z: z, material: material);

    /// <summary>
    /// The stage's centre is pixel (40, 40), so (-2, 1) reads pixel (20, 50). Positions must stay
    /// within -4 and 3, as 4 would give pixel 80, one past the edge.
    /// </summary>
    private static Color At(Picture picture, int x, int y) => picture[40 + x * 10, 40 + y * 10];
}
