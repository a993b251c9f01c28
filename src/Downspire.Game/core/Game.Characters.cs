namespace Downspire;

public sealed partial class Game
{
    private Routine? sceneChange;

    private static string DefaultCharacter => Characters.Instance.DefaultCharacter;

    /// <summary>Starts over as another character.</summary>
    public void LoadCharacter(string name)
    {
        Save.CurrentCharacter = name;
        Log.Info("LoadCharacter...");
        Restart();
    }

    /// <summary>Swaps a character in on the spot. One that the player does not own is lent until the next climb.</summary>
    public void TryCharacter(string name)
    {
        (Save.PreviousCharacter, Save.CurrentCharacter) = (Save.CurrentCharacter, name);
        LoadCharacter();
    }

    public void LoadGiftCharacter(string name)
    {
        if (SaveCharacter(name))
            LoadCharacter();
    }

    /// <summary>Makes a character the current one, and says whether that was a change.</summary>
    public bool SaveCharacter(string name)
    {
        if (Save.CurrentCharacter == name)
            return false;

        (Save.PreviousCharacter, Save.CurrentCharacter) = (Save.CurrentCharacter, name);
        Log.Info($"{name}:.....");
        return true;
    }

    /// <summary>Ends the loan of a character that the player does not own, and replaces one the game does not know.</summary>
    public void FixCurrentCharacter()
    {
        if (Playable(Save.CurrentCharacter))
            return;

        if (Characters.ByName(Save.CurrentCharacter) is null)
            Log.Warning($"The saved character \"{Save.CurrentCharacter}\" is not in the game, so another one plays.");
        Save.CurrentCharacter = Playable(Save.PreviousCharacter) ? Save.PreviousCharacter : DefaultCharacter;
    }

    private bool Playable(string name) => Characters.ByName(name) is not null && Save.CharacterOwned(name);

    private static Scene? CharacterScene(string name) => Scenes.Find("Character" + name);

    private static Wait LoadCharacterScene(string name) =>
        CharacterScene(name) is null ? Wait.For(Scenes.LoadAdditive("Character" + name)) : Wait.Frame;

    private Routine LoadCharacter() => ChangeScenes(ReplaceDigger());

    private Routine LoadDragon() => ChangeScenes(ReplaceDragon());

    // Changes take turns and always run to their end: a load cannot be called back, and two at once would leave two diggers.
    private Routine ChangeScenes(IEnumerable<Wait> steps)
    {
        return sceneChange = StartRoutine(After(sceneChange));

        IEnumerable<Wait> After(Routine? earlier)
        {
            if (earlier is not null)
                yield return Wait.For(earlier);
            yield return Wait.For(steps);
        }
    }

    private IEnumerable<Wait> ReplaceDigger()
    {
        var old = HasDigger ? Digger : null;
        if (old?.Object.Scene is { } oldScene)
        {
            // It still has the rest of this frame, in which it must not take another cell.
            if (old.HoldsItsCell)
                old.RemoveCoord();
            old.DisableWithComponents();
            yield return Wait.For(Scenes.Unload(oldScene));
        }

        var name = Characters.ByName(Save.CurrentCharacter)?.Name ?? DefaultCharacter;
        yield return LoadCharacterScene(name);

        var scene = CharacterScene(name);
        if (scene is not { Roots.Count: > 0 })
        {
            Log.Error(scene is null ? $"Failed loading character {name}" : $"Empty scene while loading character {name}");
            if (scene is null)
                Save.CurrentCharacter = DefaultCharacter;
            yield return LoadCharacterScene(DefaultCharacter);
            yield return Wait.Frame;
            scene = CharacterScene(DefaultCharacter);
        }

        if (scene is null)
            Log.Error("Failed loading default character!");
        else if (scene.Roots is [var root, ..] && root.Get<Digger>() is { } digger)
            TakeOver(digger, old);
        else
            Log.Error($"Unable to load character {name}");
    }

    private void TakeOver(Digger digger, Digger? old)
    {
        Digger = digger;

        // Otherwise a climb is starting, which places the digger itself.
        if (!Ready)
            return;

        digger.Initialize(old?.Object.Position ?? Vector3.Zero, old?.Coord ?? Coord.None);
        if (old is not null)
            (digger.yingshi, digger.Coins, digger.Bombs) = (old.yingshi, old.Coins, old.Bombs);
    }

    private IEnumerable<Wait> ReplaceDragon()
    {
        Dragon = null;
        foreach (var loaded in Scenes.Loaded.Where(scene => scene.Name is "Dragon" or "DragonHalloween").ToList())
            yield return Wait.For(Scenes.Unload(loaded));

        var name = CurrentWorld == WorldEvent.Halloween ? "DragonHalloween" : "Dragon";
        yield return Wait.For(Scenes.LoadAdditive(name));
        Dragon = Scenes.Find(name)?.Roots[0].GetInChildren<Dragon>();
    }
}
