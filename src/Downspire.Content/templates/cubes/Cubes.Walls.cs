/*
 * Builds the templates of the tower's shell: border, barred window, battlement and back wall. The
 * builders read finished meshes from theme.Wall and set up objects and components around them;
 * Themed runs them and stores each result under its builder and theme.
 */
namespace Downspire.Content;

// The tower's shell.
public static partial class Cubes
{
    /// <summary>Enough plain pieces of back wall for the sections that are shown at one time.</summary>
    private const int WallPieces = 300;

    private static SceneObject BuildBorder(CubeTheme theme)
    {
        var meshes = theme.Wall;
        var wall = GridTemplates.Create("BorderCube", new WorldObject { Hermetic = true });
        var look = wall.Object.Joint("Look");
        // The meshes of one call become children of the same name with the first one active, so
        // the border looks whole even before decoration picks another.
        Variants(look, "Middle", meshes.Stones);
        Variants(look, "MiddleOutleft", meshes.LeftFaces);
        Variants(look, "MiddleOutright", meshes.RightFaces);
        look.Part("Top", meshes.Ledge, y: 0.42f);
        look.Part("Down", meshes.Lintel, y: -0.43f);
        look.Part("LeftOrnament", meshes.LeftIvy);
        look.Part("RightOrnament", meshes.RightIvy);
        wall.Decorate(look).OrnametChance = 0.6f;
        return wall.Object;
    }

    private static SceneObject BuildWindow(CubeTheme theme)
    {
        var root = new SceneObject("BarsCube");
        root.Part("Frame", theme.Wall.Window);

        // Just in front of the back wall, so that all that stands in the corridor stands in front of the light.
        var left = root.Part("LeftRay", theme.Wall.Rays, z: 0.45f, material: Materials.Sunbeam).Turned(0, 180, 0).Hidden();
        // Both rays share one mesh that falls to the right, and the half turn above sends the left
        // one the other way. The mesh is flat at z 0, so turning it does not change its depth.
        var right = root.Part("RightRay", theme.Wall.Rays, z: 0.45f, material: Materials.Sunbeam).Hidden();
        left.Add(new RenderOnLights { Material = Materials.Sunbeam });
        right.Add(new RenderOnLights { Material = Materials.Sunbeam });
        return GridTemplates.Attach(root, new BarsCube { LightRays = [left, right] }).Object;
    }

    private static SceneObject BuildBattlement(CubeTheme theme)
    {
        var merlon = GridTemplates.Create("Battlement", new WorldObject { Hermetic = true });
        // The noise goes on the Look child, not on the object that carries the WorldObject.
        merlon.Object.Part("Look", theme.Wall.Merlon).Add<PositionNoise>();
        return merlon.Object;
    }

    private static SceneObject BuildBackground(CubeTheme theme)
    {
        // This piece is handed to Background rather than placed under root here, so it carries its
        // own depth.
        var wall = new SceneObject("Wall") { LocalPosition = new(0, 0, WallMeshes.BackWallDepth) };
        wall.Add(new MeshRenderer { Mesh = theme.Wall.BackWall, Material = Materials.Stones });

        var root = new SceneObject("Background");
        root.Add(new Background { Wall = wall, PoolSize = WallPieces, Features = new WallFeatures(theme).All() });
        return root;
    }
}
