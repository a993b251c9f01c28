/*
 * Identifies achievements by name in the save and in the identifier lookup, so a renamed member
 * loses its stored unlock; values must run unbroken from 0 to Size, which bounds the loop in
 * AchievementManager.Reset.
 */
namespace Downspire.Achievements;

public enum AchievementType
{
    Queen,
    Princess,
    Duchess,
    Marchioness,
    Countess,
    Viscountess,
    Baroness,
    Dame,
    BestScore120000,
    BestScore90000,
    BestScore60000,
    BestScore30000,
    BestScore24000,
    BestScore18000,
    BestScore12000,
    BestScore6000,
    BestScore1000,
    HappilyEverAfter,
    NoOneLeftBehind,
    ChickenRun,

    /// <summary>The number of achievements.</summary>
    Size,
}
