namespace Downspire;

/// <summary>A screen that shows one character by borrowing the gallery and zooming it onto her portrait.</summary>
public abstract class PortraitView : MenuView
{
    /// <summary>A stand-in whose select button marks where the zoomed portrait goes. It is never seen.</summary>
    public required CharacterSelectItem PortraitSlot;

    protected static CharacterSelectView Gallery => Gui.Views.CharacterSelect;

    /// <summary>The gallery's portrait of the character on show.</summary>
    protected CharacterSelectItem? Portrait { get; set; }

    public override void Show()
    {
        base.Show();
        PortraitSlot.Object.SetActive(false);
    }

    protected void BorrowGallery(bool animated)
    {
        Gallery.SetLent(true);
        if (Portrait is null)
            return;

        if (animated)
            Gallery.MoveAnimated(Portrait.SelectButton.Object, PortraitSlot.SelectButton.Object);
        else
            Gallery.Move(Portrait.SelectButton.Object, PortraitSlot.SelectButton.Object);
    }

    protected void ReturnGallery()
    {
        Portrait?.Reset();
        Gallery.SetLent(false);
    }

    protected void CloseGallery()
    {
        ReturnGallery();
        Gallery.Hide();
        Gallery.ResetMove();
    }
}
