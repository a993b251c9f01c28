/*
 * Defines the mission sets in the order in which they are played. Reset empties MissionDef and
 * then calls AddMissionSets, because each call appends. The position in the list is the mission
 * level, and the save stores only that level and flags by position, so reordering sets or missions
 * changes what an existing save refers to.
 */
using static Downspire.MissionType;

namespace Downspire;

public sealed partial class MissionManager
{
    /// <summary>
    /// Twenty sets make levels 1 to 20; finishing the last one raises the level to 21, for which
    /// CurrentMissionSet is null.
    /// </summary>
    private void AddMissionSets()
    {
        AddMissionSet(BreakFloor, 10, KillEnemy, 5, PassLevel, 1);
        AddMissionSet(HitBackFireball, 1, BreakFireballCube, 5, PassLevel, 2);
        AddMissionSet(BreakWheelbarrows, 3, StepOnEnemy, 5, KillAllEnemiesInLevel, 1);
        AddMissionSet(KillEnemiesWithBombs, 2, KillFirefly, 15, PassLevelNoCoins, 1);
        AddMissionSet(NearMissDragonFire, 1, BreakFloor, 50, Pacifist, 1);
        AddMissionSet(RunOverEnemy, 1, KillEnemy, 25, PassLevel, 4);
        AddMissionSet(HitFallingWildPig, 1, StepOnEnemy, 15, ChickenPassLevel, 1);
        AddMissionSet(ScarePidgeon, 5, HitBackThwomp, 1, KillWhileFalling, 15);
        AddMissionSet(BreakSpikeFromAbove, 1, KillFromBelow, 5, PassLevel, 5);
        AddMissionSet(MakeTwoCombo, 3, BreakFloor, 100, Pacifist, 2);
        AddMissionSet(BreakCrabFromAbove, 1, KillEnemy, 50, PassLevel, 6);
        AddMissionSet(DragonKillPigeon, 1, KillWhileFalling, 30, ChickenPassLevel, 2);
        AddMissionSet(KillEnemyWithGiftBox, 1, HitBackFireball, 5, PassLevel, 7);
        AddMissionSet(HitFallingWildPig, 3, HitBackThwomp, 5, PassLevel, 8);
        AddMissionSet(KillEnemiesWithBombs, 20, KillAllEnemiesInLevel, 2, PassLevel, 9);
        AddMissionSet(MakeThreeCombo, 3, KillEnemy, 100, ChickenPassLevel, 6);
        AddMissionSet(RunOverEnemy, 5, StepOnEnemy, 40, Pacifist, 3);
        AddMissionSet(PassLevelNoCoins, 5, BreakSpike, 50, PassLevel, 11);
        AddMissionSet(KillAllEnemiesInLevel, 4, MakeThreeCombo, 5, EscapeTower, 1);
        AddMissionSet(Pacifist, 4, HitBackFireball, 20, EscapeTowerWithChicken, 1);
    }

    /// <summary>
    /// Each mission gets a fresh status at zero, so a type that returns in a later set is counted
    /// anew. HitFallingWildPig needs 1 in the seventh set and then 3 more in the fourteenth. The
    /// number of missions must match MissionsPerSet and the three completion flags in the save.
    /// </summary>
    private void AddMissionSet(MissionType type0, int count0, MissionType type1, int count1, MissionType type2, int count2) =>
        MissionDef.Add(new MissionSet(new(new(type0, count0)), new(new(type1, count1)), new(new(type2, count2))));
}
