namespace Downspire.Playtest;

/// <summary>How a climb ended.</summary>
/// <param name="Fault">Null when it reached its goal.</param>
public sealed record ClimbResult(int Seed, int Level, float Seconds, int Coins, string? Fault)
{
    public override string ToString() =>
        $"seed {Seed,4}: level {Level}, {Seconds:0} s, {Coins} coins, {(Fault is null ? "ok" : $"FAILED in {Fault}")}";
}

/// <summary>
/// One climb of an invulnerable autoplayer, from a fresh save through the ending to the next start screen, watched for stalls,
/// errors and a broken grid.
/// </summary>
public class Climb(int seed)
{
    private const float LongestStall = 45;

    private float deepest;

    // Counted in frames played, since the game's clocks stand still while it is paused, which a stall may well be.
    private int frames, lastProgress;
    private (int Level, int Coins) reached;
    private Digger? escapee;

    public ClimbResult Run()
    {
        using var game = new GameApp(new Launch { Seed = seed, DragonAttacks = true });
        var player = CreatePlayer(game);
        game.Frames(2);

        string? fault = null;
        while (fault is null && !HasArrived(game))
        {
            if (game.Game.HasDigger)
                Prepare(game.Digger);
            player.Step();
            frames++;
            TakeNotes(game);
            fault = game.Log.Errors.FirstOrDefault() ?? GridCheck.FindFault(game.World) ?? FindStall(game);
        }

        // They are reported as this climb's fault instead.
        game.Log.Errors.Clear();
        var report = fault is null ? null : $"{Whereabouts(game)}: {fault}";
        return new ClimbResult(seed, reached.Level, (float)Time.Real, reached.Coins, report);
    }

    protected virtual Autoplayer CreatePlayer(GameApp game) => new(game);

    /// <summary>Called in every frame, since a restart brings a new digger.</summary>
    protected virtual void Prepare(Digger digger) => digger.Invulnerability = true;

    protected virtual bool HasArrived(GameApp game) =>
        escapee is { IsAlive: false } && game.Game is { Ready: true, IsStartingUp: false } && Gui.Views.StartView.IsOpen;

    private static TileMap? SectionOfDigger(GameApp game) =>
        game.Game.HasDigger ? game.World.GetSection(game.Digger.Coord.Section) : null;

    private static string Whereabouts(GameApp game) => SectionOfDigger(game) is { } section
        ? $"section {section.Object.Name}{(section.Flipped ? " (mirrored)" : "")}, cell {game.Digger.Coord}"
        : "no section";

    // The restart after the ending wipes what there is to report.
    private void TakeNotes(GameApp game)
    {
        if (escapee is not null || !game.Game.HasDigger)
            return;

        reached = (game.Save.WorldLevel, game.Digger.Coins);
        if (game.Save.CharacterRescued(game.Save.CurrentCharacter))
            (escapee, lastProgress) = (game.Digger, frames);
    }

    private string? FindStall(GameApp game)
    {
        // An endless shaft is no progress either.
        if (SectionOfDigger(game) is { IsLoadingSection: false } && -game.Digger.Object.Position.Y is var depth
            && depth > deepest + 0.5f)
            (deepest, lastProgress) = (depth, frames);
        return (frames - lastProgress) * HeadlessApp.FrameTime > LongestStall ? $"no further for {LongestStall} s" : null;
    }
}
