namespace Downspire;

/// <summary>A button of the continue offer, dressed for a video or for a price in hearts.</summary>
public sealed class SaveMeButton : GuiButton
{
    public SceneObject? AdContainer;
    public SceneObject? HeartsContainer;

    /// <summary>Its authored text holds "{C}" for the cost.</summary>
    public TextMesh? HeartsText;

    public void ConfigureAd()
    {
        AdContainer?.SetActive(true);
        HeartsContainer?.SetActive(false);
    }

    public void ConfigureHearts(int cost)
    {
        AdContainer?.SetActive(false);
        HeartsContainer?.SetActive(true);
        HeartsText?.Fill("{C}", cost);
    }
}
