/*
 * Sets the wall features of a theme out on a bare stage, six to a row with the dartboard last, and
 * takes one picture for each of two themes.
 */
using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>All that hangs on the back wall, side by side.</summary>
public sealed class WallFeatureShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("wall-features", studio => Sheet(studio, CubeTheme.Default)),
        new("wall-features-halloween", studio => Sheet(studio, CubeTheme.Halloween)),
    ];

    private static Picture Sheet(Studio studio, CubeTheme theme)
    {
        using var stage = new Stage(studio, 1600, 900);
        // Lay works on clones, so stripping the game's components from them leaves the templates
        // whole.
        stage.Lay(new WallFeatures(theme).All().Select(feature => feature.Object).Append(Dartboard.Template), columns: 6, cell: 3.6f);
        return stage.Snap();
    }
}
