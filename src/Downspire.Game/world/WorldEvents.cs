namespace Downspire;

/// <summary>A seasonal look of the game.</summary>
public enum WorldEvent
{
    Default,
    Halloween,
}

/// <summary>Picks the theme from the calendar.</summary>
public sealed class WorldEvents : SceneSingleton<WorldEvents>
{
    // Days of the year, both included: 22 October to 1 November in a leap year, a day later in the others.
    private const int FirstHalloweenDay = 296, LastHalloweenDay = 306;

    /// <summary>Any but the default theme holds whatever the date.</summary>
    public WorldEvent ForcedWorldEvent;

    /// <summary>Sets the game's theme for today, and says whether that changed it.</summary>
    public bool CheckWorldEventChange()
    {
        var inSeason = Clock.Now.DayOfYear is >= FirstHalloweenDay and <= LastHalloweenDay;
        var seasonal = inSeason ? WorldEvent.Halloween : WorldEvent.Default;
        var theme = ForcedWorldEvent == WorldEvent.Default ? seasonal : ForcedWorldEvent;
        if (theme == Game.Instance.CurrentWorld)
            return false;

        Game.Instance.CurrentWorld = theme;
        Log.Info($"Event was set to {theme}");
        return true;
    }
}
