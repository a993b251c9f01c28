/*
 * Checks random level building at each stage: the plan of sections, the filling of rows and cells,
 * and the finished tower with its coins and theme. Plans and towers come from a whole GameApp,
 * drawn rows from an Arena, and single randomisers from bare scene objects in a HeadlessApp. Tests
 * of odds draw many times and compare shares within a tolerance, while tests of rules look at
 * every result.
 */
using Downspire.Content;
using static Downspire.SectionDataList;

namespace Downspire.Tests;

public class GenerationTests
{
    [Fact]
    public void A_plan_keeps_to_each_levels_width_and_enemies_and_has_one_tutorial_and_one_end()
    {
        using var game = new GameApp().UntilReady();
        var sections = Assets.Load<SectionDataList>("SectionDataList").Sections;
        // The huge weights take chance out of the test: Spiders would surely turn up in the first
        // level if its tag were allowed there, and Pistons must turn up in every level from index
        // 10 on.
        sections.Add(new SectionData { Name = "Spiders", Width = 5, Weight = 1000, Tags = ["Spider"] });
        sections.Add(new SectionData { Name = "Pistons", Width = 9, Weight = 1e6f, Tags = ["Thwomp"] });

        var levels = game.World.GenerateRun().LevelInfos.ConvertAll(level => level.SectionsData);

        Assert.Equal(["Start", "Tutorial"], levels[0].Take(2).Select(data => data.Name));
        Assert.Equal("End", levels[^1][^1].Name);
        Assert.DoesNotContain(levels[0], data => data.Name == "Spiders");
        Assert.All(levels[10..], level => Assert.Contains(level, data => data.Name == "Pistons"));
        // The first section of each level and those with a scene of their own are left out. What
        // remains must match the level's SectionCount in number and its Width in every entry.
        Assert.All(levels.Zip(game.World.LevelDefs), pair => Assert.Equal(
            Enumerable.Repeat(pair.Second.Width, pair.Second.SectionCount),
            pair.First.Skip(1).Where(data => !data.HasScene).Select(data => data.Width)));
    }

    /// <summary>
    /// The expected weights fit 6 / (1 + count), where a draw with the tag adds 2 to its count and
    /// a draw without it takes 1 off. Counts of 2, 1, 0, 2 and 4 thus give 2, 3, 6, 2 and 1.2.
    /// </summary>
    [Fact]
    public void A_tag_that_has_just_come_up_is_drawn_less_for_two_draws()
    {
        using var app = new HeadlessApp();
        List<SectionData> sections = [new() { Name = "A", Weight = 6, Tags = ["T"] }];
        Dictionary<string, int> counts = [];
        List<float> weights = [];

        foreach (var tags in (List<string>[])[["T"], [], [], ["T"], ["T"]])
        {
            World.UpdateTagCount(counts, tags);
            weights.Add(World.ChooseSection(sections, counts).ComputedWeight);
        }

        Assert.Equal([2, 3, 6, 2, 1.2f], weights);
    }

    [Fact]
    public void One_seed_gives_one_run_and_another_seed_another_tower()
    {
        Assert.Equal(Play(seed: 5), Play(seed: 5));
        // Only the towers are compared here, since two different runs could still end with equal
        // frames or coins.
        Assert.NotEqual(Play(seed: 5).Tower, Play(seed: 6).Tower);

        // Plays one level and returns the tower, the frame it ended on and the coins, so that
        // equal results cover the play as well as the layout.
        static (string Tower, int Frame, int Coins) Play(int seed)
        {
            using var game = GameApp.AtLevel(2, new Launch { Seed = seed });
            // The tiles are listed before play begins, because digging and streaming change them.
            var tower = string.Concat(game.FindAll<WorldObject>().Select(tile => $"{tile.Object.Name}{tile.Coord}"));
            game.Digger.Invulnerability = true;
            new Autoplayer(game).PlayUntil(() => game.Save.WorldLevel == 3);
            return (tower, Time.Frame, game.Digger.Coins);
        }
    }

    [Fact]
    public void Random_rows_keep_their_odds_although_decoration_reseeds_the_generator()
    {
        const int Rows = 400;
        var rows = Enumerable.Range(0, Rows).SelectMany(_ => (string[])["#.........#", "#XXXXXXXXX#"]);
        using var game = Arena.Of(["#@........#", "#XXXXXXXXX#", .. rows, "###########"]);

        game.Section.Object.Add(new SectionRandomize { RandomizeMid = true, RandomizeLast = false }).Randomize(emptyWeight: 2);

        // Turns a running index into the nine inner columns of every second row from row 2 on.
        // Index 10, for example, is column 2, row 4. An empty cell gives a null name.
        var drawn = Enumerable.Range(0, Rows * 9).Select(index => game[1 + index % 9, 2 + index / 9 * 2]?.Object.Name).ToList();
        (string? Name, float Weight)[] kinds = [(null, 2), ("Cube", 1), ("CrackedCube", 0.05f), ("PushCube", 0.08f)];
        // The four weights add up to 3.13, so about 0.64 of the 3600 cells should be empty and
        // 0.32 should hold a Cube.
        Assert.All(kinds, kind =>
            Assert.Equal(kind.Weight / 3.13f, drawn.Count(name => name == kind.Name) / (float)drawn.Count, 0.025f));
    }

    [Fact]
    public void A_random_row_never_closes_the_way_nor_leaves_a_long_drop()
    {
        // Column 3 is a shaft open from row 0 to the last row, 7, so a gap left at its foot would
        // make the long drop.
        using var game = Arena.Of(["#@#.#", "###.#", .. Enumerable.Repeat("#X#.#", 6)]);
        var section = game.Section;
        var randomizer = section.Object.Add<SectionRandomize>();

        for (var attempt = 0; attempt < 40; attempt++)
        {
            randomizer.FillLast = attempt % 2 == 0;
            randomizer.Randomize(emptyWeight: 3);
            // The cell must be filled, and by something breakable, or the way down would be
            // closed. Destroying it afterwards leaves the shaft open for the next attempt.
            Assert.NotNull(game[3, 7]?.Breakable);
            game[3, 7]!.Object.DestroyNow();
        }
    }

    [Fact]
    public void Cube_randomisers_give_each_outcome_its_share_and_mirroring_turns_the_result()
    {
        const int Rows = 1000;
        string[] legend = ["a = floor or cracked or nothing", "b = floor chance 0.2"];
        using var game = Arena.Of([.. legend, "#@..#", .. Enumerable.Repeat("#Xab#", Rows)]);
        // Row 0 holds the digger, so the count starts at row 1.
        float Share(int x, string name) => Enumerable.Range(1, Rows).Count(y => game[x, y]?.Object.Name == name) / (float)Rows;

        // Mirroring five columns sends column x to 4 - x: b goes from 3 to 1, while a stays at 2.
        // The matrix is made anew before any cell is read.
        World.FlipSection(game.Section);
        game.Section.CreateMatrix();

        Assert.Equal(1 / 3f, Share(2, "Cube"), 0.06f);
        Assert.Equal(1 / 3f, Share(2, "CrackedCube"), 0.06f);
        Assert.Equal(0.2f, Share(1, "Cube"), 0.06f);
        // The wall now on the left came from the right side, so both its outer-side flag and its
        // position must have been turned with it.
        Assert.Equal((true, game.Cell(0, 1).Center), (game[0, 1]!.Outleft, game[0, 1]!.Object.Position));
    }

    /// <summary>
    /// Shares are weight over sum: 2, 1, 1 gives 0.5, 0.25, 0.25, and a weight of 0 gives a child
    /// that should hardly ever show, within the tolerance of 0.04.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2f, 1, 1 })]
    [InlineData(new[] { 0f, 3, 1 })]
    public void A_random_child_shows_one_child_as_often_as_its_recorded_weight_says(float[] weights)
    {
        const int Copies = 2000;
        using var app = new HeadlessApp();
        var shown = new int[weights.Length];

        for (var copy = 0; copy < Copies; copy++)
        {
            var marks = Scenes.Main.Add("Marks");
            foreach (var weight in weights)
                new SceneObject("Mark", marks).Add(new RandomChildWeight { Weight = weight }).Object.Add<MeshRenderer>();
            marks.Add<RandomChild>().Initialize();
            app.Frames();

            var enabled = marks.Children.Select(child => child.Require<MeshRenderer>().Enabled).ToList();
            // Exactly one child may be visible in each copy; the tally then counts which one.
            Assert.Single(enabled, on => on);
            shown[enabled.IndexOf(true)]++;
        }

        Assert.All(weights.Zip(shown), pair => Assert.Equal(pair.First / weights.Sum(), pair.Second / (float)Copies, 0.04f));
    }

    /// <summary>
    /// What lies below counts as unbreakable when it has no Breakable component, as with iron here.
    /// An empty cell below, or none at all in the last row, does not keep the cube.
    /// </summary>
    [Theory]
    [InlineData("iron", 0, true)]
    [InlineData("cube", 0, false)]
    [InlineData("none", 0, false)]
    [InlineData("iron", 2, false)]
    public void A_cube_kept_only_on_the_unbreakable_stays_on_what_cannot_be_broken(string below, int row, bool kept)
    {
        using var app = new HeadlessApp();
        var section = new SceneObject("Section").Add(new TileMap { Index = 0, Columns = 1, Rows = 3 });
        section.TileMatrix = new WorldObject?[1, 3];
        // Enters the tile in the matrix under the same row as its Coord, so that the two agree
        // when the randomiser looks below.
        WorldObject Place(string name, int at)
        {
            var tile = new SceneObject(name, section.Object).Add(new WorldObject { Coord = new Coord(0, 0, at) });
            section.TileMatrix[0, at] = tile;
            return tile;
        }

        var cube = Place("Cube", row);
        var randomizer = cube.Object.Add<ActiveOnlyOnUnbreakable>();
        if (row + 1 < section.Rows && below != "none")
        {
            var under = Place(below, row + 1);
            if (below == "cube")
                under.Breakable = under.Object.Add<Breakable>();
        }

        randomizer.Randomize(section);

        Assert.Equal(kept, cube.Object.Active);
        // Row 2 has nothing under it, so switching the cube off there also logs an error that has
        // to be expected.
        if (row == section.Rows - 1)
            app.ExpectError("Last row active on unbreakable");
    }

    /// <summary>
    /// Each character is a step of 0.4 seconds and each 1 a shot, and the pattern repeats. In
    /// "0110" the shots fall on steps 1 and 2: a gap of 0.4, then three steps round to the next
    /// shot, 1.2.
    /// </summary>
    [Theory]
    [InlineData("1010", 0, new[] { 0.8f, 0.8f })]
    [InlineData("100", 0, new[] { 1.2f })]
    [InlineData("0110", 0.4f, new[] { 0.4f, 1.2f })]
    public void An_arrow_pattern_becomes_the_gaps_between_shots(string pattern, float firstShot, float[] periods)
    {
        using var app = new HeadlessApp();
        var cube = new SceneObject("Shooter");
        var source = cube.Add(Activator.CreateInstance<ArrowSource>());

        cube.Add(new RandomizeArrowPattern { Patterns = [pattern] }).Randomize(cube.Add<TileMap>());

        Assert.Equal(periods, source.Period.Select(period => MathF.Round(period, 3)));
        // The offset may be shifted by whole steps up to the pattern's length less one, so "0110"
        // can start between 0.4 and 1.6.
        Assert.InRange(source.Offset, firstShot, firstShot + 0.4f * (pattern.Length - 1) + 0.001f);
    }

    [Fact]
    public void A_level_gets_its_budget_of_coins_and_its_landing_none()
    {
        using var game = GameApp.AtLevel(2);
        // Only coins lying directly in a section are counted, not those inside other objects.
        var loose = game.FindAll<Coin>().Where(coin => coin.Object.Parent!.Get<TileMap>() is not null).ToList();

        Assert.DoesNotContain(game.Log.Warnings, warning => warning.StartsWith("Not enought coins"));
        Assert.InRange(loose.Sum(coin => coin.Coins), GameVars.CoinsPerLevel * 0.9, GameVars.CoinsPerLevel);
        // A coin must either own its grid cell or be broken already, and must lie in a section
        // below the one where the digger starts.
        Assert.All(loose, coin => Assert.True((coin.HoldsItsCell || coin.Broken) && coin.Coord.Section > game.Section.Index));
    }

    [Theory]
    [InlineData("2027-10-22", WorldEvent.Default, WorldEvent.Halloween)]
    [InlineData("2028-10-22", WorldEvent.Halloween, WorldEvent.Halloween)]
    [InlineData("2027-11-02", WorldEvent.Halloween, WorldEvent.Default)]
    public void A_restart_on_the_next_day_builds_the_tower_in_that_days_theme(string date, WorldEvent today, WorldEvent tomorrow)
    {
        using var game = GameApp.AtLevel(1, new Launch { Date = DateTime.Parse($"{date}T23:59") });
        AssertTheme(today);

        // Two minutes past 23:59 is the next day, and the restart has to read the date again. The
        // rows cover the day before the theme, a day within it and its last day.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Game.Restart();
        game.UntilReady();
        AssertTheme(tomorrow);

        void AssertTheme(WorldEvent theme)
        {
            var templates = Cubes.In(theme == WorldEvent.Halloween ? CubeTheme.Halloween : CubeTheme.Default);
            Assert.Equal(theme, game.Game.CurrentWorld);
            Assert.Contains(game.World.GetPrefab("Cube"), templates);
            Assert.Contains(game.Section.Background, templates);
        }
    }
}
