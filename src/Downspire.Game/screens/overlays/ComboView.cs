namespace Downspire;

/// <summary>Cheers a combo over the place of its latest kill.</summary>
public sealed class ComboView : GuiView
{
    public required GuiTrack ComboTextParent;
    public required TextMesh ComboText;

    private Routine? cheer;

    /// <summary>The count is not written out: the sequence carries the look.</summary>
    public void NotifyCombo(int count, Vector3 position)
    {
        Show();
        ComboTextParent.Point = position;
        ComboText.Text = "";

        // The earlier cheer would stop the tracking of this one as its sequence is cut off.
        cheer?.Stop();
        cheer = StartRoutine(Cheer());
    }

    private IEnumerable<Wait> Cheer()
    {
        yield return Wait.For(PlayInCoroutine("Combo"));
        ComboTextParent.Point = Vector3.Zero;
    }
}
