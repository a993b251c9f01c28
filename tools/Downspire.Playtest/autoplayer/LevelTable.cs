namespace Downspire.Playtest;

/// <summary>For each level of the mortal climbs: how often she passed, how long, what she gathered and what killed her.</summary>
public static class LevelTable
{
    public static IEnumerable<string> Of(IEnumerable<MortalClimb> climbs)
    {
        yield return $"{"level",5}{"goes",6}{"passed",8}{"first",7}{"time s",8}{"coins",7}  deaths";
        var goes = climbs.SelectMany(climb => climb.Goes.Select((go, index) => (go, First: IsFirst(climb.Goes, index))));
        foreach (var level in goes.GroupBy(entry => entry.go.Level).OrderBy(group => group.Key))
        {
            var passes = level.Where(entry => entry.go.Passed).Select(entry => entry.go).ToList();
            var firsts = level.Where(entry => entry.First).ToList();
            var deaths = level.Where(entry => !entry.go.Passed).GroupBy(entry => entry.go.Death!)
                .OrderByDescending(group => group.Count())
                .Select(group => $"{group.Key} {group.Count()}" + Unseen(group.Count(entry => entry.go.Unseen)));
            yield return $"{level.Key,5}{level.Count(),6}{Percent(passes.Count, level.Count()),8}"
                + $"{Percent(firsts.Count(entry => entry.go.Passed), firsts.Count),7}"
                + $"{Mean(passes, go => go.Seconds),8:0}{Mean(passes, go => go.Coins),7:0}  {string.Join(", ", deaths)}";
        }
    }

    /// <summary>What the first life of each climb, from the top to her first death, gathered for the jar and the cast.</summary>
    public static string FirstLives(IEnumerable<MortalClimb> climbs)
    {
        var lives = climbs.Select(climb => FirstLife(climb.Goes)).ToList();
        var levels = lives.Average(life => life.Count(go => go.Passed));
        var coins = lives.Average(life => life.Sum(go => go.Coins));
        var premium = lives.Average(life => life.Where(go => go.Passed).Sum(go => Content.Tower.Levels[go.Level - 1].Reward));
        return $"first lives: {levels:0.0} levels passed, {coins:0} coins, {premium:0} premium currency";
    }

    private static List<LevelGo> FirstLife(List<LevelGo> goes) =>
        [.. goes.TakeWhile((_, index) => index == 0 || goes[index - 1].Passed)];

    // The first go of a climb at a level: reached by passing the one above, or from the top.
    private static bool IsFirst(List<LevelGo> goes, int index) => index == 0 || goes[index - 1].Level != goes[index].Level;

    private static string Unseen(int count) => count == 0 ? "" : $" ({count} off screen)";

    private static string Percent(int part, int whole) => whole == 0 ? "-" : $"{100 * part / whole}%";

    private static float Mean(List<LevelGo> goes, Func<LevelGo, float> value) => goes.Count == 0 ? 0 : goes.Average(value);
}
