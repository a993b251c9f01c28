namespace Downspire;

/// <summary>Brings the bomb button in while the digger has bombs, and takes it away for a shop's pop-up.</summary>
public sealed class ItemsView : GuiView
{
    public required SceneObject BombsButton;

    /// <summary>The badge with the number of bombs.</summary>
    public required SceneObject Counter;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!Game.HasInstance || !Game.Instance.Ready || !Gui.Instance.Ready)
            return;

        var bombs = Game.Instance.Digger.Bombs;
        if (bombs <= 0 || Gui.Views.InGameStoreItemView is { Visible: true })
            RemoveButton();
        else if (!BombsButton.Active)
            BringButton();
        Counter.SetActive(bombs > 1);
    }

    private void RemoveButton()
    {
        if (!BombsButton.Active || IsPlayingSequence("Outro"))
            return;

        if (Visible)
            Play("Outro", () => BombsButton.SetActive(false));
        else
            BombsButton.SetActive(false);
    }

    private void BringButton()
    {
        BombsButton.SetActive(true);
        if (IsOpen)
            Play("Intro");
    }
}
