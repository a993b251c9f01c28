/*
 * Covers the reading of section texts into SectionData. One test loads the two section lists of
 * the game and matches them with the levels, one traces options and marks from the legend into the
 * cubes of a single row, and one feeds in faulty texts and checks the reports. The last two go
 * through Read, which gives each text the same path.
 */
using Downspire.Content;
using static Downspire.SectionDataList;

namespace Downspire.Tests;

public class SectionReaderTests
{
    [Fact]
    public void Every_file_reads_and_every_level_finds_its_landing_and_its_shaft()
    {
        using var app = new HeadlessApp(GameContent.Catalog());
        var connections = Assets.Load<SectionDataList>("TransitionDataList");
        var ordinary = Assets.Load<SectionDataList>("SectionDataList");
        var names = connections.Sections.Concat(ordinary.Sections).Select(data => data.Name);

        Assert.Distinct(names);
        Assert.Equal([5, 7, 9], connections.Sections.Where(data => data.IsLoadingSection).Select(data => data.Width));
        Assert.All(Tower.Levels, level =>
        {
            var landing = connections.Named(level.Def.Connection);
            Assert.Equal(level.Def.Width, landing.Width);
            // A start lies in the middle of a cell, as at (3.5, -0.5) in the test below, so it
            // cannot be zero once it has been read.
            Assert.NotEqual(Vector3.Zero, landing.StartPosition);
        });
    }

    [Fact]
    public void Options_and_marks_reach_the_cubes()
    {
        using var app = new HeadlessApp(GameContent.Catalog());
        var data = Read("""
            enemies: 2 cart coin
            a = floor open or cracked left or nothing  // three outcomes
            b = coin chance 0.25 moves 1
            c = cart instead-of o

            .#a@b1c?o#.
            """);
        // Takes the first cube in a column. Column 2 holds both the floor and its cracked
        // alternative, so the floor has to come first in Cubes.
        Cube At(int x) => data.Cubes.First(cube => cube.Coord.x == x);

        // The dots at both ends are empty, so the outer faces are the walls in columns 1 and 9,
        // not the ends of the row.
        Assert.Equal((true, false, false, true), (At(1).Outleft, At(1).Outright, At(9).Outleft, At(9).Outright));
        Assert.Equal((false, true), (At(2).Hermetic, At(2).InactiveAlternative));
        var alternative = data.Cubes[At(2).AlternativeIndex];
        Assert.Equal(
            (Cubes.Cracked, At(2).Coord, Vector3.Left),
            (alternative.CubePrefab, alternative.Coord, alternative.Direction));
        // The mark 1 stands in column 5, which becomes the only other cell for the coin in column
        // 4.
        Assert.Equal((0.25f, new Coord(5, 0)), (At(4).Likelihood, At(4).RandomizeStartPositionPossibleCoords.Single()));
        // Unlike "or", "instead-of" names a cube with a cell of its own, here the o in column 8.
        Assert.Same(At(8), data.Cubes[At(6).AlternativeIndex]);
        Assert.Equal(
            (new Vector3(3.5f, -0.5f, 0), new Coord(7, 0), 2),
            (data.StartPosition, data.Positions.Single(), data.Enemies.Count));
    }

    [Theory]
    [InlineData("width: 6\n###", "line 1: the width must be")]
    [InlineData("\nheight: 3\n###", "line 2: there is no header named \"height\"")]
    [InlineData("weight: 1 2\n###", "line 1: \"2\" is one word too many")]
    [InlineData("a = custard\n###", "line 1: there is no kind of cube named \"custard\"")]
    [InlineData("a = floor chance 2\n###", "line 1: \"2\" is not a number from 0 to 1")]
    [InlineData("a = floor on-unbreakable\n###", "line 1: \"on-unbreakable\" is no option")]
    [InlineData("a = floor moves 3\n\n#a#", "line 1: '3' must be a digit that marks")]
    [InlineData("a = floor instead-of o\n#a#", "line 1: every 'a' needs a cube 'o'")]
    [InlineData("###\n##\n###", "line 2: the row has 2 cells instead of 3")]
    [InlineData("###\n#é#", "line 2: 'é' is not in the legend")]
    [InlineData("#@#\n#@#", "line 2: there is a start already")]
    [InlineData("###\n#?#", "line 2: '?' needs an \"enemies\" line")]
    [InlineData("width: 5", "line 1: the grid is missing")]
    public void A_mistake_is_reported_with_its_file_line_and_reason(string text, string report)
    {
        using var app = new HeadlessApp(GameContent.Catalog());

        Assert.StartsWith($"sections/Faulty.txt, {report}", Assert.Throws<FormatException>(() => Read(text)).Message);
    }

    private static SectionData Read(string text) =>
        SectionReader.Read("sections/Faulty.txt", text, columns: null, flippable: true);
}
