/*
 * Films the interlude scene by itself, without a level around it, in three window shapes.
 */
using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Playtest;

internal sealed class InterludeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("interlude", studio => Film(studio, 360, 480, count: 12)),
        new("interlude-tall", studio => Film(studio, 540, 1170, count: 2)),
        new("interlude-wide", studio => Film(studio, 1280, 720, count: 1)),
    ];

    private static Picture Film(Studio studio, int width, int height, int count)
    {
        using var app = new HeadlessApp(InterludeScene.Catalog(), studio.Launch);
        // One more interval than pictures keeps clear of both ends: 12 pictures fall at 1/13 to
        // 12/13 of the length, and a single one falls in the middle.
        var interval = Interlude.Seconds / (count + 1);
        Scenes.Load(InterludeScene.Name);
        app.Resize(width, height).Seconds(interval);
        return studio.Series(count, () => app.Seconds(interval));
    }
}
