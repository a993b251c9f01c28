namespace Downspire.Content;

/// <summary>The lair at the foot of the tower, and the land that the tower stands on.</summary>
public static class EndScene
{
    /// <summary>The height of the lair's floor in its section.</summary>
    private const float Floor = -11;

    private const float Middle = Tower.Columns / 2f;

    public static void Build(Scene scene)
    {
        var section = scene.AddSection();

        // The hall is deeper than the rest of the tower, so it brings a back wall of its own.
        (section.IsEnd, section.DisableCoins, section.HasBackground) = (true, true, true);
        var hall = section.Object.Joint("Hall", 0, Floor);
        hall.AddSeasons(LairHall.AddTo);

        var outside = section.Object.Joint("Outside", Middle, Floor);
        outside.AddSeasons(Countryside.AddTo);

        var ending = EndingScene.AddTo(outside);
        ending.TowerSinks = [section.TilesParent!, hall];

        var dragons = new PickDragon
        {
            DefaultDragon = LairDragon.AddTo(section.Object, "Dragon", WorldEvent.Default, Floor, ending),
            HalloweenDragon = LairDragon.AddTo(section.Object, "Dragon_Halloween", WorldEvent.Halloween, Floor, ending),
        };
        section.Object.Add(dragons);
        EndingScene.AddTagAlong(ending, dragons.DefaultDragon);
        EndingScene.AddTagAlong(ending, dragons.HalloweenDragon);
    }

    /// <summary>Builds something once for each theme; the season's one shows.</summary>
    internal static void AddSeasons(this SceneObject parent, Action<SceneObject, CubeTheme> build)
    {
        foreach (var (name, theme) in new[] { ("Default", CubeTheme.Default), ("Gothic", CubeTheme.Halloween) })
        {
            var season = parent.Joint(name);
            season.Add<WorldEnabler>();
            build(season, theme);
        }
    }
}
