/*
 * Builds small arenas from character drawings and runs the real game in them. One shot shows the
 * whole gallery at once; the others go through Film, which runs the arena until a condition marks
 * the start of the attack and then lets the studio paste 16 pictures into one sheet. A condition
 * is asked again as the game runs, so it may also act on the game, as the parry's does.
 */
namespace Downspire.Playtest;

/// <summary>Every trap at rest, and frame series of each attack from its first warning on.</summary>
internal sealed class TrapShots : IShotList
{
    private static readonly string[] Gallery =
    [
        "#.......#",
        "#.......#",
        "#......@#",
        "#==T=V=X#",
        ">....=.{#",
        "#X=====X#",
        "#}.^^.Q.#",
        "#=XXXX=.#",
        "[..X.H#L#",
        "#I.==.#.#",
        "#..U...]#",
        "#########",
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("traps-at-rest", studio =>
        {
            using var game = Arena.Of(studio.Launch, null, Gallery);
            game.Framed().Seconds(0.3f);
            return studio.Snap();
        }),
        Film("trap-arrow", ["######", ">...@#", "######"], gap: 6, game => game.Find<ArrowSource>().FireSequence!.IsPlaying),
        Film("trap-fireball", ["######", "#@..{#", "######"], gap: 6, game => game.Find<ArrowSource>().FireSequence!.IsPlaying),
        Film("trap-parry", ["######", "#@..{#", "######"], gap: 6, BatsBack),
        Film("trap-spike", ["#.@..#", "#=~==#", "#.^^.#", "######"], gap: 4, _ => true),
        Film("trap-stalactite", ["#=V=V#", "#...=#", "#.@..#", "######"], gap: 6, _ => true),
        Film("trap-lift", ["#.@..#", "#....#", "#.L..#", "#....#", "######"], gap: 16, _ => true),
        Film("trap-rams", ["##@#I#", "####.#", "#H..X#", "######"], gap: 5, IsWarning<SmashCube>),
        Film("trap-stalker", ["#....#", "#.@.Q#", "######"], gap: 11, _ => true),
        Film("trap-piston", ["###@##", "######", "[....#", "######"], gap: 9, IsWarning<ThwompCube>),
    ];

    /// <summary>
    /// The warning is taken to be on while the trap's own animation plays, so the series opens with
    /// it and not with the trap at rest.
    /// </summary>
    private static bool IsWarning<T>(Arena game) where T : WorldObject => game.Find<T>().Object.Require<Animation>().IsPlaying;

    /// <summary>
    /// Presses the key as a side effect, and only when the fireball is in the cell to the right.
    /// That same call returns true, so the press comes before the first picture and the series
    /// shows what follows from it.
    /// </summary>
    private static bool BatsBack(Arena game)
    {
        var inReach = game.Digger.Neighbour(Vector3.Right) is Fireball;
        if (inReach)
            game.Press(Key.Right);
        return inReach;
    }

    private static Shot Film(string name, string[] drawing, int gap, Func<Arena, bool> begins) => new(name, studio =>
    {
        using var game = Arena.Of(studio.Launch, null, drawing);
        // Gives a cell 64 pixels, and counts on drawings six characters wide. Four rows make a
        // window of 384x256 and, at four columns by four rows, a sheet of 1536x1024.
        Display.Resize(6 * 64, drawing.Length * 64);
        game.Framed(margin: 0).Until(() => begins(game));
        // The first picture is taken before any gap, so 16 pictures span 15 gaps: a gap of 6
        // covers 90 frames.
        return studio.Series(16, () => game.Frames(gap), columns: 4);
    });
}
