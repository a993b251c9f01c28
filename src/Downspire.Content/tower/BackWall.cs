namespace Downspire.Content;

/// <summary>The masonry behind the cubes.</summary>
public static class BackWall
{
    private const float Depth = 0.75f;

    // Two courses to a cell, the lower one offset by half a brick.
    private static readonly Mesh Bricks = new Model()
        .Quad(0x332C4A).At(0, 0, 0.04f)
        .Box(0x5A5078, 0.96f, 0.46f, 0.08f, bevel: 0.03f).At(0, 0.25f).FrontOnly()
        .Box(0x524970, 0.96f, 0.46f, 0.08f, bevel: 0.03f).At(0.5f, -0.25f).FrontOnly();

    public static SceneObject Template => Assets.Once(static () =>
    {
        var wall = new SceneObject("Wall") { LocalPosition = Vector3.Forward * Depth };
        wall.Part("Bricks", Bricks, y: -Depth * Atmosphere.Shear, material: Materials.BackWall);
        return new SceneObject("Background").Add(new Background { Wall = wall, PoolSize = 200 }).Object;
    });
}
