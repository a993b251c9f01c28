/*
 * Presents a new character in two steps. ShowAnimated writes the texts and picks the portrait,
 * then the intro calls ShowCharacterPicture to bring the gallery in behind it. Playing closes the
 * screen and loads the character, while the gallery is released only when the outro ends.
 */
namespace Downspire;

/// <summary>Announces a character that has just been unlocked, and starts a climb with her.</summary>
public sealed class CharacterGetView : PortraitView
{
    public required TextMesh CharacterName;
    public required TextMesh Description;
    public required GuiButton PlayButton;
    public required GuiButton PoseButton;

    private string characterName = "";

    protected override GuiButton BackKeyButton => PlayButton;

    public void ShowAnimated(string name)
    {
        ShowAnimated();
        characterName = name;
        Portrait = Gallery.GetCharacterSelectItem(name);
        var character = Characters.ByName(name);
        // An unknown name is only logged: the screen still opens, with the raw name and an empty
        // description.
        if (character is null)
            Log.Error($"Can't find character {name}");

        CharacterName.Text =
            Localization.Get("YouHaveUnlockedPrincessName").Replace("{Character}", character?.DisplayName ?? name);
        Description.Text = character?.Description ?? "";
        Focus(PlayButton);
    }

    /// <summary>Called by the intro at the moment that the portrait is revealed.</summary>
    public void ShowCharacterPicture()
    {
        Portrait?.SetupGet();
        Portrait?.SetupFrame();
        Gallery.Show();
        // Jumps to the slot instead of gliding, so the portrait is in place when revealed.
        BorrowGallery(animated: false);
    }

    public override void HideAnimated()
    {
        if (!IsOpen)
            return;

        BeginHiding();
        Play("Outro", () =>
        {
            // Left to the end of the outro, so that the portrait stays on show while it plays.
            Hide();
            CloseGallery();
        });
    }

    protected override void OnFirstFrame()
    {
        PlayButton.Click = PlayAsCharacter;
        PoseButton.Down = () => Portrait?.ChangePose();
    }

    private void PlayAsCharacter()
    {
        Log.Info($"characterName:{characterName}");
        // Keeps a press on a closed screen from loading the character.
        if (!IsOpen)
            return;

        HideAnimated();
        Log.Info($"characterName:...{characterName}");
        Game.Instance.LoadCharacter(characterName);
    }
}
