namespace Downspire.Achievements;

/// <summary>The games service's side of achievements. The base reports to nobody.</summary>
public class ImplementationBase
{
    /// <summary>Reports all that were unlocked before this launch.</summary>
    public virtual IEnumerable<Wait> Init(IReadOnlyDictionary<AchievementType, bool> achieved) => [];

    /// <summary>Reports one that has just been unlocked.</summary>
    public virtual IEnumerable<Wait> ShowAchievement(AchievementType type) => [];
}
