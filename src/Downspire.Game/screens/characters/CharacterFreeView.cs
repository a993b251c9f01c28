namespace Downspire;

/// <summary>Shown by the ending: the current character has escaped the tower.</summary>
public sealed class CharacterFreeView : PortraitView
{
    public required TextMesh CharacterName;

    /// <summary>The ending gives it its action.</summary>
    public required GuiButton PlayButton;

    private string characterName = "";

    protected override GuiButton BackKeyButton => PlayButton;

    public override void ShowAnimated()
    {
        base.ShowAnimated();
        characterName = SaveGame.Instance.CurrentCharacter;
        var displayName = Characters.ByName(characterName)?.DisplayName ?? characterName;
        CharacterName.Text = Localization.Get("PrincessHasEscapedTheTower").Replace("{Character}", displayName);

        // Only the look waits for the intro. The rescue stays in the save, whenever the player leaves.
        Portrait = Gallery.GetCharacterSelectItem(characterName);
        Portrait?.SetupGet();
        Portrait?.SetupFrame("Unlocked", Gallery.UnlockedMaterial);
        Gallery.Show();
        BorrowGallery(animated: false);
        Focus(PlayButton);
    }

    /// <summary>Called by the intro at the moment that the portrait turns free.</summary>
    public void SwapPictureToFree()
    {
        SaveGame.Instance.SetCharacterRescued(characterName, true);
        Portrait?.SetupFrame();
    }

    public override void HideAnimated()
    {
        if (!IsOpen)
            return;

        base.HideAnimated();
        CloseGallery();
    }
}
