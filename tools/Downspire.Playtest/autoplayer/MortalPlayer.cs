namespace Downspire.Playtest;

/// <summary>An autoplayer who knows only what she has taken in, and swings at a blow or a shot that she sees coming.</summary>
public sealed class MortalPlayer(GameApp game, Perception perception) : Autoplayer(game, new CautiousPlanner(perception))
{
    /// <summary>About the time that a person takes to answer what she has just seen.</summary>
    public const float Reaction = 0.25f;

    // An enemy that drops from further up would land before a swing at it does.
    private const int RowsOfDropToAnswer = 2;

    public MortalPlayer(GameApp game) : this(game, new Perception(Reaction)) { }

    protected override void Look() => perception.Look(App);

    protected override Key? Answer(Digger digger)
    {
        if (perception.Threats.Contains((digger.Coord + Coord.Left).Normalize()))
            return Key.Left;
        if (perception.Threats.Contains((digger.Coord + Coord.Right).Normalize()))
            return Key.Right;

        var above = digger.Coord;
        for (var rows = 1; rows <= RowsOfDropToAnswer; rows++)
        {
            above = (above + Coord.Up).Normalize();
            if (perception.Threats.Contains(above))
                return Key.Up;
        }

        return null;
    }
}
