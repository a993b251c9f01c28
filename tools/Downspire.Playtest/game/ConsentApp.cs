namespace Downspire.Playtest;

/// <summary>The game, launched through its consent opening.</summary>
public sealed class ConsentApp : GameApp
{
    /// <summary>The identity number that the national standard gives as its example.</summary>
    public const string SampleNumber = "11010519491231002X";

    public ConsentApp(Launch? launch = null, Action<SaveGame>? prepare = null)
        : base((launch ?? new Launch()) with { Opening = "Consent" }, prepare) =>
        Until(() => Gui.HasInstance && Gui.Instance.Ready);

    public health Window => Scenes.FindComponent<health>()!;

    public NameController Form => Scenes.FindComponent<NameController>()!;

    public Pay_Health Guard => Pay_Health.instance!;

    /// <summary>Agrees, and runs until the form takes the keyboard.</summary>
    public ConsentApp Agree()
    {
        Click(Window.YesButton).Until(() => TextEntry.IsActive);
        return this;
    }

    /// <summary>Agrees, fills in the form, and runs until the game is ready.</summary>
    public ConsentApp Enter()
    {
        Agree().Type("Posy").Press(Key.Tab).Type(SampleNumber).Press(Key.Enter);
        UntilReady();
        return this;
    }
}
