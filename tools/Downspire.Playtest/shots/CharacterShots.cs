/*
 * Renders contact sheets of the cast and of its clips. Posed turns a costume, a clip and a time
 * into a builder, and Sheet opens a Stage, runs the builders there and lays the results out in a
 * grid. Strips fills the same grid with one clip to a row and one moment to a column. Figures
 * travel as functions, so that none is built before the stage exists.
 */
using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Playtest;

internal sealed class CharacterShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("characters", studio => Sheet(studio, Everyone(FigureClips.Idle, 0), 8, 1.7f)),
        .. Cast.All.Chunk(12).Select((group, index) => new Shot($"characters-close-{index + 1}",
            studio => Sheet(studio, [.. group.Select(costume => Posed(costume, FigureClips.Idle, 0))], 4, 1.65f))),
        new("characters-swinging", studio => Sheet(studio, Everyone(HammerClips.HitSide.Mirrored("Left"), 0.09f), 7, 2.3f)),
        new("characters-posing", studio => Sheet(studio,
            [.. Cast.All.Select(costume => Posed(costume, costume.Poses[0], costume.Poses[0].Length * 0.4f))], 8, 1.9f)),
        new("characters-game-size", studio => Sheet(studio,
            [.. Everyone(FigureClips.Idle, 0), .. Everyone(FigureClips.Idle.Mirrored("Left"), 0)], 11, 1.5f, pixelsPerUnit: 56)),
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

    /// <summary>
    /// Taking as many columns as there are times starts each clip on a new row: five clips at eight
    /// times give five rows of eight.
    /// </summary>
    private static Picture Strips(Studio studio, float[] times, params AnimationClip[] clips) =>
        Sheet(studio, [.. clips.SelectMany(clip => times.Select(time => Posed(Cast.All[0], clip, time)))], times.Length, 2);

    private static Picture Sheet(Studio studio, List<Func<SceneObject>> figures, int columns, float cell, int? pixelsPerUnit = null)
    {
        // Without a scale the product is null and the sheet is made 1600 pixels across, so 8
        // columns get 200 pixels each. At 56 pixels per unit, a cell of 1.5 units gets 84.
        var pixels = pixelsPerUnit * cell ?? 1600f / columns;
        // The row count rounds up to keep a last row that is not full: 13 figures in 8 columns
        // give (13 + 7) / 8 = 2 rows.
        using var stage = new Stage(studio, (int)(pixels * columns), (int)(pixels * ((figures.Count + columns - 1) / columns)));
        stage.Lay(figures.Select(build => build()), columns, cell);
        return stage.Snap();
    }

    private static List<Func<SceneObject>> Everyone(AnimationClip clip, float time) =>
        [.. Cast.All.Select(costume => Posed(costume, clip, time))];

    private static Func<SceneObject> Posed(Costume costume, AnimationClip clip, float time) => () =>
    {
        var holder = new SceneObject(costume.Name);
        // The clip is sampled once and not played, so the figure holds the pose of that moment.
        clip.Sample(holder.Joint("Stand", y: -0.7f).AddFigure(costume), time);

        // Nobody is to be caught blinking.
        holder.GetAllInChildren<Animation>(includeInactive: true).ForEach(blink => blink.DestroyNow());
        return holder;
    };
}
