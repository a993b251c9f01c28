namespace Downspire.Achievements;

/// <summary>The identifiers that the games service issued for the achievements, which come with the deployment.</summary>
public static class AndroidAchievements
{
    public static string? IdOf(AchievementType type) => Platform.Deployment.AchievementIds.GetValueOrDefault(type.ToString());
}
