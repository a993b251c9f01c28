/*
 * Fills one parent with a hidden picture per listed mission type, all at the same spot, so that
 * one of them can be shown at a time. StatsOverlay passes in the icon group of its mission
 * counter. Each object is named by type.ToString(), so renaming an enum member renames its icon
 * too.
 */
namespace Downspire.Content;

/// <summary>An icon for every mission that is counted: its subject, and where that is not enough a small sign of how.</summary>
public static class MissionIcons
{
    public static void AddAll(SceneObject parent)
    {
        Add(MissionType.BreakFloor, Emblems.Cube);
        Add(MissionType.BreakFireballCube, Emblems.Cube, Emblems.Fireball);
        Add(MissionType.BreakWheelbarrows, Emblems.Wheelbarrow);
        Add(MissionType.BreakSpike, Emblems.Spikes);
        Add(MissionType.KillFirefly, Icons.MeshOf(Icon.Firefly), Emblems.Hammer);
        Add(MissionType.KillEnemy, Emblems.Pig);
        Add(MissionType.StepOnEnemy, Emblems.Boot);
        Add(MissionType.KillEnemiesWithBombs, Emblems.Bomb);
        Add(MissionType.RunOverEnemy, Emblems.Wheelbarrow, Emblems.Pig);
        // The same sign is turned a quarter one way here and a quarter the other way below; only
        // that tells the two missions apart.
        Add(MissionType.KillWhileFalling, Emblems.Pig, Icons.MeshOf(Icon.Next), signTurn: -90);
        Add(MissionType.KillFromBelow, Emblems.Pig, Icons.MeshOf(Icon.Next), signTurn: 90);
        Add(MissionType.HitFallingWildPig, Emblems.WildPig);
        Add(MissionType.HitBackFireball, Emblems.Fireball);
        Add(MissionType.HitBackThwomp, Emblems.Piston);
        Add(MissionType.ScarePidgeon, Emblems.Pigeon);
        // The number hangs under the returned icon, so it is hidden and shown with it.
        Add(MissionType.MakeTwoCombo, Emblems.Bang).Readout("2", 0, 0.03f, 0.8f, 6);
        Add(MissionType.MakeThreeCombo, Emblems.Bang).Readout("3", 0, 0.03f, 0.8f, 6);
        Add(MissionType.PassLevel, Emblems.Flag);
        Add(MissionType.Pacifist, Emblems.Flag, Icons.MeshOf(Icon.Heart));
        Add(MissionType.KillAllEnemiesInLevel, Emblems.Flag, Emblems.Pig);
        Add(MissionType.ChickenPassLevel, Emblems.Chicken);
        Add(MissionType.PassLevelNoCoins, Icons.MeshOf(Icon.Firefly), Icons.MeshOf(Icon.Close));

        SceneObject Add(MissionType type, Mesh subject, Mesh? sign = null, float signTurn = 0)
        {
            var icon = parent.Picture(type.ToString(), subject).Hidden();
            // A child of the subject, so its place and size are relative: inside the counter's
            // group of 0.6 it is drawn at 0.6 × 0.62 = 0.372.
            if (sign is not null)
                icon.Picture("Sign", sign, 0.27f, -0.22f).Sized(0.62f).Turned(0, 0, signTurn);
            return icon;
        }
    }
}
