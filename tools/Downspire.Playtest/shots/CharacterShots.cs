using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Playtest;

internal sealed class CharacterShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("characters", studio => Sheet(studio, [.. Cast.All.Select(costume => Posed(costume, FigureClips.Idle, 0))], 8, 1.7f)),
        new("character-blows", studio => Strips(studio, [0.02f, 0.04f, 0.065f, 0.083f, 0.1f, 0.15f, 0.21f, 0.27f],
            HammerClips.HitSide, HammerClips.HitDown, HammerClips.HitUp, HammerClips.WallHitSide.Mirrored("Left"),
            HammerClips.WallHitDown)),
        new("character-poses",
            studio => Sheet(studio, [.. Poses.Select(clip => Posed(Cast.All[0], clip, clip.Length * 0.3f))], 6, 2.1f)),
    ];

    private static AnimationClip[] Poses =>
    [
        FigureClips.Idle, FigureClips.Step, FigureClips.Fall, FigureClips.HammerFall, FigureClips.Glide, FigureClips.Land,
        PortraitClips.Greet, PortraitClips.Cheer, PortraitClips.Twirl, PortraitClips.Mope, PortraitClips.Run,
        FigureClips.KnockedOut,
    ];

    private static Picture Strips(Studio studio, float[] times, params AnimationClip[] clips) =>
        Sheet(studio, [.. clips.SelectMany(clip => times.Select(time => Posed(Cast.All[0], clip, time)))], times.Length, 2);

    private static Picture Sheet(Studio studio, List<Func<SceneObject>> figures, int columns, float cell)
    {
        using var stage = new Stage(studio, 1600, 1000);
        stage.Lay(figures.Select(build => build()), columns, cell);
        return stage.Snap();
    }

    private static Func<SceneObject> Posed(Costume costume, AnimationClip clip, float time) => () =>
    {
        var holder = new SceneObject(costume.Name);
        clip.Sample(holder.Joint("Stand", y: -0.6f).AddFigure(costume), time);
        return holder;
    };
}
