namespace Downspire.Content;

/// <summary>The templates that the tower itself is built of. A season's forms bear the same names, and so replace them.</summary>
public static partial class Cubes
{
    public static SceneObject Border => Themed(BuildBorder);

    /// <summary>A barred window in the outer wall.</summary>
    public static SceneObject Window => Themed(BuildWindow);

    /// <summary>A merlon of the tower's top, which blocks its cell like a wall.</summary>
    public static SceneObject Battlement => Themed(BuildBattlement);

    public static SceneObject Floor => Themed(BuildFloor);

    public static SceneObject Unbreakable => Themed(BuildUnbreakable);

    public static SceneObject Cracked => Themed(BuildCracked);

    /// <summary>The wheelbarrow.</summary>
    public static SceneObject Push => Themed(BuildWheelbarrow);

    /// <summary>The firefly.</summary>
    public static SceneObject Coin => Themed(BuildFirefly);

    /// <summary>The back wall.</summary>
    public static SceneObject Background => Themed(BuildBackground);

    /// <summary>All of them in one theme.</summary>
    public static List<SceneObject> In(CubeTheme theme) =>
    [
        .. new[]
        {
            BuildBorder, BuildWindow, BuildBattlement, BuildFloor, BuildUnbreakable, BuildCracked, BuildWheelbarrow, BuildFirefly,
            BuildBackground,
        }.Select(build => Themed(build, theme)),
    ];

    private static SceneObject Themed(Func<CubeTheme, SceneObject> build, CubeTheme? theme = null) =>
        Assets.Once((build.Method, theme ??= CubeTheme.Default), () => build(theme));

    /// <summary>Adds one child for each mesh, all of one name, as the variants that decoration picks from.</summary>
    private static void Variants(SceneObject parent, string name, Mesh[] meshes)
    {
        for (var index = 0; index < meshes.Length; index++)
            parent.Part(name, meshes[index]).SetActive(index == 0);
    }
}
