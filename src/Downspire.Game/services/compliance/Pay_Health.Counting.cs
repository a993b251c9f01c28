namespace Downspire;

// The day's total is what has been stored plus the stretch of game time from startTime to gameTime.
public sealed partial class Pay_Health
{
    private const string SecondsKey = "gameTime";
    private const string DayKey = "lastDay";
    private const string MonthKey = "lastMonth";

    private double startTime;
    private double gameTime;
    private int lastDay;

    /// <summary>Year and month as one number, such as 202703.</summary>
    private int lastMonth;

    public float PlayedToday => StoredSeconds + (float)(gameTime - startTime);

    private static float StoredSeconds => Preferences.GetFloat(SecondsKey);

    // A pause flushes the preferences, so the total also survives a process that is killed while it is away.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            StoreTotal();
    }

    protected override void OnDestroy()
    {
        StoreTotal();
        Log.Info("gameTime:" + StoredSeconds);
    }

    private static int MonthOf(DateTime date) => date.Year * 100 + date.Month;

    private void StartCounting()
    {
        var now = Clock.Now;
        Log.Info($"{now.Hour}");
        Log.Info("gameTime:" + StoredSeconds);
        Log.Info("lastDay:" + Preferences.GetInt(DayKey));
        (lastDay, lastMonth) = (Preferences.GetInt(DayKey), Preferences.GetInt(MonthKey, MonthOf(now)));
        CountFromNow();
        Count(now);
        StoreTotal();
    }

    /// <summary>Counts up to this frame. A new day starts from nothing, also in a window that was left open overnight.</summary>
    private void Count(DateTime now)
    {
        gameTime = Time.Now;
        if (now.Day == lastDay && MonthOf(now) == lastMonth)
            return;

        Log.Info("重置游戏时间....");
        (lastDay, lastMonth, startTime) = (now.Day, MonthOf(now), gameTime);
        Preferences.SetFloat(SecondsKey, 0);
        Log.Info("游戏时间" + 0);
    }

    /// <summary>Leaves out the time since the last counted frame.</summary>
    private void CountFromNow()
    {
        StoreTotal();
        startTime = gameTime = Time.Now;
    }

    private void StoreTotal()
    {
        // Before the first frame the guard knows no day, and must not overwrite the stored one.
        if (lastDay == 0)
            return;

        Preferences.SetFloat(SecondsKey, PlayedToday);
        Preferences.SetInt(DayKey, lastDay);
        Preferences.SetInt(MonthKey, lastMonth);
        startTime = gameTime;
    }
}
