namespace Downspire;

/// <summary>The kinds of danger that level generation draws. Sections are tagged with these names.</summary>
public enum EnemyTag
{
    Crab,
    FireballThrower,
    BabyDragon,
    Spider,
    WarriorPig,
    WildPig,
    Thwomp,
}

/// <summary>The levels on which a kind of enemy may appear.</summary>
public sealed class EnemyDef
{
    public EnemyTag EnemyTag;
    public int MinLevelIndex;

    /// <summary>The first level index at which it no longer appears.</summary>
    public int MaxLevelIndex = 10;
}
