namespace Downspire.Content;

/// <summary>The world's tables of templates.</summary>
public static class TowerTemplates
{
    /// <summary>What the rules create by name.</summary>
    public static List<TemplateInfo> Named() =>
    [
        new(World.CoinKey, Cubes.Coin),
        new("Cube", Cubes.Floor),
        new("UnbreakableCube", Cubes.Unbreakable),
        new("CrackedCube", Cubes.Cracked),
        new("PushCube", Cubes.Push),
        new("GiftCube", Presents.Gift),
        new("WatchAdCube", Presents.Video),
    ];

    public static List<SceneObject> Borders() => [Cubes.Border, Cubes.Window];

    /// <summary>What a revived digger can be left standing on.</summary>
    public static List<SceneObject> Floors() => [Cubes.Floor, Cubes.Unbreakable];

    /// <summary>It must hold the everyday twin of every Halloween template, or the look would outlast the season.</summary>
    public static List<SceneObject> DefaultTheme() => [.. Cubes.In(CubeTheme.Default), Creatures.Chicken];

    /// <summary>Each stands in for the template of the same name.</summary>
    public static List<SceneObject> HalloweenTheme() => [.. Cubes.In(CubeTheme.Halloween), Creatures.HalloweenChicken];

    public static bool IsBorder(SceneObject template) => template == Cubes.Border || template == Cubes.Window;
}
