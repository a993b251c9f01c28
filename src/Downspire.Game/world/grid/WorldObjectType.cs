namespace Downspire;

/// <summary>What an object counts as for the missions.</summary>
public enum WorldObjectType
{
    None,
    Coin,
    Floor,
    CrackedFloor,
    WarriorPig,
    WildPig,
    Spider,
    Crab,
    Spike,
    Cart,
    FireballCube,
}
