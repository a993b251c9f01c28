/*
 * Lists the characters and decides what a press on one does: an owned one is loaded, a locked one
 * opens the buying screen. OnCreate collects the portraits. The first frame records the wall's
 * resting place, which every zoom is measured from, and blanks the portraits without a character.
 * Other screens lock the gallery with SetLent, zoom it and give it back, so changes to closing,
 * scrolling or Items affect them too.
 */
namespace Downspire;

/// <summary>The scrolling wall of portraits. The other character screens borrow it to show one portrait large.</summary>
public sealed partial class CharacterSelectView : MenuView
{
    public required GuiButton BackButton;
    public required GuiScroll GuiScroll;

    /// <summary>The wall, whose children carry the portraits. It hangs inside the content of the scroll view.</summary>
    public required SceneObject CharactersParent;

    public required Material LockedMaterial;
    public required Material UnlockedMaterial;
    public required Material FreeMaterial;

    /// <summary>The gallery's music.</summary>
    public required AudioSourceController Loop;

    public required TextMesh yinshiTxt;

    /// <summary>
    /// The balance last written to the text. OnFrame compares it with the real one, so the text is
    /// rewritten only after a change.
    /// </summary>
    private int yinshi;

    /// <summary>
    /// Includes inactive portraits, but loses those that MakePlaceholder blanks, so a lookup by
    /// their name gives null.
    /// </summary>
    public List<CharacterSelectItem> Items { get; } = [];

    protected override GuiButton BackKeyButton => BackButton;

    public override void ShowAnimated()
    {
        base.ShowAnimated();
        UpdateYingshiTxt();
        Loop.TargetVolume = 1;
        // Stays off until Hide switches it on again.
        GameInput.Instance.Enabled = false;

        var portraits = CharactersParent.GetAllInChildren<CharacterSelectItem>();
        // Done at each opening, so that the looks follow characters unlocked or rescued since the
        // last one.
        foreach (var portrait in portraits)
        {
            portrait.SetupFrame();
            portrait.SelectButton.Click = () => Select(portrait.CharacterName);
            portrait.SelectButton.Down = portrait.ChangePose;
        }

        if (portraits is [var first, ..])
            Focus(first.SelectButton);
        // Drops any zoom that another screen has left, and scrolls to the top.
        ResetMove();
    }

    public override void HideAnimated()
    {
        base.HideAnimated();
        if (Gui.Instance.Ready)
        {
            Log.Info("Ready.....");
            Focus(Gui.Views.StartView.CharactersButton);
        }

        Loop.TargetVolume = 0;
    }

    // The borrowing screens close the gallery this way, and its music must not outlast them.
    public override void Hide()
    {
        // Visible is tested before the base call, so that only closing a gallery on show gives the
        // input back. HasInstance avoids asking for an input object that does not exist.
        if (Visible && GameInput.HasInstance)
            GameInput.Instance.Enabled = true;
        base.Hide();
        Loop.TargetVolume = 0;
    }

    public void UpdateYingshiTxt()
    {
        Log.Info("更新萤石数目");
        yinshiTxt.SetNumber(yinshi = PremiumCurrency.Balance);
    }

    public CharacterSelectItem? GetCharacterSelectItem(string name) => Items.Find(item => item.CharacterName == name);

    /// <summary>Hands the gallery to another screen, or takes it back: while lent it neither scrolls nor closes.</summary>
    public void SetLent(bool lent)
    {
        BackButton.Object.SetActive(!lent);
        GuiScroll.TouchEnabled = !lent;
        // Turning touch off does not end a scroll under way, which would shift the portrait while
        // another screen shows it.
        if (lent)
            GuiScroll.Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.CollectInChildren(Items, includeInactive: true);
    }

    protected override void OnEnable() => UpdateYingshiTxt();

    protected override void OnFirstFrame()
    {
        BackButton.Click = HideAnimated;
        (originalLocalPosition, originalLocalScale) = (CharactersParent.LocalPosition, CharactersParent.LocalScale);
        foreach (var portrait in CharactersParent.Children.Select(child => child.Get<CharacterSelectItem>())
            .OfType<CharacterSelectItem>())
        {
            // Initialised first, so that the authored plate is what stays.
            portrait.Init();
            if (Characters.ByName(portrait.CharacterName) is { } character)
                portrait.NamePlate.Fill("{Character}", character.DisplayName);
            else
                MakePlaceholder(portrait);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The balance can change while the gallery is open, as when a purchase is made on top of
        // it.
        if (PremiumCurrency.Balance != yinshi)
            UpdateYingshiTxt();
    }

    /// <summary>
    /// Turns a portrait whose name is not in the catalogue into a blank that can't be pressed.
    /// SetupFrame needs the component, so it comes before Destroy, and the removal from Items keeps
    /// later lookups from returning a destroyed portrait.
    /// </summary>
    private void MakePlaceholder(CharacterSelectItem portrait)
    {
        portrait.Frame.SetActive(false);
        portrait.PlateContent.SetActive(false);
        portrait.SelectButton.TouchEnabled = false;
        portrait.SetupFrame();
        Items.Remove(portrait);
        portrait.Destroy();
    }

    private void Select(string name)
    {
        Log.Info("item.....33333");
        if (SaveGame.Instance.CharacterOwned(name))
        {
            HideAnimated();
            Game.Instance.LoadCharacter(name);
            Log.Info($"item.....44444:{name}");
        }
        else
        {
            // The gallery stays open here, since the buying screen borrows it.
            Gui.Views.CharacterBuy.ShowAnimated(name);
            Log.Info("item.....55555");
        }
    }
}
