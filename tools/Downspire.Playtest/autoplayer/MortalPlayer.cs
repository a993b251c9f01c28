namespace Downspire.Playtest;

/// <summary>An autoplayer who knows only what she has taken in, and swings at a blow or a shot that she sees coming.</summary>
public sealed class MortalPlayer(GameApp game, Perception perception) : Autoplayer(game, new CautiousPlanner(perception))
{
    protected override Key? Answer(Digger digger) =>
        perception.Threats.Contains((digger.Coord + Coord.Left).Normalize()) ? Key.Left
        : perception.Threats.Contains((digger.Coord + Coord.Right).Normalize()) ? Key.Right
        : null;
}
