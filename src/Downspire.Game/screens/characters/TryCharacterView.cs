/*
 * Lends a character for one run. ShowAnimated chooses her, opens the gallery and zooms it onto her
 * portrait. Either button ends in StartTrial, at once or after an ad, which starts the trial and
 * closes both this screen and the gallery.
 */
namespace Downspire;

/// <summary>Offers one run as the next character to be unlocked, for a video or for nothing.</summary>
public sealed class TryCharacterView : PortraitView
{
    public required GuiButton BackButton;
    public required GuiButton WatchAdButton;
    public required GuiButton PlayButton;
    public required TextMesh DescriptionText;

    private Character? character;
    /// <summary>
    /// Read once from the remote settings in OnFirstFrame, and false until then.
    /// </summary>
    private bool costsVideo;

    protected override GuiButton BackKeyButton => BackButton;

    /// <summary>Puts the cube that opens this offer on the tower top.</summary>
    public void PlaceWatchAdCube()
    {
        var cell = World.Instance.NormalizeCoord(new Coord(0, 3, 3));
        // Places nothing if section 0 is absent or the prefab yields no object.
        World.Instance.GetSection(0)?.InstantiateFromPrefab("WatchAdCube", cell)?.Initialize();
    }

    public override void ShowAnimated()
    {
        character = Characters.ChooseToUnlock(false) is { } name ? Characters.ByName(name) : null;
        // With nobody left to offer, or a name that the catalogue lacks, neither the gallery nor
        // this screen opens.
        if (character is null)
            return;

        // Must come first: opening the gallery focuses its first portrait and resets the zoom,
        // which would undo the steps below.
        Gallery.ShowAnimated();
        base.ShowAnimated();
        WatchAdButton.Object.SetActive(costsVideo);
        PlayButton.Object.SetActive(!costsVideo);
        Focus(costsVideo ? WatchAdButton : PlayButton);
        DescriptionText.Text = character.Description;
        Portrait = Gallery.GetCharacterSelectItem(character.Name);
        Portrait?.SetupBuy();
        BorrowGallery(animated: true);
    }

    public override void HideAnimated()
    {
        if (!IsOpen)
            return;

        base.HideAnimated();
        CloseGallery();
    }

    protected override void OnFirstFrame()
    {
        costsVideo = FirebaseInit.Instance.GetBoolValue("try_character_watching_ad");
        BackButton.Click = HideAnimated;
        PlayButton.Click = StartTrial;
        WatchAdButton.Click = () => Game.Instance.ShowAd(StartTrial);
    }

    private void StartTrial()
    {
        if (character is not null)
            Game.Instance.TryCharacter(character.Name);
        HideAnimated();
    }
}
