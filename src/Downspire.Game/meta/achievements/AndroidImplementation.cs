/*
 * Sends unlocks as full progress, in bulk from Init after sign-in and singly from ShowAchievement.
 */
namespace Downspire.Achievements;

/// <summary>Reports achievements to the platform's games service while a player is signed in. It never starts a sign-in.</summary>
public sealed class AndroidImplementation : ImplementationBase
{
    public override IEnumerable<Wait> Init(IReadOnlyDictionary<AchievementType, bool> achieved)
    {
        yield return Wait.Until(() => Platform.Games.SignedIn);
        Log.Info("Achievements.AndroidImplementation reporting all");
        foreach (var (type, unlocked) in achieved)
        {
            if (unlocked)
                Report(type);
        }
    }

    public override IEnumerable<Wait> ShowAchievement(AchievementType type)
    {
        // Dropping the report loses nothing while Init's routine still waits, since that routine
        // later reads the same dictionary with this unlock in it.
        if (!Platform.Games.SignedIn)
            yield break;

        Log.Info("Android Report Achievement " + type);
        Report(type);
    }

    private static void Report(AchievementType type)
    {
        // An achievement without an identifier in the deployment is skipped silently.
        if (AndroidAchievements.IdOf(type) is { } id)
            Platform.Games.ReportProgress(id, 100);
    }
}
