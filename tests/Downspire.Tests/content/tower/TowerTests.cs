/*
 * Tests the tower content from two sides. The first two tests run TowerCheck over seeded towers
 * and read its Faults: the shipped sections must give none, and a section spoilt on purpose must
 * give the one expected. The other two read the section data directly and ask whether it is rich
 * enough for the enemy draws and for the parts it can place.
 */
using Downspire.Content;

namespace Downspire.Tests;

public class TowerTests
{
    [Fact]
    public void Generated_towers_can_be_climbed_and_hold_what_the_missions_ask_for()
    {
        var check = new TowerCheck(seed: 1).Run(towers: 4);

        Assert.Empty(check.Faults);
    }

    /// <summary>
    /// Columns and rows count from zero, the top row first. In the first case column 3, row 1 is
    /// the dot between "#" at column 2 and "X" at column 4, with "X" below it. The second case
    /// names the same place, so its legend line is not counted as a row.
    /// </summary>
    [Theory]
    [InlineData("a dead end in Wrong at column 3, row 1", "..#.....#..", "..#.X...#..", "..#XX===#..")]
    [InlineData("a dead end in Wrong at column 3, row 1", "e = floor or unbreakable", "..#.....#..", "..#.X...#..", "..#eX===#..")]
    [InlineData("a way off the grid in Wrong at column 0, row 0", "..=.....#..", "..#=====#..")]
    [InlineData("no way down but onto a spike in Wrong", "..#.....#..", "..#XX=XX#..", "..#..^..#..", "..#=====#..")]
    [InlineData("no room for all the coins", "..#=====#..")]
    public void The_check_names_a_section_that_is_made_wrong(string fault, params string[] lines)
    {
        var catalog = GameContent.Catalog().Asset("SectionDataList", () =>
        {
            var list = Tower.ReadSections();
            var text = string.Join('\n', ["width: 5", .. lines]);
            // With the other sections of width 5 gone, "Wrong" is the only one of that width, so
            // the fault can come from no other.
            list.Sections.RemoveAll(data => data.Width == 5);
            list.Sections.Add(SectionReader.Read("Wrong", text, Tower.Columns, flippable: false));
            return list;
        });

        var check = new TowerCheck(seed: 7, catalog).Run(towers: 1, levels: 1);

        Assert.StartsWith($"seed 7, tower 1, level 1: {fault}", Assert.Single(check.Faults).ToString());
    }

    [Fact]
    public void Every_draw_of_enemy_kinds_leaves_a_level_eight_sections()
    {
        using var app = new HeadlessApp(GameContent.Catalog());
        var (sections, world, kinds) = (Tower.ReadSections().Sections, Tower.CreateWorld(), Enum.GetNames<EnemyTag>());

        foreach (var (index, level) in world.LevelDefs.Index())
        {
            // Whatever the rotation leaves, a level gets two kinds, and more kinds only add sections.
            var allowed = world.EnemyDefs.Where(def => def.MinLevelIndex <= index).Select(def => $"{def.EnemyTag}").ToList();
            // Each draw is turned into the kinds it leaves out, and a section counts only if it
            // has none of those among its tags. Tags that name no enemy kind bar nothing.
            var draws = from first in allowed from second in allowed where first != second select kinds.Except([first, second]);
            Assert.All(draws, absent =>
                Assert.True(sections.Count(data => data.Width == level.Width && !data.Tags.Intersect(absent).Any()) >= 8));
        }
    }

    [Fact]
    public void The_sections_use_every_hazard_enemy_and_randomiser()
    {
        using var app = new HeadlessApp(GameContent.Catalog());
        var sections = Tower.ReadSections().Sections.FindAll(data => data.Width > 0);
        var cubes = sections.SelectMany(data => data.Cubes).ToList();
        // Connections count only towards the kinds placed; the flags asserted below must occur in
        // the sections themselves.
        var placed = cubes.Concat(Tower.ReadConnections().Sections.SelectMany(data => data.Cubes))
            .Select(cube => cube.CubePrefab).ToHashSet();

        Assert.Empty(Legend.Kinds.Where(kind => !placed.Contains(kind.Template())).Select(kind => kind.Name));
        Assert.Contains(cubes, cube => cube.HasCubeRandomizeActiveScript);
        Assert.Contains(cubes, cube => cube.HasRandomizeStartPositionScript);
        Assert.Contains(cubes, cube => cube.InactiveAlternative);
        Assert.Contains(cubes, cube => cube.EnableOnlyOnUnbreakable);
        Assert.Contains(sections, data => data.HasRandomizeEnemiesScript);
        Assert.Contains(sections, data => data.RandomizeFirst);
        Assert.Contains(sections, data => data is { RandomizeMid: true, RandomizeLast: true });
    }
}
