using Downspire.Content;

namespace Downspire.Playtest;

/// <summary>One go at a level: passed, or what ended it.</summary>
/// <param name="Death">What killed her, or why the go was given up; null when she passed.</param>
/// <param name="Unseen">She died of something that was off screen.</param>
public sealed record LevelGo(int Level, float Seconds, int Coins, string? Death, bool Unseen = false)
{
    public bool Passed => Death is null;
}

/// <summary>
/// A climb by a mortal autoplayer, who reacts as slowly as a person and sees only the screen. A death ends the go at that
/// level, and the climb goes on as one that is resumed there would, with what she carried out of the level before; after a
/// few failed goes at a level she is let through to the next, so that every level is tried.
/// </summary>
public sealed class MortalClimb(int seed)
{
    private const int GoesPerLevel = 3;
    private const float LongestStall = 45;

    private readonly MemoryPreferenceStore store = new();

    public List<LevelGo> Goes { get; } = [];

    /// <summary>The first error that the game logged, or null.</summary>
    public string? Fault { get; private set; }

    public MortalClimb Run()
    {
        var (level, failures) = (1, 0);
        while (level <= Tower.Levels.Count && Fault is null)
        {
            Live(level, seed * 1000 + Goes.Count);
            if (Goes[^1] is { Passed: true })
                break;

            failures = Goes[^1].Level == level ? failures + 1 : 1;
            level = Goes[^1].Level;
            if (failures >= GoesPerLevel)
                (level, failures) = (level + 1, 0);
        }

        return this;
    }

    public override string ToString() =>
        $"seed {seed,4}: {string.Join(' ', Goes.Select(go => go.Passed ? $"{go.Level}" : $"{go.Level}x"))}"
        + (Fault is null ? "" : $" FAILED: {Fault}");

    /// <summary>Plays one life, from the landing of that level, level after level until she dies or escapes.</summary>
    private void Live(int level, int launchSeed)
    {
        var launch = new Launch { Seed = launchSeed, DragonAttacks = true, Store = store };
        using var game = GameApp.AtLevel(level, launch);
        var player = new MortalPlayer(game) { Duellist = new() { Reaction = MortalPlayer.Reaction } };
        var (frames, start, coins) = (0, 0, game.Digger.Coins);
        var (deepest, lastProgress) = (float.NegativeInfinity, 0);

        while (true)
        {
            player.Step();
            frames++;
            var digger = game.Digger;
            var seconds = (frames - start) * HeadlessApp.FrameTime;
            if (game.Log.Errors.FirstOrDefault() is { } error)
            {
                Fault = $"level {level}: {error}";
                Goes.Add(new LevelGo(level, seconds, digger.Coins - coins, "error"));
                return;
            }

            if (digger.IsDead)
            {
                var killer = digger.Killer;
                var unseen = killer is { IsAlive: true } && !IsOnScreen(game.Game.GameCamera, killer.Object.Position);
                Goes.Add(new LevelGo(level, seconds, digger.Coins - coins, NameOf(killer), unseen));
                return;
            }

            var escaped = game.Save.CharacterRescued(game.Save.CurrentCharacter);
            if (game.Save.WorldLevel > level || escaped)
            {
                Goes.Add(new LevelGo(level, seconds, digger.Coins - coins, null));
                if (escaped)
                    return;
                (level, start, coins, lastProgress) = (game.Save.WorldLevel, frames, digger.Coins, frames);
            }

            if (-digger.Object.Position.Y is var depth && depth > deepest + 0.5f)
                (deepest, lastProgress) = (depth, frames);
            if ((frames - lastProgress) * HeadlessApp.FrameTime > LongestStall)
            {
                Goes.Add(new LevelGo(level, seconds, digger.Coins - coins, "stuck"));
                return;
            }
        }
    }

    private static bool IsOnScreen(GameCamera camera, Vector3 position) =>
        position.Y > camera.BottomEdge && position.Y < camera.TopEdge;

    // Copies in the pool bear their template's name.
    private static string NameOf(WorldObject? killer) => killer is null ? "nothing" : killer.Object.Name.Replace(" (Clone)", "");
}
