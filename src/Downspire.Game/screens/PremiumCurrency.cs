namespace Downspire;

/// <summary>The stored balance that levels pay into and characters are bought from.</summary>
public static class PremiumCurrency
{
    private const string Key = "Yingshi";

    public static int Balance
    {
        get => Preferences.GetInt(Key);
        set => Preferences.SetInt(Key, value);
    }
}
