namespace Downspire;

/// <summary>The catalogue of playable characters, and the choices made from it. Ownership and rescue are in the save.</summary>
public sealed class Characters
{
    /// <summary>Only this many, from the top of the list, can be won from the jar or be offered for a trial.</summary>
    private const int UnlockNum = 10;

    /// <summary>The character owned from the start.</summary>
    public required string DefaultCharacter;

    public required List<Character> SerializeList;

    private List<Character>? list;

    public static Characters Instance => Assets.Load<Characters>("Characters");

    /// <summary>The enabled characters, in authored order.</summary>
    public static List<Character> List => Instance.list ??= Instance.SerializeList.FindAll(character => character.Enabled);

    /// <summary>The characters that are still to be won.</summary>
    public static List<Character> PendingList => List.FindAll(character => !IsOwned(character));

    public static int OwnedCount => List.Count(IsOwned);

    public static int RescuedCount => List.Count(IsRescued);

    public static int Total => List.Count;

    public static Character? ByName(string? name) => List.Find(character => character.Name == name);

    /// <summary>The next character to give away, of the current season when there is one; null when none is left.</summary>
    public static string? ChooseToUnlock(bool ignoreWorldEvent)
    {
        var locked = List.Take(UnlockNum).Where(character => !IsOwned(character)).ToList();
        return PickPreferring(locked, character => ignoreWorldEvent || character.WorldEvent == Game.Instance.CurrentWorld);
    }

    /// <summary>Who plays after the current character has escaped: one who is still in the tower, when there is one.</summary>
    public static string ChooseNewCharacter()
    {
        var others = List.FindAll(character => IsOwned(character) && character.Name != SaveGame.Instance.CurrentCharacter);
        return PickPreferring(others, character => !IsRescued(character)) ?? Instance.DefaultCharacter;
    }

    private static bool IsOwned(Character character) => SaveGame.Instance.CharacterOwned(character.Name);

    private static bool IsRescued(Character character) => SaveGame.Instance.CharacterRescued(character.Name);

    private static string? PickPreferring(List<Character> candidates, Predicate<Character> isPreferred)
    {
        var choice = candidates.FindAll(isPreferred) is { Count: > 0 } preferred ? preferred : candidates;
        return choice.Count > 0 ? Chance.Pick(choice).Name : null;
    }
}
