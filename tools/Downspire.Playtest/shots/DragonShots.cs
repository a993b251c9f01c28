using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>The roaming dragon.</summary>
public sealed class DragonShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("dragon-poses", Poses),
    ];

    private static Picture Poses(Studio studio)
    {
        using var stage = new Stage(studio, 1800, 900);
        DragonPose[] poses = [DragonPose.Sitting, DragonPose.Roaring, DragonPose.Flying, DragonPose.Sleeping];
        var dragons = Enum.GetValues<WorldEvent>().SelectMany(form => poses.Select(pose =>
        {
            var stand = new SceneObject("Stand");
            var figure = stand.Joint("Feet", y: -2).AddDragon(form);
            figure.LocalScale = new Vector3(form == WorldEvent.Halloween ? -1 : 1, 1, 1);
            new AnimationClip("Pose", 1).Holding(pose).Sample(figure, 0);
            return stand;
        }));
        stage.Lay(dragons, cell: 6.4f);
        return stage.Snap();
    }
}
