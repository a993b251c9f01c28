/*
 * Gives the entries of the save typed names, defaults and limits, on top of the general getters
 * and setters. The key strings are the save's format: under a changed key an existing value is no
 * longer found and the default comes back. Getters repair bad values only in what they return and
 * leave the stored text alone, except UserId, which creates its entry when read. Entries per item,
 * character or achievement carry the name inside the key.
 */
namespace Downspire;

public sealed partial class SaveGame
{
    // What the player has so many of. A damaged or edited save can hold a number below zero, which reads as none.
    private static readonly string[] Counts =
    [
        "PrizeCoins", "PrizeCount", "SaveMeCoins", "SaveMeCount", "TotalLevelCount", "DiggerBombs", "DiggerCoins",
        "Mission1Progress", "Mission2Progress", "Mission3Progress", "BestScore",
    ];

    /// <summary>A random identifier, made at first use, that seeds this player's daily gifts.</summary>
    public string UserId
    {
        get
        {
            // Reading can therefore change the save. The new identifier lasts only once Save has
            // run; until then a relaunch would draw another one, and with it other daily gifts.
            if (GetString("userId", "") == "")
                SetString("userId", Chance.NewGuid().ToString());
            return GetString("userId", "");
        }
    }

    public string PreviousCharacter
    {
        get => GetString("PreviousCharacter", Characters.Instance.DefaultCharacter);
        set => SetString("PreviousCharacter", value);
    }

    public string CurrentCharacter
    {
        // The default is looked up at every read, even when the key is present, so Characters must
        // be available by then.
        get => GetString("CurrentCharacter", Characters.Instance.DefaultCharacter);
        set => SetString("CurrentCharacter", value);
    }

    public DateTime NextTryCharacterAt
    {
        // Without an entry the date lies far in the past, so it has already gone by in any
        // comparison with the present.
        get => GetDate("nextTryCharacterAt", DateTime.MinValue);
        set => SetDate("nextTryCharacterAt", value);
    }

    /// <summary>What the prize jar holds.</summary>
    public int PrizeCoins
    {
        get => GetCount("PrizeCoins", 0);
        set => SetInt("PrizeCoins", value);
    }

    /// <summary>The characters that the jar has given.</summary>
    public int PrizeCount
    {
        get => GetCount("PrizeCount", 0);
        set => SetInt("PrizeCount", value);
    }

    /// <summary>The hearts that pay for continues.</summary>
    public int SaveMeCoins
    {
        // Only a missing entry gives the starting amount. A stored 0 stays 0, and unreadable text
        // also reads as 0.
        get => GetCount("SaveMeCoins", GameVars.StartSaveMeCoins);
        set => SetInt("SaveMeCoins", value);
    }

    /// <summary>The continues used in this climb.</summary>
    public int SaveMeCount
    {
        get => GetCount("SaveMeCount", 0);
        set => SetInt("SaveMeCount", value);
    }

    public int TotalLevelCount
    {
        get => GetCount("TotalLevelCount", 0);
        set => SetInt("TotalLevelCount", value);
    }

    /// <summary>The level, counted from 1, at which the climb resumes.</summary>
    public int WorldLevel
    {
        get => GetInt("WorldLevel", 1);
        set => SetInt("WorldLevel", value);
    }

    public bool TutorialComplete
    {
        get => GetBool("TutorialComplete", false);
        set => SetBool("TutorialComplete", value);
    }

    public DateTime LastAdDateTime
    {
        get => GetDate("LastAdDateTime", DateTime.MinValue);
        set => SetDate("LastAdDateTime", value);
    }

    /// <summary>The ids of the scheduled reminders, each followed by a comma.</summary>
    public string AndroidNotifications
    {
        // Looks like "12,15,". CancelAllNotifications splits it at the commas and passes over the
        // empty last piece, which is no number.
        get => GetString("AndroidNotifications", "");
        set => SetString("AndroidNotifications", value);
    }

    public int DiggerBombs
    {
        get => GetCount("DiggerBombs", 0);
        set => SetInt("DiggerBombs", value);
    }

    public int DiggerCoins
    {
        get => GetCount("DiggerCoins", 0);
        set => SetInt("DiggerCoins", value);
    }

    public bool Music
    {
        get => GetBool("Music", true);
        set => SetBool("Music", value);
    }

    public bool SFX
    {
        get => GetBool("SFX", true);
        set => SetBool("SFX", value);
    }

    public int MissionLevel
    {
        // MissionManager uses the level minus one as a list index, so a stored 0 or an unreadable
        // text, which reads as 0, has to become 1.
        get => Math.Max(GetInt("MissionLevel", 1), 1);
        set => SetInt("MissionLevel", value);
    }

    public bool Mission1Completed
    {
        get => GetBool("Mission1Completed", false);
        set => SetBool("Mission1Completed", value);
    }

    public bool Mission2Completed
    {
        get => GetBool("Mission2Completed", false);
        set => SetBool("Mission2Completed", value);
    }

    public bool Mission3Completed
    {
        get => GetBool("Mission3Completed", false);
        set => SetBool("Mission3Completed", value);
    }

    public bool[] CompletedMissions
    {
        // Builds a new array at each read. Changing an element does not reach the save until the
        // array is assigned back, as MissionManager.Complete does.
        get => [Mission1Completed, Mission2Completed, Mission3Completed];
        // Needs at least three elements. A shorter array throws before any of the flags is
        // changed, since all values are read first.
        set => (Mission1Completed, Mission2Completed, Mission3Completed) = (value[0], value[1], value[2]);
    }

    /// <summary>
    /// Belongs to the first mission of the current set, like its two siblings to the second and
    /// third. CheckLevelUpdate zeroes all three when the set changes.
    /// </summary>
    public int Mission1Progress
    {
        get => GetCount("Mission1Progress", 0);
        set => SetInt("Mission1Progress", value);
    }

    public int Mission2Progress
    {
        get => GetCount("Mission2Progress", 0);
        set => SetInt("Mission2Progress", value);
    }

    public int Mission3Progress
    {
        get => GetCount("Mission3Progress", 0);
        set => SetInt("Mission3Progress", value);
    }

    public int BestScore
    {
        get => GetCount("BestScore", 0);
        set => SetInt("BestScore", value);
    }

    /// <summary>A gift is due and has not been redeemed.</summary>
    public bool PlaceGift
    {
        // While this is set, GiftManager.Refresh places the box again, even after a relaunch;
        // redeeming the gift clears it.
        get => GetBool("PlaceGift", false);
        set => SetBool("PlaceGift", value);
    }

    /// <summary>The maximum date means that no gift was ever scheduled.</summary>
    public DateTime NextGiftTime
    {
        // Only a missing or unreadable entry gives exactly the maximum date, which
        // GiftManager.NeverScheduled compares for equality. Storing that date would cut off its
        // fraction of a second, and it would no longer match.
        get => GetDate("NextGiftTime", DateTime.MaxValue);
        set => SetDate("NextGiftTime", value);
    }

    public DateTime NextLuckyTime
    {
        get => GetDate("NextLuckyTime", DateTime.MinValue);
        set => SetDate("NextLuckyTime", value);
    }

    public bool RateUsDisabled
    {
        get => GetBool("RateUsDisabled", false);
        set => SetBool("RateUsDisabled", value);
    }

    /// <summary>The maximum date means that the prompt was never scheduled.</summary>
    public DateTime NextRateUsTime
    {
        get => GetDate("NextRateUsTime", DateTime.MaxValue);
        set => SetDate("NextRateUsTime", value);
    }

    public bool ItemActive(string item) => GetBool("Item." + item, false);

    public void SetItemActive(string item, bool value) => SetBool("Item." + item, value);

    /// <summary>
    /// The default character is owned without any entry, but a stored value takes precedence, even
    /// a false one.
    /// </summary>
    public bool CharacterOwned(string name) => GetBool($"CharacterOwned[{name}]", name == Characters.Instance.DefaultCharacter);

    public void SetCharacterOwned(string name, bool value) => SetBool($"CharacterOwned[{name}]", value);

    public bool CharacterRescued(string name) => GetBool($"CharacterRescued[{name}]", false);

    public void SetCharacterRescued(string name, bool value) => SetBool($"CharacterRescued[{name}]", value);

    public bool HasAchieved(string key) => GetBool($"Achievement[{key}]", false);

    /// <summary>
    /// The key is the name of the AchievementType, as in "Achievement[Queen]".
    /// </summary>
    public void SetAchievement(string key) => SetBool($"Achievement[{key}]", true);

    /// <summary>
    /// Limits the value on reading only. A stored -5 reads as 0, so adding 3 stores 3 and not -2. A
    /// key read through here should also be listed in Counts, or a negative number goes unreported
    /// at load.
    /// </summary>
    private int GetCount(string key, int fallback) => Math.Max(GetInt(key, fallback), 0);
}
