/*
 * Sells one locked character. ShowAnimated takes the price from figureDic, zooms the borrowed
 * gallery onto the portrait and shows the buttons that fit that price. The handlers set in
 * OnFirstFrame then lead to Buy, either directly or through PaySuccess after a video. Every unlock
 * ends in ShowGetCharacterAnimation, which saves the ownership and opens the next screen. Price
 * ties these steps together, and backToCharacterSelect decides what closing does to the gallery.
 */
namespace Downspire;

/// <summary>Unlocks a character for premium currency, for half of it and a video, or for several videos.</summary>
public sealed class CharacterBuyView : PortraitView
{
    private const float NotEnoughTime = 2;

    public required GuiButton BackButton;
    public required GuiButton YingshiButton;
    public required GuiButton YingshiVideoButton;
    public required GuiButton VideoButton;
    public required TextMesh YingshiNotEnough;
    public required TextMesh DescriptionText;

    /// <summary>The videos watched out of those needed.</summary>
    public required TextMesh adCountTxt;

    /// <summary>The price in currency.</summary>
    public required TextMesh yingshiTxt;

    public required TextMesh HalfPriceText;

    /// <summary>
    /// Keyed by character name and filled once in OnFirstFrame. The first character is left out, so
    /// looking it up gives a null Price.
    /// </summary>
    private readonly Dictionary<string, Figure> figureDic = [];
    /// <summary>
    /// True while closing should lead back to the wall. An unlock clears it, because the next
    /// screen needs the gallery too.
    /// </summary>
    private bool backToCharacterSelect;
    /// <summary>
    /// Kept so that a second refusal can stop the first one's timer, which would otherwise switch
    /// the new warning off early.
    /// </summary>
    private Routine? warning;

    /// <summary>The price of the character on show.</summary>
    public Figure? Price { get; private set; }

    protected override GuiButton BackKeyButton => BackButton;

    public void ShowAnimated(string characterName)
    {
        ShowAnimated();
        YingshiNotEnough.Object.SetActive(false);
        DescriptionText.Text = Characters.ByName(characterName)?.Description ?? "";
        Portrait = Gallery.GetCharacterSelectItem(characterName);
        Portrait?.SetupBuy();
        backToCharacterSelect = true;
        // Portrait must be set before this: it is what the gallery zooms onto, and when it is null
        // the gallery is lent without a zoom.
        BorrowGallery(animated: true);

        Price = figureDic.GetValueOrDefault(characterName);
        // These patterns fail on null as well, so a character without a price gets none of the
        // three buttons.
        YingshiButton.Object.SetActive(Price is { CostsVideos: false });
        YingshiVideoButton.Object.SetActive(Price is { CostsVideos: false });
        VideoButton.Object.SetActive(Price is { CostsVideos: true });
        if (Price is null)
            return;

        Price.Print();
        ShowVideoCount(Price);
        yingshiTxt.SetNumber(Price.yingshiNum);
        HalfPriceText.SetNumber(Price.HalfPrice);
        Focus(BestOffer(Price));
    }

    public override void HideAnimated()
    {
        if (!IsOpen)
            return;

        base.HideAnimated();
        // Reads Portrait to put its parts back, and must run on both ways out, or the gallery
        // would stay locked for scrolling.
        ReturnGallery();
        if (!backToCharacterSelect)
            return;

        Gui.Instance.UpdateFocus(Portrait?.SelectButton, scrollEnabled: false);
        Gallery.ResetMoveAnimated();
    }

    /// <summary>The reward of either video button.</summary>
    public void PaySuccess()
    {
        // For a currency price the half is taken here, after the video: 2000 costs 1000. For a
        // video price the count is kept in the preferences under the character's name, so it lasts
        // between visits. With videoNum 5, calls one to four only save, and the fifth unlocks.
        if (Price is null)
            return;

        if (!Price.CostsVideos)
        {
            Buy(Price, Price.HalfPrice);
            return;
        }

        var watched = Preferences.GetInt(Price.figureName) + 1;
        Preferences.SetInt(Price.figureName, watched);
        ShowVideoCount(Price);
        if (watched >= Price.videoNum)
            ShowGetCharacterAnimation(Price.figureName);
        else
            SaveGame.Instance.Save();
    }

    protected override void OnFirstFrame()
    {
        InitFigureDic();
        BackButton.Click = HideAnimated;
        YingshiButton.Click = () =>
        {
            Log.Info($"YingshiButton...{PremiumCurrency.Balance}");
            if (Price is not null && CheckBalance(Price.yingshiNum))
                Buy(Price, Price.yingshiNum);
        };
        YingshiVideoButton.Click = () =>
        {
            Log.Info($"YingshiVideoButton...{PremiumCurrency.Balance}");
            if (Price is not null && CheckBalance(Price.HalfPrice))
                RewardedVideo.Request(2, "AHalfFold_Vclick", PaySuccess);
        };
        VideoButton.Click = () =>
        {
            Log.Info("VideoButton....");
            RewardedVideo.Request(3, "UnlockThePrincess_Vclick", PaySuccess);
        };
    }

    // The first character is the player's from the start, and has no price.
    private void InitFigureDic()
    {
        // Index numbers the entries before Skip drops the first, so the second character has
        // position 1, as Figure.At expects.
        foreach (var (position, character) in Characters.List.Index().Skip(1))
        {
            // A repeated name keeps the price of its first position.
            figureDic.TryAdd(character.Name, Figure.At(position, character.Name));
            Log.Info($"FigureName...:{character.Name}");
            figureDic[character.Name].Print();
        }
    }

    /// <summary>The button that the player can afford, where there is one.</summary>
    private GuiButton BestOffer(Figure price)
    {
        if (price.CostsVideos)
            return VideoButton;

        var balance = PremiumCurrency.Balance;
        // At a price of 2000, a balance of 1500 picks the half-price button. 2500 picks the full
        // price, and so does 500, which covers neither.
        return balance < price.yingshiNum && balance >= price.HalfPrice ? YingshiVideoButton : YingshiButton;
    }

    private void ShowVideoCount(Figure price) =>
        adCountTxt.SetNumber(Preferences.GetInt(price.figureName), suffix: $"/{price.videoNum}");

    /// <summary>Whether the player has that much; if not, they are told.</summary>
    private bool CheckBalance(int amount)
    {
        if (PremiumCurrency.Balance >= amount)
            return true;

        warning?.Stop();
        warning = StartRoutine(WarnNotEnough());
        return false;
    }

    private IEnumerable<Wait> WarnNotEnough()
    {
        // Switched off first, so that it sounds and shakes at every refusal.
        YingshiNotEnough.Object.SetActive(false);
        YingshiNotEnough.Object.SetActive(true);
        yield return Wait.Seconds(NotEnoughTime);
        YingshiNotEnough.Object.SetActive(false);
    }

    /// <summary>
    /// Takes the amount without looking at the balance; the button handlers compare the two
    /// beforehand.
    /// </summary>
    private void Buy(Figure price, int amount)
    {
        PremiumCurrency.Balance -= amount;
        ShowGetCharacterAnimation(price.figureName);
        Gallery.UpdateYingshiTxt();
    }

    private void ShowGetCharacterAnimation(string name)
    {
        SaveGame.Instance.SetCharacterOwned(name, true);
        SaveGame.Instance.Save();
        // Must be cleared before HideAnimated, which reads it and would otherwise glide the wall
        // back and move the focus to the portrait.
        backToCharacterSelect = false;
        HideAnimated();
        Gui.Views.CharacterGet.ShowAnimated(name);
    }
}
