using System.Collections.Immutable;

namespace Downspire;

/// <summary>The game-wide tuning constants.</summary>
public static class GameVars
{
    public const int CoinsPerLevel = 500;

    /// <summary>The hearts that a full jar gives when it has no character left to give.</summary>
    public const int SaveMesPerFlask = 10;

    public const int StartSaveMeCoins = 0;

    /// <summary>Reminders make a sound from this hour until <see cref="NotificationSoundEnd"/>.</summary>
    public const int NotificationSoundStart = 10;

    public const int NotificationSoundEnd = 22;
    public const float CharacterGiftChance = 0.15f;
    public const float ChickenGiftChance = 0.15f;

    /// <summary>The levels a player must have completed before being offered a character to try.</summary>
    public const int TryCharacterMinimumLvlCount = 8;

    /// <summary>The jar's capacity by the number of characters it has given; the last step repeats.</summary>
    public static readonly ImmutableArray<int> PrizeCoins = [1000, 2000, 4000, 8000, 16000, 32000, 64000];

    /// <summary>The factor on shop prices, from the shop before level 2 onward.</summary>
    public static readonly ImmutableArray<float> StoreLevelMultiplier = [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 1.6f, 1.7f, 1.8f, 1.9f, 2f];

    /// <summary>How long after a gift falls due each further reminder comes.</summary>
    public static readonly ImmutableArray<TimeSpan> Reminders = [TimeSpan.FromDays(1), TimeSpan.FromDays(5), TimeSpan.FromDays(14)];

    public static readonly TimeSpan SaveMeMaxDuration = TimeSpan.FromSeconds(6);
    public static readonly TimeSpan SaveInvulnerabilityTime = TimeSpan.FromMilliseconds(500);
    public static readonly TimeSpan FirstTimeBetweenGifts = TimeSpan.FromMinutes(10);
    public static readonly TimeSpan TimeBetweenGifts = TimeSpan.FromHours(24);
    public static readonly TimeSpan LuckyTimeCooldown = TimeSpan.FromMinutes(3);
    public static readonly TimeSpan FirstTimeBetweenRateUs = TimeSpan.FromMinutes(7);
    public static readonly TimeSpan TimeBetweenRateUs = TimeSpan.FromDays(7);

    public static TimeSpan TryCharacterFrequency =>
        TimeSpan.FromMinutes((long)FirebaseInit.Instance.GetDoubleValue("try_character_frequency"));
}
