namespace Downspire.Playtest;

/// <summary>An autoplayer who knows only what she has taken in, and swings at a blow or a shot that she sees coming.</summary>
public sealed class MortalPlayer(GameApp game, Perception perception) : Autoplayer(game, new CautiousPlanner(perception))
{
    // An enemy that drops from further up would land before a swing at it does.
    private const int RowsOfDropToAnswer = 2;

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
